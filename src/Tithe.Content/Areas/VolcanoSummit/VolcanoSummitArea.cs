namespace Tithe.Content;

/// <summary>The crater, under a rain of embers.</summary>
public static class VolcanoSummitArea
{
    public static Area Area { get; } =
        new("VolcanoSummit", x: (125, 190), y: (-35, 28))
        {
            Look = Looks.Caves(Ramp.Basalt) with { Floor = Floors.Cinders, Water = new Lava(), Bridge = Ramp.Slate },
            Music = "VolcanoSummit",
        };
}
