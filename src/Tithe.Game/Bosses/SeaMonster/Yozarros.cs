/*
 * Runs the sea monster's fight as one endless routine made of smaller ones. Fight raises four
 * tentacles, attacks at intervals while one of them exists, and lies stunned once none does, after
 * which the round begins again. An attack is a swim to the reaper's column, a move there and a
 * swim back. The list of tentacles decides the phase, and Enemy.Invencibility follows it: on from
 * the spawn, off from the stun.
 */
namespace Tithe.Game;

/// <summary>The sea monster. It attacks from the water while any of its tentacles lives, and lies stunned between them.</summary>
public sealed class Yozarros : StoryBoss
{
    /// <summary>Of going under or coming up.</summary>
    public const float SurfaceSeconds = 0.4f;

    private const int TentacleCount = 4;
    private const float AttackInterval = 2;
    private const float StunSeconds = 8;

    private readonly List<Tentacle> _tentacles = [];
    private float _poisonSoundTimer;

    public required Animator Anim { get; init; }
    public required BoxCollider bc2d { get; init; }
    public required Template<Tentacle> Tentacle { get; init; }

    /// <summary>Where a tentacle may rise, and which way it faces there.</summary>
    public required IReadOnlyList<SceneObject> Pivots { get; init; }
    public required SceneObject WaterJetGO { get; init; }
    public required Template<MissileProjectile> IceSpell { get; init; }
    public required AudioClip StunAudio { get; init; }
    public required AudioClip Splash { get; init; }
    public required AudioClip Poison { get; init; }

    public YozStates AnimState { get; private set; }
    public YozAttacks NextMove { get; private set; }

    public override BossReward Reward => BossReward.SeaMonster;

    /// <summary>
    /// Destroyed tentacles stay in the list until the next spawn clears it, so its count says
    /// nothing and the entries have to be asked.
    /// </summary>
    private bool IsGuarded => _tentacles.Exists(static tentacle => tentacle.Exists());

    /// <summary>A volley of pools is heard as one.</summary>
    public void PlayPoison()
    {
        if (_poisonSoundTimer > 0)
            return;
        AudSo.PlayEffect(Poison);
        _poisonSoundTimer = 2;
    }

    protected override void OnEnabled()
    {
        Enemy.Invencibility = true;
        StartRoutine(Surface());
    }

    protected override void OnFrame() => _poisonSoundTimer -= Time.Delta;

    protected override void StartFighting() => StartRoutine(Fight());

    protected override void StopFighting()
    {
        PlayAnimation(YozStates.Dead);
        foreach (var tentacle in _tentacles.Where(tentacle => tentacle.Exists()))
            tentacle.Object.Destroy();
        WaterJetGO.Active = bc2d.Enabled = false;
    }

    private IEnumerable<Wait> Fight()
    {
        // Kept outside the loop, so the count survives a stun: if the last tentacle dies 1.5 s
        // into it, the next round's first attack comes after 0.5 s.
        var attackCooldown = 0f;
        while (true)
        {
            TentacleSpawn();
            while (IsGuarded)
            {
                yield return Wait.NextFrame;
                if ((attackCooldown += Time.Delta) < AttackInterval)
                    continue;
                attackCooldown = 0;
                // An attack is played to its end even if the last tentacle dies meanwhile;
                // IsGuarded is read again only afterwards.
                yield return Wait.For(Attack());
            }
            yield return Wait.For(LieStunned());
        }
    }

    private void TentacleSpawn()
    {
        Enemy.Invencibility = true;
        _tentacles.Clear();
        // A copy, because each pick is taken out to keep two tentacles off one pivot. Pivots
        // itself must stay whole for the next round, and needs at least four entries.
        List<SceneObject> free = [.. Pivots];
        while (_tentacles.Count < TentacleCount)
        {
            var pivot = Dice.Pick(free);
            free.Remove(pivot);
            var tentacle = Tentacle.Clone(Vec2.Zero, parent: pivot);
            (tentacle.Position, tentacle.Yozarros) = (pivot.Position, this);
            tentacle.Anim.Object.LocalScale = pivot.Position.X > Position.X ? (-1, 1) : (1, 1);
            _tentacles.Add(tentacle);
        }
        AudSo.PlayEffect(Splash);
    }

    private IEnumerable<Wait> LieStunned()
    {
        Enemy.Invencibility = false;
        PlayAnimation(YozStates.Stuned);
        ShakeCam.Instance.ShakeCamera(4, 2, CutsceneManager.Instance.GetCurrentActiveVirtualCamera());
        AudSo.PlayEffect(StunAudio);
        yield return Wait.Seconds(StunSeconds);
        PlayAnimation(YozStates.Idle);
    }

    /// <summary>
    /// Takes about 6.2 s with the jet and 6.6 s with the shards: 1.6 s for each swim, and 3 s or
    /// 3.4 s between them.
    /// </summary>
    private IEnumerable<Wait> Attack()
    {
        // Read before the first swim, which moves it away from the place it must return to.
        var middle = Position.X;
        NextMove = (YozAttacks)Dice.Range(0, 2);
        yield return Wait.For(SwimTo(() => Reaper.Position.X));
        PlayAnimation(YozStates.Charge);
        yield return Wait.For(NextMove == YozAttacks.WaterJet ? WaterJet() : IceShard());
        yield return Wait.For(SwimTo(() => middle));
    }

    private IEnumerable<Wait> WaterJet()
    {
        WaterJetGO.Active = true;
        yield return Wait.Seconds(3);
        WaterJetGO.Active = false;
    }

    private IEnumerable<Wait> IceShard()
    {
        // Thirteen shards in a fan centred on -90 degrees.
        for (var degrees = -150; degrees <= -30; degrees += 10)
        {
            EnemyShots.Launch(IceSpell, Position, degrees, (int)Enemy.Difficulty * 2).LocalScale = (1.5, 1.5);
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(0.8f);
    }

    /// <summary>It chooses where to come up only at the end of its dive.</summary>
    private IEnumerable<Wait> SwimTo(Func<float> x)
    {
        PlayAnimation(YozStates.InWater);
        yield return Wait.Seconds(SurfaceSeconds);
        // Off from mid-dive until Surface turns it on again, so that the change of place happens
        // without a collider.
        bc2d.Enabled = false;
        yield return Wait.Seconds(SurfaceSeconds);
        Position = (x(), Position.Y);
        AudSo.PlayEffect(Splash);
        yield return Wait.For(Surface());
        yield return Wait.Seconds(SurfaceSeconds);
    }

    private IEnumerable<Wait> Surface()
    {
        PlayAnimation(YozStates.OutWater);
        yield return Wait.Seconds(SurfaceSeconds);
        bc2d.Enabled = true;
        PlayAnimation(YozStates.Idle);
    }

    /// <summary>
    /// The enum member's name is also the animation's name, so renaming one changes what the
    /// Animator is asked for.
    /// </summary>
    private void PlayAnimation(YozStates state)
    {
        AnimState = state;
        Anim.Play(state.ToString());
    }
}
