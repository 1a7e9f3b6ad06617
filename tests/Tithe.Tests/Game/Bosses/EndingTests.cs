/*
 * Plays the end of the game from the last cutscene through the tour of epilogue scenes to the
 * title, watched or skipped at various moments, and checks what is on screen and what is saved.
 * OnTheLastFloor builds the starting game, BeginEnding sets off the last cutscene, and
 * Stage.StartFinalCutscene goes straight to the tour. ExpectAFinishedGame must come last, once the
 * title is up, because it reloads the game to see where the finished save resumes. Stage and the
 * other static properties read the running game, so they need a live TestGame.
 */
namespace Tithe.Tests;

public sealed class EndingTests
{
    /// <summary>
    /// Marks a run in which nothing is skipped; any other value is the number of seconds before the
    /// skip.
    /// </summary>
    private const float Watched = -1;

    private static CutsceneManager Stage => CutsceneManager.Instance;
    private static bool OnTitle => Scenes.Main.Name == TitleScene.Name;

    private static IEnumerable<string> EpiloguesLoaded =>
        Scenes.Loaded.Select(scene => scene.Name).Where(name => name.EndsWith("Cutscene", StringComparison.Ordinal));

    [Theory]
    [InlineData(Watched, true)]
    [InlineData(Watched, false)]
    [InlineData(0.1f, false)]
    [InlineData(2, true)]
    [InlineData(4.5f, true)]
    [InlineData(8, true)]
    [InlineData(14.5f, true)]
    [InlineData(17, true)]
    public void TheEndingLeadsToTheTourAsDeathWheneverItIsSkipped(float skipAt, bool armed)
    {
        using var game = OnTheLastFloor(armed);
        var ending = BeginEnding();
        // Seconds become frames by dividing by the step. With Watched the result lies in the past,
        // which does no harm because the loop tests for Watched first.
        var skipFrame = Time.Frame + skipAt / Time.Step;
        // Tapping every 0.15 seconds moves the dialogue on, so a skip may come slightly after the
        // time asked for.
        while (ending.IsPlaying && (skipAt == Watched || Time.Frame < skipFrame))
        {
            game.Tap(Control.PadNorth);
            game.Run(0.15f);
        }
        if (skipAt != Watched)
            game.Tap(Control.PadStart);

        // The wait ends with either the last cut or the black bars going, and its length is
        // checked below: about 7 seconds after a skip, 6 when watched.
        var wait = game.RunUntil(() => Stage.LastCut.Active || Stage.BlackBar.Active is false);

        Assert.Equal(skipAt != Watched, ending.Skipped);
        Assert.Equal(ending.Skipped ? 7 : 6, wait, 0.3f);
        Assert.Equal(SkinIds.Death, GlobalVar.EquipedSkinID);
        Assert.True(SoundManager.sm.IsSongAlreadyPlaying(ending.Theme));
        Assert.Equal(1, Stage.BlackScreen.Color.A);
        Assert.False(ending.WhiteBackground.Active || ending.ZivuRevir.Object.Active || Stage.Transicao.Active);
        game.Run(3);
        Assert.Equal([EpilogueScenes.Castle], EpiloguesLoaded);
        Assert.False(Stage.BlackScreen.Object.Active);
        Assert.False(Scenes.Find<StickMouse>()!.Graphic.Object.Get<Image>().Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(12.5f)]
    [InlineData(15.5f)]
    [InlineData(50)]
    public void ASkippedTourStaysDarkAndEndsTheGame(float skipAt)
    {
        using var game = OnTheLastFloor();
        Stage.SetScreenToBlack();
        game.Run(1.1f);
        Stage.StartFinalCutscene();
        game.Run(skipAt);
        game.Tap(Control.PadStart);
        game.Run(3);
        // The second press must change nothing: the screen stays black and the title still comes
        // about a second later, some four seconds after the first press.
        game.Tap(Control.PadStart);

        Assert.Empty(EpiloguesLoaded);
        Assert.Equal(1, Stage.BlackScreen.Color.A);
        Assert.Equal(1, game.RunUntil(() => OnTitle), 0.3f);
        ExpectAFinishedGame(game);
    }

    [Theory]
    [InlineData(0, 91, "Castle Town Cathedral Sewer Human SkyRuins PowerPlant")]
    [InlineData(1, 101, "Castle Town Cathedral Sewer Forge Human SkyRuins PowerPlant")]
    public void TheTourShowsOneSceneAtATime(int smithStage, float seconds, string expected)
    {
        using var game = OnTheLastFloor();
        SetStage(ProgressKeys.HangrotQuest, smithStage);
        List<string> seen = [];
        // SingleOrDefault throws when two epilogues are loaded at once, so sampling at each step
        // is itself the check that scenes never overlap. Steps with none loaded add nothing.
        game.Stepped += () => seen.AddRange(EpiloguesLoaded.SingleOrDefault() is { } name ? [name] : []);
        Stage.StartFinalCutscene();

        Assert.InRange(game.RunUntil(() => OnTitle, 120), seconds, seconds + 2);
        // Repeats are dropped in order of first appearance, and the common parts of the scene
        // names are cut away to leave the short names in the expected text.
        Assert.Equal(expected, string.Join(' ', seen.Distinct()).Replace("Cutscene", "").Replace("Death", ""));
        ExpectAFinishedGame(game);
    }

    [Theory]
    [InlineData(EpilogueScenes.Town, "eden.idle", ProgressKeys.EdenQuest, 3)]
    [InlineData(EpilogueScenes.Town, "clotilde.idle", ProgressKeys.ClotildeQuest, 2)]
    [InlineData(EpilogueScenes.Town, "lianna.idle", ProgressKeys.LiannaQuest, 1)]
    [InlineData(EpilogueScenes.Forge, "sawyer.idle", ProgressKeys.SawyerQuest, 1)]
    public void PeopleComeOnlyOnceTheyWereHelped(string scene, string person, string quest, int helpedAt)
    {
        using var game = OnTheLastFloor();
        // Loads the scene, looks for the person and unloads it again, so that each call judges a
        // fresh load against the progress set just before it.
        bool Comes()
        {
            var load = Scenes.LoadAdditive(scene);
            game.RunUntil(() => load.IsDone);
            var shown = Scenes.FindByName(person) is not null;
            Scenes.Unload(scene);
            game.Step(3);
            return shown;
        }

        // Tried with no quest entry, then one stage short, then at the exact stage. For a person
        // helped at 1, the middle case is an entry at stage 0.
        Assert.False(Comes());
        SetStage(quest, helpedAt - 1);
        Assert.False(Comes());
        SetStage(quest, helpedAt);
        Assert.True(Comes());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnAndroidTheTitleWaitsForTheCloudSaveUnlessNobodyIsSignedIn(bool signedIn)
    {
        using var cloud = new ScratchDirectory();
        Directory.CreateDirectory(cloud.Root);
        // The save is put only in the cloud directory, so the game has to fetch it from there when
        // slot 1 is played.
        File.WriteAllBytes(cloud["Save1.data"], SaveJson.Write(TestGame.SaveAt((0.5, 0.5))));
        var service = new DirectoryGameService(cloud.Root) { Delay = 90 };
        using var game = new TestGame(
            GameSetup.Options with
            {
                Platform = HostPlatform.Android,
                GameService = service,
            }
        );
        Scenes.Load(TitleScene.Name);
        game.Run(5);
        GlobalVar.SlotToPlay = 1;
        game.Reload();
        if (!signedIn)
            service.SignOut();
        bool StarInTheCloud() => SaveJson.Read(File.ReadAllBytes(cloud["Save1.data"]))!.StarSave;

        Stage.StartFinalCutscene();
        game.Run(1);
        game.Tap(Control.PadStart);
        // When signed in, the first wait should end with the star reaching the cloud, and the wait
        // for the title is added to it. When signed out the star cannot arrive, so this wait alone
        // measures the way to the title.
        var seconds = game.RunUntil(() => OnTitle || StarInTheCloud(), 30);
        if (signedIn)
            seconds += game.RunUntil(() => OnTitle);

        Assert.InRange(seconds, signedIn ? 5 : 4, signedIn ? 8 : 4.3f);
        Assert.Equal(signedIn, StarInTheCloud());
        Assert.False(FileStore.User.Exists(SaveSystem.FileName(1)));
    }

    private static TestGame OnTheLastFloor(bool armed = true)
    {
        var save = TestGame.SaveAt((0.5, 0.5), armed ? WeaponIds.FinalScythe : null);
        save.Statues.Add(new Statue(21, -232, 35, 0, true));
        // This must match the number of the statue added above, which is how the save chooses
        // where the reaper appears.
        save.StatueToSpawn = 21;
        return TestGame.Resume(save);
    }

    private static EndBossCutscene BeginEnding()
    {
        // The search goes through the roots of the loaded scenes, since the cutscene's object
        // still has to be activated. Single throws unless exactly one root holds it.
        var ending = Scenes
            .Loaded.SelectMany(scene => scene.Roots)
            .Select(root => root.Find<EndBossCutscene>())
            .Single(found => found is not null)!;
        ending.Object.Active = true;
        return ending;
    }

    private static void SetStage(string quest, int stage)
    {
        // The entry is added first because GetProgression is used below as if it cannot be null;
        // an entry already there only has its stage overwritten.
        if (!GameManager.gm.HasProgression(quest))
            GameManager.gm.AddProgression(quest);
        GameManager.gm.GetProgression(quest)!.Stage = stage;
    }

    private static void ExpectAFinishedGame(TestGame game)
    {
        game.Run(1);
        Assert.Contains(Scenes.FindAll<MainMenuLogo>(), logo => logo.CreditsMenu is { Active: true });
        // The star is read back from the slot itself, which proves that it was written and not
        // just set in memory.
        Assert.True(SaveSystem.ReadSlot(GlobalVar.SlotToPlay).Record!.StarSave);
        game.Reload();
        Assert.Equal(DeathCastleArea.Area, World.AreaAt(game.Reaper.Position));
        Assert.True(game.IsPlayable);
    }
}
