namespace Tithe.Game;

/// <summary>The equipped potion; its effect is another component of the same object.</summary>
public sealed class BasePot : EquippedItem
{
    public required Consumable Scriptable { get; init; }

    public override Equipment Definition => Scriptable;

    /// <summary>Blocks every potion for as long as this one says.</summary>
    public void SetCooldown() => GlobalVar.ItemCooldown = Scriptable.cooldown;
}
