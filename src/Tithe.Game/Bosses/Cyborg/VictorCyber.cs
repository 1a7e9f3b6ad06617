/*
 * Runs the cyborg's fight on top of StoryBoss, which calls StartFighting and StopFighting. Fight
 * loops for as long as the routine lives: it picks an attack, waits for it to end, then walks
 * after the reaper for a cooldown. OnFrame watches his health beside that loop and opens the gates
 * once. Animations go through ChangeAnimation, which keeps ActiveState in step with the animator,
 * and CallTheStorm relies on that state.
 */
namespace Tithe.Game;

/// <summary>Rolls after the reaper between a shot, a flail and a storm. From half health on, his gates send bomb bots.</summary>
public sealed partial class VictorCyber : StoryBoss
{
    public enum VictorStates
    {
        Idle,
        Shot,
        Flail,
        Dead,
        Lightning,
    }

    public required EnemyBody Body { get; init; }
    public required EnemyAI AI { get; init; }
    public required Animator Anim { get; init; }
    public required IReadOnlyList<BombGate> Gates { get; init; }
    public required float MinDistanceFromPlayer { get; init; }

    public VictorStates ActiveState { get; private set; }
    public bool GatesOn { get; private set; }

    public override BossReward Reward => BossReward.Cyborg;

    /// <summary>The picture of the gun, which is turned over to keep its light side up.</summary>
    private SpriteRenderer Gun => field ??= Arm.Children[0].Get<SpriteRenderer>();

    /// <summary>
    /// With false, Kill does not make the reaper invincible, so he can still die during the defeat,
    /// and FadeAway then leaves no rewards.
    /// </summary>
    protected override bool SparesReaper => false;

    /// <summary>The animator's state for each of his own.</summary>
    public static string StateName(VictorStates state) =>
        state switch
        {
            VictorStates.Shot => "VictorGun",
            VictorStates.Flail => "VictorFlail",
            VictorStates.Dead => "VictorDead",
            VictorStates.Lightning => "VictorLightining",
            _ => "VictorIdle",
        };

    protected override void StartFighting() => StartRoutine(Fight());

    protected override void StopFighting()
    {
        Halt();
        Body.Tangible = false;
        // The attack routines were stopped midway and will not hide their own arms, so every one
        // is hidden here.
        Arm.Active = FlailArm.Active = FakeRotateArm.Active = FakeRotateArmDown.Active = false;
        LightningMaster.Active = false;
        SwitchGates(on: false);
        ChangeAnimation(VictorStates.Dead);
    }

    protected override void OnFrame()
    {
        // GatesOn is set once and stays set, even after StopFighting has switched the gates off,
        // so they are opened a single time in a fight.
        if (Phase == BossPhase.Fighting && !GatesOn && IsWounded)
            SwitchGates(on: GatesOn = true);
    }

    private IEnumerable<Wait> Fight()
    {
        // No attack has the number -1, so the first pick is free. After that a repeat is rolled
        // again at once, without waiting a frame, and the same attack never comes twice running.
        for (var last = -1; ; )
        {
            var next = Dice.Range(0, 3);
            if (next == last)
                continue;
            last = next;
            // Calling an iterator method runs none of its body; the attack begins when the routine
            // waits for it below. The number is the seconds of walking afterwards.
            var (attack, cooldown) = next switch
            {
                0 => (Atirar(), 2),
                1 => (Rodar(), 2),
                _ => (CallTheStorm(), 1),
            };
            yield return Wait.For(attack);
            ChangeAnimation(VictorStates.Idle);
            yield return Wait.For(MoveToPlayer(cooldown));
        }
    }

    private IEnumerable<Wait> MoveToPlayer(float seconds)
    {
        for (; seconds > 0; seconds -= Time.Delta)
        {
            if (Vec2.Distance(Position, Reaper.Position) > MinDistanceFromPlayer)
                AI.WalkTo(Reaper.Position);
            else
                Halt();
            // He faces the way he really moves. Speeds below 0.1 are ignored, so that he does not
            // flicker from side to side when almost still.
            Face(Body.rb.Velocity.X, least: 0.1f);
            yield return Wait.NextFrame;
        }
        Halt();
    }

    /// <summary>Stands for a while and keeps the reaper before his face and his gun.</summary>
    private IEnumerable<Wait> LockOn(float seconds)
    {
        for (; seconds > 0; seconds -= Time.Delta)
        {
            Face(Reaper.Position.X - Position.X);
            Arm.Angle = (Reaper.Position - Position).Angle;
            // With the reaper on his left the arm points near 180 degrees, which would show the
            // gun upside down.
            Gun.FlipY = Position.X > Reaper.Position.X;
            yield return Wait.NextFrame;
        }
    }

    private void Face(float x, float least = float.Epsilon)
    {
        // The default least shuts out only zero, whose sign of 0 would squash the picture to no
        // width. He then keeps the side he faced.
        if (MathF.Abs(x) >= least)
            Body.GFX.LocalScale = (MathF.Sign(x), 1);
    }

    private void Halt() => AI.StartMoving(false, true);

    private void SwitchGates(bool on)
    {
        foreach (var gate in Gates)
            gate.IsOn(on);
    }

    private void ChangeAnimation(VictorStates state) => Anim.Play(StateName(ActiveState = state));
}
