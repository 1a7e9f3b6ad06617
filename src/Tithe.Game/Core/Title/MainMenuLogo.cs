namespace Tithe.Game;

/// <summary>Starts the title's music, and brings up its buttons when the opening animation ends.</summary>
public sealed class MainMenuLogo : Behaviour
{
    /// <summary>What is shown when the animation ends.</summary>
    public required IReadOnlyList<SceneObject> Activate { get; init; }

    public bool EnableButton { get; init; }
    public AudioClip? TitleSong { get; init; }
    public AudioClip? Thunder { get; init; }
    public required SceneObject Credits { get; init; }
    public required SceneObject CreditsMenu { get; init; }
    public required SceneObject TryAgainScreen { get; init; }

    /// <summary>A button for <see cref="OpenURL"/>, where there is an address to send players to.</summary>
    public SceneObject? Feedback { get; init; }

    public bool IsFinished { get; private set; }

    public static void OpenURL(string url) => Host.OpenUrl(url);

    public void Finished()
    {
        foreach (var shown in Activate)
            shown.Active = true;
        if (EnableButton)
        {
            Credits.Active = true;
            Feedback?.Active = true;
            GameManager.gm.ShowDebugScreen(true);
            if (Host.IsAndroid && !GooglePlayManager.GPM.GoogleAuthenticated())
                TryAgainScreen.Active = true;
        }
        if (Thunder is not null)
        {
            if (!GlobalVar.ShowCredits)
                Get<AudioSource>().PlayEffect(Thunder, 0.3f);
            GlobalVar.ShowCredits = false;
        }
        IsFinished = true;
    }

    protected override void OnStarted()
    {
        if (TitleSong is null)
            return;
        SoundManager.sm.PlaySong(TitleSong, 0.5f, 1);
        if (GlobalVar.ShowCredits)
            CreditsMenu.Active = true;
    }
}
