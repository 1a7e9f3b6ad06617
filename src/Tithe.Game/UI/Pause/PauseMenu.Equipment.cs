namespace Tithe.Game;

// Equipping, unequipping and selling.
public sealed partial class PauseMenu
{
    public required Loadout Loadout { get; init; }

    /// <summary>The souls that an item sells for.</summary>
    public static int SalePrice(Equipment item) => item.price / 2;

    public SceneObject? GetEquipedWeapon() => Database.instance.EquipedWeapon;

    public SceneObject? GetEquipedSkill() => Database.instance.EquipedSkill[GlobalVar.SkillSwap];

    public SceneObject? GetEquipedPot() => Database.instance.EquipedPot;

    /// <summary>Equips the chosen weapon or potion. For a skill it asks for a place in the ring first.</summary>
    public void EquipItem()
    {
        if (SelectedSlot is not { Item: Equipment, IsEquipped: false } slot)
            return;
        if (slotType == SlotType.Skill)
            SlotSelect.Active = true;
        else
            Hold(slot.Item, place: 0);
    }

    public void EquipSkill(int ringSlot)
    {
        SlotSelect.Active = false;
        if (SelectedSlot is { Item: Skill skill, IsEquipped: false })
            Hold(skill, ringSlot);
    }

    public void UnequipItem()
    {
        if (SelectedSlot is { IsEquipped: true } slot)
            Hold(null, slot.EquippedAt);
    }

    /// <summary>Sells the chosen weapon or potion.</summary>
    public void DestroyItem()
    {
        DeleteConfirm.Active = false;
        if (!slotType.IsSold || SelectedSlot is not { Item: Equipment item } slot)
            return;

        UnequipItem();
        GlobalVar.Souls += SalePrice(item);
        if (slotType == SlotType.Weapon)
            Database.RemoveWeaponByPosition(slot.MyPosition);
        else
            Database.RemovePotByPosition(slot.MyPosition);
        Loadout.CountPotions();

        Grid.Refresh();
        Details.Describe(slot);
        UpdateSouls();
        UpdateButtons();
        // The next item has moved into the chosen slot, and must be chosen on purpose before it is sold.
        DestroyButton.Interactable = false;
        Play(Sounds.Sale);
    }

    public void UnequipWeaponInGame() => Loadout.EquipWeapon(null);

    public void UnequipPot() => Loadout.EquipPot(null);

    /// <summary>Equips the first potion of a kind that is left, if any is.</summary>
    public void AutoRefillPot(int id)
    {
        var potions = Database.GetPotsInventory();
        if (potions.FindIndex(potion => potion.ID == id) is var position and >= 0)
            Loadout.EquipPot(potions[position], position);
    }

    /// <summary>Gives a potion away, as to someone who asked for it, even if it is the equipped one.</summary>
    public void HandOverPot(int id)
    {
        var position = Database.GetPotsInventory().FindIndex(potion => potion.ID == id);
        var wasEquipped = SlotType.Potion.Equipped[0]?.SlotID == position;
        Database.RemovePotByPosition(position);
        if (wasEquipped)
        {
            UnequipPot();
            AutoRefillPot(id);
        }
        Loadout.CountPotions();
    }

    public void ChangeSkillIcon() => Loadout.ChangeSkillIcon();

    /// <summary>Puts the chosen item, or nothing, in a place of the open inventory's equipment.</summary>
    private void Hold(Item? item, int place)
    {
        var position = SelectedSlot!.MyPosition;
        if (slotType == SlotType.Weapon)
            Loadout.EquipWeapon(item as Weapon, position);
        else if (slotType == SlotType.Skill)
            Loadout.EquipSkill(place, item as Skill, position);
        else
            Loadout.EquipPot(item as Consumable, position);
        Grid.Refresh();
        UpdateButtons();
        Play(item is null ? Sounds.Unequip : Sounds.Equip);
    }
}
