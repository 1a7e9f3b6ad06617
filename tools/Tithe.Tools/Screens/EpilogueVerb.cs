/*
 * Resumes a game from a save with its quests at stage 3, starts the final cutscene and saves a
 * picture of each scene under the scene's name. It stops after the power plant's picture, so a
 * scene that came later would not be taken.
 */
namespace Tithe.Tools;

/// <summary>Plays the tour after the ending, with every quest done, and takes a picture of each scene.</summary>
public static class EpilogueVerb
{
    private static string[] Quests =>
        [
            ProgressKeys.HangrotQuest,
            ProgressKeys.SawyerQuest,
            ProgressKeys.EdenQuest,
            ProgressKeys.ClotildeQuest,
            ProgressKeys.LiannaQuest,
        ];

    public static Outcome Run(string[] _)
    {
        var save = TestGame.SaveAt(EndBossCutscene.ReaperMark);
        save.StoryProgression.AddRange(Quests.Select(quest => new Progress { ID = quest, Stage = 3 }));
        using var game = TestGame.Resume(save);
        CutsceneManager.Instance.StartFinalCutscene();
        var tour = Scenes.Find<FinalCutscene>()!;
        for (string? shown = null; shown != EpilogueScenes.PowerPlant; shown = tour.Showing)
        {
            // Since shown starts as null, the first scene counts as new.
            game.RunUntil(() => tour.Showing is { } next && next != shown, 30);
            game.Run(7.5f);
            game.SaveScreenshot($"epilogue/{tour.Showing}");
        }
        return Outcome.Success("the pictures are in artifacts/epilogue");
    }
}
