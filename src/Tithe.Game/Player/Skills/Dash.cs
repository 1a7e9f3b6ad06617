namespace Tithe.Game;

/// <summary>A skill that starts the reaper's dash.</summary>
public sealed class Dash : SkillBehaviour
{
    public required float Impulse { get; init; }
    public required float Duration { get; init; }
    public required AudioClip DashSound { get; init; }

    /// <summary>The colour of an after-image at its birth.</summary>
    public required Color Cor { get; init; }

    /// <summary>The colour that an after-image fades to.</summary>
    public required Color Final { get; init; }

    public bool Shake { get; init; }
    public ParticleEmitter? Particles { get; init; }

    /// <summary>Active during the dash, to cut what it passes through.</summary>
    public SceneObject? HitBox { get; init; }

    protected override void Cast()
    {
        var control = Reaper.Get<PlayerControl>();
        if (control.freeze || control.Dashing)
            return;
        Pay();
        control.StartDash(Impulse, Duration, Cor, Final, Particles, HitBox, null);
        AudSo.PlayEffect(DashSound, 0.15f);
        if (Shake)
            ShakeCam.Instance.ShakeCamera(4, 0.2f);
    }
}
