/*
 * Keeps the shadow's state and reacts to time, touch and death. OnFrame counts the cooldown down
 * and starts Attack, with Attacking barring a second one. The trigger methods hurt the reaper and
 * end a dash by clearing _dashDirection, which the Dash loop watches. Kill stops whatever is
 * running, tidies up after it and starts EndIt, which reports to the controller.
 */
namespace Tithe.Game;

/// <summary>The last prisoner. It slides about as a stain on the floor, and rises from it to attack.</summary>
public sealed partial class TheShadow : Behaviour, IEnemyKill
{
    /// <summary>
    /// The order counts: ChooseMove casts a drawn number to it, and can draw 3 only after half
    /// life.
    /// </summary>
    public enum TheShadowMoveset
    {
        Clone,
        Gravity,
        Dash,
        Pulse,
    }

    public enum TheShadowStates
    {
        Idle,
        Walk,
        Projectile,
        Unprojectile,
        Disapear,
        Appear,
        Charge,
    }

    private float _bulletRefresh;
    private float _cooldown;
    /// <summary>
    /// Null when no dash is under way.
    /// </summary>
    private Vec2? _dashDirection;

    public required EnemyBody Body { get; init; }
    public required Animator Anim { get; init; }
    public required Template<FakeShadow> FakeShadows { get; init; }

    /// <summary>Holds the live decoys.</summary>
    public required SceneObject Shadows { get; init; }
    public required Template ShadowParticle { get; init; }
    public required Template Impact { get; init; }
    public required Template Burst { get; init; }
    public required AudioClip TheShadowDies { get; init; }
    public required AudioClip HitWall { get; init; }
    public required AudioClip DashSound { get; init; }
    public required AudioClip Tornado { get; init; }
    public required GhostEffect GE { get; init; }
    public required SceneObject AttackCollider { get; init; }
    public required GravityWell GravWell { get; init; }
    public required TheShadowDarkWave DarkWave { get; init; }
    public required Vec2 CenterOfArena { get; init; }
    public required float CloneSpeed { get; init; }

    /// <summary>What its touch costs, whatever the difficulty.</summary>
    public required int Dano { get; init; }
    public TheShadowBossController? controller { get; set; }

    public TheShadowMoveset currentMove { get; private set; }
    public bool Attacking { get; private set; }
    public bool HalfLife { get; private set; }
    public bool Dead { get; private set; }

    private static Vec2 Reaper => GameManager.gm.Reaper.Position;

    /// <summary>
    /// Appear becomes "TheShadowAppear"; Charge alone does not carry its own name.
    /// </summary>
    public static string AnimationOf(TheShadowStates state) =>
        state == TheShadowStates.Charge ? "TheShadowLaser" : "TheShadow" + state;

    public void ChangeAnimation(TheShadowStates state) => Anim.Play(AnimationOf(state));

    public void Kill()
    {
        (Dead, Attacking) = (true, false);
        // Comes before EndIt is started, which it would stop as well. An interrupted move cannot
        // clean up, so the next lines do: switching off the well frees the reaper from its pull,
        // and switching off Shadows destroys the decoys.
        StopAllRoutines();
        DarkWave.Object.Active = GravWell.Object.Active = Shadows.Active = false;
        EndDash();
        (Body.cc2d.Enabled, Body.sr.SortingOrder) = (false, DrawOrder.Standing);
        ChangeAnimation(TheShadowStates.Idle);
        SoundManager.sm.StopSong(1);
        StartRoutine(EndIt());
    }

    protected override void OnStarted()
    {
        _cooldown = 2;
        Rise();
    }

    protected override void OnFrame()
    {
        if (Dead)
            return;
        LookAt();
        _bulletRefresh -= Time.Delta;
        if (_cooldown > 0)
            _cooldown -= Time.Delta;
        else if (!Attacking)
            StartRoutine(Attack());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && _bulletRefresh <= 0)
        {
            // Seconds until its touch can hurt again, counted down in OnFrame.
            _bulletRefresh = 1;
            other.Get<BaseReaper>().TakeDamage(Dano, Position.DirectionTo(other.Position));
        }
        // A wall met for the first time has to count at once, without waiting for a stay.
        OnTriggerStay(other);
    }

    /// <summary>
    /// Dashing along (1, 0), a wall point 0.5 ahead gives a product of 0.5 and ends the dash; one
    /// 0.5 behind gives -0.5 and is ignored.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        // The wall that ended the last dash is still touching, and must not end one that leads away from it.
        if (
            _dashDirection is not { } way
            || other.Tag != Tags.Wall
            || Vec2.Dot(way, other.ClosestPoint(Position) - Position) < 0
        )
            return;
        ShakeCam.Instance.ShakeCamera(5, 0.3f);
        Impact.Clone(Position, Object.Rotation);
        Body.AudSo.PlayEffect(HitWall);
        _dashDirection = null;
    }

    /// <summary>
    /// Among its decoys it faces by the centre, otherwise by the reaper. A dash is not flipped,
    /// since the whole object is turned instead.
    /// </summary>
    private void LookAt() =>
        Body.sr.FlipX =
            currentMove != TheShadowMoveset.Dash
            && Position.X > (currentMove == TheShadowMoveset.Clone ? CenterOfArena : Reaper).X;

    private IEnumerable<Wait> EndIt()
    {
        Body.AudSo.PlayEffect(TheShadowDies);
        ShadowParticle.Clone(Position);
        ShakeCam.Instance.ShakeCamera(2, 5);
        yield return Wait.Seconds(5);
        GameManager.gm.InCombat.Remove(Object);
        // No wait lies between this and the next call, so EndBoss still runs in the same step.
        Object.Destroy();
        controller?.EndBoss();
    }
}
