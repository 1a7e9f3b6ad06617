namespace Tithe.Content;

/// <summary>What stands only in the town of the dead.</summary>
internal static class TownScenery
{
    private const float Flicker = 0.3f;

    private static readonly LightPool Lamplight = LightPool.Warm(2.4) with
    {
        Steps = Steps("34 45 56 67 7L", "35 46 57 6L 7w", "3c 4d 5e 6f 7w"),
    };

    private static readonly LightPool Corpselight = LightPool.Soul(2.2) with
    {
        Steps = Steps("34 45 56 67 7L", "3t 4u 5J 6K 7L"),
    };

    /// <summary>The golden tree keeps the snow off the grass round its foot.</summary>
    public static LightPool Sunspot =>
        LightPool.Warm(3.6) with
        {
            Steps = Steps("56 67 7L", "4B 5B 6C 7C", "4C 5C 6D 7E"),
        };

    public static Placeable Lamp => Scenery.Standing("town.lamp", 0.4, Flicker).Lit(Lamplight);
    public static Placeable SoulLamp => Scenery.Standing("town.soul_lamp", 0.4, Flicker).Lit(Corpselight);
    public static Placeable Fountain =>
        Scenery.Standing("town.fountain", 2.6, 0.16f).Lit(Corpselight with { Radii = (3, 2) }) with
        {
            Solid = _ => Rect.Around((0, 0.55), (2.6, 1.1)),
        };
    public static Placeable Grave => Scenery.Standing("town.grave");
    public static Placeable Angel => Scenery.Standing("town.angel");
    public static Placeable Snowman => Scenery.Standing("town.snowman");
    public static Placeable Bench => Scenery.Standing("town.bench", 1.2);
    public static Placeable Sledge => Scenery.Standing("town.sledge", 1.3);
    public static Placeable Railing => Scenery.Standing("town.railing", 1) with { Shadow = null };
    public static Placeable Ferry => Scenery.Standing("town.ferry", 2.3).On(Terrain.Patch);
    public static Placeable Floe => Scenery.Lying("town.floe").On(Terrain.Water);
    public static Placeable Reeds => Scenery.Standing("town.reeds", 0) with { Shadow = null };
    public static Placeable Slab => Scenery.Hanging("town.slab", 0.6) with { Beneath = null };
    public static Placeable Mound => Scenery.Standing("town.mound");
    public static Placeable Seedling =>
        Scenery.Standing("town.bed", 0).Moved(0, 0.2).On(Terrain.Patch) with
        {
            Shadow = null,
        };
    public static Placeable ShopSign => Scenery.Standing("town.shop_sign", 0.4);
    public static Placeable Bookcase => Scenery.Standing("town.bookcase", 1);
    public static Placeable Wares => Scenery.Standing("town.wares", 1);
    public static Placeable Counter => Scenery.Standing("town.counter", 1) with { Shadow = null };
    public static Placeable Books => Scenery.Standing("town.books", 0.6);
    public static Placeable Desk => Scenery.Standing("town.desk", 1.2).Lit(LightPool.Warm(2.2));

    /// <summary>For a block of 5 × 3 cells.</summary>
    public static Placeable WideHouse => Building("town.house.wide");

    /// <summary>For a block of 4 × 3 cells.</summary>
    public static Placeable NarrowHouse => Building("town.house.narrow");

    /// <summary>For a block of 3 × 3 cells.</summary>
    public static Placeable ClockTower => Building("town.house.tower");

    /// <inheritdoc cref="ClockTower"/>
    public static Placeable Mausoleum => Building("town.house.crypt");

    private static ColorTable[] Steps(params string[] pairs) => [.. pairs.Select(ColorTable.FromPairs)];

    private static Placeable Building(string sprite) =>
        new(
            sprite,
            (root, site) =>
                root.AddChild("Front", (0, -site.Size.Y / 2)).Add(new SpriteRenderer { Sprite = Sprites.Get(sprite) })
        )
        {
            IsScenery = true,
            Spans = true,
            Solid = placed => Rect.Around(Vec2.Zero, placed.Size),
            IsTall = true,
            Shadow = placed => Shadows.Block(placed.Size),
        };
}
