namespace Tithe.Content;

/// <summary>The colours in which an area is charted.</summary>
/// <param name="Floor">The floor's shadow, its body, and its paths.</param>
/// <param name="Around">What surrounds the rooms, from its outline to its highlight.</param>
internal sealed record ChartInks(Ramp Floor, Ramp Around)
{
    public static ChartInks Of(string area) =>
        area switch
        {
            "DeathTown" => new("KL6", "Gt6L"),
            "GrayForest" => new("67d", "2456"),
            "Cathedral" => new("efw", "3567"),
            "SewerForest" => new("DEk", "ABCD"),
            "Sewer" => new("uvV", "ABtu"),
            "CrystalMines" => new("JKL", "1GHI"),
            "VolcanoBase" or "VolcanoSummit" => new("efk", "habc"),
            "HumanVillage" => new("EFf", "BCDE"),
            "Archipelago" => new("yYk", "BCDE"),
            "Mountain" => new("EFf", "AtCD"),
            "SkyRuins" => new("7wy", "57Lw"),
            "DarkForest" => new("uvd", "0pmn"),
            "PowerPlant" => new("67y", "1345"),
            "DeathDungeonF0" or "DeathDungeonF1" => new("567", "0123"),
            _ => new("67L", "1pmn"),
        };
}
