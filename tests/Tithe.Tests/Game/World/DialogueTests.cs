/*
 * Checks the dialogue box and the prompt that leads to it: typing, sounds, names, questions and
 * closing. Meeting puts an Asker one cell above the reaper, so that Interact reaches it at once,
 * and the Asker records the answers it is given. Two tests open the box directly by switching its
 * object on, one with GlobalVar.CurrentLines set beforehand and one without. An interaction during
 * typing completes the line, and the next one moves on, which is why the tests press twice a line.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

public sealed class DialogueTests
{
    private const string Map = ".....\n..p..\n..@..\n.....\n.....\n.....";

    private static readonly Dialogue TwoLines = new()
    {
        Name = "TwoLines",
        LocalKey = "Statues",
        Lines = [new("1"), new("2") { Effect = Sounds.Get("thunder"), Shake = true }],
    };

    [Theory]
    [InlineData(GameDevice.KBM, true)]
    [InlineData(GameDevice.Gamepad, true)]
    [InlineData(GameDevice.Touch, true)]
    [InlineData(GameDevice.Gamepad, false)]
    public void AQuestionIsReadAndAnsweredWithEveryDevice(GameDevice device, bool yes)
    {
        using var game = Meeting(TwoLines with { ChoiceBox = true }, out var asker);
        if (device == GameDevice.Touch)
        {
            game.Click(Screen.Size / 2, device);
            // Touch has no key for talking, so the first tap brings up the touch controls and the
            // second presses their Action button.
            game.Click(game.Box.Touch.Tree().First(part => part.Name == "Action").Get<Button>(), device);
        }
        else
            game.Tap(device == GameDevice.KBM ? Control.KeyF : Control.PadNorth);
        Assert.True(game.Box.IsTyping);

        // Two presses a line, and one too many.
        for (var press = 0; press < 4; press++)
            game.Click(Screen.Size / 2, device);
        // The box stays on the second line, index 1, with the controls still held: a question is
        // not closed by pressing on.
        Assert.Equal(1, game.Box.DisplayInt);
        Assert.True(GlobalVar.DisableInput);
        Assert.Empty(LabelAudit.Faults());
        game.Click((yes ? game.Box.Yes : game.Box.No).Get<Button>(), device);

        // Exactly one answer arrives, and the box is already inactive when the handler is called,
        // so a handler may open the next dialogue.
        Assert.Equal([(yes, false)], asker.Answers);
        Assert.True(game.IsPlayable);
    }

    [Fact]
    public void LinesAreTypedWithBeepsUnlessTheyHaveASoundAndTheKeyThatClosesDoesNotReopen()
    {
        using var game = Meeting(TwoLines, out _);
        game.Interact();
        game.RunUntil(() => !game.Box.IsTyping);
        var beeps = game.Engine.Audio.TimesPlayed("story.typing");
        // The first line has no sound of its own and gives one beep for a character.
        Assert.Equal(game.Box.Texto.CharacterCount, beeps);

        game.Interact();
        game.Step(18);
        // Five characters of the second line are showing, yet the beep count has not moved: its
        // thunder, played once, takes the place of the typing sound.
        Assert.Equal(5, game.Box.Texto.VisibleCount);
        Assert.Equal(
            (beeps, 1),
            (game.Engine.Audio.TimesPlayed("story.typing"), game.Engine.Audio.TimesPlayed("thunder"))
        );
        Assert.True(ShakeCam.Instance.ShakeTime > 0);

        game.Interact();
        // The first Interact completes the line and this press closes the box. Holding the key on
        // for half a second must not start the talk again with the person still in reach.
        game.Hold(Control.KeyF, 0.5f);
        Assert.True(game.IsPlayable);
    }

    [Fact]
    public void TheSpeakerIsNamedOnEveryLineThatDoesNotHideIt()
    {
        // Adds a table entry for the speaker to the game's own texts, so the name shown can be
        // traced to its key.
        var texts = new StringTables(() =>
            [
                .. DataFile.PathsOf(".texts").Select(DataFile.Read),
                DataFile.FromText("en/stranger.texts", "[NPCNames]\nStranger = A stranger"),
            ]
        );
        var options = GameSetup.OptionsFor([Area.FromText("Arena", TestGame.OpenFloor)]) with { Texts = texts };
        using var game = TestGame.Resume(TestGame.SaveAt((0.5, 0.5)), options);
        GlobalVar.CurrentLines = TwoLines.Unnamed(1) with { Character = "Stranger" };
        game.Box.Object.Active = true;
        Assert.False(game.Box.NameBox.Active);

        // The first call completes the line without a name, the second moves to the line that
        // shows it.
        game.Interact();
        game.Interact();
        Assert.True(game.Box.NameBox.Active);
        Assert.Equal("A stranger", game.Box.NameString.Get<Label>().Text);
    }

    [Fact]
    public void ABoxWithNothingToSayClosesAgain()
    {
        using var game = TestGame.InArena();
        // No lines have been set, so the box logs the message below, closes itself and gives the
        // controls back.
        game.Box.Object.Active = true;
        game.Step();

        Assert.Contains("Falha ao encontrar fala", game.Lines);
        Assert.False(game.Box.Object.Active);
        Assert.True(game.IsPlayable);
    }

    [Fact]
    public void ThePromptFollowsTheDeviceWaitsForPeaceAndGoesForGood()
    {
        using var game = Meeting(TwoLines, out var asker);
        var prompt = asker.Object.FindInChildren<ButtonPrompt>()!;
        Assert.Equal("<sprite=8> Talk", prompt.Get<WorldText>().Text);
        // Any pad button would do here; the press only makes the pad the active device, and the
        // icon follows.
        game.Tap(Control.PadWest);
        Assert.Equal("<sprite=12> Talk", prompt.Get<WorldText>().Text);

        // Leaves and comes back with an entry in InCombat, so the prompt is refused on arrival and
        // appears only after the list is cleared.
        game.WalkTo((0.5, -2));
        GameManager.gm.InCombat.Add(asker.Object);
        game.WalkTo((0.5, 0.5));
        Assert.False(prompt.Shown);
        GameManager.gm.InCombat.Clear();
        game.Step(2);
        Assert.True(prompt.Shown);

        // After the person has been switched off and on, the prompt stays away and Interact opens
        // no box, although the reaper has not moved.
        asker.Object.Active = false;
        game.Step();
        asker.Object.Active = true;
        game.Step(2);
        game.Interact();
        Assert.False(prompt.Shown || game.Box.IsLive);
    }

    private static TestGame Meeting(Dialogue dialogue, out Asker asker)
    {
        // A lambda cannot capture an out parameter, so the local carries the same Asker into the
        // builder.
        var script = asker = new Asker();
        var person = new Placeable(
            "Asker",
            (root, _) =>
            {
                root.AsPerson("scenery.sign", dialogue);
                root.Add(script);
            }
        );
        return TestGame.InArena(map: Map, legend: new() { ['p'] = person });
    }

    private sealed class Asker : SimpleDialogue, IYesInteface, INoInterface
    {
        /// <summary>
        /// Keeps the box's state at the moment of the answer, which could not be told afterwards.
        /// </summary>
        public List<(bool Yes, bool BoxWasOpen)> Answers { get; } = [];

        public void Yes() => Answers.Add((true, GameManager.gm.mainCanvas.DialogueBox.Active));

        public void No() => Answers.Add((false, GameManager.gm.mainCanvas.DialogueBox.Active));
    }
}
