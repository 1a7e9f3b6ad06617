/*
 * Builds the props, the glowing floor decal and the ember weather that VolcanoSummitArea puts on
 * its maps. Each property runs its factory again on every read, so hold on to the result where two
 * places must share one.
 */
namespace Tithe.Content;

/// <summary>What only the summit has: what the pilgrims set up, and what the serpent and the mountain threw off.</summary>
internal static class SummitScenery
{
    public static Placeable Cairn => Scenery.Standing("summit.cairn", width: 0.7);
    public static Placeable Flag => Scenery.Standing("summit.flag", 0.3, 0.16f) with { IsTall = true };
    public static Placeable Belfry => Scenery.Standing("summit.belfry", width: 1) with { IsTall = true };
    public static Placeable Tent => Scenery.Standing("summit.tent", width: 1.5);
    public static Placeable Altar => Scenery.Standing("summit.altar", width: 1.3);
    public static Placeable Cookpot => Scenery.Standing("summit.cookpot", 0.9, 0.25f).Lit(LightPool.Warm(2));
    public static Placeable ShedSkin => Scenery.Standing("summit.skin", width: 1.2);
    public static Placeable Sulphur => Scenery.Standing("summit.sulphur", width: 0.6);
    public static Placeable Fang => Scenery.Standing("summit.fang", width: 0.6).Lit(LightPool.Warm(1.4));
    public static Placeable Clinker => Scenery.Standing("summit.clinker", width: 0.6);

    /// <summary>The spiral that is cut into the crater's floor, and glows from below.</summary>
    public static Placeable Coil =>
        new("Coil") { IsScenery = true, Decal = _ => PixelCanvas.Generate(144, 96, CoilAt).Centred() };

    /// <summary>What the crater throws up comes down on the wind.</summary>
    public static Placeable EmberRain(Rect over) =>
        Weather.Motes(
            over,
            perScreen: 70,
            new()
            {
                Life = (2, 4),
                Speed = (2, 4),
                Direction = (205, 230),
                Size = (1, 2),
                Sway = 0.3f,
                Color = Impacts.Fade("YyOoR"),
            }
        );

    private static char CoilAt(int x, int y)
    {
        // Rows are stretched by 1.5 so that 96 of them count as 144, which lays the round spiral
        // down as an ellipse.
        var offset = new Vec2(x - 71.5f, (y - 47.5f) * 1.5f);
        // The radius equals 19 × along + across: along counts turns from the centre, across the
        // pixels out from the band's inner edge. At along 1 the band starts 19 pixels out.
        var turns = offset.Length / 19 - offset.Angle / 360;
        var along = MathF.Floor(turns) + offset.Angle / 360;
        var across = (turns - MathF.Floor(turns)) * 19;
        // Seven pixels wide until about 2.4 turns, then tapering to nothing at 3.2; beyond that
        // the width is negative and the pixel stays blank.
        var width = Math.Min(7, (3.2f - along) * 9);
        // The square of along makes joints more frequent on the longer outer turns, so they stay
        // about equally long.
        var isJoint = along * (along + 1) * 6 % 1 < 0.14f;
        return along < 0 || across > width ? '.'
            : across < 1.4f ? '1'
            : isJoint ? 'h'
            : across is > 3 and < 5 ? 'r'
            : 'q';
    }
}
