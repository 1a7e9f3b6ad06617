namespace Tithe.Game;

/// <summary>One square of an inventory grid: it shows the item at its position, and whether that is equipped.</summary>
public sealed class PauseSlot : Component
{
    public required Image Icon { get; init; }

    /// <summary>The mark of what is equipped.</summary>
    public required SceneObject EquipMark { get; init; }

    /// <summary>How many obols have been found.</summary>
    public required Label Count { get; init; }

    public SlotType SType { get; set; }
    public int MyPosition { get; set; }
    public Item? Item => SType.Owned.ElementAtOrDefault(MyPosition);

    /// <summary>Which place of <c>SType.Equipped</c> holds this very item, or -1.</summary>
    public int EquippedAt => Array.FindIndex(SType.Equipped, held => held?.SlotID == MyPosition);

    public bool IsEquipped => EquippedAt >= 0;

    public void ItemSelected() => Object.FindInParents<PauseMenu>()!.ChangeSlot(this);

    public void RefreshInfo()
    {
        var key = Item as KeyItem;
        Object.Active = key is null || !MapKeys.IsMap(key.ID);
        Icon.Sprite = Inventories.IconOf(Item);
        EquipMark.Active = IsEquipped;
        Count.Object.Active = key?.ID == KeyItemIds.Obol;
        if (Count.Object.Active)
            Count.Show($"{GameManager.gm.GetProgression(ProgressKeys.ObolQTD)?.Stage ?? 0}");
    }
}
