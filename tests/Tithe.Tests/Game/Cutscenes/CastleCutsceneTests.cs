using static Tithe.Tests.CastlePlay;

namespace Tithe.Tests;

public class CastleCutsceneTests
{
    [Theory]
    [InlineData(ProgressKeys.Cutscene1, "records Cutscene1; side gate True; lady True; stair False; door locked True")]
    [InlineData(ProgressKeys.CutsceneMid, "CutsceneMid; side gate False; lady True; stair False; door locked True")]
    [InlineData(ProgressKeys.CutsceneEnd, "CutsceneEnd; side gate False; lady False; stair True; door locked False")]
    public void ASkipAtAnyMomentEndsAsWatchingDoes(string cutscene, string expected)
    {
        string watched;
        using (var game = Begin(cutscene))
        {
            game.Watch();
            watched = EndState(game);
        }
        Assert.Contains(expected, watched);
        Assert.EndsWith("at (0.5, 6); castle song True; following True; playable True; statue 1", watched);

        for (var moment = 0f; ; moment += 1.3f)
        {
            using var game = Begin(cutscene);
            game.Watch(moment);
            if (Scenes.Find<CastleSequence>() is not { IsPlaying: true } playing)
            {
                Assert.True(moment > 10, "the cutscene ended early");
                break;
            }
            game.Tap(Control.KeyEscape);
            Assert.True(playing.Skipped);
            game.Watch();
            Assert.Equal(watched, EndState(game));
        }
    }

    [Fact]
    public void TheOpeningKeepsTheReaperOutOfSightAndIsNeverShownAgain()
    {
        using var game = Begin(ProgressKeys.Cutscene1);
        var opening = Scenes.Find<Cutscene1>()!;
        var walked = game.RunUntil(
            () =>
            {
                Assert.False(game.Reaper.Get<SpriteRenderer>().IsVisible);
                Assert.Equal(opening.Ghost.Position.Y >= 0, opening.Vcam.Follow is not null);
                return opening.Ghost.Position.IsAt(opening.GhostPivot);
            },
            seconds: 20
        );
        Assert.InRange(walked, 8.4, 8.8);
        Assert.True(SoundManager.sm.IsSongAlreadyPlaying(Music.Get("opening")));

        game.Watch();
        game.SaveAndReload();
        Assert.Null(Scenes.Find<Cutscene1>());
        Assert.True(game.IsPlayable);
        Assert.True(game.Reaper.Position.IsAt(Scenes.Find<Checkpoint>()!.SpawnPoint.Position));
    }

    [Fact]
    public void WhileSheWalksToTheDoorTheBoxStaysUpAndBlank()
    {
        using var game = Begin(ProgressKeys.CutsceneEnd);
        var (lady, stage) = (Scenes.Find<Cutscene7>()!.ZivuRevir, CutsceneManager.Instance);
        var start = lady.Position;
        game.RunUntil(
            () =>
            {
                game.Interact();
                return !lady.Position.IsAt(start);
            },
            seconds: 60
        );

        Assert.All(stage.ButtonsAndText, part => Assert.True(part.Active));
        Assert.Equal("", stage.CDialogue.Texto.Text);
    }

    /// <summary>Plays up to the frame in which the cutscene's bars come down.</summary>
    private static TestGame Begin(string cutscene)
    {
        TestGame game;
        if (cutscene == ProgressKeys.Cutscene1)
        {
            game = new TestGame();
            Scenes.Load(CoreScene.Name);
        }
        else
        {
            game =
                cutscene == ProgressKeys.CutsceneMid
                    ? AtCourt(stage: 2, KeyItemIds.SerpentSoul)
                    : AtCourt(stage: 4, KeyItemIds.GuardianSoul);
            game.Talk();
            game.CloseCard();
        }
        game.RunUntil(() => Scenes.Find<CastleSequence>() is { IsPlaying: true });
        return game;
    }

    private static string EndState(TestGame game)
    {
        game.Run(4);
        return string.Join(
            "; ",
            $"hint {GameManager.gm.mainCanvas.Tutorial.Active}",
            $"ghost or ball {(Scenes.FindByName("Ghost") ?? Scenes.FindByName("DarkBall")) is not null}",
            $"records {string.Join(' ', GlobalVar.StoryProgression.Select(record => record.ID))}",
            $"side gate {Scenes.Find<SideGateDeathCastle>() is not null}",
            $"lady {Scenes.Find<NPCZivuRevir>() is not null}",
            $"stair {Scenes.FindAll<Stairs>().Exists(stair => stair.Object.Scene!.Name == "DeathCastle")}",
            $"door locked {DoorNumbered(101).Locked}",
            $"at {game.Reaper.Position}",
            $"castle song {SoundManager.sm.IsSongAlreadyPlaying(Music.Get("DeathCastle"))}",
            $"following {CutsceneManager.Instance.Brain.LiveCamera?.Follow == game.Reaper}",
            $"playable {game.IsPlayable && !CutsceneManager.Instance.BlackBar.Active}",
            $"statue {GlobalVar.LastStatue}"
        );
    }
}
