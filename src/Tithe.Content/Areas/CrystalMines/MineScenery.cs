/*
 * Supplies the mine's own decorations to the legends of CrystalMinesArea, plus the dust that its
 * layout spreads over the whole area. The properties are computed on each read, so every use
 * starts from a newly built Placeable.
 */
namespace Tithe.Content;

/// <summary>What only the mines have: crystal, and what the miners left when it began to walk.</summary>
internal static class MineScenery
{
    public static Placeable Heart =>
        Scenery.Standing("mines.heart", 2.2, 0.16f).Lit(LightPool.Soul(5.5)) with
        {
            IsTall = true,
        };

    public static Placeable Crystal => Scenery.Standing("mines.crystal").Lit(LightPool.Soul(1.9));
    public static Placeable Amethyst => Scenery.Standing("mines.amethyst").Lit(LightPool.Moon(1.5));
    public static Placeable Stalagmite => Scenery.Standing("mines.stalagmite", width: 0.6);
    public static Placeable Ore => Scenery.Standing("mines.ore", width: 0) with { Shadow = null };
    public static Placeable Tools => Scenery.Standing("mines.tools");
    public static Placeable PitProp => Scenery.Hanging("mines.prop", height: -0.5);
    public static Placeable Rail =>
        new Placeable("Rail") { IsScenery = true, Decal = _ => Sprites.Canvas("mines.rail") }.On(Terrain.Path);

    /// <summary>
    /// Borrows the decal of Rail, so the track is still drawn beneath the cart. A cart on a line of
    /// rails would otherwise leave a gap, and a change to Rail's decal reaches both.
    /// </summary>
    public static Placeable Cart =>
        Scenery.Standing("mines.cart", width: 1).On(Terrain.Path) with
        {
            Decal = Rail.Decal,
            Offset = (0, -0.1),
        };

    /// <summary>
    /// The density is given per screen and not as a total, so the figure of 25 need not change with
    /// the size of the rectangle.
    /// </summary>
    public static Placeable Dust(Rect over) =>
        Weather.Motes(
            over,
            perScreen: 25,
            new()
            {
                Life = (3, 5),
                Speed = (0.05, 0.25),
                Sway = 0.2f,
                Color = Gradient.Of(Palette.ColorOf('K'), Palette.ColorOf('J')).FadingFrom(0.5f),
            }
        );
}
