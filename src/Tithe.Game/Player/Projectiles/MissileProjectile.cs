namespace Tithe.Game;

/// <summary>A straight shot that may burst into shards and leave a pool on the ground.</summary>
public sealed class MissileProjectile : StraightProjectile
{
    private const int ShardsInBurst = 8;
    private const float BurstInterval = 1;

    private float _pulseTimer;
    private float _antiCrashCooldown;

    public AudioClip? HitSound { get; init; }

    /// <summary>The impact takes the projectile's scale.</summary>
    public bool ScaleFX { get; init; }

    public Template<StatusArea>? StatusArea { get; init; }

    /// <summary>The shard that it bursts into at a wall and at the end of its range.</summary>
    public Template<MissileProjectile>? ChildProjectile { get; init; }

    public AudioClip? ChildSound { get; init; }

    /// <summary>It also bursts every second on its way.</summary>
    public bool Pulse { get; init; }

    /// <summary>A fixed point of the world: while a wall stands there, bursts come out empty.</summary>
    public Vec2? PositionCheck { get; init; }

    /// <summary>Sends out a star of shards, at most once a second.</summary>
    public void ShardBurst()
    {
        if (ChildProjectile is null || _antiCrashCooldown > 0)
            return;
        if (PositionCheck is not { } point || Physics.OverlapCircle(point, 0.5f, LayerRules.Walls) is null)
        {
            for (var shard = 0; shard < ShardsInBurst; shard++)
            {
                var rotation = Object.Rotation with { Z = shard * 360f / ShardsInBurst };
                ChildProjectile.Clone(Position, rotation).IsEnemy(Base.Enemy);
            }
        }
        (_pulseTimer, _antiCrashCooldown) = (0, BurstInterval);
        AudSo?.PlayEffect(ChildSound);
    }

    public void GenerateStatusArea() => StatusArea?.Clone(Position).SetEnemy(Base.Enemy, Base.GetAttack());

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Stop)
            return;
        if (_antiCrashCooldown > 0)
            _antiCrashCooldown -= Time.Delta;
        if (Pulse && (_pulseTimer += Time.Delta) >= BurstInterval)
            ShardBurst();
    }

    protected override void Expire()
    {
        ShardBurst();
        EndIt();
    }

    protected override void End(SceneObject impact)
    {
        if (HitSound is not null)
            SoundManager.sm.PlaySFX(HitSound, GlobalVar.SFX, Position, ignorePlayed: true);
        if (ScaleFX)
            impact.LocalScale = Object.LocalScale;
        GenerateStatusArea();
        base.End(impact);
    }
}
