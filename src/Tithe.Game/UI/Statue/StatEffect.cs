/*
 * Pairs a name and unit with a function from AttributeSet to a whole number. StatsMenu evaluates
 * it for the saved and the chosen attributes, and colours the new number by the sign of Gain.
 */
namespace Tithe.Game;

/// <summary>Something that the attributes decide, as the level-up screen previews it.</summary>
public sealed record StatEffect(string Name, Func<AttributeSet, int> Of, string Unit = "%", bool LessIsBetter = false)
{
    /// <summary>
    /// Rounding can hide a point: Agility 1 to 2 leaves Cooldown at 99 (98.5 rounded up), a Gain of
    /// 0. At 3 it is 98, and LessIsBetter turns that -1 into 1.
    /// </summary>
    public static IReadOnlyList<StatEffect> All { get; } =
    [
        new("Life", set => set.Life, Unit: ""),
        new("Mana", set => set.Mana, Unit: ""),
        new("WeaponDamage", set => StatsMenu.CalcularPorcentagem(set.Strength)),
        new("MagicDamage", set => StatsMenu.CalcularPorcentagem(set.Intelligence)),
        new("MoveSpeed", set => set.Agility / 2 + 100),
        new("MagicSpeed", set => set.Agility / 2 + 100),
        new("Cooldown", set => (int)MathF.Ceiling(set.Agility * -0.5f + 99.5f), LessIsBetter: true),
        new("WeaponSpeed", set => (int)MathF.Ceiling(set.Agility * 0.25f + 99.5f)),
        new("Luck", set => (int)MathF.Round((set.Luck / 33f + 1) * 100)),
    ];

    /// <summary>Above zero when the change is for the better.</summary>
    public int Gain(AttributeSet from, AttributeSet to) => (Of(to) - Of(from)) * (LessIsBetter ? -1 : 1);
}
