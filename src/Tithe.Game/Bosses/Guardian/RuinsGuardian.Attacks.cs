/*
 * Holds the guardian's three attacks as routines, each of which Fight runs to its end before it
 * goes on. Each sets its animation, winds up in LockOn, which keeps face and hand on the reaper,
 * and only then does harm. Tornado borrows Chase for its movement and lends the guardian another
 * speed and layer while it spins. An attack switches off whatever it switched on, and StopFighting
 * does the same for the end of the fight.
 */
namespace Tithe.Game;

// The punch that brings the ruins down, the tornado and the volley.
public sealed partial class RuinsGuardian
{
    private const int Shots = 11;
    private const int ArenaColumns = 16;
    private const int ArenaRows = 11;
    /// <summary>
    /// Multiplies the walking speed while it spins, by 2.75: a speed of 2 becomes 5.5.
    /// </summary>
    private const float TornadoHaste = 2200f / 800;

    public required SceneObject PunchShatter { get; init; }
    public required SceneObject PunchBox { get; init; }
    public required SceneObject Funnel { get; init; }

    /// <summary>On the funnel, and on only while it spins; its touch is the guardian's.</summary>
    public required Collider TornadoBC { get; init; }

    /// <summary>Its parent is the pivot that turns toward the reaper.</summary>
    public required SpriteRenderer Hand { get; init; }
    public required Template<MissileProjectile> Projectile { get; init; }
    public required Template<Debris> Debris { get; init; }
    public required SceneObject DebrisMaster { get; init; }

    /// <summary>The lower left cell of those on which debris may fall.</summary>
    public required Vec2 CornerArena { get; init; }
    public required AudioClip Stomp { get; init; }
    public required AudioClip TornadoStart { get; init; }
    public required AudioClip TornadoSound { get; init; }

    private IEnumerable<Wait> PunchGround()
    {
        ChangeAnimation(RuinsGuardianState.Punch);
        yield return Wait.For(LockOn(2f / 3));
        PunchShatter.Active = PunchBox.Active = true;
        AudSo.PlayEffect(Stomp);
        ShakeCam.Instance.ShakeCamera(4, 0.5f);
        GenerateDebris();
        yield return Wait.Seconds(0.1f);
        // The blow itself lasts a tenth of a second, while the shatter stays for a third in all
        // (0.1 + 7/30).
        PunchBox.Active = false;
        yield return Wait.Seconds(7f / 30);
        PunchShatter.Active = false;
    }

    private void GenerateDebris()
    {
        // Each of the 176 cells rolls for itself with a chance of about one in ten, so some 18
        // pieces fall on average, but the number differs with each punch.
        for (var column = 0; column < ArenaColumns; column++)
        for (var row = 0; row < ArenaRows; row++)
            if (Dice.Range(0f, 1f) > 0.9f)
                Debris.Clone(CornerArena + new Vec2(column, row), Euler.AboutZ(0), DebrisMaster);
    }

    private IEnumerable<Wait> Tornado()
    {
        ChangeAnimation(RuinsGuardianState.Tornado);
        // Started, not waited for: the body fades within the first second of the two that LockOn
        // takes, so it is gone before the whirlwind moves.
        StartRoutine(FadeTo(0));
        Funnel.Active = true;
        AudSo.PlayEffect(TornadoStart);
        PS.Stop();
        yield return Wait.For(LockOn(2));

        // Kept so that the walk gets its own speed back below. Without that, each tornado would
        // multiply the speed of the one before.
        var pace = AI.Speed;
        (Enemy.Invencibility, AI.Speed) = (true, pace * TornadoHaste);
        // The whirlwind keeps out of the walls, but passes over the reaper rather than shoving him.
        (TornadoBC.Enabled, Body.BodyCollider.Layer) = (true, Layers.Whirlwind);
        AudSo.PlayEffect(TornadoSound, 2);
        ShakeCam.Instance.ShakeCamera(1, 5);
        // With a stopping distance of 0 it runs right onto the reaper, where the walk would keep
        // away.
        yield return Wait.For(Chase(seconds: 5, stopsAt: 0));

        StartRoutine(FadeTo(1));
        (Enemy.Invencibility, AI.Speed, Funnel.Active) = (false, pace, false);
        (TornadoBC.Enabled, Body.BodyCollider.Layer) = (false, Layers.UntargetableEnemy);
        PS.Play();
    }

    private IEnumerable<Wait> FadeTo(float alpha)
    {
        // Works for a target of 0 or 1 only, and starts from the other: with 0.25 left, a fade to
        // 0 shows 0.25 and a fade to 1 shows 0.75.
        for (var left = 1f; left > 0; left -= Time.Delta)
        {
            Body.sr.Alpha = MathF.Abs(alpha - left);
            yield return Wait.NextFrame;
        }
        // The loop ends without showing its last value, so the exact one is set here.
        Body.sr.Alpha = alpha;
    }

    private IEnumerable<Wait> SpawnBullets()
    {
        ChangeAnimation(RuinsGuardianState.Shot);
        var charge = Hand.Get<Animator>();
        (Hand.Object.Active, charge.Enabled) = (true, false);
        yield return Wait.For(LockOn(1));
        // The hand's animator stood still through the second of aiming, and runs from here until
        // the volley is over.
        charge.Enabled = true;
        for (var shot = 0; shot < Shots; shot++)
        {
            // Aims anew before each shot, so the volley follows the reaper. Eleven shots take a
            // little over a second.
            yield return Wait.For(LockOn(0.1f));
            Projectile.Clone(Hand.Position, Hand.Object.Rotation).IsEnemy(true);
        }
        yield return Wait.For(LockOn(0.1f));
        Hand.Object.Active = false;
    }

    /// <summary>Stands for a while, with face and hand following the reaper.</summary>
    private IEnumerable<Wait> LockOn(float seconds)
    {
        for (; seconds > 0; seconds -= Time.Delta)
        {
            var aim = Position.DirectionTo(Reaper.Position);
            Face(aim.X);
            Hand.Object.Parent!.Rotation = Euler.AboutZ(aim.Angle);
            // An aim to the left turns the hand by more than 90 degrees, which would leave it
            // upside down.
            Hand.FlipY = aim.X < 0;
            yield return Wait.NextFrame;
        }
    }
}
