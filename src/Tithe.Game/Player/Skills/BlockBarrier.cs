namespace Tithe.Game;

/// <summary>A shield that sends the other side's projectiles back as its own.</summary>
public sealed class BlockBarrier : Behaviour
{
    public required AudioClip Reflect { get; init; }

    /// <summary>An enemy holds it.</summary>
    public bool Enemy { get; init; }

    protected override void OnEnabled() => Ring(0.2f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<BaseSkill>()?.Enemy != !Enemy || other.Find<IProjectileEnemy>() is not { } projectile)
            return;
        projectile.IsEnemy(Enemy);
        other.Object.Rotation = other.Object.Rotation with { Z = other.Object.Angle - 180 };
        Ring(0.6f);
    }

    private void Ring(float volume) => Object.FindInParents<AudioSource>()?.PlayEffect(Reflect, volume);
}
