namespace Tithe.Game;

/// <summary>An enemy that attacks by charging along a straight line, which it shows on the ground as it goes.</summary>
public abstract class Charger : Species
{
    /// <summary>Slower than this, it bumps into a wall or a chest without crashing.</summary>
    private const float CrashSpeed = 5;
    private const float LongestCharge = 3;

    private Vec2 _chargeStart;
    private Vec2 _pathEnd;
    private float _timeAttacking;

    public required SceneObject AttackCollision { get; init; }

    /// <summary>A bar one unit long from its origin along +x.</summary>
    public required SceneObject RollPath { get; init; }
    public required float MaxRollDistance { get; init; }
    public LayerMask WhatIsWall { get; init; } = LayerRules.Walls;

    protected Vec2 AtkDir { get; private set; }

    /// <summary>The velocity from before the step, in which a wall may have stopped the body.</summary>
    protected Vec2 Momentum { get; private set; }

    protected override float DeathVolume => 0.2f;

    /// <summary>The point from which a charge is aimed at the reaper.</summary>
    protected virtual Vec2 AimedFrom => Position;

    /// <summary>The push is a sixtieth of this.</summary>
    protected abstract float ChargeForce { get; }

    public sealed override void Stun(float time) { }

    protected sealed override void Act()
    {
        Momentum = Parts.rb.Velocity;
        Steer();
    }

    /// <summary>One step of its life.</summary>
    protected abstract void Steer();

    protected abstract void OnChargeBegun();

    /// <summary>The charge has run its full length or time.</summary>
    protected abstract void OnChargeSpent();

    protected abstract void Ram(BaseEnemy other);

    protected abstract void CrashInto(string tag);

    /// <summary>It glides on while it takes aim.</summary>
    protected override void Confront()
    {
        AI.StartMoving(false, false);
        Ataque = Cooldown <= 0;
    }

    protected override void Attack()
    {
        if (!Attacking)
        {
            BeginCharge();
            return;
        }
        _timeAttacking += Time.Delta;
        Parts.rb.AddForce(AtkDir * (ChargeForce * Time.Delta));
        ShowPath();
        if (Vec2.Distance(Position, _chargeStart) >= MaxRollDistance || _timeAttacking > LongestCharge)
            OnChargeSpent();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (EB.IsDead())
            return;
        if (other.Tag == Tags.Enemy && other.Find<BaseEnemy>() is { } enemy)
            Ram(enemy);
        else if (other.Tag is Tags.Wall or Tags.Bau && Momentum.Length > CrashSpeed)
            CrashInto(other.Tag);
        else
            base.OnTriggerEnter(other);
    }

    protected void StopAttack()
    {
        EndAttack();
        (AttackCollision.Active, RollPath.Active) = (false, false);
    }

    private void BeginCharge()
    {
        (Attacking, AtkDir, _chargeStart, _timeAttacking) = (true, AimedFrom.DirectionTo(Reaper.Position), Position, 0);
        _pathEnd =
            Physics.Ray(Position, AtkDir, MaxRollDistance, WhatIsWall)?.Point ?? Position + AtkDir * MaxRollDistance;
        ShowPath();
        (AttackCollision.Active, RollPath.Active) = (true, true);
        OnChargeBegun();
    }

    private void ShowPath()
    {
        RollPath.Angle = AtkDir.Angle;
        // Nothing is left once the end is behind it, so that no bar grows again ahead of one that flies on through a
        // wall.
        var ahead = _pathEnd - Position;
        RollPath.LocalScale = new Vec2(Vec2.Dot(ahead, AtkDir) > 0 ? ahead.Length : 0, 0.1f);
    }
}
