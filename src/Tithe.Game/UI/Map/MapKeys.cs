namespace Tithe.Game;

/// <summary>Which key item is the map of which area.</summary>
public static class MapKeys
{
    public const int None = -1;

    public static bool IsMap(int keyItem) =>
        keyItem is (>= KeyItemIds.FirstAreaMap and <= KeyItemIds.LastAreaMap) or KeyItemIds.DungeonMap;

    public static int ConvertSceneNameToMapID(string name) =>
        name switch
        {
            "DeathCastle" => 30,
            "DeathTown" => 31,
            "GrayForest" => 32,
            "Cathedral" => 33,
            "SewerForest" => 34,
            "Sewer" => 35,
            "CrystalMines" or "VolcanoBase" => 36,
            "VolcanoSummit" => 37,
            "HumanVillage" => 38,
            "Archipelago" or "Mountain" => 39,
            "SkyRuins" => 40,
            "DarkForest" => 41,
            "PowerPlant" => 42,
            "DeathDungeonF0" or "DeathDungeonF1" => KeyItemIds.DungeonMap,
            _ => None,
        };

    /// <summary>Whether an area is one of the hidden places, in which no map can be read.</summary>
    public static bool IsUncharted(string name) =>
        name is "ShamanHideout" or "Clotilde'sBasement" or "TheLegendaryForge" or "SecretDeathPrision" or "HeroPath";
}
