namespace Tithe.Game;

/// <summary>The health of an enemy, a boss or a part of one. Its object also carries an <see cref="IEnemyKill"/>.</summary>
public sealed partial class BaseEnemy : Behaviour
{
    private const float KillBuffSeconds = 5;
    private const float KillBuffPower = 0.2f;

    public required Enemy EnemyStats { get; init; }

    /// <summary>The sprite that blinks.</summary>
    public required SpriteRenderer sr { get; init; }

    /// <summary>Is told to die whenever it has no health, and never drops anything.</summary>
    public bool Dummie { get; set; }
    public bool Hookable { get; set; }

    /// <summary>The lowest (x) and highest (y) difficulty that it scales to.</summary>
    public Vec2 DifRange { get; set; } = (1, 7);

    /// <summary>Fades <see cref="AllSr"/> in whenever it becomes active.</summary>
    public bool FadeEffect { get; set; }
    public IReadOnlyList<SpriteRenderer> AllSr { get; set; } = [];

    public float HP { get; set; }
    public float Difficulty { get; private set; }

    /// <summary>Weapons and skills glance off.</summary>
    public bool Invencibility { get; set; }

    /// <summary>This death has been dealt with.</summary>
    public bool Droped { get; private set; }

    private EnemyBehaviour? EB => field ??= Find<EnemyBehaviour>();

    /// <summary>A summon dies with its master, and so with health left.</summary>
    private bool IsAlive => HP > 0 && EB?.IsDead() != true;

    public float GetMaxHP() => EnemyStats.MaxHP * Difficulty;

    public bool IsHookable() => Hookable;

    /// <summary>Writes the health as it is given, even above the maximum.</summary>
    public void SetHP(float vida)
    {
        HP = vida;
        if (!DontShowHPUpdate)
            UpdateHealthBar();
    }

    /// <summary>Adds health to the living, and to a dummy.</summary>
    public void Heal(float pv)
    {
        if (HP > 0 || Dummie)
            Restore(pv);
    }

    /// <summary>Adds health even to the dead, who can then die, and drop their loot, again.</summary>
    public void Resurrect(float pv)
    {
        Droped = false;
        Restore(pv);
    }

    protected override void OnEnabled()
    {
        Difficulty = Math.Clamp(GameManager.gm.Difficulty, DifRange.X, DifRange.Y);
        HP = GetMaxHP();
        CreateHealthBar();
        // A blink dies with the deactivation of its object, before it can undo itself.
        EndBlink();
        if (FadeEffect && AllSr.Count > 0)
            StartRoutine(Appear());
    }

    protected override void OnFrame()
    {
        if (Boss)
            EngageBossBar();
        else
            FadeHealthBar();
        if (_hitSoundCooldown > 0)
            _hitSoundCooldown -= Time.Delta;
        TickStatuses();
        if (HP <= 0 && !Droped)
            Die();
    }

    protected override void OnDestroyed()
    {
        if (GameManager.gm.Exists())
            GameManager.gm.InCombat.Remove(Object);
        if (BossEngaged && !Droped)
            PutBossBarAway();
    }

    private void Restore(float pv)
    {
        ChangeHP(pv);
        StartRoutine(Blink(HealColor));
        EnemyStats.PopUp.ShowAmount(Position, PopUpColors.EnemyHealed, Maths.Round(pv));
    }

    private void ChangeHP(float change)
    {
        HP = Math.Clamp(HP + change, 0, GetMaxHP());
        UpdateHealthBar();
    }

    private void Die()
    {
        Get<IEnemyKill>().Kill();
        if (Dummie)
            return;
        if (Boss)
            PutBossBarAway();
        EnemyLoot.Drop(this);
        Droped = true;

        if (Database.instance.EquipedWeapon?.Find<BaseWeapon>()?.Scriptable.ID == WeaponIds.FinalScythe)
        {
            var buffs = GameManager.gm.Reaper.Get<Interact>().GetBuffs();
            buffs.SetStrBuff(KillBuffSeconds, KillBuffPower);
            buffs.SetIntBuff(KillBuffSeconds, KillBuffPower);
        }
    }

    private IEnumerable<Wait> Appear()
    {
        for (var alpha = 0f; HP > 0; alpha += Time.Delta)
        {
            for (var i = 0; i < AllSr.Count; i++)
                AllSr[i].Color = Color.White.WithAlpha(MathF.Min(alpha, 1));
            if (alpha >= 1)
                yield break;
            yield return Wait.NextFrame;
        }
    }
}
