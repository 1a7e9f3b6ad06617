namespace Tithe.Content;

/// <summary>Basalt caves and rivers of lava.</summary>
public static class VolcanoBaseArea
{
    public static Area Area { get; } =
        new("VolcanoBase", x: (130, 200), y: (-100, -35))
        {
            Look = Looks.Caves(Ramp.Basalt) with
            {
                Floor = new Bedrock(Ramp.Basalt) { Veins = 'o' },
                Water = new Lava(),
                Bridge = Ramp.Slate,
                Hazard = new Trail("hqr") { Details = [Scatter.Embers with { Chance = 1, InDrifts = false }] },
            },
            Music = "VolcanoBase",
        };
}
