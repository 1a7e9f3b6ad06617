namespace Tithe.Content;

/// <summary>Where the numbers of a species start from; vary them with <c>with</c>.</summary>
public static class EnemyStats
{
    private static readonly int[] OrdinarySouls = [42, 52, 150, 200, 380, 750, 900];

    /// <summary>The souls of a mini-boss, by the number of them that were defeated before it.</summary>
    public static IReadOnlyList<int> MiniBossSouls { get; } = [600, 1200, 2500, 5000, 9000, 14000, 14000];

    /// <param name="maxHp">At difficulty 1.</param>
    /// <param name="worth">Its souls, against those of an ordinary enemy; 0 for none.</param>
    public static Enemy Of(float maxHp, float worth = 1) =>
        new()
        {
            MaxHP = maxHp,
            KnockBack = 5,
            BleedResistance = 100,
            MoneyDrop = worth > 0 ? [.. OrdinarySouls.Select(souls => Maths.Round(souls * worth))] : [],
            PopUp = PopUps.Text,
            HealthBar = EnemyEffects.HealthBar,
            Drop = Drops.Item,
            BloodSplash = EnemyEffects.BloodSplash,
            BloodLoss = Sounds.Get("enemy.bleed"),
        };

    /// <summary>A row of loot: a potion, with its chance in percent.</summary>
    public static DropRate Potion(int id, float chance) => new(DropType.Consumable, id, chance);
}
