namespace Tithe.Game;

public sealed partial class SoundManager
{
    /// <summary>A fade ends where it stands once this has moved on, whoever started it.</summary>
    private int _fadesStarted;

    /// <summary>The source whose song is meant to go on; none once the music has been told to stop.</summary>
    private AudioSource? _staying;

    public AudioSource AudSo1 { get; } = new() { Loop = true };
    public AudioSource AudSo2 { get; } = new() { Loop = true };

    /// <summary>The source that <see cref="Pause"/> paused.</summary>
    public AudioSource? ActiveAudSo { get; private set; }

    public bool Fading { get; private set; }

    /// <summary>The current song's factor on the music volume.</summary>
    public float VolumeMult { get; private set; }

    /// <summary>Crossfades to a song, unless it is playing already. One that is fading out is brought back.</summary>
    public void PlaySong(AudioClip clip, float volumeMultiplier, float timeToFade)
    {
        if (_staying is not null && Plays(_staying, clip))
            return;
        StartRoutine(FadeTrack(clip, volumeMultiplier, timeToFade));
        VolumeMult = volumeMultiplier;
    }

    public void StopSong(float timeToFade) => StartRoutine(Silence(timeToFade));

    public bool IsSongAlreadyPlaying(AudioClip clip) => Plays(AudSo1, clip) || Plays(AudSo2, clip);

    /// <summary>Applies a changed music volume; during a fade it does nothing.</summary>
    public void ChangeVolume()
    {
        if (Fading)
            return;
        foreach (var source in (ReadOnlySpan<AudioSource>)[AudSo1, AudSo2])
            if (source.IsPlaying)
                source.Volume = VolumeMult * GlobalVar.BGM;
    }

    public void Pause()
    {
        ActiveAudSo =
            AudSo1.IsPlaying ? AudSo1
            : AudSo2.IsPlaying ? AudSo2
            : null;
        ActiveAudSo?.Pause();
    }

    public void Unpause() => ActiveAudSo?.Resume();

    /// <summary>Fades out whatever plays: both songs, when it cuts into a crossfade.</summary>
    public IEnumerable<Wait> Silence(float timeToFade) => Fade(rising: null, 0, timeToFade);

    private static bool Plays(AudioSource source, AudioClip clip) => source.IsPlaying && source.Clip?.Name == clip.Name;

    private IEnumerable<Wait> FadeTrack(AudioClip clip, float volumeMultiplier, float timeToFade)
    {
        var rising = Plays(AudSo2, clip) || (AudSo1.IsPlaying && !Plays(AudSo1, clip)) ? AudSo2 : AudSo1;
        if (!Plays(rising, clip))
        {
            (rising.Clip, rising.Volume) = (clip, 0);
            rising.Play();
        }
        return Fade(rising, volumeMultiplier, timeToFade);
    }

    /// <summary>Takes one source, if any, from where it stands towards its full volume, and stops the rest.</summary>
    private IEnumerable<Wait> Fade(AudioSource? rising, float volumeMultiplier, float seconds)
    {
        var (fade, first, second) = (++_fadesStarted, AudSo1.Volume, AudSo2.Volume);
        (_staying, Fading) = (rising, true);
        for (var elapsed = 0f; elapsed < seconds; )
        {
            AudSo1.Volume = float.Lerp(first, Goal(AudSo1), elapsed / seconds);
            AudSo2.Volume = float.Lerp(second, Goal(AudSo2), elapsed / seconds);
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
            if (fade != _fadesStarted)
                yield break;
        }
        // The rising song keeps the volume of the last step, a shade under its goal, until the next change of volume.
        foreach (var source in (ReadOnlySpan<AudioSource>)[AudSo1, AudSo2])
            if (source != rising)
                source.Stop();
        Fading = false;

        float Goal(AudioSource source) => source == rising ? GlobalVar.BGM * volumeMultiplier : 0;
    }
}
