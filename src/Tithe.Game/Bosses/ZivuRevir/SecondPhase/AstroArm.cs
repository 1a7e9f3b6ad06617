namespace Tithe.Game;

/// <summary>An arm of the last boss. No blow hurts it: only its own attacks, turned against it, can break it.</summary>
public abstract class AstroArm : Behaviour, IEnemyKill, IEnemyInvencible, IEnemyStun
{
    private const float SlumpedAngle = -50;

    private Vec2 _startPosition;

    /// <summary>Where the right arm lies while the body is stunned; the left one mirrors it.</summary>
    public static Vec2 SlumpedPlace => (1.8, -0.37);

    /// <summary>Where the right arm comes to as the body rises.</summary>
    public static Vec2 RisingPlace => (2.1875, 0.49);

    /// <summary>The picture; its object is the one that turns, and carries the animator.</summary>
    public required SpriteRenderer SR { get; init; }

    /// <summary>What the reaper's blows glance off while it hangs at the body.</summary>
    public required Collider EnemyCollider { get; init; }
    public required BlockedHit Blocked { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float RotationSpeed { get; init; }

    public FinalBossArmStates CurrentState { get; private set; }
    public bool Dead { get; private set; }

    /// <summary>It has left the body, and its attack is under way or still to come.</summary>
    public bool Deployed { get; set; }

    public BaseEnemy BE => field ??= Get<BaseEnemy>();
    public Astronochthys Boss => field ??= Object.FindInParents<Astronochthys>()!;

    /// <summary>1 for the right arm and -1 for the left.</summary>
    protected abstract int Side { get; }

    protected SceneObject GFX => SR.Object;
    protected AudioSource AudSo => field ??= Get<AudioSource>();
    protected static SceneObject Reaper => GameManager.gm.Reaper;

    /// <summary>Starts one of its two attacks, by even chance.</summary>
    public abstract void Attack();

    public void Disappear()
    {
        Deployed = true;
        Show(FinalBossArmStates.Disapper);
    }

    public void Appear()
    {
        if (CurrentState == FinalBossArmStates.Hurt)
            return;
        Show(FinalBossArmStates.Appear);
        if (Dead)
            CallAfter(0.4f, () => Show(FinalBossArmStates.Hurt));
    }

    public void Ressurect()
    {
        BE.Resurrect(BE.GetMaxHP());
        Dead = false;
        Show(FinalBossArmStates.Idle);
    }

    /// <summary>Takes its place on the body, given as that of the right arm, unless it is out.</summary>
    public void Hang(Vec2 place, int order)
    {
        if (!Deployed)
            (Object.LocalPosition, SR.SortingOrder) = (OnItsSide(place), order);
    }

    public IEnumerable<Wait> GetDown() => Swing(Object.LocalPosition, OnItsSide(SlumpedPlace), 0, SlumpedAngle);

    public IEnumerable<Wait> GetUp() => Swing(OnItsSide(SlumpedPlace), OnItsSide(RisingPlace), SlumpedAngle, 0);

    public void Kill() => Dead = true;

    public void Invencible() => Blocked.Show(AudSo);

    public void Stun(float time) { }

    protected override void OnCreated() =>
        (BE.Invencibility, Object.Layer, _startPosition) = (true, Layers.UntargetableEnemy, Object.LocalPosition);

    /// <summary>Whether it can be struck at all once it is back at the body.</summary>
    protected virtual bool StrikableAtTheBody => true;

    // Back at the body but still vanished, while the other arm has its turn, it is not there to be struck.
    protected override void OnFrame() =>
        EnemyCollider.Enabled = StrikableAtTheBody && !Dead && !Deployed && CurrentState != FinalBossArmStates.Disapper;

    protected void Show(FinalBossArmStates state)
    {
        if (CurrentState == state)
            return;
        CurrentState = state;
        GFX.Get<Animator>().Play(state.ToString());
    }

    /// <summary>Ends an attack: it vanishes, goes back to the body and lets the other arm have its turn.</summary>
    protected IEnumerable<Wait> Withdraw(float seconds)
    {
        Show(FinalBossArmStates.Disapper);
        yield return Wait.Seconds(seconds);
        BE.ChangeHealthBarVisibility(0);
        (Object.LocalPosition, GFX.LocalScale, GFX.LocalAngle) = (_startPosition, Vec2.One, 0);
        Boss.RecoverArm(this);
        if (Boss.CheckDeploy(this) && !Boss.Dead)
            Boss.OtherThan(this).Attack();
    }

    private Vec2 OnItsSide(Vec2 place) => (place.X * Side, place.Y);

    private IEnumerable<Wait> Swing(Vec2 from, Vec2 to, float fromAngle, float toAngle) =>
        Tweens.Over(
            1,
            progress =>
            {
                Object.LocalPosition = Vec2.Lerp(from, to, progress);
                GFX.LocalAngle = Side * Maths.Lerp(fromAngle, toAngle, progress);
            }
        );
}
