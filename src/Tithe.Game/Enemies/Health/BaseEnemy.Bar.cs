namespace Tithe.Game;

// The bar: a small one of its own, or for a boss the HUD's.
public sealed partial class BaseEnemy
{
    private const float BarSeconds = 2;

    private float _barVisibility;

    public bool Boss { get; set; }
    public LocalizedString? BossName { get; set; }

    /// <summary>The boss bar has been shown for this fight.</summary>
    public bool BossEngaged { get; private set; }

    /// <summary>The boss bar is full at <see cref="NewMaxHp"/>.</summary>
    public bool OverwriteMaxHp { get; set; }
    public float NewMaxHp { get; private set; }

    /// <summary><see cref="SetHP"/> leaves the bar alone.</summary>
    public bool DontShowHPUpdate { get; set; }

    /// <summary>The small bar hangs under the first child, and so rises with a flyer.</summary>
    public bool HealthBarToGFX { get; set; }

    /// <summary>How far up the small bar hangs; tall enemies need more.</summary>
    public float HealthBarHeight { get; set; } = 0.7f;

    public HealthBar? HealthBar { get; private set; }

    public void SetNewMaxHP(int newhp) => NewMaxHp = newhp;

    /// <summary>Shows the small bar for so many seconds; 0 hides it at once.</summary>
    public void ChangeHealthBarVisibility(float visibility)
    {
        _barVisibility = visibility;
        if (visibility == 0)
            ShowBar(false);
    }

    private void CreateHealthBar()
    {
        if (Boss)
            TakeBossBar();
        else
            HealthBar ??= EnemyStats.HealthBar.Clone(Position, parent: HealthBarToGFX ? Object.Children[0] : Object);
        if (HealthBar is SmallHealthBar small)
            (small.Object.LocalPosition, small.Share) = (Vec2.Up * HealthBarHeight, 1);
    }

    private void TakeBossBar() => HealthBar = GameManager.gm.BossBar?.Find<BossHealthBar>();

    private void UpdateHealthBar()
    {
        _barVisibility = IsAlive ? BarSeconds : 0;
        HealthBar?.Share = Maths.Clamp01(HP / (Boss && OverwriteMaxHp ? NewMaxHp : GetMaxHP()));
    }

    private void FadeHealthBar()
    {
        ShowBar(IsAlive && _barVisibility > 0);
        if (_barVisibility > 0)
            _barVisibility -= Time.Delta;
    }

    /// <summary>Several bosses may be loaded at once, so the bar takes a name only when a fight begins.</summary>
    private void EngageBossBar()
    {
        if (BossEngaged || !GameManager.gm.InCombat.Contains(Object))
            return;
        BossEngaged = true;
        TakeBossBar();
        (HealthBar as BossHealthBar)?.Name.String = BossName;
        UpdateHealthBar();
        ShowBar(true);
    }

    private void PutBossBarAway()
    {
        if (!HealthBar.Exists())
            return;
        ShowBar(false);
        HealthBar.Share = 1;
        HealthBar.ShowStatuses(burning: false, poisoned: false);
    }

    private void ShowBar(bool shown)
    {
        if (HealthBar.Exists() && HealthBar.Object.Active != shown)
            HealthBar.Object.Active = shown;
    }
}
