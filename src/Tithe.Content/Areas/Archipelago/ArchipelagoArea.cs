namespace Tithe.Content;

/// <summary>Sandy islets in a warm sea.</summary>
public static class ArchipelagoArea
{
    public static Area Area { get; } =
        new("Archipelago", x: (65, 150), y: (50, 115))
        {
            Look = new Look
            {
                Floor = Floors.Sand,
                Path = new Trail("def"),
                Carpet = Floors.Grass,
                Cliff = new Crag(Ramp.Sandstone) { Top = Floors.Grass },
                Water = Water.Sea,
                Outside = Water.Sea,
            },
            Music = "Archipelago",
        };
}
