namespace Tithe.Game;

/// <summary>The numbers of a species, shared by all its members.</summary>
public sealed record Enemy
{
    /// <summary>At difficulty 1; the live maximum is this times the difficulty.</summary>
    public required float MaxHP { get; init; }

    /// <summary>The impulse of a knock-back, before the factor of the hit.</summary>
    public float KnockBack { get; init; }

    /// <summary>The build-up at which bleeding bursts.</summary>
    public required float BleedResistance { get; init; }
    public required Template<PopUp> PopUp { get; init; }
    public required Template<SmallHealthBar> HealthBar { get; init; }

    /// <summary>A pickup that carries an <see cref="ItemDrop"/>.</summary>
    public required Template Drop { get; init; }
    public required Template BloodSplash { get; init; }
    public IReadOnlyList<DropRate> Loot { get; init; } = [];

    /// <summary>Souls by difficulty or, for a boss, by the number of mini-bosses defeated.</summary>
    public IReadOnlyList<int> MoneyDrop { get; init; } = [];

    /// <summary>What does half damage. Fire, poison and bleed here also keep that status off.</summary>
    public PowerType Atribute { get; init; }
    public PowerType Weakness { get; init; }

    /// <summary>The sound of a bleed burst.</summary>
    public AudioClip? BloodLoss { get; init; }
}
