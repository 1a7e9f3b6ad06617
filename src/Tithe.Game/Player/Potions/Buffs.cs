using static Tithe.Game.BuffPotions;

namespace Tithe.Game;

/// <summary>
/// Counts the timed buffs down, keeps their effects on the reaper and trickles its mana back. Each HUD has one, and
/// only the HUD in use runs, so the effects follow the saved state alone and never what an instance remembers.
/// </summary>
public sealed class Buffs : Behaviour
{
    private const float ManaShareASecond = 0.025f;

    private float _hpTime;
    private float _mpTime;

    public required BuffEntry[] Entries { get; init; }
    public required Template<PopUp> PopUp { get; init; }

    private BaseReaper Reaper => field ??= GameManager.gm.Reaper.Get<BaseReaper>();

    /// <summary>Starts every buff of a set, each in place of one of its kind that is running.</summary>
    public void Set(BuffType types, float duration, float power = 0)
    {
        foreach (var entry in Entries)
            if (types.HasFlag(entry.Kind.Type))
                (entry.Kind.Duration, entry.Kind.Power) = (duration, power);
        TotalStats.UpdateStats();
        if (types.HasFlag(BuffType.MaxHP))
            GlobalVar.Vida += power * GlobalVar.BaseMaxLife;
        if (types.HasFlag(BuffType.MaxMP))
            GlobalVar.Mana += power * GlobalVar.BaseMaxMana;
    }

    /// <summary>A boost that never cuts a stronger buff of its kind short, such as one that was bought.</summary>
    public void SetStrBuff(float duration, float power) => Boost(BuffType.Str, duration, power);

    /// <inheritdoc cref="SetStrBuff"/>
    public void SetIntBuff(float duration, float power) => Boost(BuffType.Int, duration, power);

    protected override void OnFrame()
    {
        Regenerate();
        foreach (var entry in Entries)
        {
            CountDown(entry.Kind);
            entry.Refresh();
        }
        Reaper.Get<PlayerControl>().SpeedBuff = GlobalVar.HasteDuration > 0 ? GlobalVar.HastePower : 0;
        Reaper.BloodImun = GlobalVar.BleedImunDuration > 0;
        Reaper.FireImun = GlobalVar.FireImunDuration > 0;
        Reaper.PoisonImun = GlobalVar.PoisonImunDuration > 0;

        var maxMana = GlobalVar.TotalMaxMana;
        if (GlobalVar.Mana < maxMana)
            GlobalVar.Mana = Math.Clamp(GlobalVar.Mana + Time.Delta * ManaShareASecond * maxMana, 0, maxMana);
    }

    private void Boost(BuffType type, float duration, float power)
    {
        var running = BuffKind.All.Single(kind => kind.Type == type);
        if (running.Duration <= 0 || running.Power <= power)
            Set(type, duration, power);
    }

    private static void CountDown(BuffKind buff)
    {
        if (buff.Duration > 0)
            buff.Duration -= Time.Delta;
        if (buff is not { Duration: <= 0, RaisesAttribute: true, Power: not 0 })
            return;
        buff.Power = 0;
        TotalStats.UpdateStats();
    }

    private void Regenerate()
    {
        if (GlobalVar.HPRegenDuration > 0 && SecondHasPassed(ref _hpTime))
            Gain(ref GlobalVar.Vida, GlobalVar.HPRegenPower, GlobalVar.TotalMaxLife, PopUpColors.ReaperHealed);
        if (GlobalVar.MPRegenDuration > 0 && SecondHasPassed(ref _mpTime))
            Gain(ref GlobalVar.Mana, GlobalVar.MPRegenPower, GlobalVar.TotalMaxMana, PopUpColors.Mana);
    }

    private bool SecondHasPassed(ref float timer)
    {
        if ((timer += Time.Delta) < 1 || Reaper.Dead)
            return false;
        timer = 0;
        return true;
    }

    private void Gain(ref float current, float amount, int maximum, string color)
    {
        if ((current += amount) < maximum)
            PopUp.ShowAmount(Reaper.Position, color, amount);
    }
}
