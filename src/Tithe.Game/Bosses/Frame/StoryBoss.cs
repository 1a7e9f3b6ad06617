namespace Tithe.Game;

/// <summary>The life of one of the five great souls: it waits for its cutscene, fights, fades and leaves its rewards.</summary>
public abstract class StoryBoss : Behaviour, IEnemyKill, IEnemyInvencible
{
    private bool _wasBeaten;

    /// <summary>The health that ends the fight, on this object or below it. It is disabled until the fight starts.</summary>
    public required BaseEnemy Enemy { get; init; }
    public required Template<ItemDrop> Drop { get; init; }
    public required Template<BigSoul> BigSoul { get; init; }

    /// <summary>Without one, a hit that glances off shows nothing.</summary>
    public BlockedHit? Blocked { get; init; }

    /// <summary>The arena's cutscene, which enters itself here.</summary>
    public ArenaCutscene Cutscene { get; set; } = null!;

    public BossPhase Phase { get; private set; }

    public abstract BossReward Reward { get; }

    /// <summary>At or below half of its health.</summary>
    public bool IsWounded => Enemy.HP <= Enemy.GetMaxHP() / 2;

    protected static SceneObject Reaper => GameManager.gm.Reaper;

    protected AudioSource AudSo => field ??= Enemy.Get<AudioSource>();

    /// <summary>Whether nothing can hurt the reaper during the defeat.</summary>
    protected virtual bool SparesReaper => true;

    public void StartBoss()
    {
        if (Phase != BossPhase.Waiting)
            return;
        Phase = BossPhase.Fighting;
        Enemy.Enabled = true;
        StartFighting();
    }

    public void Kill()
    {
        if (Phase == BossPhase.Dying)
            return;
        Phase = BossPhase.Dying;
        SoundManager.sm.StopSong(1);
        StopAllRoutines();
        StopFighting();
        if (SparesReaper)
            Reaper.Get<BaseReaper>().Invencible = true;
        Cutscene.Died();
        StartRoutine(FadeAway());
    }

    public void Invencible() => Blocked?.Show(AudSo);

    /// <summary>Starts the routines of the fight. In a rematch this may come before <see cref="OnStarted"/>.</summary>
    protected abstract void StartFighting();

    /// <summary>Ends the attacks, switches the colliders off and shows the dead look. The routines have stopped already.</summary>
    protected abstract void StopFighting();

    protected virtual void Fade(float alpha)
    {
        for (var i = 0; i < Enemy.AllSr.Count; i++)
            Enemy.AllSr[i].Color = Color.White.WithAlpha(alpha);
    }

    protected override void OnCreated() => Enemy.Enabled = false;

    protected override void OnStarted()
    {
        _wasBeaten = GameManager.gm.HasProgression(Reward.ProgressKey);
        if (_wasBeaten && Phase == BossPhase.Waiting)
            Object.Active = false;
    }

    private IEnumerable<Wait> FadeAway()
    {
        yield return Wait.Seconds(ArenaCutscene.DefeatSeconds);
        for (var alpha = 1f; alpha > 0; alpha -= Time.Delta)
        {
            Fade(alpha);
            yield return Wait.NextFrame;
        }
        // A reaper that fell with it has won nothing, and fights it again.
        if (!Reaper.Get<BaseReaper>().Dead)
            LeaveRewards();
        Object.Destroy();
    }

    private void LeaveRewards()
    {
        if (!Database.HasSkill(Reward.Skill))
            Drop.Clone(Reward.SkillAt ?? Position + Vec2.Up).SetItem(DropType.Skill, Reward.Skill);
        if (_wasBeaten)
        {
            Cutscene.Open();
            return;
        }
        BigSoul.Clone(Reward.SoulAt ?? Position).SetBigSoul(Reward.ProgressKey, Reward.KeyItem, Cutscene.Object);
        Trophies.Award(Reward.Skin, Reward.Achievement);
    }
}
