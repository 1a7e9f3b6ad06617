namespace Tithe.Content;

/// <summary>Death's seat: violet stone and red carpet.</summary>
public static class DeathCastleArea
{
    public static Area Area { get; } =
        new("DeathCastle", x: (-30, 30), y: (-45, 25))
        {
            Look = Looks.Castle,
            Music = "DeathCastle",
            LayOut = LayOut,
        };

    private static Legend Furnishings =>
        new()
        {
            ['P'] = Scenery.Pillar,
            ['b'] = Scenery.Brazier,
            ['s'] = Scenery.SoulBrazier,
            ['i'] = Scenery.Candles,
            ['G'] = Scenery.Tomb,
            ['x'] = Scenery.Bones,
            ['t'] = Scenery.Torch,
            ['B'] = Scenery.Banner,
            ['W'] = Scenery.Window,
            ['c'] = Scenery.Chains,
            ['w'] = Scenery.Cobweb(),
            ['v'] = Scenery.Cobweb(right: true),
        };

    private static void LayOut(AreaPlan area)
    {
        area.Room(
            "Throne room",
            at: (0, 6),
            map: "throne-room.map",
            legend: new(Furnishings) { ['T'] = Scenery.Throne, ['A'] = Scenery.Arch(shut: true) }
        );
        area.RoadTo("DeathTown", through: [(0, 0)], Terrain.Carpet, verge: 1);
    }
}
