/*
 * Picks and plays the shadow's moves. OnFrame starts Attack when the cooldown is over; Attack
 * chooses a move, first sinks and glides to the centre unless it is a dash, waits for the move to
 * finish and sets the next cooldown. The moves that follow a glide begin with the collider off, so
 * they have to call Rise themselves. A dash shares _dashDirection with the trigger code, which
 * clears it to end the run.
 */
namespace Tithe.Game;

public sealed partial class TheShadow
{
    private const int CirclePoints = 8;
    private const float CircleRadius = 5;
    private const float DashSpeed = 10;
    private const float DashReach = 14;

    private IEnumerable<Wait> Attack()
    {
        Attacking = true;
        currentMove = ChooseMove();
        if (currentMove != TheShadowMoveset.Dash)
            yield return Wait.For(GlideToCentre());
        yield return Wait.For(
            currentMove switch
            {
                TheShadowMoveset.Clone => CloneMove(),
                TheShadowMoveset.Gravity => GravityPit(),
                TheShadowMoveset.Dash => Dash(),
                _ => PulseExplosion(),
            }
        );
        _cooldown = currentMove == TheShadowMoveset.Gravity ? 2 : 1;
        Attacking = false;
    }

    private TheShadowMoveset ChooseMove()
    {
        // The upper bound keeps Pulse out until half life, which relies on it standing last in the
        // enum. A move other than Dash is drawn again if it was the last one; as currentMove
        // starts out as Clone, the first attack is not Clone.
        TheShadowMoveset nextMove;
        do nextMove = (TheShadowMoveset)Dice.Range(0, HalfLife ? 4 : 3);
        while (nextMove == currentMove && nextMove != TheShadowMoveset.Dash);
        // The first choice made below half health is Pulse, whatever was drawn: with a maximum of
        // 100, at 49 but not at 50.
        if (HalfLife || Body.BE.HP >= Body.BE.GetMaxHP() / 2)
            return nextMove;
        HalfLife = true;
        return TheShadowMoveset.Pulse;
    }

    private IEnumerable<Wait> GlideToCentre()
    {
        Sink();
        yield return Wait.Seconds(1);
        yield return Wait.For(Gliding.To(Object, CenterOfArena, 2 * CloneSpeed));
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerable<Wait> CloneMove()
    {
        // Off the enemies' layer, so that the aim does not give it away.
        Object.Layer = Layers.Default;
        // One of the eight points is its own and seven go to decoys. They leave the centre
        // together at the same speed, so they also arrive together.
        var myDirection = Dice.Range(0, CirclePoints);
        for (var point = 0; point < CirclePoints; point++)
            if (point != myDirection)
                FakeShadows.Clone(Position, Object.Rotation, Shadows).SetUp(OnCircle(point), CloneSpeed);
        yield return Wait.For(Gliding.To(Object, OnCircle(myDirection), CloneSpeed));
        Rise();
        // As long as a decoy's 4 s stand and 1 s fade.
        yield return Wait.Seconds(5);
        Object.Layer = Layers.Enemy;
    }

    private Vec2 OnCircle(int point) => CenterOfArena + Vec2.FromAngle(360f * point / CirclePoints) * CircleRadius;

    private IEnumerable<Wait> GravityPit()
    {
        // It lies under the well until it bursts out of it.
        Body.sr.SortingOrder = GravWell.PurpleThing.Get<SpriteRenderer>().SortingOrder - 1;
        GravWell.Object.Active = true;
        Body.AudSo.PlayEffect(Tornado, 2);
        ShakeCam.Instance.ShakeCamera(2, 3);
        yield return Wait.Seconds(3);
        GravWell.Stop();
        // The time the well needs to shrink from full size.
        yield return Wait.Seconds(1);
        Burst.Clone(Position, Object.Rotation);
        Body.sr.SortingOrder = DrawOrder.Standing;
        Rise();
    }

    private IEnumerable<Wait> Dash()
    {
        ChangeAnimation(TheShadowStates.Projectile);
        Body.cc2d.Enabled = false;
        // The timer runs at double rate, so it aims for half a second.
        for (var timer = 0f; timer < 1; timer += 2 * Time.Delta)
        {
            Object.Angle = (Reaper - Position).Angle;
            yield return Wait.NextFrame;
        }
        AttackCollider.Active = GE.Enabled = true;
        _dashDirection = Vec2.FromAngle((Reaper - Position).Angle);
        Body.AudSo.PlayEffect(DashSound, 0.15f);
        // Read afresh on each pass, because OnTriggerStay sets it to null at a wall. The distance
        // from the centre is a second limit.
        while (_dashDirection is { } way)
        {
            Position += way * DashSpeed * Time.Step;
            if (Vec2.Distance(Position, CenterOfArena) > DashReach)
                break;
            yield return Wait.NextFrame;
        }
        EndDash();
        Body.cc2d.Enabled = true;
        ChangeAnimation(TheShadowStates.Unprojectile);
    }

    /// <summary>
    /// Also called by Kill, which may stop Dash before it gets here.
    /// </summary>
    private void EndDash()
    {
        AttackCollider.Active = GE.Enabled = false;
        (_dashDirection, Object.Angle) = (null, 0);
    }

    private IEnumerable<Wait> PulseExplosion()
    {
        Rise();
        yield return Wait.Seconds(1);
        ChangeAnimation(TheShadowStates.Charge);
        DarkWave.Object.Active = true;
        DarkWave.SetDarkWave(speed: 90, duration: 6);
        yield return Wait.Seconds(6.5f);
        Sink();
    }

    private void Rise()
    {
        ChangeAnimation(TheShadowStates.Appear);
        Body.cc2d.Enabled = true;
    }

    private void Sink()
    {
        ChangeAnimation(TheShadowStates.Disapear);
        Body.cc2d.Enabled = false;
    }
}
