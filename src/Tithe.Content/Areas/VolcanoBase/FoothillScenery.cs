/*
 * Builds the props and drifting embers of the volcano's foot for VolcanoBaseArea, each anew when
 * read or called.
 */
namespace Tithe.Content;

/// <summary>What only the foot of the volcano has: basalt, black glass, old bones and the serpent's idols.</summary>
internal static class FoothillScenery
{
    public static Placeable Columns => Scenery.Standing("foothills.columns", width: 1);
    public static Placeable Obsidian => Scenery.Standing("foothills.obsidian", width: 0.5);
    public static Placeable Vent => Scenery.Standing("foothills.vent", 0.6, 0.3f).Lit(LightPool.Warm(1.6));
    public static Placeable Snag => Scenery.Standing("foothills.snag", width: 0.4) with { IsTall = true };
    /// <summary>
    /// Rib and OtherRib differ only in sprite; the Dragon's ribs room gives them the letters 'r'
    /// and 'R'.
    /// </summary>
    public static Placeable Rib => Scenery.Standing("foothills.rib", width: 0.5);
    public static Placeable OtherRib => Scenery.Standing("foothills.rib_east", width: 0.5);
    public static Placeable Skull => Scenery.Standing("foothills.skull", width: 2);
    public static Placeable Idol => Scenery.Standing("foothills.idol", width: 2) with { IsTall = true };

    /// <summary>
    /// Directions are degrees on either side of straight up, 90, so embers rise. Life times speed
    /// carries one 2 × 0.6 = 1.2 to 4 × 1.4 = 5.6 units.
    /// </summary>
    public static Placeable Embers(Rect over) =>
        Weather.Motes(
            over,
            perScreen: 35,
            new()
            {
                Life = (2, 4),
                Speed = (0.6, 1.4),
                Direction = (60, 100),
                Sway = 0.4f,
                Color = Impacts.Fade("yOoR"),
            }
        );
}
