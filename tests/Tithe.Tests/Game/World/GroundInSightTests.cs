namespace Tithe.Tests;

/// <summary>
/// The black screen lifts on painted ground, and in play the painters keep ahead of the view, on the real world. Every
/// frame is drawn, and the harness gives the painters the time a player's machine would have.
/// </summary>
public sealed class GroundInSightTests
{
    /// <summary>A clear band of the castle's floor, three cells high, that runs east for 46 cells.</summary>
    private static readonly (Vec2 From, Vec2 To) Corridor = ((-25.5, -7.5), (19.5, -7.5));

    private readonly DrawList _frame = new();

    private static Transition Teleporter => Scenes.Find<Transition>()!;

    [Fact]
    public void ANewGameOpensOnPaintedGround()
    {
        using var game = TestGame.Launch();
        game.RunUntil(() => Scenes.Find<LoadScreen>() is { Logo.IsFinished: true, PressStart.Interactable: true });
        game.Click(Scenes.Find<LoadScreen>()!.PressStart);
        game.Run(2);
        game.Click(Scenes.FindAll<FileSlot>()[0].Get<Button>());
        game.RunUntil(() => Scenes.Main.Name == CoreScene.Name);

        AssertNoBareGroundInSight(game, seconds: 4);
    }

    [Fact]
    public void StairsInALoadedAreaAJourneyToTheFarthestStatueAndADeathAllLiftTheBlackOnPaintedGround()
    {
        using var game = TestGame.Resume(TestGame.SaveAt(Corridor.From));
        // Nothing is left to load here, so only the painters keep the screen black.
        Teleporter.StartTransition(-1, null, Corridor.To, TransitionType.Local, heal: false);
        AssertNoBareGroundInSight(game);
        Assert.Equal(Corridor.To, game.Reaper.Position);

        var farthest = GameManager.gm.Estatuas.MaxBy(statue => Vec2.Distance(statue.SpawnPoint, Corridor.From))!;
        Teleporter.StartTransition(farthest.ID, null, default, TransitionType.Global, heal: true);
        AssertNoBareGroundInSight(game);
        Assert.Equal(farthest.SpawnPoint, game.Reaper.Position);

        var hud = GameManager.gm.mainCanvas;
        hud.GameOver();
        game.RunUntil(() => GameManager.gm.mainCanvas != hud, seconds: 30);
        AssertNoBareGroundInSight(game);
    }

    [Fact]
    public void DashingDownTheCastleNeverOutrunsThePainters()
    {
        using var game = TestGame.Resume(TestGame.SaveAt(Corridor.From, skills: [0]));
        var before = GroundWatch.UnpaintedFrames;
        game.Aim(Vec2.Right);
        game.HoldMovementKeys(Vec2.Right);
        for (var dashes = 0; game.Reaper.Position.X < Corridor.To.X - 2; dashes++)
        {
            Assert.True(dashes < 40, "the reaper does not get down the corridor");
            game.Tap(Control.KeyShift);
            for (var frame = 0; frame < 20; frame++)
            {
                game.Engine.Draw(_frame);
                game.Step();
            }
        }
        Assert.Equal(before, GroundWatch.UnpaintedFrames);
    }

    [Theory]
    [InlineData("Archipelago")]
    [InlineData("SkyRuins")]
    public void TheWindsHopsCarryTheReaperOnlyOverPaintedGround(string area)
    {
        var spot = World.Named(area).Layout.Placements.First(placed => placed.What.Name == "WindSpot").Position;
        using var game = TestGame.Resume(TestGame.SaveAt(spot));
        var wind = Scenes.FindAll<WindSpot>().MinBy(found => Vec2.Distance(found.Position, spot))!;
        wind.Yes();
        var bare = 0L;
        for (var frame = 0; frame < 2 / Time.Step || wind.IsCarrying; frame++)
        {
            Assert.True(frame < 30 / Time.Step, "the wind does not set the reaper down");
            bare += DrawInSight(game);
            game.Step();
        }
        Assert.Equal(wind.WarpPosition, game.Reaper.Position);
        Assert.Equal(0, bare);
    }

    [Fact]
    public void TheEpiloguesTourGlidesRidesAndCutsOnlyOverPaintedGround()
    {
        var save = TestGame.SaveAt(EndBossCutscene.ReaperMark);
        save.StoryProgression.Add(new Progress { ID = ProgressKeys.HangrotQuest, Stage = 3 });
        using var game = TestGame.Resume(save);
        // The ending hands over to the tour on a black screen.
        CutsceneManager.Instance.SetScreenToBlack();
        game.RunUntil(() => Cover(game) >= 1);
        CutsceneManager.Instance.StartFinalCutscene();
        var tour = Scenes.Find<FinalCutscene>()!;
        var (bare, seen) = (0L, new HashSet<string>());
        for (var frame = 0; !seen.Contains(EpilogueScenes.PowerPlant) || tour.Showing is not null; frame++)
        {
            Assert.True(frame < 180 / Time.Step, "the tour does not end");
            if (tour.Showing is { } showing)
                seen.Add(showing);
            bare += DrawInSight(game);
            game.Step();
        }
        Assert.Equal(8, seen.Count);
        Assert.Equal(0, bare);
    }

    /// <summary>
    /// Plays on, drawing every frame, through a black screen and until some seconds after it has cleared, and counts
    /// the frames that showed bare ground: those that drew it while the world was to be seen at all.
    /// </summary>
    private void AssertNoBareGroundInSight(TestGame game, float seconds = 2)
    {
        var (bare, wasBlack) = (0L, false);
        for (var frame = 0; !wasBlack || Cover(game) > 0; frame++)
        {
            Assert.True(frame < 30 / Time.Step, "the screen does not clear");
            Draw();
        }
        for (var frame = 0; frame < seconds / Time.Step; frame++)
            Draw();
        Assert.Equal(0, bare);

        void Draw()
        {
            bare += DrawInSight(game);
            wasBlack |= Cover(game) >= 1;
            game.Step();
        }
    }

    /// <summary>Draws the frame, and gives 1 if it drew bare ground while the world was to be seen at all.</summary>
    private long DrawInSight(TestGame game)
    {
        var before = GroundWatch.UnpaintedFrames;
        game.Engine.Draw(_frame);
        return Cover(game) < 1 ? GroundWatch.UnpaintedFrames - before : 0;
    }

    /// <summary>How much of the world the fades hide, the cutscenes' black screen among them.</summary>
    private static float Cover(TestGame game) =>
        CutsceneManager.Instance.BlackScreen is { Object.Active: true } black
            ? MathF.Max(game.Darkness, black.Color.A)
            : game.Darkness;
}
