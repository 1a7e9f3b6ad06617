namespace Tithe.Game;

/// <summary>The key items that the rules ask for by number.</summary>
public static class KeyItemIds
{
    /// <summary>Given at the first meeting in the castle; it opens the front gate.</summary>
    public const int CastlePass = 0;

    // What the five great souls leave.
    public const int PopeSoul = 7;
    public const int SeaMonsterSoul = 13;
    public const int SerpentSoul = 17;
    public const int GuardianSoul = 22;
    public const int CyborgSoul = 29;

    /// <summary>Dropped by mini-bosses; the smith upgrades the scythe with it.</summary>
    public const int ForgeMaterial = 15;

    /// <summary>Pays for a respec.</summary>
    public const int GoldenApple = 23;

    /// <summary>Held once; the count is the stage of <see cref="ProgressKeys.ObolQTD"/>.</summary>
    public const int Obol = 24;

    public const int ReviveCharm = 25;

    /// <summary>The maps of the areas run from here to <see cref="LastAreaMap"/>.</summary>
    public const int FirstAreaMap = 30;
    public const int LastAreaMap = 42;
    public const int DungeonMap = 47;
}
