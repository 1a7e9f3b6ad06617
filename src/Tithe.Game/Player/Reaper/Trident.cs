namespace Tithe.Game;

/// <summary>The water dash: a weapon's art with a price in mana and a cooldown of its own.</summary>
public sealed class Trident : Behaviour
{
    private const float ManaCost = 5;
    private const float Recharge = 0.5f;

    public required float Impulse { get; init; }
    public required float Duration { get; init; }
    public required AudioClip DashSound { get; init; }

    /// <summary>The colour of a fresh after-image, which fades to <see cref="Final"/>.</summary>
    public required Color Cor { get; init; }

    public required Color Final { get; init; }
    public bool Shake { get; init; }
    public ParticleEmitter? Particles { get; init; }
    public SceneObject? HitBox { get; init; }
    public SceneObject? Explosion { get; init; }
    public float Cooldown { get; private set; }

    /// <summary>Takes its mana whether or not that much is left.</summary>
    public void WaterDash()
    {
        var control = GameManager.gm.Reaper.Get<PlayerControl>();
        if (Cooldown > 0 || control.freeze || control.Dashing)
            return;
        GlobalVar.Mana -= ManaCost;
        control.StartDash(Impulse, Duration, Cor, Final, Particles, HitBox, Explosion);
        Get<AudioSource>().PlayEffect(DashSound, 0.5f);
        Cooldown = Recharge;
        if (Shake)
            ShakeCam.Instance.ShakeCamera(4, 0.2f);
    }

    protected override void OnFrame()
    {
        if (Cooldown > 0)
            Cooldown -= Time.Delta;
    }
}
