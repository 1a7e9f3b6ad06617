/*
 * Sets the language when created, then runs ListSlots, which waits for the cloud on Android or one
 * second elsewhere, clones a FileSlot for each save number and has LoadComplete fill them. The
 * slots call back here: LoadGame stores the chosen number in GlobalVar.SlotToPlay and fades to the
 * "Core" scene, while a delete takes two steps, with _slotToDelete carrying the slot from the
 * confirmation to DeleteFile.
 */
namespace Tithe.Game;

/// <summary>The title screen: it picks the language, lists the save slots, deletes one, and starts the game in one.</summary>
public sealed class LoadScreen : Behaviour
{
    public const string LanguageKey = "Language";

    private readonly List<FileSlot> _entries = [];
    /// <summary>
    /// Set when the confirmation opens and not cleared afterwards; DeleteFile acts on the slot that
    /// asked last.
    /// </summary>
    private FileSlot? _slotToDelete;

    public required SceneObject Transition { get; init; }

    /// <summary>Has the animator that brings up the slots, and an audio source.</summary>
    public required SceneObject SplashArt { get; init; }
    public required SceneObject DeleteConfirmation { get; init; }
    public required Template<FileSlot> Slot { get; init; }
    public required MainMenuLogo Logo { get; init; }
    public required AudioClip Clicked { get; init; }
    public required SceneObject Grid { get; init; }
    public required Label Version { get; init; }
    public required Button PressStart { get; init; }
    public required LocalizedString PressStartString { get; init; }
    public required LocalizedString CloudSaveString { get; init; }
    public required LocalizedText PressStartEvent { get; init; }

    public static void ManualAuth() => GooglePlayManager.GPM.ManualAuth();

    public void PlayClicked()
    {
        if (!Logo.IsFinished)
            return;
        SplashArt.Get<Animator>().SetTrigger("Up");
        SplashArt.Get<AudioSource>().PlayEffect(Clicked);
    }

    public void OpenDeleteConfirmation(FileSlot slot)
    {
        _slotToDelete = slot;
        DeleteConfirmation.Active = true;
    }

    public void DeleteFile()
    {
        DeleteConfirmation.Active = false;
        if (_slotToDelete is null)
            return;
        // The slots are redrawn at once, and again if the deletion reports a failure, so that they
        // show what SaveSlots then holds.
        SaveSlots.Delete(_slotToDelete.FileNumber, onFailed: LoadComplete);
        LoadComplete();
    }

    /// <summary>Shows every slot as it is now. A late answer from the cloud may call this after the title has gone.</summary>
    public void LoadComplete()
    {
        if (!this.Exists())
            return;
        foreach (var entry in _entries)
            entry.ShowSave(SaveSlots.Read(entry.FileNumber));
    }

    /// <summary>Fades out into the game; a second choice during the fade is ignored.</summary>
    public void LoadGame(int slot)
    {
        // LoadScene turns Transition on and nothing here turns it off, so the first choice stands
        // until the scene changes.
        if (Transition.Active)
            return;
        GlobalVar.SlotToPlay = slot;
        StartRoutine(LoadScene());
    }

    protected override void OnCreated()
    {
        var locales = Locale.Available;
        // This is an index into Locale.Available, so Portuguese has to stay second in that list.
        var ofTheSystem = Host.SystemLanguage == Locale.Portuguese.Code ? 1 : 0;
        if (!Preferences.Has(LanguageKey))
            Preferences.SetInt(LanguageKey, ofTheSystem);
        // A stored index outside the list gives null and falls back to the system's choice: with
        // two locales, a stored 2 does so. The preference itself is left as it was.
        Localization.Current.SelectedLocale =
            locales.ElementAtOrDefault(Preferences.GetInt(LanguageKey)) ?? locales[ofTheSystem];
    }

    protected override void OnStarted() => StartRoutine(ListSlots());

    private IEnumerable<Wait> ListSlots()
    {
        Version.Text = "v" + Host.AppVersion;
        PressStart.Interactable = false;
        yield return Host.IsAndroid ? Wait.For(FetchCloudSlots()) : Wait.Seconds(1);

        foreach (var number in SaveSlots.Numbers)
        {
            var entry = Slot.CloneUnder(Grid);
            (entry.FileNumber, entry.loadScreen) = (number, this);
            // Until this loop has run the list is empty, so an earlier LoadComplete shows nothing.
            _entries.Add(entry);
        }
        PressStart.Interactable = true;
        PressStartEvent.String = PressStartString;
        LoadComplete();
    }

    private IEnumerable<Wait> FetchCloudSlots()
    {
        var cloud = GooglePlayManager.GPM;
        cloud.Fetch();
        // The start button stays disabled through both waits, first for the sign-in and then for
        // the saves.
        yield return Wait.Until(cloud.GoogleAuthenticated);
        PressStartEvent.String = CloudSaveString;
        yield return Wait.Until(() => cloud.LoadedAllSaves);
    }

    private IEnumerable<Wait> LoadScene()
    {
        SoundManager.sm.StopSong(1);
        GameManager.gm.ShowDebugScreen(false);
        Transition.Active = true;
        yield return Wait.Seconds(1);
        Scenes.Load("Core");
    }
}
