namespace Tithe.Game;

/// <summary>Guards a boss's arena: shuts it, introduces the boss, plays its defeat and lets it be fought again.</summary>
public abstract class ArenaCutscene : ScriptedSequence, ICutsceneOpen, ICutsceneRematch
{
    public const string NamesTable = "BossNames";

    /// <summary>From the boss's last wound to the long flash.</summary>
    public const float DefeatSeconds = FirstFlashAt + Flashes * FlashInterval;

    private const float FirstFlashAt = 0.6f;
    private const float FlashInterval = 0.7f;
    private const int Flashes = 3;

    private bool _holdsInput;

    public required ArenaParts Arena { get; init; }

    /// <summary>Whether the doors show their bars during the fight.</summary>
    public bool BarsDoors { get; init; }

    public bool StartedBoss { get; private set; }

    /// <summary>The boss had been beaten before this area was loaded.</summary>
    protected bool IsCleared { get; private set; }

    /// <summary>The boss's entry in <see cref="NamesTable"/>.</summary>
    protected abstract string Title { get; }

    protected virtual float MusicVolume => 0.2f;

    /// <summary>Whether the reaper stays still until the fight starts, also while a skip fades back.</summary>
    protected virtual bool DisablesInput => true;

    public void Died()
    {
        GameManager.gm.InCombat.Remove(Arena.Boss.Enemy.Object);
        StartRoutine(Defeat());
    }

    public void Open() => Lock(false);

    public void Rematch()
    {
        Arena.BossRematch.Object.Active = false;
        Arena.Boss.Object.Active = true;
        Engage();
        PlayMusic();
        SetUpRematch();
        HandOver();
    }

    /// <summary>What is shown before the title.</summary>
    protected virtual IEnumerable<Wait> Entrance()
    {
        Arena.Vcam.Priority = Live;
        yield return Wait.Seconds(2);
    }

    /// <summary>Puts cameras and boss as the fight needs them, however far the entrance came.</summary>
    protected virtual void SetUpFight() => Arena.Vcam.Priority = Released;

    protected virtual void SetUpRematch() => SetUpFight();

    /// <summary>The boss has just been started, for the first time or for a rematch.</summary>
    protected virtual void OnFightStarted() { }

    /// <summary>Turns the cameras to the dying boss, or back to the reaper.</summary>
    protected virtual void WatchDefeat(bool watching) => Arena.Vcam.Priority = watching ? Live : Released;

    protected sealed override void Conclude()
    {
        GameManager.gm.BossName.Active = false;
        PlayMusic();
        SetUpFight();
    }

    protected sealed override void HandOver()
    {
        StartedBoss = true;
        HoldInput(false);
        Arena.Boss.StartBoss();
        OnFightStarted();
    }

    protected override void OnCreated()
    {
        Arena.Boss.Cutscene = this;
        Arena.BossRematch.CutsceneX = this;
    }

    protected override void OnStarted()
    {
        IsCleared = GameManager.gm.HasProgression(Arena.Boss.Reward.ProgressKey);
        Arena.Entry.Enabled = !IsCleared;
        Arena.BossRematch.Object.Active = IsCleared;
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag != Tags.Player || !Arena.Entry.Enabled)
            return;
        SoundManager.sm.StopSong(1);
        Engage();
        HoldInput(DisablesInput);
        Play(Introduction());
    }

    // A game over stops the clock, so a defeat that it overtakes would never give the controls back.
    protected override void OnDestroyed() => HoldInput(false);

    private IEnumerable<Wait> Introduction()
    {
        yield return Wait.For(Entrance());
        var banner = GameManager.gm.BossName;
        banner.Get<LocalizedText>().Show(NamesTable, Title);
        banner.Active = true;
        AudSo.PlayEffect(Arena.Bell);
        yield return Wait.Seconds(2);
        yield return Wait.For(Say(Arena.Dialogue1));
    }

    private IEnumerable<Wait> Defeat()
    {
        HoldInput(true);
        WatchDefeat(true);
        yield return Wait.Seconds(FirstFlashAt);
        ShakeCam.Instance.ShakeCamera(2, Flashes * FlashInterval, Stage.GetCurrentActiveVirtualCamera());
        for (var flash = 0; flash < Flashes; flash++)
        {
            Stage.FlashScreen(0.2f, som: false);
            AudSo.PlayEffect(Arena.DeathFlash);
            yield return Wait.Seconds(FlashInterval);
        }
        Stage.FlashScreen(0.6f, som: false);
        AudSo.PlayEffect(Arena.FlashSound);
        AudSo.PlayEffect(Arena.Defeated);
        HoldInput(false);
        WatchDefeat(false);
        GameManager.gm.Reaper.Get<BaseReaper>().Invencible = false;
    }

    private void Engage()
    {
        Arena.Entry.Enabled = false;
        Lock(true);
        if (!GameManager.gm.InCombat.Contains(Arena.Boss.Enemy.Object))
            GameManager.gm.InCombat.Add(Arena.Boss.Enemy.Object);
    }

    private void PlayMusic() => SoundManager.sm.PlaySong(Arena.BossMusic, MusicVolume, 3);

    private void Lock(bool locked)
    {
        foreach (var door in Arena.Doors)
            door.SetMiniBossLock(locked, locked && BarsDoors ? door.BarredSprite : null);
    }

    private void HoldInput(bool hold)
    {
        if (hold != _holdsInput)
            GlobalVar.DisableInput = _holdsInput = hold;
    }
}
