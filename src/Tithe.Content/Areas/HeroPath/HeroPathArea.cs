namespace Tithe.Content;

/// <summary>A mossy shrine and its trial.</summary>
public static class HeroPathArea
{
    public static Area Area { get; } =
        new("HeroPath", x: (0, 60), y: (140, 200))
        {
            Look = Looks.Halls(Ramp.Granite) with
            {
                Floor = new Slabs(Ramp.Granite) { Details = [Scatter.Moss.In("BC CD") with { Chance = 0.5f }] },
                Path = Floors.Grass,
            },
            Music = "HeroPath",
            IsSecluded = true,
        };
}
