namespace Tithe.Game;

/// <summary>The definition of a potion.</summary>
public sealed class Consumable : Equipment
{
    /// <summary>Seconds before any potion may be drunk after this one.</summary>
    public int cooldown { get; init; }

    public AudioClip? PickUp { get; init; }
    public AudioClip? Consume { get; init; }
}
