using static Tithe.Content.Fish;

namespace Tithe.Content;

/// <summary>
/// Put one of these on any cell of a pond, a channel, the sea or lava, near the bank: all the water that is joined to
/// it can then be fished, and a fish circles there to say so.
/// </summary>
public static class FishingWaters
{
    public static Placeable SwampPond { get; } = Stocked("Swamp pond", (Bass, 40));
    public static Placeable Channel { get; } = Stocked("Channel", (ToxicSquid, 35));
    public static Placeable CavePool { get; } = Stocked("Cave pool", (GlowFish, 35));
    public static Placeable NightPond { get; } = Stocked("Night pond", (GlowFish, 45));
    public static Placeable Lava { get; } = Stocked("Lava", (StoneFish, 35));
    public static Placeable Sea { get; } = Stocked("Sea", (GoldenFish, 12), (Moray, 37), (Crab, 62));

    /// <summary>Water with nothing rare in it.</summary>
    public static Placeable Plain { get; } = Stocked("Plain water");

    /// <param name="rare">Rarest first. A fish takes the rolls between the rate before it and its own.</param>
    private static Placeable Stocked(string name, params (int Fish, float Rate)[] rare)
    {
        DropRate[] loot =
        [
            .. rare.Append((Fish: Minnow, Rate: 88))
                .Select(row => new DropRate(DropType.Consumable, row.Fish, row.Rate)),
        ];
        return new Placeable(name, (root, site) => Stock(root, site, loot)).On(Terrain.Water);
    }

    private static void Stock(SceneObject root, Site site, DropRate[] loot)
    {
        var wet = site
            .Layout.Obstacles.Where(obstacle => obstacle.Kind == Terrain.Water)
            .SelectMany(obstacle => obstacle.Cells)
            .ToHashSet();
        var cells = Cell.At(site.Placement.Position).Flood(cell => wet.Contains((cell.X, cell.Y)));

        // Cells are counted from the origin of the world.
        var water = root.AddChild("Water", -site.Placement.Position);
        water.Layer = Layers.FishingWater;
        water.Add(new TileCollider { Cells = [.. cells.Select(cell => (cell.X, cell.Y)).Order()], IsTrigger = true });
        water.Add(new FishLootTable { Loot = loot });

        root.Add(new SpriteRenderer { SortingOrder = DrawOrder.Floor, Alpha = 0.6f });
        root.Add(Animator.FlipBook(Sprites.Frames("fish.shadow"), 0.16f));
    }
}
