namespace Tithe.Game;

/// <summary>What one touch of a weapon or a skill brings; <paramref name="Weapon"/> is null for a skill.</summary>
internal readonly record struct Hit(AttackItem Source, Weapon? Weapon, float Knockback, float Combo)
{
    public float Attack { get; } = Source.GetAttack();

    public static Hit? Of(string tag, SceneObject striker) =>
        tag switch
        {
            Tags.Weapon when striker.FindInParents<BaseWeapon>() is { } weapon => new Hit(
                weapon,
                weapon.Scriptable,
                weapon.Scriptable.KnockbackMultiplier,
                weapon.comboMultiplier
            ),
            Tags.Magic when striker.Find<BaseSkill>() is { } skill => new Hit(
                skill,
                null,
                skill.Scriptable.KnockbackMultiplier,
                1
            ),
            _ => null,
        };

    public bool Has(PowerType kinds) => (Source.Type & kinds) != 0;

    /// <summary>The damage factor against a species, and the colour of the number.</summary>
    public (float Factor, string Color) Against(Enemy species) =>
        Weapon?.ID is WeaponIds.GreatSword or WeaponIds.MillionSoulDagger ? (1, PopUpColors.Hit)
        : Has(species.Weakness) ? (1.5f, PopUpColors.Weakness)
        : Has(species.Atribute) ? (0.5f, PopUpColors.Resisted)
        : (1, PopUpColors.Hit);
}
