namespace Tithe.Game;

/// <summary>The usual way for a component to make a sound on a source of its own.</summary>
public static class AudioSourceEffects
{
    /// <summary>Plays a clip once at the player's effects volume times a factor.</summary>
    public static void PlayEffect(this AudioSource source, AudioClip? clip, float factor = 1) =>
        source.PlayOnce(clip, GlobalVar.SFX * factor);
}
