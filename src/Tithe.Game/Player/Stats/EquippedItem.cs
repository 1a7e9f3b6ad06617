namespace Tithe.Game;

/// <summary>Ties an object to the item that it was made from.</summary>
public abstract class EquippedItem : Behaviour
{
    public abstract Equipment Definition { get; }

    /// <summary>The item's position in its inventory; set by whoever equips it.</summary>
    public int SlotID { get; set; }
}
