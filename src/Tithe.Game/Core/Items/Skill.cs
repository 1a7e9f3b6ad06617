namespace Tithe.Game;

/// <summary>The definition of a skill.</summary>
public sealed class Skill : Equipment
{
    /// <summary>Damage, scaled by intelligence.</summary>
    public int dano { get; init; }

    /// <summary>The mana that one cast costs.</summary>
    public int custo { get; init; }

    public PowerType Type { get; init; }

    /// <summary>Of the projectile, in units a second, before agility.</summary>
    public float speed { get; init; }

    /// <summary>Seconds between casts, before agility.</summary>
    public float recharge { get; init; }

    public float KnockbackMultiplier { get; init; } = 1;

    /// <summary>The bleeding that one hit builds up, before luck.</summary>
    public float BloodLoss { get; init; }
}
