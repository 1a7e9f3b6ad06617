namespace Tithe.Platform;

/// <summary>Plays one clip of its own and any number of one-shots. It falls silent when it stops being live.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The share of <see cref="MaxDistance"/> within which a sound is heard in full.</summary>
    private const float FullVolumeShare = 0.45f;
    private const float WidestPan = 0.5f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/> each time the source becomes live.</summary>
    public bool PlayOnWaking { get; set; }

    /// <summary>From 0 to 1; it scales the one-shots too.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of everything that this source plays, also of what already sounds.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0.05f, 4);
    } = 1;

    /// <summary>How far from the camera it is heard: about 15 for a thing in the world. Left alone, everywhere.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>One-shots count. Sounds run in real time, so they end while the game is paused too.</summary>
    public bool IsPlaying => VoiceCount > 0 && !IsPaused;

    internal bool IsPaused { get; private set; }
    internal int VoiceCount { get; set; }
    internal bool IsOutOfEarshot => FromListener.Length >= MaxDistance;

    private Vec2 FromListener =>
        float.IsFinite(MaxDistance) && Camera.Main is { } listener ? Position - listener.Position : default;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Engine.Current.Audio.Stop(this, oneShotsToo: false);
        Start(Clip, 1, oneShot: false);
    }

    /// <summary>Plays a clip over whatever already sounds; no clip, no sound.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1) => Start(clip, MathF.Max(0, volume), oneShot: true);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        Engine.Current.Audio.Stop(this, oneShotsToo: true);
        IsPaused = false;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>The gain for the left ear as x and for the right as y.</summary>
    internal Vec2 EarGains()
    {
        var offset = FromListener;
        if (offset.Length == 0)
            return new Vec2(Volume, Volume);
        var gain = Volume * Maths.InverseLerp(MaxDistance, MaxDistance * FullVolumeShare, offset.Length);
        var pan = WidestPan * Math.Clamp(offset.X / MaxDistance, -1, 1);
        return new Vec2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * gain;
    }

    protected override void OnEnabled()
    {
        if (PlayOnWaking)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void Start(AudioClip? clip, float volume, bool oneShot)
    {
        // Not IsLive: a neighbour on the same object may wake, and play, a moment before this source does.
        if (clip is null || !Enabled || IsDestroyed || !Object.ActiveInScene)
            return;
        IsPaused = false;
        Engine.Current.Audio.Start(this, clip, volume, oneShot);
    }
}
