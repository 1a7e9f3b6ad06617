namespace Tithe.Game;

/// <summary>An item that can be bought, sold and equipped.</summary>
public abstract class Equipment : Item
{
    public required Sprite Icon { get; init; }

    /// <summary>In souls; 0 for what is never sold.</summary>
    public int price { get; init; }

    /// <summary>The object that is cloned under the reaper when the item is equipped.</summary>
    public required Template Prefab { get; init; }
}
