namespace Tithe.Game;

/// <summary>The definition of a weapon.</summary>
public sealed class Weapon : Equipment
{
    /// <summary>Physical attack, scaled by strength.</summary>
    public int atk { get; init; }

    /// <summary>Magic attack, scaled by intelligence.</summary>
    public int mgc { get; init; }

    public PowerType Type { get; init; }

    /// <summary>Swings a second, before agility.</summary>
    public float AttackSpeed { get; init; }

    /// <summary>Seconds between attacks, before agility.</summary>
    public float Recharge { get; init; }

    /// <summary>The arc of a swing, in degrees.</summary>
    public float Angle { get; init; }

    public float KnockbackMultiplier { get; init; } = 1;

    /// <summary>The bleeding that one hit builds up, before luck.</summary>
    public float BloodLoss { get; init; }

    /// <summary>The shots that a ranged weapon starts with.</summary>
    public int Ammo { get; init; }

    /// <summary>The effect that appears on a struck enemy.</summary>
    public Template? CutFX { get; init; }

    /// <summary>The sounds of its attack, by combo step or shot.</summary>
    public IReadOnlyList<AudioClip> Sound { get; init; } = [];
}
