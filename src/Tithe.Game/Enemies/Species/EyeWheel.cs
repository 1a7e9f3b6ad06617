namespace Tithe.Game;

/// <summary>A rolling wheel that nothing hurts until it has knocked itself out on a wall, a chest or another enemy.</summary>
public sealed class EyeWheel : Charger
{
    public const string IdleState = "FireSnailIdle";
    public const string WalkState = "FireSnailWalk";
    public const string RollState = "FireSnailRoll";
    public const string ConfusedState = "FireSnailConfused";
    public const string DeadState = "FireSnailDead";
    private const float KnockOutSeconds = 3;
    private const float DegreesPerUnit = 90;
    private const float RollDegreesPerSecond = 480;

    public required Animator Anim { get; init; }

    /// <summary>The marker that is shown while it can be hurt.</summary>
    public required SceneObject KnockedOut { get; init; }

    /// <summary>Hides itself again.</summary>
    public required SceneObject FireImpact { get; init; }
    public required BlockedHit Block { get; init; }
    public required AudioClip Impact { get; init; }
    public AudioClip? RollSound { get; init; }

    /// <summary>The damage of its touch at difficulty 1.</summary>
    public required int AttackPower { get; init; }

    protected override float ChargeForce => 900;

    public override void Invencible() => Block.Show(Parts.AudSo);

    protected override void OnStarted() => BE.Invencibility = true;

    protected override void Steer()
    {
        Recharge();
        if (Stuned > 0)
        {
            Stuned -= Time.Delta;
            return;
        }
        if (KnockedOut.Active)
            (BE.Invencibility, KnockedOut.Active) = (true, false);
        Decide();
        Face();
        if (Attacking)
            Spin(RollDegreesPerSecond);
        else if (AI.move)
            Spin(Momentum.Length * DegreesPerUnit);
    }

    // It changes its look only where it decides something: otherwise it keeps the last, a daze as much as a roll.
    protected override void Chase()
    {
        base.Chase();
        Anim.Play(WalkState);
    }

    protected override void Confront()
    {
        base.Confront();
        if (!Ataque)
            ShowIdle();
    }

    protected override void GoToSpawn()
    {
        var wasMoving = AI.move;
        base.GoToSpawn();
        if (AI.move)
            Anim.Play(WalkState);
        else if (wasMoving)
            ShowIdle();
    }

    protected override void OnChargeBegun()
    {
        Anim.Play(RollState);
        Parts.AudSo.PlayEffect(RollSound);
    }

    protected override void OnChargeSpent() => EndRoll();

    protected override void Touch(BaseReaper reaper)
    {
        reaper.TakeDamage(BE.Difficulty * AttackPower, DirectionToReaper);
        Parts.rb.Velocity = -Momentum;
        Bateu();
    }

    protected override void Ram(BaseEnemy other)
    {
        other.EnemyDamage(BE.Difficulty * AttackPower, Object);
        other.Find<Body>()?.Velocity = Momentum;
        KnockOut(rebound: Vec2.Zero);
    }

    protected override void CrashInto(string tag) => KnockOut(rebound: -Momentum);

    protected override void ShowIdle() => Anim.Play(IdleState);

    protected override void ShowDead()
    {
        EndRoll();
        Anim.Play(DeadState);
        KnockedOut.Active = false;
    }

    private void Spin(float degreesPerSecond) =>
        Parts.GFX.Rotate(-Parts.GFX.LocalScale.X * degreesPerSecond * Time.Delta);

    /// <summary>Only the end of a roll sets it upright; a wheel that walks stops at whatever angle it had.</summary>
    private void EndRoll()
    {
        StopAttack();
        Parts.GFX.LocalAngle = 0;
    }

    private void Bateu()
    {
        EndRoll();
        Parts.AudSo.PlayEffect(Impact);
        FireImpact.Active = true;
    }

    private void KnockOut(Vec2 rebound)
    {
        Bateu();
        // Whatever path it was following it goes on following, dazed.
        Parts.rb.Velocity = rebound;
        (Stuned, KnockedOut.Active, BE.Invencibility) = (KnockOutSeconds, true, false);
        Anim.Play(ConfusedState);
        ShakeCam.Instance.ShakeCamera(5, 0.3f);
    }
}
