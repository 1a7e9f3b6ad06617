namespace Tithe.Game;

/// <summary>
/// What every regular enemy does: stand stunned, attack, chase the reaper or go home, and in the end fade away. A
/// species overrides the steps in which it differs.
/// </summary>
public abstract partial class Species : Behaviour, IEnemyKill, IEnemyStun, IEnemyInvencible, IIANoPath
{
    /// <summary>The seconds between two attacks.</summary>
    public float CooldownTime { get; init; }

    /// <summary>Counts as in combat whenever it hunts, also while it stands and strikes.</summary>
    public bool Elite { get; init; }

    /// <summary>The seconds until the next attack may start.</summary>
    public float Cooldown { get; protected set; }

    /// <summary>The seconds of stun that are left.</summary>
    public float Stuned { get; protected set; }

    /// <summary>An attack is due or running.</summary>
    public bool Ataque { get; protected set; }

    /// <summary>The attack that was due has begun.</summary>
    public bool Attacking { get; protected set; }

    public EnemyBody Parts => field ??= Get<EnemyBody>();
    public EnemyBehaviour EB => field ??= Get<EnemyBehaviour>();
    public BaseEnemy BE => Parts.BE;
    public EnemyAI AI => EB.AI;

    protected static SceneObject Reaper => GameManager.gm.Reaper;
    protected float DistanceToReaper => Vec2.Distance(Position, Reaper.Position);
    protected Vec2 DirectionToReaper => Position.DirectionTo(Reaper.Position);

    /// <summary>It acts once a frame, and not once a physics step.</summary>
    protected virtual bool ActsEveryFrame => false;

    /// <summary>A hit staggers it only between two attacks.</summary>
    public virtual void Stun(float time)
    {
        if (Cooldown > 0)
            Stuned = time;
    }

    public virtual void Invencible() { }

    /// <summary>Forgets the reaper, and so goes home.</summary>
    public void NoPath()
    {
        EB.Rage = 0;
        EB.NoPath();
    }

    protected override void OnPhysicsStep()
    {
        if (!ActsEveryFrame && !EB.IsDead())
            Act();
    }

    protected override void OnFrame()
    {
        if (ActsEveryFrame && !EB.IsDead())
            Act();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && !EB.IsDead() && other.Find<BaseReaper>() is { } reaper)
            Touch(reaper);
    }

    /// <summary>One step of its life.</summary>
    protected virtual void Act()
    {
        HoldCombatIfElite();
        Recharge();
        if (Stuned > 0 && !Ataque)
        {
            StandStunned();
            return;
        }
        Decide();
        Face();
    }

    /// <summary>Called in every step from the moment that an attack is due until <see cref="EndAttack"/>.</summary>
    protected abstract void Attack();

    /// <summary>Shows it standing still.</summary>
    protected abstract void ShowIdle();

    /// <summary>Its body or its blow has met the reaper.</summary>
    protected virtual void Touch(BaseReaper reaper) { }

    protected void HoldCombatIfElite()
    {
        if (Elite && EB.IsSighted())
            EB.AddInCombat();
    }

    protected void Recharge()
    {
        if (Cooldown > 0)
            Cooldown -= Time.Delta;
    }

    protected void StandStunned()
    {
        Stuned -= Time.Delta;
        ShowIdle();
        Halt();
    }

    protected void EndAttack() => (Ataque, Attacking, Cooldown) = (false, false, CooldownTime);
}
