namespace Tithe.Game;

/// <summary>Plays the music, and the effects that must sound at a place or outlive their object.</summary>
public sealed partial class SoundManager : PersistentService<SoundManager>
{
    public const string MusicVolumeKey = "BGM";
    public const string EffectsVolumeKey = "SFX";

    public static SoundManager sm => Current;

    /// <summary>An <see cref="AudioSource"/> with its <see cref="TempAudioSource"/>, cloned when none is idle.</summary>
    public required Template ASLRPrefab { get; init; }

    /// <summary>One entry for each effect that is still sounding.</summary>
    public List<AudioClip> RecentPlayedClips { get; } = [];

    /// <summary>The idle effect sources.</summary>
    public Queue<SceneObject> AudSoPoll { get; } = [];

    /// <summary>A clip that still sounds from an earlier call is dropped, unless <paramref name="ignorePlayed"/>.</summary>
    public void PlaySFX(AudioClip? clip, float volume, Vec2 position, bool ignorePlayed = false, float maxDistance = 15)
    {
        if (clip is null || (!ignorePlayed && RecentPlayedClips.Contains(clip)))
            return;

        var speaker = AudSoPoll.TryDequeue(out var idle) ? idle : ASLRPrefab.CloneUnder(Object);
        speaker.Active = true;
        speaker.Position = position;
        var source = speaker.Get<AudioSource>();
        source.MaxDistance = maxDistance;
        source.PlayOnce(clip, volume);
        StartRoutine(speaker.Get<TempAudioSource>().Lifetime(clip.Length));

        RecentPlayedClips.Add(clip);
        StartRoutine(SFXWait(clip));
    }

    public void AddToAudioSourcePoll(SceneObject speaker) => AudSoPoll.Enqueue(speaker);

    protected override void OnInstalled()
    {
        if (!Preferences.Has(MusicVolumeKey))
        {
            Preferences.SetFloat(MusicVolumeKey, 1);
            Preferences.SetFloat(EffectsVolumeKey, 1);
        }
        GlobalVar.BGM = Preferences.GetFloat(MusicVolumeKey);
        GlobalVar.SFX = Preferences.GetFloat(EffectsVolumeKey);
        Object.Add(AudSo1);
        Object.Add(AudSo2);
    }

    private IEnumerable<Wait> SFXWait(AudioClip clip)
    {
        yield return Wait.Seconds(clip.Length);
        RecentPlayedClips.Remove(clip);
    }
}
