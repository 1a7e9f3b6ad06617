namespace Tithe.Game;

/// <summary>A slow bubble that pops on what it meets; its splash does the damage.</summary>
public sealed class Bubble : Projectile
{
    public const string PopTrigger = "Pop";

    private const float Range = 15;

    private Vec2 _startPosition;

    public required Template<BubbleImpact> Impact { get; init; }

    /// <summary>Shown while the bubble is an enemy's.</summary>
    public required SceneObject EvilGlow { get; init; }

    public required AudioClip Pop { get; init; }

    public override void IsEnemy(bool enemy)
    {
        base.IsEnemy(enemy);
        // The attacks of one side never meet each other, but any two bubbles must.
        Object.Layer = Layers.Default;
        if (EvilGlow.Exists())
            EvilGlow.Active = enemy;
    }

    /// <summary>Called at the end of the pop animation.</summary>
    public void Die() => StartRoutine(WaitToSoundFinished());

    protected override void OnStarted()
    {
        base.OnStarted();
        _startPosition = Position;
    }

    protected override void OnFrame()
    {
        if (Stop)
            return;
        MoveAhead();
        if (Vec2.Distance(_startPosition, Position) <= Range)
            return;
        Splash();
        Die();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Stop || other.Tag != Tags.Wall && !IsOpponent(other) && other.Find<Bubble>() is null)
            return;
        Splash();
        Get<Animator>().SetTrigger(PopTrigger);
        AudSo?.PlayEffect(Pop);
    }

    private void Splash()
    {
        Impact.Clone(Position, Object.Rotation).IsBad(Base.Enemy, DamageToReaper);
        Disarm();
    }
}
