namespace Tithe.Game;

// The grids, and choosing a slot in them.
public sealed partial class PauseMenu
{
    /// <summary>One for each <see cref="SlotType"/>, in its order.</summary>
    public required IReadOnlyList<InventoryGrid> Grids { get; init; }

    public required ItemDetails Details { get; init; }
    public required Button EquipButton { get; init; }
    public required Button UnequipButton { get; init; }

    /// <summary>Sells, after asking.</summary>
    public required Button DestroyButton { get; init; }

    public SlotType slotType { get; private set; }
    public PauseSlot? SelectedSlot { get; private set; }

    /// <summary>The grid of the open tab.</summary>
    public InventoryGrid Grid => Grids[(int)slotType];

    /// <summary>Shows one inventory, with nothing chosen in it.</summary>
    public void SetItemType(SlotType type)
    {
        (slotType, SelectedSlot, Canvases.Selected) = (type, null, null);
        foreach (var grid in Grids)
            grid.Panel.Active = grid.Type == type;
        Details.SetUpFor(type);
        UpdateButtons();
    }

    public void ChangeSlot(PauseSlot slot)
    {
        SelectedSlot = slot;
        Details.Describe(slot);
        UpdateButtons();
        Play(Sounds.Select);
    }

    private void UpdateButtons()
    {
        var item = SelectedSlot?.Item as Equipment;
        UnequipButton.Object.Active = SelectedSlot is { IsEquipped: true };
        EquipButton.Object.Active = slotType != SlotType.Key && !UnequipButton.Object.Active;
        EquipButton.Interactable = item is not null;
        DestroyButton.Object.Active = slotType.IsSold;
        DestroyButton.Interactable = item is { price: not 0 };
    }

    /// <summary>Redraws a grid. An equipped item whose position was saved wrongly is found again.</summary>
    private static void SortInventory(InventoryGrid grid)
    {
        var owned = grid.Type.Owned.ToList();
        foreach (var held in grid.Type.Equipped.OfType<EquippedItem>())
            if (owned.ElementAtOrDefault(held.SlotID) != held.Definition && owned.Contains(held.Definition))
                held.SlotID = owned.IndexOf(held.Definition);
        grid.Refresh();
    }
}
