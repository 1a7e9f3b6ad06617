namespace Tithe.Game;

/// <summary>Puts items in the reaper's hands, in place of what was there, and keeps the HUDs' icons in step.</summary>
public sealed class Loadout(SceneObject reaper, params EquipmentIcons[] huds)
{
    private static Database Items => Database.instance;

    /// <param name="weapon">Null to unequip.</param>
    /// <param name="position">Where the item is in its inventory.</param>
    public void EquipWeapon(Weapon? weapon, int position = 0)
    {
        Items.EquipedWeapon = Replace(Items.EquipedWeapon, weapon, position);
        foreach (var hud in huds)
            hud.Weapon.Sprite = weapon?.Icon;
    }

    /// <summary>Only the skill in the selected slot of the ring is active.</summary>
    public void EquipSkill(int ringSlot, Skill? skill, int position = 0)
    {
        Items.EquipedSkill[ringSlot] = Replace(Items.EquipedSkill[ringSlot], skill, position);
        Items.EquipedSkill[ringSlot]?.Active = ringSlot == GlobalVar.SkillSwap;
        ChangeSkillIcon();
    }

    public void EquipPot(Consumable? pot, int position = 0)
    {
        Items.EquipedPot = Replace(Items.EquipedPot, pot, position);
        foreach (var hud in huds)
            hud.Pot.Sprite = pot?.Icon;
        CountPotions();
    }

    /// <summary>Recounts the HUDs' stock of the equipped potion.</summary>
    public void CountPotions() => reaper.Find<ItemButton>()?.CountStock();

    /// <summary>Redraws the skill ring round <see cref="GlobalVar.SkillSwap"/>.</summary>
    public void ChangeSkillIcon()
    {
        foreach (var hud in huds)
            hud.ShowSkills(SkillIcon(-1), SkillIcon(0), SkillIcon(1));
    }

    private static Sprite? SkillIcon(int fromSelected)
    {
        var skill = Items.EquipedSkill[
            (GlobalVar.SkillSwap + fromSelected + Database.SkillSlots) % Database.SkillSlots
        ];
        return skill.Exists() ? skill.Get<EquippedItem>().Definition.Icon : null;
    }

    private SceneObject? Replace(SceneObject? old, Equipment? item, int position)
    {
        if (old.Exists())
            old.Destroy();
        var made = item?.Prefab.CloneUnder(reaper);
        made?.Get<EquippedItem>().SlotID = position;
        return made;
    }
}
