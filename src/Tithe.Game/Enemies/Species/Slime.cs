/*
 * Drives a slime whose hop is both its attack and its way of moving. HopTo renews the target on
 * each call, but starts a hop only when the cooldown is out and none is running. Attack resets the
 * hop's clock, and OnFrame then feeds Jump, which sets the poses, switches AI.move and ends the
 * hop. Between hops Wobble plays.
 */
namespace Tithe.Game;

/// <summary>Moves only by hopping, and hurts by touch. A big one splits in four when it dies.</summary>
public sealed class Slime : Species
{
    private const int Squat = 0;
    private const int Airborne = 1;
    private const int Apex = 2;
    private const int Landed = 3;
    private const int Swollen = 4;
    private const int Burst = 5;
    private static readonly float[] PausesAfterSplitting = [0.1f, 0.15f, 0.05f, 0];

    private float _idleTime;
    private float _jumpTime;
    private float _takeOffTime;

    public enum SlimeStates
    {
        Idle,
        Jump,
        Dead,
    }

    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>The damage of its touch for each step of difficulty.</summary>
    public required float Power { get; init; }
    public PowerType Aflingir { get; init; }

    /// <summary>What it splits into. Having one makes it a big slime.</summary>
    public Template<Slime>? SmallSlime { get; init; }
    public required SceneObject SlimeImpact { get; init; }
    public required AudioClip Splash { get; init; }

    /// <summary>
    /// Death is asked first, since it can come in mid-hop with Ataque still set; OnFrame then
    /// leaves the burst pose alone.
    /// </summary>
    public SlimeStates State =>
        EB.IsDead() ? SlimeStates.Dead
        : Ataque ? SlimeStates.Jump
        : SlimeStates.Idle;

    protected override void OnFrame()
    {
        if (State == SlimeStates.Idle)
            Wobble();
        else if (State == SlimeStates.Jump)
            Jump(_jumpTime += Time.Delta);
    }

    /// <summary>It goes on steering in the air.</summary>
    protected override void Decide()
    {
        if (EB.IsSighted())
            Move();
        else
            GoToSpawn();
    }

    protected override void Chase() => HopTo(Reaper.Position);

    protected override void Confront() { }

    protected override void GoToSpawn()
    {
        // While it looks for the reaper, EnemyBehaviour stops measuring this once it is 1 or less,
        // so a slime that got home counts as there until its next hunt.
        if (EB.EnemyFromSpawn > 1)
            HopTo(EB.StartPoint);
        else
            base.GoToSpawn();
    }

    protected override void Attack()
    {
        // From the squat it needs no new pose to take off, and sets out only as it leaves the ground.
        _takeOffTime = Parts.sr.Sprite == Sprites[Squat] ? 0.4f : 0.1f;
        (Ataque, _jumpTime) = (true, 0);
    }

    protected override void Face()
    {
        if (AI.move)
            FlipByVelocity();
    }

    protected override void Touch(BaseReaper reaper) =>
        reaper.TakeDamage(Power * BE.Difficulty, DirectionToReaper, Aflingir);

    protected override void ShowIdle() => Show(Squat);

    protected override void ShowDead() => Show(Burst);

    protected override void PlayDeathSound() => SoundManager.sm.PlaySFX(Death, GlobalVar.SFX * 0.1f, Position);

    protected override IEnumerable<Wait> Disapear()
    {
        // The split runs beside the fade and both are awaited, because it still reads this
        // object's position up to the fourth arrival, after about 0.1 + 0.15 + 0.05 = 0.3 seconds.
        var split = StartRoutine(SpawnSlimes());
        yield return Wait.For(FadeOut());
        yield return Wait.For(split);
        Object.Destroy();
    }

    private void Show(int pose) => Parts.sr.Sprite = Sprites[pose];

    private void HopTo(Vec2 target)
    {
        AI.Target = target;
        if (Cooldown <= 0 && !Ataque)
            Attack();
    }

    private void Wobble()
    {
        // Up to 0.2 s the last pose stays, then it squats, and past 0.4 s it swells and the clock
        // restarts. Attack times the take-off by the pose it finds.
        _idleTime += Time.Delta;
        if (_idleTime > 0.2f)
            Show(_idleTime > 0.4f ? Swollen : Squat);
        if (_idleTime > 0.4f)
            _idleTime = 0;
    }

    private void Jump(float time)
    {
        // Each case tests only a lower bound, so the latest must come first. The hop squats until
        // 0.4 s, is airborne until 1 s with the apex from 0.6 to 0.8, and stays landed until 1.2
        // s.
        switch (time)
        {
            case > 1.2f:
                Show(Squat);
                EndAttack();
                break;
            case > 1:
                Land();
                break;
            case > 0.1f:
                Show(
                    time is > 0.6f and <= 0.8f ? Apex
                    : time > 0.4f ? Airborne
                    : Squat
                );
                AI.move = time > _takeOffTime;
                break;
        }
    }

    private void Land()
    {
        Show(Landed);
        Halt();
        if (!SlimeImpact.Active)
            Parts.AudSo.PlayEffect(Splash);
        SlimeImpact.Active = true;
    }

    private IEnumerable<Wait> SpawnSlimes()
    {
        if (SmallSlime is null)
            yield break;
        foreach (var pause in PausesAfterSplitting)
        {
            // At most one unit away; if that spot is not free, the small one arrives at the big
            // one's own position.
            var place = Position + Dice.InsideUnitCircle();
            Arrivals.Bring(SmallSlime, Arrivals.IsFree(place, Position) ? place : Position, Object, Object.Parent);
            yield return Wait.Seconds(pause);
        }
    }
}
