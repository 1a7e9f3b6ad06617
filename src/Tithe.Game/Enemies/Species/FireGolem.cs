/*
 * Fights with two moves that run as routines timed in frames. Attack picks one by the distance at
 * that moment, and Attacking then bars a second start until the routine calls EndAttack as its
 * last act. Both moves take 60 frames: the punch 40 + 6 + 14, the throw 40 + 20.
 */
namespace Tithe.Game;

/// <summary>A walker that punches the ground up close and throws a rock from afar.</summary>
public sealed class FireGolem : Species
{
    public const string IdleState = "FireGolemIdle";
    public const string PunchState = "FireGolemPunch";
    public const string MagicState = "FireGolemMagic";
    public const string DeadState = "FireGolemDead";
    public const int WindUpFrames = 40;
    public const int StrikeFrames = 6;
    public const int RecoveryFrames = 14;

    public required Animator Anim { get; init; }
    public required SceneObject AttackCollision { get; init; }

    /// <summary>Hides itself again.</summary>
    public required SceneObject GroundEffect { get; init; }
    public required Template FireRock { get; init; }
    public required AudioClip FireShatter { get; init; }
    public AudioClip? CastSound { get; init; }

    /// <summary>The damage of its touch and its punch at difficulty 1.</summary>
    public required int AttackPower { get; init; }
    public float DistanceToMeele { get; init; } = 3;

    protected override void Attack()
    {
        if (Attacking)
            return;
        Attacking = true;
        // With the default of 3, a reaper at 2.9 is punched and one at exactly 3 gets the rock.
        // The choice stands even if the reaper moves during the wind-up.
        StartRoutine(DistanceToReaper < DistanceToMeele ? PunchGround() : MagicSpell());
    }

    protected override void Touch(BaseReaper reaper) =>
        reaper.TakeDamage(BE.Difficulty * AttackPower, DirectionToReaper);

    protected override void ShowIdle() => Anim.Play(IdleState);

    protected override void ShowDead()
    {
        Anim.Play(DeadState);
        // Death can fall within the six strike frames, while the hit area is on.
        AttackCollision.Active = false;
    }

    private IEnumerable<Wait> PunchGround()
    {
        Anim.Play(PunchState);
        yield return Wait.Frames(WindUpFrames);
        (AttackCollision.Active, GroundEffect.Active) = (true, true);
        Parts.AudSo.PlayEffect(FireShatter);
        yield return Wait.Frames(StrikeFrames);
        AttackCollision.Active = false;
        yield return Wait.Frames(RecoveryFrames);
        ShowIdle();
        EndAttack();
    }

    private IEnumerable<Wait> MagicSpell()
    {
        Anim.Play(MagicState);
        yield return Wait.Frames(WindUpFrames);
        // The direction is read only after the wind-up, so the rock goes for where the reaper is
        // now. The cast drops the fraction: difficulty 1.5 is passed as 1.
        EnemyShots.Launch(FireRock, Position, DirectionToReaper.Angle, (int)BE.Difficulty);
        Parts.AudSo.PlayEffect(CastSound);
        yield return Wait.Frames(StrikeFrames + RecoveryFrames);
        ShowIdle();
        EndAttack();
    }
}
