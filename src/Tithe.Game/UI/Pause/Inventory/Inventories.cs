namespace Tithe.Game;

/// <summary>What lies behind each of the pause menu's four grids.</summary>
public static class Inventories
{
    extension(SlotType type)
    {
        /// <summary>The live inventory, in the order in which its items were found.</summary>
        public IReadOnlyList<Item> Owned =>
            type switch
            {
                SlotType.Weapon => Database.GetWeaponInventory(),
                SlotType.Skill => Database.GetSkillsInventory(),
                SlotType.Potion => Database.GetPotsInventory(),
                _ => Database.GetKeyInventory(),
            };

        /// <summary>Weapons and potions show their capacity; skills and keys only what is owned.</summary>
        public int SlotCount =>
            type switch
            {
                SlotType.Weapon => GlobalVar.WeaponInventorySlots,
                SlotType.Potion => GlobalVar.PotInventorySlots,
                _ => type.Owned.Count,
            };

        public bool IsSold => type is SlotType.Weapon or SlotType.Potion;

        /// <summary>The string table of the names. That of the descriptions adds "Descriptions".</summary>
        public string Table =>
            type switch
            {
                SlotType.Weapon => "Weapons",
                SlotType.Skill => "Skills",
                SlotType.Potion => "Consumables",
                _ => "KeyItems",
            };

        /// <summary>What is equipped: one place for a weapon or a potion, the ring's three for skills.</summary>
        public EquippedItem?[] Equipped
        {
            get
            {
                SceneObject?[] held = type switch
                {
                    SlotType.Weapon => [Database.instance.EquipedWeapon],
                    SlotType.Skill => Database.instance.EquipedSkill,
                    SlotType.Potion => [Database.instance.EquipedPot],
                    _ => [],
                };
                return Array.ConvertAll(held, item => item.Exists() ? item.Get<EquippedItem>() : null);
            }
        }
    }

    public static Sprite? IconOf(Item? item) => (item as Equipment)?.Icon ?? (item as KeyItem)?.Icon;
}
