namespace Tithe.Content;

/// <summary>What only the Gray Forest has: the pilgrims' leavings, the knights' camp and a little red among the gray.</summary>
internal static class ForestScenery
{
    public static Tree Rowan { get; } = Tree.Oak.In("ABCDEF>hqrRso hijk>abcd");
    public static Tree Thicket { get; } = Tree.Bush.In("ABCDEF>123456");

    public static Placeable ElderTree =>
        Scenery.Standing("forest.elder", width: 1.8).Lit(LightPool.Warm(5.5)) with
        {
            IsTall = true,
            Shadow = _ => Shadows.Blob(44),
        };

    public static Placeable Shrine => Scenery.Standing("forest.shrine", 0.6, 0.2f).Lit(LightPool.Warm(2.4));
    public static Placeable Menhir => Scenery.Standing("forest.menhir").Lit(LightPool.Soul(1.3));
    public static Placeable Tent => Scenery.Standing("forest.tent", width: 2.2) with { IsTall = true };
    public static Placeable Campfire => Scenery.Standing("forest.campfire", 0.9, 0.11f).Lit(LightPool.Warm(4.2));
    public static Placeable Cart => Scenery.Standing("forest.cart", width: 1.7);
    public static Placeable Gibbet => Scenery.Standing("forest.gibbet", width: 1) with { Shadow = null };
    public static Placeable Log => Scenery.Standing("forest.log", width: 1.4);
    public static Placeable Standard => Scenery.Standing("forest.standard", 0.3, 0.45f);
    public static Placeable SpearRack => Scenery.Standing("forest.rack", width: 1);
    public static Placeable Mound => Scenery.Standing("forest.mound") with { Shadow = null };
    public static Placeable BrokenPillar => Scenery.Standing("forest.broken_pillar", width: 1);
    public static Placeable FallenBell => Scenery.Standing("forest.bell", width: 1.2);
    public static Placeable FallenLeaves => Scenery.Lying("forest.fallen_leaves");

    /// <summary>Flakes that drift down over a whole rectangle of the world.</summary>
    public static Placeable FallingAsh(Rect over) =>
        Weather.Motes(
            over,
            perScreen: 40,
            new()
            {
                Life = (3, 5),
                Speed = (0.4, 0.9),
                Direction = (235, 260),
                Sway = 0.3f,
                Color = Gradient.Of(Palette.ColorOf('7'), Palette.ColorOf('6')).FadingFrom(0.7f),
            }
        );

    public static Placeable Glowcaps =>
        Scenery.Standing("forest.glowcaps", width: 0).Lit(LightPool.Soul(1.4)) with
        {
            Shadow = null,
        };
}
