namespace Tithe.Game;

/// <summary>How one kind of dash moves, looks and sounds.</summary>
public sealed record DashMove
{
    public required float Impulse { get; init; }
    public required float Duration { get; init; }
    public required AudioClip DashSound { get; init; }

    /// <summary>The colour of a fresh after-image, which fades to <see cref="Final"/>.</summary>
    public required Color Cor { get; init; }

    public required Color Final { get; init; }
    public bool Shake { get; init; }
    public ParticleEmitter? Particles { get; init; }

    /// <summary>Active during the dash, to cut what it passes through.</summary>
    public SceneObject? HitBox { get; init; }

    /// <summary>Shown when the dash is over.</summary>
    public SceneObject? Explosion { get; init; }

    /// <summary>Sends the reaper off, unless it is held or dashing already.</summary>
    public bool TryStart(AudioSource source, float volume)
    {
        var control = GameManager.gm.Reaper.Get<PlayerControl>();
        if (control.freeze || control.Dashing)
            return false;
        control.StartDash(this);
        source.PlayEffect(DashSound, volume);
        if (Shake)
            ShakeCam.Instance.ShakeCamera(4, 0.2f);
        return true;
    }
}
