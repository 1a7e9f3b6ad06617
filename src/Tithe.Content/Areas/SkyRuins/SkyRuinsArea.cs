namespace Tithe.Content;

/// <summary>White ruins adrift over the clouds.</summary>
public static class SkyRuinsArea
{
    public static Area Area { get; } =
        new("SkyRuins", x: (165, 260), y: (150, 210))
        {
            Look = Looks.Halls(Ramp.Marble) with
            {
                Floor = new Slabs(Ramp.Ivory) { Rough = true, Details = [Scatter.Cracks] },
                Path = Floors.Grass,
                Gap = Chasm.Sky,
                Outside = Chasm.Sky,
            },
            Music = "SkyRuins",
            LayOut = area =>
            {
                area.Room("Cloud gate", at: (172, 156), DataFile.FromText("gate.map", "...\n.@.\n..."));
                area.Arrival((172, 156));
            },
        };
}
