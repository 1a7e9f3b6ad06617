namespace Tithe.Game;

/// <summary>The first half of the last fight: Zivu Revir follows the reaper, and can be hurt only in her orb's light.</summary>
public sealed partial class ZivuRevirBoss1 : Behaviour, IEnemyKill, IEnemyInvencible, IEnemyGetDamage
{
    private const float CloseRange = 3;
    private const float DamageWindow = 3;
    private const float DamageToFlee = 300;

    private float _cooldown = 3;
    private float _accumulatedDamage;
    private float _windowAge;
    private bool _canTeleport;
    private bool _blockFlip;

    public required EnemyBody Parts { get; init; }
    public required Animator animator { get; init; }
    public required EnemyAI AI { get; init; }
    public required float MinDistanceFromPlayer { get; init; }
    public required BlockedHit Blocked { get; init; }

    /// <summary>The shimmer over her, which she wears until she falls.</summary>
    public required SceneObject ForceField { get; init; }
    public required Convergency Convergencia { get; init; }

    /// <summary>The cutscene that follows her defeat, inactive until then.</summary>
    public ZivuRevirSecondPhaseCutscene? ldsc { get; set; }

    public bool BattleStarted { get; private set; }
    public bool Dead { get; private set; }

    /// <summary>An attack or a teleport is under way.</summary>
    public bool Attacking { get; private set; }

    /// <summary>She follows the reaper from the end of one attack until the next is chosen, flights included.</summary>
    public bool Move { get; private set; } = true;
    public LadyStates State { get; private set; }

    public BaseEnemy BE => Parts.BE;
    public SceneObject GFX => Parts.GFX;

    private static SceneObject Reaper => GameManager.gm.Reaper;
    private bool ReaperIsClose => Vec2.Distance(Position, Reaper.Position) <= CloseRange;

    /// <summary>The name of a state in her animator.</summary>
    public static string ClipOf(LadyStates state) =>
        state switch
        {
            LadyStates.Conjuring => "ZivuRevirBossConjuring",
            LadyStates.OneHandConjuring => "ZivuRevirBossScythe",
            LadyStates.Teleport => "ZivuRevirTeleport",
            LadyStates.Unteleport => "ZivuRevirUnteleport",
            LadyStates.Defeated => "ZivuRevirPhaseOneDefeated",
            LadyStates.Absorbing => "ZivuRevirSuckSouls",
            _ => "ZivuRevirBossIdle",
        };

    public void StartBoss() => BattleStarted = true;

    public void ChangeAnimation(LadyStates state) => animator.Play(ClipOf(State = state));

    public void GetDamage(float damage) => _accumulatedDamage += damage;

    public void Invencible()
    {
        if (!Dead)
            Blocked.Show(Parts.AudSo);
    }

    public void ConvergencySetInvencible() => Shield(true);

    public void Kill()
    {
        SoundManager.sm.StopSong(1);
        StopAllRoutines();
        (Dead, BE.Enabled) = (true, false);
        Reaper.Get<BaseReaper>().Spared = true;
        AI.StartMoving(false, reset: true);
        Parts.Tangible = false;
        PutAttacksAway();
        Convergencia.Restart();
        Shield(true);
        ForceField.Active = false;
        ChangeAnimation(LadyStates.Defeated);
        CutsceneManager.Instance.FlashScreen(0.2f, som: false);
        StartRoutine(GiveWay());
    }

    protected override void OnCreated() => Shield(true);

    protected override void OnFrame()
    {
        if (!BattleStarted || Dead || !BE.IsLive)
            return;
        CutLoop.Volume = GlobalVar.Vida > 0 ? GlobalVar.SFX : 0;
        WatchDamage();
        if (_cooldown > 0)
            (Move, _cooldown) = (true, _cooldown - Time.Delta);
        if (!Attacking && _cooldown <= 0)
        {
            Move = false;
            AI.StartMoving(false, reset: true);
            Begin(ChooseAttack());
        }

        if (Move)
            Walk();
        else if (!_blockFlip)
            Face(Reaper.Position.X - Position.X, threshold: 1e-4f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.LightZone)
            Shield(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.LightZone)
            Shield(true);
    }

    private void Shield(bool shielded)
    {
        BE.Invencibility = shielded;
        Object.Layer = shielded ? Layers.UntargetableEnemy : Layers.Enemy;
    }

    /// <summary>The window runs from its first hit; later hits add to it without making it longer.</summary>
    private void WatchDamage()
    {
        if (_accumulatedDamage > 0 && (_windowAge += Time.Delta) > DamageWindow)
            (_accumulatedDamage, _windowAge) = (0, 0);
        _canTeleport |= _accumulatedDamage > DamageToFlee;
        if (!_canTeleport || Attacking)
            return;
        _canTeleport = false;
        if (!ReaperIsClose)
            return;
        (_accumulatedDamage, _windowAge) = (0, 0);
        // She goes on walking through the flight, as she was, unlike the attacks, which stop her.
        Begin(Teleport());
    }

    private void Walk()
    {
        if (Vec2.Distance(Position, Reaper.Position) <= MinDistanceFromPlayer)
            AI.StartMoving(false, reset: true);
        else
            AI.WalkTo(Reaper.Position);
        Face(Parts.rb.Velocity.X, threshold: 0.1f);
    }

    private void Face(float way, float threshold)
    {
        if (MathF.Abs(way) >= threshold)
            GFX.LocalScale = new Vec2(MathF.Sign(way), 1);
    }

    private IEnumerable<Wait> GiveWay()
    {
        yield return Wait.Seconds(1);
        // A reaper that fell with her has won nothing, and its game over keeps the screen.
        if (Reaper.Get<BaseReaper>().Dead)
            yield break;
        CutsceneManager.Instance.SetScreenToBlack();
        ldsc?.Object.Active = true;
    }
}
