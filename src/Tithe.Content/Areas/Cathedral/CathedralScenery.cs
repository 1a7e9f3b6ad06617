/*
 * Makes the furniture and windows that the Cathedral's legend names, by adjusting the general
 * pieces of Scenery. The three windows share one helper, which keeps the light of the ordinary
 * window but swaps its colours, and LightOf takes that light from a window to lay it on the floor
 * alone. Properties build a new placeable at each read.
 */
namespace Tithe.Content;

/// <summary>The furniture of the Cathedral, and its windows, each of which stains the floor in its own colour.</summary>
internal static class CathedralScenery
{
    /// <summary>
    /// Borrows the shadow of the general pillar, so a change to that one shows here too. Being tall
    /// puts a solid part on the wall layer and not on the low one.
    /// </summary>
    public static Placeable Pillar =>
        Scenery.Standing("cathedral.pillar", width: 1) with
        {
            IsTall = true,
            Shadow = Scenery.Pillar.Shadow,
        };

    public static Placeable Candelabrum =>
        Scenery.Standing("cathedral.candelabrum", 0.4, 0.18f).Lit(LightPool.Warm(2.4));

    public static Placeable Saint => Scenery.Standing("cathedral.saint", width: 0.9);
    public static Placeable Pew => Scenery.Standing("cathedral.pew", width: 2.4) with { Shadow = null };
    public static Placeable Font => Scenery.Standing("cathedral.font", width: 1.1);
    public static Placeable Shelves => Scenery.Standing("cathedral.shelves", width: 1.9) with { IsTall = true };
    public static Placeable Lectern => Scenery.Standing("cathedral.lectern", width: 0.6);
    public static Placeable Altar => Scenery.Standing("cathedral.altar", width: 2.2).Lit(LightPool.Warm());
    public static Placeable Lilies => Scenery.Standing("cathedral.lilies", width: 0.5);
    public static Placeable Bell => Scenery.Standing("cathedral.bell", width: 2);
    public static Placeable Banner => Scenery.Hanging("cathedral.banner", height: 0.8);

    /// <summary>
    /// The text lists colour pairs for ColorTable.FromPairs, separated by spaces; it decides the
    /// stain on the floor and not the glass, whose sprite is chosen by name.
    /// </summary>
    public static Placeable RubyWindow => Window("ruby", "2q 3q 4r 5s 6s 7e Lf");
    public static Placeable AmberWindow => Window("amber", "2j 3j 4k 5O 6y 7Y Lw");
    public static Placeable AzureWindow => Window("azure", "2H 3H 4I 5J 6K 7L");

    /// <summary>The light alone, of a window too high up to be seen.</summary>
    public static Placeable LightOf(Placeable window) => Scenery.Glow(window.Light! with { Offset = Vec2.Zero });

    /// <summary>Specks of gold that rise in the light.</summary>
    public static Placeable Dust(Rect over) =>
        Weather.Motes(
            over,
            perScreen: 22,
            new()
            {
                Life = (3, 5),
                Speed = (0.1, 0.3),
                Direction = (60, 120),
                Sway = 0.2f,
                Color = Gradient.Of(Palette.ColorOf('Y'), Palette.ColorOf('y')).FadingFrom(0.5f),
            }
        );

    /// <summary>
    /// "ruby" gives the sprite "cathedral.ruby_window". The light is a changed copy, so the
    /// ordinary window keeps its own colours. Scenery.Window must have a light, or this fails.
    /// </summary>
    private static Placeable Window(string glass, string stain) =>
        Scenery
            .Hanging($"cathedral.{glass}_window", height: 0.5)
            .Lit(Scenery.Window.Light! with { Steps = [ColorTable.FromPairs(stain)] });
}
