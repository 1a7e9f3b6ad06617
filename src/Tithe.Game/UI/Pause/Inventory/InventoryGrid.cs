namespace Tithe.Game;

/// <summary>The slots of one inventory, which are the children of its object.</summary>
public sealed class InventoryGrid : Component
{
    public required SlotType Type { get; init; }
    public required Template<PauseSlot> Slot { get; init; }
    public required ScrollBar ScrollBar { get; init; }

    /// <summary>What is shown and hidden with the grid's tab.</summary>
    public required SceneObject Panel { get; init; }

    public List<PauseSlot> Slots { get; } = [];

    /// <summary>Brings the grid to its number of slots and redraws them.</summary>
    public void Refresh()
    {
        while (Slots.Count > Type.SlotCount)
        {
            Slots[^1].Object.Destroy();
            Slots.RemoveAt(Slots.Count - 1);
        }
        while (Slots.Count < Type.SlotCount)
        {
            var slot = Slot.CloneUnder(Object);
            (slot.SType, slot.MyPosition, slot.Object.Name) = (Type, Slots.Count, $"{Type} Slot {Slots.Count}");
            Slots.Add(slot);
        }
        Slots.ForEach(slot => slot.RefreshInfo());
    }
}
