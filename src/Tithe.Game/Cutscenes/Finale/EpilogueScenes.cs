/*
 * Names, as constants, the scenes that FinalCutscene hands to its Visit step, which loads each one
 * additively and unloads it before the next is shown.
 */
namespace Tithe.Game;

/// <summary>The names of the scenes that the epilogue visits.</summary>
public static class EpilogueScenes
{
    public const string Castle = "DeathCastleCutscene";
    public const string Town = "DeathTownCutscene";
    public const string Cathedral = "CathedralCutscene";
    public const string Sewer = "SewerCutscene";
    public const string Forge = "ForgeCutscene";
    public const string Village = "HumanCutscene";
    public const string SkyRuins = "SkyRuinsCutscene";
    public const string PowerPlant = "PowerPlantCutscene";
}
