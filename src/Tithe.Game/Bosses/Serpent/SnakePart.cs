namespace Tithe.Game;

/// <summary>A segment of the serpent: it burns to the touch, breathes fire when it is foremost, and leaves a bomb.</summary>
public sealed class SnakePart : SnakeFire, IEnemyKill
{
    private const float BreathRange = 2.5f;

    public required SceneObject FireRing { get; init; }
    public required Template SnakeBomb { get; init; }
    public required AudioClip FireShatter { get; init; }
    public bool Dead { get; private set; }

    public void Kill()
    {
        SnakeBomb.Clone(Position, Object.Rotation);
        Dead = true;
    }

    protected override void Attack()
    {
        if (Vec2.Distance(Position, Reaper) >= BreathRange)
            return;
        FireRing.Active = true;
        Get<AudioSource>().PlayEffect(FireShatter);
        Cooldown = 1.5f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            other.Get<BaseReaper>().TakeDamage(1, Position.DirectionTo(other.Position), PowerType.Fire);
    }
}
