/*
 * Supplies the placeables that the archipelago's legend and layout use, each a sprite name and a
 * few settings passed to Scenery or Weather. A property builds its placeable anew at each read, so
 * code that must refer to one twice should keep it in a variable.
 */
namespace Tithe.Content;

/// <summary>What only the isles have: the lighthouse, and what the sea has left on the sand.</summary>
internal static class IsleScenery
{
    /// <summary>
    /// Being tall puts its solid part, if it has one, on the wall layer with the wall tag instead
    /// of the low wall layer.
    /// </summary>
    public static Placeable Lighthouse => Scenery.Standing("isles.lighthouse", width: 2.2) with { IsTall = true };
    public static Placeable Wreck => Scenery.Standing("isles.wreck", width: 4) with { IsTall = true };
    public static Placeable Coral => Scenery.Standing("isles.coral", width: 0) with { Shadow = null };
    public static Placeable Anchor => Scenery.Standing("isles.anchor", width: 0.6);
    public static Placeable Net => Scenery.Standing("isles.net", width: 1.2) with { Shadow = null };
    public static Placeable Driftwood => Scenery.Lying("isles.driftwood");
    public static Placeable Crab => Scenery.Standing("isles.crab", width: 0, secondsEach: 0.45f);
    public static Placeable Nest => Scenery.Standing("isles.nest");

    public static Placeable Spray(Rect over) =>
        Weather.Motes(
            over,
            perScreen: 14,
            new()
            {
                Life = (1.5, 2.5),
                Speed = (3, 5),
                Direction = (0, 12),
                Sway = 0.2f,
                Frames = Sprites.Frames("fx.bit.streak"),
                Color = Impacts.Fade("wL"),
            }
        );
}
