/*
 * Copies the volumes held in GlobalVar into two sliders once, then writes each slider change back
 * to GlobalVar and Preferences. While enabled, the page listens to GooglePlayManager.SuccessAuth
 * to switch between the login and trophy buttons. Quit starts a routine that stops the song, shows
 * the fade and loads the title scene.
 */
namespace Tithe.Game;

/// <summary>The pause menu's page of volumes, the game service and the way back to the title.</summary>
public sealed class SystemMain : Behaviour
{
    private const float FadeSeconds = 1;

    public required Slider BGM { get; init; }
    public required Slider SFX { get; init; }
    public required Button Trophy { get; init; }
    public required Button Login { get; init; }
    public required SceneObject Transition { get; init; }

    /// <summary>The name of the title's scene.</summary>
    public required string Title { get; init; }

    public static void ShowTrophies() => GooglePlayManager.GPM.ShowAchievements();

    public static void ManualAuth() => GooglePlayManager.GPM.ManualAuth();

    /// <summary>Leaves for the title without saving.</summary>
    public void Quit()
    {
        // The active fade doubles as the guard: once it is up, another press starts no second
        // routine.
        if (!Transition.Active)
            StartRoutine(LeaveForTitle());
    }

    protected override void OnCreated()
    {
        (BGM.Value, SFX.Value) = (GlobalVar.BGM, GlobalVar.SFX);
        // Attached only after the sliders have their values, so loading those cannot write the
        // preferences back.
        BGM.Changed += ChangeMusicVolume;
        SFX.Changed += ChangeSFXVolume;
    }

    protected override void OnEnabled()
    {
        RefreshButtons();
        GooglePlayManager.SuccessAuth += RefreshButtons;
    }

    protected override void OnDisabled() => GooglePlayManager.SuccessAuth -= RefreshButtons;

    private void ChangeMusicVolume()
    {
        Preferences.SetFloat(SoundManager.MusicVolumeKey, GlobalVar.BGM = BGM.Value);
        SoundManager.sm.ChangeVolume();
    }

    private void ChangeSFXVolume() => Preferences.SetFloat(SoundManager.EffectsVolumeKey, GlobalVar.SFX = SFX.Value);

    private void RefreshButtons()
    {
        Trophy.Object.Active = Login.Object.Active = Host.IsAndroid;
        Trophy.Interactable = GooglePlayManager.GPM.GoogleAuthenticated();
        Login.Interactable = !Trophy.Interactable;
    }

    private IEnumerable<Wait> LeaveForTitle()
    {
        SoundManager.sm.StopSong(FadeSeconds);
        Transition.Active = true;
        // Counts real time because PauseMenu holds Time.Scale at 0 while it is open, and a wait on
        // the game's clock would not end.
        yield return Wait.RealSeconds(FadeSeconds);
        Scenes.Load(Title);
    }
}
