namespace Tithe.Game;

/// <summary>An item that lies in the world until it is picked up.</summary>
public sealed class ItemDrop : Behaviour
{
    public int ID { get; set; }

    public void SetItem(DropType tipo, int id) { }
}
