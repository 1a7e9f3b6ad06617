namespace Tithe.Content;

/// <summary>A den among the roots of the dark forest.</summary>
public static class ShamanHideoutArea
{
    public static Area Area { get; } =
        new("ShamanHideout", x: (-170, -120), y: (175, 210))
        {
            Look = Looks.Caves(Ramp.Basalt) with { Floor = new Turf("hij") { Details = [Scatter.Moss, Scatter.Grit] } },
            Music = "ShamanHideout",
            IsSecluded = true,
        };
}
