namespace Tithe.Game;

/// <summary>The story-progress keys that more than one part of the game uses. Saves hold these texts.</summary>
public static class ProgressKeys
{
    /// <summary>The opening has been seen.</summary>
    public const string Cutscene1 = "Cutscene1";

    public const string CutsceneMid = "CutsceneMid";
    public const string CutsceneEnd = "CutsceneEnd";

    // Bosses.
    public const string PopeKilled = "PopeKilled";
    public const string YozKilled = "YozKilled";
    public const string SnakeKilled = "SnakeKilled";
    public const string BoreasKilled = "BoreasKilled";
    public const string VictorKilled = "VictorKilled";
    public const string ZivuRevirKilled = "ZivuRevirKilled";

    // Mini-bosses.
    public const string BlueFireGolem = "BlueFireGolem";
    public const string Gale = "Gale";
    public const string ShamanKing = "ShamanKing";
    public const string TheShadow = "TheShadow";

    // Quests.
    public const string ZivuRevirQuest = "ZivuRevirQuest";
    public const string ClotildeQuest = "ClotildeQuest";
    public const string EdenQuest = "EdenQuest";
    public const string HangrotQuest = "HangrotQuest";
    public const string LiannaQuest = "LiannaQuest";
    public const string SawyerQuest = "SawyerQuest";

    /// <summary>Its stage is the number of obols found.</summary>
    public const string ObolQTD = "ObolQTD";

    // The world.
    public const string WindBarriers = "WindBarriers";
    public const string PowerRestaurated = "PowerRestaurated";
}
