namespace Tithe.Content;

/// <summary>The snowed-in town of the dead, all lanterns and graves.</summary>
public static class DeathTownArea
{
    public static Area Area { get; } =
        new("DeathTown", x: (-45, 45), y: (-140, -45))
        {
            Look = Looks.Woods(Floors.Snow, ground => new(ground, [Tree.SnowyPine], Tree.Bush.In("BCDEF>Bt7Lw"))) with
            {
                Path = Floors.Slush,
                Cliff = new Crag(Ramp.Slate) { Top = Floors.Snow },
                Water = new Water
                {
                    Tones = "GHIIK",
                    Bank = "7543",
                    Edge = '4',
                },
            },
            Music = "DeathTown",
        };
}
