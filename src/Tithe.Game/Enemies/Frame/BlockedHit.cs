namespace Tithe.Game;

/// <summary>How something invulnerable answers a hit: a sound every time, and one message at a time.</summary>
public sealed class BlockedHit(Template<PopUp> popUp, AudioClip block)
{
    private PopUp? _shown;

    /// <summary>Shows the message where the source of the sound is.</summary>
    public void Show(AudioSource source)
    {
        if (!_shown.Exists())
        {
            _shown = popUp.Clone(source.Position);
            _shown.Display(PopUpMessages.Invulnerable, localize: true);
        }
        source.PlayEffect(block);
    }
}
