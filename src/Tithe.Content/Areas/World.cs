namespace Tithe.Content;

/// <summary>Every area of the game.</summary>
public static class World
{
    /// <summary>The door IDs of the n-th area, counted from one, run from 100 × n.</summary>
    public static IReadOnlyList<Area> Areas { get; } =
    [
        DeathCastleArea.Area,
        DeathTownArea.Area,
        GrayForestArea.Area,
        CathedralArea.Area,
        SewerForestArea.Area,
        SewerArea.Area,
        CrystalMinesArea.Area,
        VolcanoBaseArea.Area,
        VolcanoSummitArea.Area,
        HumanVillageArea.Area,
        ArchipelagoArea.Area,
        MountainArea.Area,
        SkyRuinsArea.Area,
        DarkForestArea.Area,
        PowerPlantArea.Area,
        DeathDungeonF0Area.Area,
        DeathDungeonF1Area.Area,
        TheLegendaryForgeArea.Area,
        ClotildesBasementArea.Area,
        SecretDeathPrisionArea.Area,
        ShamanHideoutArea.Area,
        HeroPathArea.Area,
    ];

    private static readonly ChunkCache Ground = new(new Landscape(Areas));

    public static Area Named(string name) =>
        Areas.FirstOrDefault(area => area.Name == name)
        ?? throw new KeyNotFoundException($"There is no area \"{name}\"");

    public static Area? AreaAt(Vec2 point) => Areas.FirstOrDefault(area => ((Rect)area.Bounds).Contains(point));

    /// <summary>The ground that all the world's areas share; any other area lies in a landscape of its own.</summary>
    internal static ChunkCache GroundOf(Area area) => Areas.Contains(area) ? Ground : new(new Landscape([area]));
}
