using static Tithe.Game.BuffPotions;
using static Tithe.Game.GlobalVar;

namespace Tithe.Game;

/// <summary>One of the twelve buffs: where the saved state keeps its time and its power, and how it is described.</summary>
public sealed class BuffKind
{
    private readonly Field _duration;
    private readonly Field? _power;

    private BuffKind(BuffType type, Field duration, Field? power = null, string? key = null, string? variable = null) =>
        (Type, _duration, _power, TextKey, TextVariable) = (type, duration, power, key, variable);

    private delegate ref float Field();

    /// <summary>In the order of their flags.</summary>
    public static IReadOnlyList<BuffKind> All { get; } =
    [
        new(BuffType.HP, () => ref HPRegenDuration, () => ref HPRegenPower, "HPBuff", "HPamount"),
        new(BuffType.MP, () => ref MPRegenDuration, () => ref MPRegenPower, "MPBuff", "MPamount"),
        new(BuffType.Haste, () => ref HasteDuration, () => ref HastePower, "HasteBuff", "SpeedAmount"),
        new(BuffType.Bleed, () => ref BleedImunDuration),
        new(BuffType.Fire, () => ref FireImunDuration),
        new(BuffType.Poison, () => ref PoisonImunDuration),
        new(BuffType.MaxHP, () => ref MaxHPBuffDuration, () => ref MaxHPBuff, "MaxHPBuff", "MaxHPAmount"),
        new(BuffType.MaxMP, () => ref MaxMPBuffDuration, () => ref MaxMPBuff, "MaxMPBuff", "MaxMPAmount"),
        new(BuffType.Str, () => ref StrBuffDuration, () => ref StrBuff, "StrBuff", "StrAmount"),
        new(BuffType.Agi, () => ref AgiBuffDuration, () => ref AgiBuff, "AgiBuff", "AgiAmount"),
        new(BuffType.Int, () => ref IntBuffDuration, () => ref IntBuff, "IntBuff", "IntAmount"),
        new(BuffType.Luck, () => ref LuckBuffDuration, () => ref LuckBuff, "LuckBuff", "LuckAmount"),
    ];

    public BuffType Type { get; }

    /// <summary>The entry of the table "Buffs" that describes it; an immunity has none.</summary>
    public string? TextKey { get; }

    public string? TextVariable { get; }

    /// <summary>The power is a share that is added to an attribute.</summary>
    public bool RaisesAttribute => Type >= BuffType.MaxHP;

    /// <summary>Seconds left.</summary>
    public ref float Duration => ref _duration();

    /// <summary>Always 0 for an immunity.</summary>
    public float Power
    {
        get => _power is null ? 0 : _power();
        set
        {
            if (_power is not null)
                _power() = value;
        }
    }
}
