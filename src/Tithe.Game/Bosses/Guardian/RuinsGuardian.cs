/*
 * Takes the guardian from dark stone through its fight to its defeat. TurnOn brightens it and
 * TurnIdle sets it idling; StartFighting then starts Fight, an endless loop that takes turns
 * between Chase and an attack picked at random. Harm by touch runs apart from that loop, through
 * the trigger callbacks and Touch, and needs no fight. Changes of look go through ChangeAnimation,
 * which keeps ActiveState and the animator in step.
 */
namespace Tithe.Game;

/// <summary>Walks after the reaper and, every three seconds, punches, spins or shoots: never the same twice running.</summary>
public sealed partial class RuinsGuardian : StoryBoss
{
    private const float KeepsAway = 3;
    private static readonly Color Dormant = new(0.45f, 0.47f, 0.58f, 1);

    /// <summary>
    /// How far it has brightened, from 0 to 1. As a field it outlasts the routine, so a second
    /// TurnOn goes on from there rather than from the dark.
    /// </summary>
    private float _awake;
    /// <summary>
    /// Seconds of contact since the last hurt.
    /// </summary>
    private float _timeTouch;
    /// <summary>
    /// The frame whose contact was counted last, or -1 before the first.
    /// </summary>
    private int _touchedIn = -1;

    public required EnemyBody Body { get; init; }
    public required EnemyAI AI { get; init; }
    public required Animator Anim { get; init; }
    public required int AttackPower { get; init; }
    public required ParticleEmitter PS { get; init; }
    public required AudioClip Awaken { get; init; }

    public RuinsGuardianState ActiveState { get; private set; } = RuinsGuardianState.Off;

    public override BossReward Reward => BossReward.Guardian;

    /// <summary>The animator's state for each of its own.</summary>
    public static string StateName(RuinsGuardianState state) =>
        state switch
        {
            RuinsGuardianState.Punch => "RuinsGuardianHit",
            RuinsGuardianState.Tornado => "RuinsGuardianTornado",
            RuinsGuardianState.Shot => "RuinsGuardianShot",
            RuinsGuardianState.Off => "RuinsGuardianOff",
            RuinsGuardianState.On => "RuinsGuardianAwake",
            _ => "RuinsGuardianIdle",
        };

    protected override bool SparesReaper => false;

    public void TurnOn()
    {
        ChangeAnimation(RuinsGuardianState.On);
        StartRoutine(Brighten());
    }

    public void TurnIdle()
    {
        ChangeAnimation(RuinsGuardianState.Idle);
        PS.Play();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Body.sr.Color = Dormant;
    }

    protected override void StartFighting() => StartRoutine(Fight());

    protected override void StopFighting()
    {
        Halt();
        // The fight can end in the middle of an attack, so all that an attack may have left on
        // goes off here. The white set next also brings back a body that the tornado had faded.
        PunchBox.Active = PunchShatter.Active = Funnel.Active = Hand.Object.Active = TornadoBC.Enabled = false;
        (Body.sr.Color, Body.Tangible) = (Color.White, false);
        // Each punch hands its debris to this object, so none may follow once it is gone.
        DebrisMaster.Destroy();
        PS.Stop();
        ChangeAnimation(RuinsGuardianState.Off);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            Touch(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The body and the whirlwind may both touch him: the time is counted once a frame.
        if (other.Tag != Tags.Player || _touchedIn == Time.Frame)
            return;
        _touchedIn = Time.Frame;
        // Touch sets the time back to 0. At a quarter second a frame, the fourth frame reaches
        // exactly 1 and does nothing, and the fifth hurts.
        if ((_timeTouch += Time.Delta) > 1)
            Touch(other);
    }

    /// <summary>Its stone hurts at a touch, asleep or awake.</summary>
    private void Touch(Collider reaper)
    {
        // Reset on entering too, so that the first hurt is not followed by another from
        // OnTriggerStay within the same second.
        _timeTouch = 0;
        reaper
            .Find<BaseReaper>()
            ?.TakeDamage(Enemy.Difficulty * AttackPower, Position.DirectionTo(reaper.Position) * 2, PowerType.None);
    }

    private IEnumerable<Wait> Brighten()
    {
        while (_awake < 1)
        {
            _awake = MathF.Min(1, _awake + Time.Delta);
            Body.sr.Color = Color.Lerp(Dormant, Color.White, _awake);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Fight()
    {
        yield return Wait.For(Chase(seconds: 2, KeepsAway));
        // No roll equals -1, so the first attack is free. After it, a repeat is rolled again at
        // once, without a frame passing.
        for (var last = -1; ; )
        {
            var next = Dice.Range(0, 3);
            if (next == last)
                continue;
            last = next;
            yield return Wait.For(
                next switch
                {
                    0 => Tornado(),
                    1 => SpawnBullets(),
                    _ => PunchGround(),
                }
            );
            ChangeAnimation(RuinsGuardianState.Idle);
            yield return Wait.For(Chase(seconds: 3, KeepsAway));
        }
    }

    private IEnumerable<Wait> Chase(float seconds, float stopsAt)
    {
        for (; seconds > 0; seconds -= Time.Delta)
        {
            // Measured anew each frame, so it sets off again as soon as the reaper steps out of
            // reach.
            if (Vec2.Distance(Position, Reaper.Position) <= stopsAt)
                Halt();
            else
                AI.WalkTo(Reaper.Position);
            // When it hardly moves sideways it keeps its facing, rather than flicker between left
            // and right.
            if (MathF.Abs(Body.rb.Velocity.X) >= 0.1f)
                Face(Body.rb.Velocity.X);
            yield return Wait.NextFrame;
        }
        // The last frame may have left it walking, and the attacks that follow aim from a
        // standstill.
        Halt();
    }

    private void Halt() => AI.StartMoving(false, true);

    private void Face(float x)
    {
        // A sign of 0 would squeeze the picture to no width, so it keeps the side it faced.
        if (x != 0)
            Body.GFX.LocalScale = (MathF.Sign(x), 1);
    }

    private void ChangeAnimation(RuinsGuardianState state) => Anim.Play(StateName(ActiveState = state));
}
