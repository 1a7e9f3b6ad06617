namespace Tithe.Game;

/// <summary>The level-up screen, where souls buy attribute points and a golden apple takes them all back.</summary>
public sealed partial class StatsMenu : Behaviour
{
    public const int maxlvl = 99;

    public required RespecButton RB { get; init; }
    public required AudioClip Click { get; init; }
    public required AudioClip Click2 { get; init; }
    public required AudioClip Bite { get; init; }

    /// <summary>The attributes as chosen so far; nothing counts until they are confirmed.</summary>
    public AttributeSet Temp { get; private set; }

    /// <summary>The price of the levels chosen so far.</summary>
    public int ProxNvlAcum { get; private set; }

    public bool Respecing { get; private set; }

    public int TempLvl => Temp.Level;

    /// <summary>The price of the next level.</summary>
    public int ProxNvl => XPCurve(TempLvl + 1);

    /// <summary>What would be left.</summary>
    public int Souls => GlobalVar.Souls - ProxNvlAcum;

    /// <summary>The points of a respec that are still to be placed.</summary>
    public int RespecPoints => Respecing ? AttributeSet.Saved.Level - TempLvl : 0;

    /// <summary>The souls that it costs to reach a level from the one before.</summary>
    public static int XPCurve(int level) => (3 * level * level + 2 * level + 900) / 10;

    /// <summary>The damage, in percent, that an attribute of this value gives.</summary>
    public static int CalcularPorcentagem(float status) => (int)BaseWeapon.CalcularPorcentagem(100, status);

    public void ChangeVitality(int change) => Change(0, change);

    public void ChangeMana(int change) => Change(1, change);

    public void ChangeFor(int change) => Change(2, change);

    public void ChangeRes(int change) => Change(3, change);

    public void ChangeAgi(int change) => Change(4, change);

    public void ChangeSorte(int change) => Change(5, change);

    public void ConfirmChanges()
    {
        // A respec can take more life than a wounded reaper has left.
        GlobalVar.Vida = MathF.Max(1, GlobalVar.Vida + Temp.Life - GlobalVar.BaseMaxLife);
        GlobalVar.Mana = MathF.Max(0, GlobalVar.Mana + Temp.Mana - GlobalVar.BaseMaxMana);
        (AttributeSet.Saved, GlobalVar.Level, GlobalVar.Souls) = (Temp, TempLvl, Souls);
        (Respecing, ProxNvlAcum) = (false, 0);
        TotalStats.UpdateStats();

        SaveSlots.SaveCurrent(() => Log.Debug($"<Logcat:> Salvou ao mudar status: slot {GlobalVar.SlotToPlay}"));
        GameManager.gm.CalculateDifficultyLevel();
        Object.Active = false;
    }

    /// <summary>
    /// Takes back every point for an apple, which is eaten at once: leaving before the new attributes are confirmed
    /// keeps the old ones, and the apple is gone.
    /// </summary>
    public void RespecStats()
    {
        if (Respecing || !Database.HasKey(KeyItemIds.GoldenApple))
            return;
        Database.RemoveKeyByID(KeyItemIds.GoldenApple);
        (Temp, Respecing) = (AttributeSet.Starting, true);
        Play(Bite);
        RB.RefreshApples();
        Refresh();
    }

    protected override void OnEnabled()
    {
        Time.Scale = 0;
        (Temp, Respecing, ProxNvlAcum) = (AttributeSet.Saved, false, 0);
        RB.RefreshApples();
        Refresh();
        Play(Click);
    }

    protected override void OnDisabled() => Time.Scale = 1;

    /// <summary>Adds a point to the attribute of a row, or with -1 takes one back.</summary>
    private void Change(int row, int change)
    {
        if (!Respecing)
            ProxNvlAcum += change > 0 ? ProxNvl : -XPCurve(TempLvl);
        Temp = Temp.Changed(row, change);
        Refresh();
        Play(Click2);
    }

    private void Play(AudioClip clip) => Object.FindInParents<AudioSource>()?.PlayEffect(clip, 1);
}
