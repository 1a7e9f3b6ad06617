namespace Tithe.Game;

/// <summary>A screen that has the player's controls while it is open. It sounds from its canvas.</summary>
public abstract class ModalScreen : Behaviour
{
    public required ControllerSuport CS { get; init; }

    /// <summary>The on-screen stick and buttons.</summary>
    public required SceneObject Touch { get; init; }

    protected void TakeControls()
    {
        Touch.Active = false;
        CS.ChangeActionMap(ControllerSuport.AllMaps.UI);
    }

    protected void ReturnControls(string screen)
    {
        // A screen is also closed by the unloading of its scene, which may have taken the hub already.
        if (!CS.IsLive)
            return;
        Touch.Active = true;
        CS.ChangeActionMap(ControllerSuport.AllMaps.Player);
        Log.Debug($"ChangeActionToPlayer: {screen}");
    }

    protected void Play(AudioClip clip, float factor = 1) =>
        Object.FindInParents<AudioSource>()?.PlayEffect(clip, factor);
}
