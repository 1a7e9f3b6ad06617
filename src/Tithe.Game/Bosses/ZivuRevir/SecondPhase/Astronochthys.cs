namespace Tithe.Game;

/// <summary>The last boss: a floating body that can be hurt only while it lies stunned, with both its arms broken.</summary>
public sealed partial class Astronochthys : Behaviour, IEnemyKill, IEnemyInvencible
{
    public const string IdleClip = "Astronochthys";
    public const string StunClip = "AstronochthysStuned";
    public const string RecoverClip = "AstronochthysRecover";
    public const string ScreamClip = "AstronochthysScream";
    public const float UpperRow = 41;

    private const float LowerRow = 39;
    private const float StunSeconds = 6;
    private const float RiseSeconds = 1;
    private const int UprightOrder = DrawOrder.Flying;
    private const int SlumpedOrder = DrawOrder.Fallen + 1;

    /// <summary>
    /// Where the right arm hangs for each of the body's first frames, and in which order the arms are drawn: upright,
    /// the left arm in front of the body and the right one behind it; slumped, both over the fallen body.
    /// </summary>
    private static readonly (Vec2 Place, int Left, int Right)[] ArmPlaces =
    [
        ((2.1875, 0.6875), UprightOrder + 1, UprightOrder - 1),
        ((2.1875, 0.625), UprightOrder + 1, UprightOrder - 1),
        ((2.1875, 0.5625), UprightOrder + 1, UprightOrder - 1),
        ((2.1875, 0.625), UprightOrder + 1, UprightOrder - 1),
        (AstroArm.RisingPlace, SlumpedOrder + 1, SlumpedOrder + 1),
        (AstroArm.SlumpedPlace, SlumpedOrder + 1, SlumpedOrder + 1),
    ];

    private Sprite? _lastFrame;
    private bool _armsDown;
    private float _cooldown;

    public required AstralAstroArm LeftArm { get; init; }
    public required PhysicalAstroArm RightArm { get; init; }
    public required SpriteRenderer GFX { get; init; }
    public required BlockedHit Blocked { get; init; }
    public required AudioClip hurt { get; init; }
    public required VirtualCamera BossCam { get; init; }

    /// <summary>The floor, on which rocks, crystals and scythes land.</summary>
    public required Rect Floor { get; init; }

    public AstronochthysStates State { get; private set; }
    public bool Dead { get; private set; }

    /// <summary>A dash, or the attack after it, is under way.</summary>
    public bool Attacking { get; private set; }

    /// <summary>The pace of the whole fight, which quickens with every quarter of its health lost.</summary>
    public float SpeedMultplier { get; private set; } = 1;

    public BaseEnemy BE => field ??= Get<BaseEnemy>();

    private AudioSource AudSo => field ??= Get<AudioSource>();
    private Animator animator => field ??= GFX.Get<Animator>();
    private bool ArmsBroken => LeftArm.Dead && RightArm.Dead;
    private static SceneObject Reaper => GameManager.gm.Reaper;

    public void StartBoss() => GenerateThresholdList();

    public void Invencible() => Blocked.Show(AudSo);

    /// <summary>An arm is back from its attack; the last one back ends the move.</summary>
    public void RecoverArm(AstroArm arm)
    {
        arm.Deployed = false;
        if (CheckDeploy(arm) || Dead)
            return;
        EndMove();
    }

    /// <summary>Whether the other arm is still out.</summary>
    public bool CheckDeploy(AstroArm arm) => OtherThan(arm).Deployed;

    public AstroArm OtherThan(AstroArm arm) => arm == LeftArm ? RightArm : LeftArm;

    public void Shake(float intensity, float seconds) => ShakeCam.Instance.ShakeCamera(intensity, seconds, BossCam);

    protected override void OnCreated()
    {
        // Crystals and scythes must not crush the rocks, which are there for the cut.
        Physics.SetLayersMeet(Layers.Enemy, Layers.Debris, false);
        Physics.SetLayersMeet(Layers.Enemy, Layers.Enemy, false);
        SetExposed(false);
    }

    protected override void OnFrame()
    {
        if (Dead)
            return;
        PlaceArms();
        if (!BE.IsLive)
            return;

        ReturnSoul();
        SpeedMultplier = (BE.HP / BE.GetMaxHP()) switch
        {
            > 0.75f => 1,
            > 0.5f => 1.25f,
            > 0.25f => 1.5f,
            _ => 1.75f,
        };
        _bloodTimer -= Time.Delta;
        _cooldown -= Time.Delta;
        if (!BE.Invencibility)
        {
            if (_cooldown <= RiseSeconds)
                Recover();
        }
        else if (_cooldown <= 0 && !Attacking)
            StartRoutine(Move());
    }

    /// <summary>The aim stays on whatever it has locked on, so it must not lock on what cannot be hurt.</summary>
    private void SetExposed(bool exposed) =>
        (BE.Invencibility, Object.Layer) = (!exposed, exposed ? Layers.Enemy : Layers.UntargetableEnemy);

    private void PlaceArms()
    {
        if (_armsDown || GFX.Sprite is not { } frame || frame == _lastFrame)
            return;
        _lastFrame = frame;
        var number = int.Parse(frame.Name.AsSpan(frame.Name.LastIndexOf('_') + 1));
        if (number >= ArmPlaces.Length)
            return;
        var (place, left, right) = ArmPlaces[number];
        LeftArm.Hang(place, left);
        RightArm.Hang(place, right);
    }

    private void EndMove()
    {
        Attacking = false;
        Log.Debug("EndMove");
        RightArm.Appear();
        LeftArm.Appear();
        if (!ArmsBroken)
        {
            ChangeState(AstronochthysStates.IdleWithArms);
            _cooldown = Math.Clamp(2 / SpeedMultplier, 1, 2);
            return;
        }

        ChangeState(AstronochthysStates.Stun);
        StartRoutine(Descend());
        Shake(4, 2);
        CutsceneManager.Instance.FlashScreen(0.5f, som: false);
        AudSo.PlayEffect(hurt);
        SetExposed(true);
        _cooldown = StunSeconds + RiseSeconds;
    }

    private void Recover()
    {
        ChangeState(AstronochthysStates.Recover);
        SetExposed(false);
        LeftArm.Ressurect();
        RightArm.Ressurect();
        StartRoutine(Ascend());
    }

    private IEnumerable<Wait> Descend()
    {
        yield return Wait.Seconds(0.5f);
        (GFX.SortingOrder, _armsDown) = (SlumpedOrder, true);
        StartRoutine(LeftArm.GetDown());
        StartRoutine(RightArm.GetDown());
        yield return Wait.For(Object.GlideTo((Position.X, LowerRow), seconds: 0.25f));
    }

    private IEnumerable<Wait> Ascend()
    {
        _armsDown = false;
        StartRoutine(LeftArm.GetUp());
        StartRoutine(RightArm.GetUp());
        yield return Wait.For(Object.GlideTo((Position.X, UpperRow), RiseSeconds));
        GFX.SortingOrder = UprightOrder;
    }

    private void ChangeState(AstronochthysStates state)
    {
        if (State == state)
            return;
        State = state;
        animator.Play(
            state switch
            {
                AstronochthysStates.Stun => StunClip,
                AstronochthysStates.Recover => RecoverClip,
                _ => IdleClip,
            }
        );
    }
}
