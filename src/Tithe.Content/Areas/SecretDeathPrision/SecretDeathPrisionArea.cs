namespace Tithe.Content;

/// <summary>Forgotten cells under the town.</summary>
public static class SecretDeathPrisionArea
{
    public static Area Area { get; } =
        new("SecretDeathPrision", x: (-22, 24), y: (-230, -175))
        {
            Look = Looks.Halls(Ramp.Sapphire),
            Music = "SecretDeathPrision",
            IsSecluded = true,
            LayOut = LayOut,
        };

    private static void LayOut(AreaPlan area)
    {
        area.Room(
            "Stairwell",
            at: (0, -180),
            "stairwell.map",
            new()
            {
                ['<'] = Passages.Stairs(StairKind.Up, to: (-7, -133)).Moved(0, 0.5),
                ['h'] = Scenery.SoulTorch,
                ['b'] = Scenery.Bones,
            }
        );
        area.Arrival((0, -180));
    }
}
