/*
 * Checks cloud saves, the sign-in and achievements against a simulated Android service that keeps
 * slots as files in a cloud folder. Each service call goes through NoteAndFail, which records it
 * in _calls and makes it fail if it matches _failing. The constructor puts saves in slots 1 and 3
 * and leaves the player signed out. Most tests then call Play, or SignIn and Refetch, choose a
 * failing call, make requests and compare the Slots string, the call order or the reloaded state.
 */
namespace Tithe.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly StateRig _rig;
    /// <summary>
    /// The full text of the call that is to fail, such as "Open Save1", or null for none. It starts
    /// as the sign-in, so that each test begins signed out.
    /// </summary>
    private string? _failing = "SignIn";

    public CloudSaveTests()
    {
        // Field initialisers run before this body, so _calls and _failing are ready for any call
        // made while the rig is being built.
        _rig = new StateRig(HostPlatform.Android, NoteAndFail);
        Directory.CreateDirectory(_rig.PathOf("cloud"));
        // Slots 1 and 3 hold saves and slot 2 has no file, so a full fetch reads "S-S".
        File.WriteAllBytes(_rig.PathOf("cloud/Save1.data"), SaveJson.Write(SampleSave.Create()));
        File.WriteAllBytes(_rig.PathOf("cloud/Save3.data"), SaveJson.Write(SampleSave.Create()));
        GlobalVar.SlotToPlay = 1;
    }

    private static GooglePlayManager Cloud => GooglePlayManager.GPM;

    /// <summary>The three slots: S for a save, - for empty, ? for unreachable.</summary>
    private static string Slots =>
        string.Concat(
            SaveSlots
                .Numbers.Select(SaveSlots.Read)
                .Select(slot =>
                    !slot.Reachable ? '?'
                    : slot.Record is null ? '-'
                    : 'S'
                )
        );

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void SignedOutEveryRequestEndsAndALateSignInStartsTheFetch()
    {
        var (signIns, deletionFailed) = (0, false);
        void Count() => signIns++;
        // The event is static, so the handler is removed again below; otherwise it would go on
        // counting after this test.
        GooglePlayManager.SuccessAuth += Count;
        _rig.Test.Run(1);

        // The two callbacks have opposite meanings: a save calls back when it has worked, a
        // deletion when it has failed.
        SaveSlots.SaveCurrent(() => Assert.Fail());
        SaveSlots.Delete(3, () => deletionFailed = true);
        Cloud.UnlockAchievement(GPGSIds.achievement_hero);
        Refetch();
        Assert.Equal(("???", false, true), (Slots, Cloud.Saving, deletionFailed));
        // Nothing but the failed sign-in reached the service; the other requests ended without a
        // call.
        Assert.Equal(["SignIn"], _calls);

        _failing = null;
        Cloud.ManualAuth();
        _rig.Await([Wait.Until(() => Cloud.GoogleAuthenticated() && Cloud.LoadedAllSaves)]);
        GooglePlayManager.SuccessAuth -= Count;

        Assert.Equal(("S-S", 1), (Slots, signIns));
    }

    /// <summary>
    /// Opening and reading can each fail, and either leaves only that slot unreachable. Slot 2 is
    /// opened too, although it is empty, so failing it turns its '-' into '?'.
    /// </summary>
    [Theory]
    [InlineData("Open Save1", "?-S")]
    [InlineData("Read Save1", "?-S")]
    [InlineData("Open Save2", "S?S")]
    [InlineData("Read Save2", "S?S")]
    [InlineData("Open Save3", "S-?")]
    [InlineData("Read Save3", "S-?")]
    public void AFetchGoesOnPastASlotItCannotReach(string failing, string expected)
    {
        SignIn();
        _failing = failing;
        Refetch();
        Assert.Equal(expected, Slots);
    }

    [Fact]
    public void RequestsRunInOrderAndASaveHoldsTheMomentItWasAsked()
    {
        Play();
        GlobalVar.Souls = 500;
        // Taken at the moment of the request; leaving for the menu afterwards must not change what
        // is written.
        var expected = StoreRestore.Store();

        SaveSlots.SaveCurrent();
        _rig.Load("MainMenu");
        // Requests have to finish even while game time stands still.
        Time.Scale = 0;
        Refetch();

        // The save commits before the fetch opens the same slot, so the fetch reads the new data.
        Assert.Equal(["Open Save1", "Commit Save1", "Open Save1", "Read Save1"], _calls.Take(4));
        SampleSave.AssertSame(expected, Cloud.GetSaveFile(1));
        Assert.StartsWith("I Have updated my game at: ", File.ReadAllText(_rig.PathOf("cloud/Save1.description")));
    }

    /// <summary>
    /// If opening or committing fails the save is lost and the reload gives the earlier souls. If
    /// only the later read fails the save has already worked, so 500 is still restored.
    /// </summary>
    [Theory]
    [InlineData("Open Save1", false)]
    [InlineData("Commit Save1", false)]
    [InlineData("Read Save1", true)]
    public void AReloadSeesTheLastSaveThatWorked(string failing, bool saved)
    {
        Play();
        var (shown, before) = (false, GlobalVar.Souls);
        _failing = failing;
        GlobalVar.Souls = 500;
        SaveSlots.SaveCurrent(() => shown = true);
        _rig.Await(SaveSlots.UntilSaved());
        // Changed after the save was made, so the reload must drop the 99 and return to stage 12
        // in each case.
        GameManager.gm.UpdateProgression("ObolQTD", 99);

        Refetch();
        _rig.Load("Core");

        Assert.Equal((saved, saved ? 500 : before), (shown, GlobalVar.Souls));
        Assert.Equal(12, GameManager.gm.GetProgression("ObolQTD")!.Stage);
    }

    [Theory]
    [InlineData(null, "S--")]
    [InlineData("Open Save3", "S-S")]
    [InlineData("Delete Save3", "S-S")]
    public void ADeletedSlotIsEmptyAtOnceAndComesBackIfThatFails(string? failing, string expected)
    {
        Play();
        var told = false;
        _failing = failing;

        SaveSlots.Delete(3, () => told = true);
        // Read before the engine has advanced: the slot shows empty without waiting for the
        // service.
        Assert.Equal("S--", Slots);
        _rig.Test.Run(1);
        Assert.Equal((expected, failing is not null), (Slots, told));

        _failing = null;
        Refetch();
        // A fresh fetch agrees with what was shown, so a failed deletion really left the save in
        // the cloud.
        Assert.Equal(expected, Slots);
    }

    [Fact]
    public void AServiceThatNeverAnswersKeepsNobodyWaitingForEver()
    {
        Play();
        // Puts the answer far beyond the 130 seconds allowed below, so the wait has to give up by
        // itself and mark the slots unreachable.
        _rig.Service.Delay = 1_000_000;
        SaveSlots.SaveCurrent(() => Assert.Fail());
        _rig.Await(SaveSlots.UntilReloadable(Wait.NextFrame), seconds: 130);
        Assert.Equal("???", Slots);
    }

    [Fact]
    public void ADamagedCloudSlotReadsAsEmptyAndACopyIsKept()
    {
        // Cut-off JSON, written before Play so that the first fetch meets it. The slot then counts
        // as empty, not unreachable, and the broken text is kept in a separate file.
        File.WriteAllText(_rig.PathOf("cloud/Save3.data"), "{\"Souls\":");
        Play();
        Assert.Equal(("S--", "{\"Souls\":"), (Slots, File.ReadAllText(_rig.PathOf("CloudSave3.damaged"))));
    }

    [Fact]
    public void TheInvitationToSignInGoesOnceThePlayerHas()
    {
        var panel = _rig.Test.Add(
            "TryAgain",
            build: root => root.Add(new GooglePlayTryAgain { TryAgainScreen = root })
        );
        _rig.Test.Run(1);
        // The panel is its own TryAgainScreen, and it stays up while the player is signed out.
        Assert.True(panel.Active);

        SignIn();
        _rig.Test.Run(2);

        Assert.Equal((false, "S-S"), (panel.Active, Slots));
    }

    [Theory]
    [InlineData(HostPlatform.Android, false, 100)]
    [InlineData(HostPlatform.Android, true, 0)]
    [InlineData(HostPlatform.Desktop, false, 0)]
    public void AchievementsAreReportedOnAndroidAlone(HostPlatform platform, bool fails, float expected)
    {
        // The constructor's engine goes first, because this test needs a rig with its own platform
        // and failure rule.
        _rig.Test.Dispose();
        using var rig = new StateRig(platform, (call, _) => fails && call == ServiceCall.Achievement);
        rig.Test.Run(1);
        Cloud.UnlockAchievement(GPGSIds.achievement_monk);
        rig.Test.Run(1);
        Assert.Equal(expected, rig.Service.AchievementPercent(GPGSIds.achievement_monk));
    }

    private bool NoteAndFail(ServiceCall call, string name)
    {
        // A sign-in has no name, so the trailing space is trimmed for it to match "SignIn".
        _calls.Add($"{call} {name}".Trim());
        return _calls[^1] == _failing;
    }

    /// <summary>
    /// Clears _failing, so a test that wants a later call to fail must set it after calling this or
    /// Play.
    /// </summary>
    private void SignIn()
    {
        _failing = null;
        Cloud.ManualAuth();
        _rig.Await([Wait.Until(Cloud.GoogleAuthenticated)]);
    }

    private void Refetch() => _rig.Await(SaveSlots.UntilReloadable(Wait.NextFrame));

    /// <summary>
    /// Signs in, fetches the slots and only then loads the game, so that it starts from the cloud
    /// save. The call list is cleared last, leaving the test with only its own requests.
    /// </summary>
    private void Play()
    {
        SignIn();
        Refetch();
        _rig.Load("Core");
        _calls.Clear();
    }
}
