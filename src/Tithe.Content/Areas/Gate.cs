namespace Tithe.Content;

/// <summary>Where a road crosses the border of two areas. Its middle lane is the row or column of <paramref name="At"/>.</summary>
public sealed record Gate(string First, string Second, Cell At)
{
    public const int Width = 3;

    public static IReadOnlyList<Gate> All { get; } =
    [
        new("DeathCastle", "DeathTown", (0, -45)),
        new("GrayForest", "DeathTown", (-45, -100)),
        new("GrayForest", "Cathedral", (-105, -168)),
        new("DeathTown", "SewerForest", (45, -125)),
        new("SewerForest", "Sewer", (150, -140)),
        new("DeathTown", "CrystalMines", (45, -75)),
        new("CrystalMines", "VolcanoBase", (130, -70)),
        new("VolcanoBase", "VolcanoSummit", (165, -35)),
        new("DeathCastle", "HumanVillage", (24, 25)),
        new("HumanVillage", "Archipelago", (65, 72)),
        new("Archipelago", "Mountain", (150, 90)),
        new("HumanVillage", "DarkForest", (-35, 88)),
        new("DarkForest", "PowerPlant", (-124, 75)),
    ];

    public static IEnumerable<Gate> Of(string area) => All.Where(gate => gate.First == area || gate.Second == area);

    public static Gate? Between(string area, string neighbour) =>
        Of(area).FirstOrDefault(gate => gate.Beyond(area) == neighbour);

    public string Beyond(string area) => area == First ? Second : First;

    /// <summary>The cell of the middle lane that lies some way inside one of the two areas.</summary>
    public Cell CellIn(Area area, int depth = 0)
    {
        var bounds = area.Bounds;
        return At.X == bounds.X ? At + (depth, 0)
            : At.X == bounds.X + bounds.Width ? At + (-1 - depth, 0)
            : At.Y == bounds.Y ? At + (0, depth)
            : At + (0, -1 - depth);
    }
}
