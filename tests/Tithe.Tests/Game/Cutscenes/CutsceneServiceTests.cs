using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

public sealed class CutsceneServiceTests
{
    private static CutsceneManager Service => CutsceneManager.Instance;

    [Theory]
    [InlineData(GameDevice.KBM)]
    [InlineData(GameDevice.Gamepad)]
    [InlineData(GameDevice.Touch)]
    public void ASequenceIsReadAndSkippedOnceWithEveryDevice(GameDevice device)
    {
        using var game = TestGame.InArena();
        var script = Begin();
        game.Step();
        Next();
        Assert.False(Service.CDialogue.IsTyping || Service.DialogueEnded());
        Next();
        Assert.True(Service.DialogueEnded());
        game.Run(0.5f);
        Assert.Empty(LabelAudit.Faults());

        Skip();
        Skip();
        Assert.Equal(1, script.Skips);
        game.Run(1);
        Assert.Equal(1, game.Darkness);
        Service.EnableButtonsAndText(false);
        Service.EnableBlackBar(false);
        Service.FadeIn();
        game.Run(1.1f);
        Assert.False(Service.DialogueEnded() || Service.Transicao.Active);
        Assert.True(game.IsPlayable);

        // Whatever shows the bars next, the skip no longer reaches the old sequence.
        Service.EnableBlackBar(true);
        game.Run(0.5f);
        Skip();
        Assert.Equal(1, script.Skips);

        void Next() => Press(Control.KeyF, Control.PadNorth, Screen.Size / 2);

        void Skip() => Press(Control.KeyEscape, Control.PadStart, Service.Skip.Get<Button>().ScreenRect.Centre);

        void Press(Control key, Control button, Vec2 touch)
        {
            if (device == GameDevice.Touch)
                game.Click(touch, device);
            else
                game.Tap(device == GameDevice.KBM ? key : button);
        }
    }

    [Fact]
    public void ACleanedBoxIsBlankAndDeafUntilTheNextDialogue()
    {
        using var game = TestGame.InArena();
        Begin();
        Service.Clean();
        game.Interact();
        game.Interact();
        Assert.Equal(("", false), (Service.CDialogue.Texto.Text, Service.DialogueEnded()));

        Service.StartDialogue();
        game.Run(0.5f);
        Assert.InRange(Service.CDialogue.Texto.VisibleCount, 7, 8);
    }

    [Fact]
    public void TheWhiteFadeRunsInRealTimeEndsSlowMotionAndIsWhiteTheSecondTimeToo()
    {
        using var game = TestGame.InArena();
        for (var time = 0; time < 2; time++)
        {
            Time.Scale = 0.5f;
            Service.SetScreenToWhiteUnscaled();
            Assert.InRange(game.RunUntil(() => Time.Scale == 1), 1.95f, 2.05f);
            Assert.Equal(Palette.ColorOf('w'), Service.WhiteScreen.Color);
            Service.UnfadeWhiteScreen();
            Assert.InRange(game.RunUntil(() => !Service.WhiteScreen.Object.Active), 1.95f, 2.05f);
        }
    }

    [Fact]
    public void ALookAtHoldsItsFocusBeforeAndAfterTheFeedbackAndCannotBeSkipped()
    {
        using var game = TestGame.InArena();
        var camera = Scenes.Main.Add("Camera").Add(new VirtualCamera { Priority = 9 });
        var focus = Scenes.Main.Add("Focus", game.Reaper.Position + (3, 2));
        var requester = Scenes.Main.Add("Lever").Add(new Feedback());
        Service.StartLookAtIt(camera, focus, requester.Object, 1.5f);
        game.Step();
        Assert.False(game.IsPlayable || Service.Skip.Active);

        Assert.InRange(game.RunUntil(() => requester.Calls > 0), 3.95f, 4.05f);
        Assert.Same(camera, Service.GetCurrentActiveVirtualCamera());
        Assert.True(camera.Position.IsAt(focus.Position));
        // Not even a sequence that is still registered hears the skip.
        var left = Scenes.Main.Add("Sequence").Add(new Script());
        Service.CutscenePlaying = left.Object;
        game.Tap(Control.KeyEscape);
        Assert.Equal(0, left.Skips);

        Assert.InRange(game.RunUntil(() => !GlobalVar.DisableInput), 2.95f, 3.05f);
        Assert.Equal(1, requester.Calls);
        Assert.True(game.IsPlayable && Service.Skip.Active && !Service.BlackBar.Active);
    }

    private sealed class Feedback : Component, ICutsceneFeedback
    {
        public int Calls { get; private set; }

        public void CutsceneFeedback() => Calls++;
    }

    private static Script Begin()
    {
        var script = Scenes.Main.Add("Sequence").Add(new Script());
        Service.CutscenePlaying = script.Object;
        Service.EnableBlackBar(true);
        GlobalVar.CurrentLines = Dialogues.Of("Door.Locked");
        Service.EnableButtonsAndText(true);
        Service.StartDialogue();
        return script;
    }

    private sealed class Script : Component, ICutsceneSkip
    {
        public int Skips { get; private set; }

        public void Skip()
        {
            Service.FadeOut();
            Skips++;
        }
    }
}
