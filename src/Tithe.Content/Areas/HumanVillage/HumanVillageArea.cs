namespace Tithe.Content;

/// <summary>The timber village of the living, in daylight.</summary>
public static class HumanVillageArea
{
    public static Area Area { get; } =
        new("HumanVillage", x: (-35, 65), y: (25, 100))
        {
            Look = Looks.Meadow,
            Music = "HumanVillage",
            LayOut = LayOut,
        };

    private static Legend Countryside =>
        new()
        {
            ['T'] = Tree.Oak,
            ['Y'] = Tree.Golden,
            ['p'] = Tree.Pine,
            ['u'] = Tree.Bush,
            ['R'] = Scenery.Rock,
            ['f'] = Scenery.Flowers,
            ['m'] = Scenery.Mushroom,
            ['r'] = Scenery.Reeds,
            ['l'] = Scenery.Lily,
            ['F'] = Scenery.Fence,
            ['S'] = Scenery.Sign,
            ['o'] = Scenery.Barrel,
            ['k'] = Scenery.Pumpkin,
            ['a'] = Scenery.Cabbage,
            ['H'] = Scenery.House(),
        };

    private static void LayOut(AreaPlan area)
    {
        area.Room("Millpond", at: (24, 42), map: "millpond.map", legend: Countryside);
        area.RoadTo("DeathCastle", through: [(23, 34)], verge: 1);
    }
}
