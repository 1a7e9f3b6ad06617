namespace Tithe.Content;

/// <summary>Green brick tunnels and their channels.</summary>
public static class SewerArea
{
    public static Area Area { get; } =
        new("Sewer", x: (150, 208), y: (-215, -125))
        {
            Look = Looks.Halls(Ramp.Verdigris) with
            {
                Floor = new Bricks(Ramp.Verdigris) { Details = [Scatter.Moss.In("BC CD")] },
                Path = new Slabs(Ramp.Slate),
                Water = new Water
                {
                    Tones = "CDEEF",
                    Bank = "CBBA0",
                    Edge = '0',
                },
            },
            Music = "Sewer",
        };
}
