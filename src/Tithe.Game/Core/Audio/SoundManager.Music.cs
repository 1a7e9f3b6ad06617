namespace Tithe.Game;

public sealed partial class SoundManager
{
    /// <summary>A fade ends where it stands once this has moved on, whoever started it.</summary>
    private int _songsStarted;

    public AudioSource AudSo1 { get; } = new() { Loop = true };
    public AudioSource AudSo2 { get; } = new() { Loop = true };

    /// <summary>The source that <see cref="Pause"/> paused.</summary>
    public AudioSource? ActiveAudSo { get; private set; }

    public bool Fading { get; private set; }

    /// <summary>The current song's factor on the music volume.</summary>
    public float VolumeMult { get; private set; }

    /// <summary>Crossfades to a song, unless it is playing already.</summary>
    public void PlaySong(AudioClip clip, float volumeMultiplier, float timeToFade)
    {
        if (IsSongAlreadyPlaying(clip))
            return;
        _songsStarted++;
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

    public IEnumerable<Wait> Silence(float timeToFade)
    {
        var source = AudSo1.IsPlaying ? AudSo1 : AudSo2;
        var startVolume = source.Volume;
        return Fade(source, timeToFade, progress => source.Volume = startVolume * (1 - progress));
    }

    private static bool Plays(AudioSource source, AudioClip clip) => source.IsPlaying && source.Clip?.Name == clip.Name;

    private IEnumerable<Wait> FadeTrack(AudioClip clip, float volumeMultiplier, float timeToFade)
    {
        var (rising, falling) = AudSo1.IsPlaying ? (AudSo2, AudSo1) : (AudSo1, AudSo2);
        var oldVolume = falling.Volume;
        rising.Clip = clip;

        // For a change with no fade at all; otherwise the fade's first step takes it to silence before it is heard.
        rising.Volume = GlobalVar.BGM * volumeMultiplier;
        rising.Play();
        return Fade(
            falling,
            timeToFade,
            progress =>
            {
                rising.Volume = progress * GlobalVar.BGM * volumeMultiplier;
                falling.Volume = oldVolume * (1 - progress);
            }
        );
    }

    private IEnumerable<Wait> Fade(AudioSource ending, float seconds, Action<float> setVolumes)
    {
        var song = _songsStarted;
        Fading = true;
        for (var elapsed = 0f; elapsed < seconds; )
        {
            setVolumes(elapsed / seconds);
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
            if (song != _songsStarted)
                yield break;
        }
        ending.Stop();
        Fading = false;
    }
}
