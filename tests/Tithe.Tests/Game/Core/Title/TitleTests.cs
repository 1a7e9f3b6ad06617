/*
 * Plays through the title screen with simulated clicks: logo, language, save slots, deletion,
 * credits and the Android sign-in with its cloud slots. OpenTitle, or Launch for the full start,
 * creates the game; Begin passes the start button, and Choose and Delete act on a slot. Face reads
 * what a slot shows, so most checks compare visible text. The scratch directory outlives each game
 * in a test, which lets a later launch find what an earlier one stored.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

public sealed class TitleTests : IDisposable
{
    private readonly ScratchDirectory _disk = new();
    /// <summary>
    /// Stays null until a test opens a game, so Dispose and OpenTitle check for it.
    /// </summary>
    private TestGame _game = null!;

    /// <summary>
    /// Looked up at each use, because every launch builds a new title scene.
    /// </summary>
    private static LoadScreen Title => Scenes.Find<LoadScreen>()!;

    private EngineOptions Desktop => GameSetup.Options with { DataDirectory = _disk.Root };

    public void Dispose()
    {
        _game?.Dispose();
        _disk.Dispose();
    }

    [Theory]
    [InlineData(GameDevice.KBM)]
    [InlineData(GameDevice.Gamepad)]
    [InlineData(GameDevice.Touch)]
    public void APlayerGoesFromTheLogoToTheSlotsDeletesOneAndContinuesAnother(GameDevice device)
    {
        _game = TestGame.Launch(Desktop);
        // The saves are written while the opening still runs, before the title scene reads the
        // slots.
        SaveSystem.SaveGameLocal(Save(souls: 10), 0);
        SaveSystem.SaveGameLocal(Save(souls: 22), 2);
        Assert.InRange(_game.RunUntil(() => Scenes.IsLoaded(TitleScene.Name)), 4.4f, 4.7f);
        // Pressing play during the logo must do nothing: the sounds play just once and the slot
        // grid stays closed.
        Title.PlayClicked();
        _game.RunUntil(() => Title.Logo.IsFinished);
        Assert.Equal((1, 1), (_game.Engine.Audio.TimesPlayed("logo"), _game.Engine.Audio.TimesPlayed("thunder")));
        Assert.False(Title.Grid.Active);

        Begin(device);
        // Slot 0 is shown as number 1, and 59.9 seconds appear as 59, cut off and not rounded.
        Assert.Equal("Ledger 1 <sprite=0>|Hall of Ashes|10|00:00:59", Face(0));
        Assert.Equal("New game", Face(1));

        // Answering with keep must leave the file; only the second answer removes it.
        Delete(0, "TitleKeep", device);
        Assert.True(File.Exists(_disk["Save0.soul"]));
        Delete(0, "TitleDelete", device);
        Assert.Equal((false, "New game"), (File.Exists(_disk["Save0.soul"]), Face(0)));

        Choose(2, device);
        Assert.Equal((2, 22), (GlobalVar.SlotToPlay, GlobalVar.Souls));
    }

    [Fact]
    public void TheFirstRunTakesTheSystemsLanguageAndLaterRunsKeepItUnlessItIsOutOfRange()
    {
        OpenTitle(Desktop with { SystemLanguage = "pt" });
        Assert.Equal("Começar", StartCaption());
        // The options no longer name Portuguese, so the caption can only come from the choice
        // stored by the first run.
        OpenTitle(Desktop);
        Assert.Equal("Começar", StartCaption());
        // No language has index 7, so the stored value is passed over.
        Preferences.SetInt(LoadScreen.LanguageKey, 7);
        OpenTitle(Desktop);
        Assert.Equal("Begin", StartCaption());
    }

    [Theory]
    [InlineData("en", 16)]
    [InlineData("pt", 4)]
    public void EveryFaceAndDialogIsReadableInTheSmallestWindowAndAnUnreadSlotCannotBeChosen(
        string language,
        int longestStatueName
    )
    {
        // A directory in place of the file makes slot 1 unreadable, not empty.
        Directory.CreateDirectory(_disk["Save1.soul"]);
        OpenTitle(
            Desktop with
            {
                SystemLanguage = language,
            },
            () => SaveSystem.SaveGameLocal(Save(int.MaxValue, longestStatueName), 0)
        );
        _game.Engine.WindowSize = (UICanvas.SafeWidth, UICanvas.SafeHeight);
        Begin();
        Assert.Contains(new LocalizedString("Statues", $"{longestStatueName}").Text, Face(0));
        _game.Click(Slot(1).Get<Button>());
        // A click on the unreadable slot must not begin the change of scene.
        Assert.False(Title.Transition.Active);
        Assert.Empty(LabelAudit.Faults());

        foreach (var dialog in new[] { Title.DeleteConfirmation, Title.Logo.TryAgainScreen, Title.Logo.CreditsMenu })
        {
            dialog.Active = true;
            // Gives the dialog half a second to settle before its labels are measured.
            _game.Run(0.5f);
            Assert.Empty(LabelAudit.Faults());
        }
    }

    [Fact]
    public void AfterTheEndingTheCreditsRollWithoutThunderAndStartOverWhenOpenedAgain()
    {
        // The flag is set before the title scene loads, since that scene reads it and clears it.
        OpenTitle(Desktop, () => GlobalVar.ShowCredits = true);
        var roll = Scenes.Find<CreditsRoll>()!;
        Assert.Equal((false, 0), (GlobalVar.ShowCredits, _game.Engine.Audio.TimesPlayed("thunder")));

        // Time.Real is read first and adds the time that passed while the title opened, when the
        // credits were already rolling. The sum should equal the number of line breaks divided by
        // the speed.
        var seconds = Time.Real + _game.RunUntil(() => roll.scrollRect.VerticalPosition == 0, 60);
        Assert.Equal(roll.Text.Text.Count('\n') / roll.speed, seconds, tolerance: 0.1);

        Click("Back");
        Click("TitleCredits");
        // A position of 1 is the top and 0 the end; the small margin allows for the roll having
        // started to move.
        Assert.InRange(roll.scrollRect.VerticalPosition, 0.99f, 1);
    }

    [Fact]
    public void OnAndroidAFailedSignInIsOfferedAgainAndThenTheCloudSlotsAreListed()
    {
        // Every sign-in fails until Fails is cleared below, so the start button stays locked and
        // the retry dialog appears.
        var cloud = OpenAndroidTitle((call, _) => call == ServiceCall.SignIn);
        Assert.False(Title.PressStart.Interactable);
        Click("TitleSignIn", GameDevice.Touch);
        _game.Run(1);
        Assert.True(Title.Logo.TryAgainScreen.Active);

        cloud.Fails = null;
        Click("TitleSignIn", GameDevice.Touch);
        _game.RunUntil(() => StartCaption() == "Fetching saves...");
        Begin(GameDevice.Touch);
        Choose(2, GameDevice.Touch);
        Assert.Equal((2, 22), (GlobalVar.SlotToPlay, GlobalVar.Souls));
    }

    [Theory]
    [InlineData(ServiceCall.Open)]
    [InlineData(ServiceCall.Read)]
    public void OnAndroidASlotThatCouldNotBeFetchedIsBarredAndTheOthersStayOpen(ServiceCall failing)
    {
        // Only calls for Save2 fail, which shows that one bad slot does not hold up the others.
        OpenAndroidTitle((call, name) => call == failing && name == "Save2");
        Begin(GameDevice.Touch);
        Assert.StartsWith("This save could not be reached", Face(2));
        // This click must have no effect: had it been taken, slot 2 would be the one played, not
        // 3.
        _game.Click(Slot(2).Get<Button>(), GameDevice.Touch);
        Choose(3, GameDevice.Touch);
        Assert.Equal((3, 0), (GlobalVar.SlotToPlay, GlobalVar.Souls));
    }

    /// <summary>
    /// A null call equals no real one, so the last case lets the deletion succeed.
    /// </summary>
    [Theory]
    [InlineData(ServiceCall.Open, true)]
    [InlineData(ServiceCall.Delete, true)]
    [InlineData(null, false)]
    public void OnAndroidADeletedSlotEmptiesAtOnceAndComesBackIfTheCloudFails(ServiceCall? failing, bool comesBack)
    {
        var cloud = OpenAndroidTitle(null);
        Begin(GameDevice.Touch);
        var before = Face(2);
        cloud.Fails = (call, _) => call == failing;
        Delete(2, "TitleDelete", GameDevice.Touch);
        // The slot empties before the cloud has answered; the two seconds that follow give it time
        // to report success or failure.
        Assert.Equal("New game", Face(2));
        _game.Run(2);
        Assert.Equal((comesBack, comesBack), (Face(2) == before, File.Exists(_disk["Save2.data"])));
    }

    private static SaveDataStructure Save(int souls, int statue = 1)
    {
        var save = TestGame.SaveAt((0.5, 6));
        (save.Souls, save.StatueToSpawn, save.TimePlayed, save.StarSave) = (souls, statue, 59.9f, true);
        return save;
    }

    private static FileSlot Slot(int number) => Scenes.FindAll<FileSlot>().Single(slot => slot.FileNumber == number);

    /// <summary>
    /// Joins the slot's labels with bars in the order found, so a test can check a whole face as
    /// one string.
    /// </summary>
    private static string Face(int slot) =>
        string.Join('|', Slot(slot).Object.FindAllInChildren<Label>().Select(label => label.Text));

    private static string StartCaption() => Title.PressStart.Label.Text;

    /// <summary>
    /// Replaces any game still running. The prepare action runs once the new engine exists but
    /// before the title scene loads, so it can write saves or set globals that the scene will read.
    /// Title is null until the scene is there, hence the check while waiting.
    /// </summary>
    private void OpenTitle(EngineOptions options, Action? prepare = null)
    {
        _game?.Dispose();
        _game = new TestGame(options);
        prepare?.Invoke();
        Scenes.Load(TitleScene.Name);
        _game.RunUntil(() => Title?.Logo.IsFinished == true);
    }

    /// <summary>
    /// Puts a save with 22 souls into cloud slot 2 before the game starts. The service is returned
    /// so that a test can change which calls fail along the way.
    /// </summary>
    private DirectoryGameService OpenAndroidTitle(Func<ServiceCall, string, bool>? fails)
    {
        File.WriteAllBytes(_disk["Save2.data"], SaveJson.Write(Save(souls: 22)));
        var cloud = new DirectoryGameService(_disk.Root) { Fails = fails };
        OpenTitle(Desktop with { Platform = HostPlatform.Android, GameService = cloud });
        return cloud;
    }

    private void Click(string button, GameDevice device = GameDevice.KBM) =>
        _game.Click(Scenes.FindByName(button)!.Get<Button>(), device);

    private void Begin(GameDevice device = GameDevice.KBM)
    {
        _game.RunUntil(() => Title.PressStart.Interactable);
        _game.Click(Title.PressStart, device);
        // The second click lands on the same point after the button has reacted, where a slot may
        // now lie.
        _game.Click(Title.PressStart.ScreenRect.Centre, device);
        _game.Run(0.5f);
        Assert.False(Title.Transition.Active, "A double click fell through to a slot");
    }

    /// <summary>
    /// The first button inside the filled face opens the question, and the answer is the name of a
    /// button in that dialog.
    /// </summary>
    private void Delete(int slot, string answer, GameDevice device)
    {
        _game.Click(Slot(slot).FileFound.FindInChildren<Button>()!, device);
        Click(answer, device);
    }

    private void Choose(int slot, GameDevice device)
    {
        _game.Click(Slot(slot).Get<Button>(), device);
        // Fails unless the game scene is loaded within two seconds; the step after it lets that
        // scene run before the globals are checked.
        _game.RunUntil(() => Scenes.IsLoaded(CoreScene.Name), 2);
        _game.Step();
    }
}
