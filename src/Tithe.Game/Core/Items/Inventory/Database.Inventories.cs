/*
 * Changes what the player owns while keeping equipped objects pointed at the right entries. IDs
 * are turned into shared catalogue definitions, and each list's order matters because an equipped
 * weapon, skill or potion remembers its list position in SlotID. Adding appends, so only inserting
 * a weapon or removing by position has to renumber, which goes through Shift. The Set methods
 * replace a list outright and leave SlotID alone, so a list fetched earlier is then no longer the
 * live one.
 */
namespace Tithe.Game;

// The five inventories. The getters hand out the live lists; an ID that is not in the catalogue is skipped.
public sealed partial class Database
{
    public static List<Weapon> GetWeaponInventory() => instance.WeaponsStored;

    public static List<Skill> GetSkillsInventory() => instance.SkillsStored;

    public static List<Consumable> GetPotsInventory() => instance.PotStored;

    public static List<KeyItem> GetKeyInventory() => instance.KeyStored;

    public static List<Skins> GetSkinsInventory() => instance.SkinStored;

    /// <summary>
    /// Skipped IDs leave no gap: if 99 is unknown, 4, 99, 6 puts weapon 6 at position 1.
    /// WeaponsDiscovered is not updated here.
    /// </summary>
    public static void SetWeaponInventory(IEnumerable<int> ids) =>
        instance.WeaponsStored = instance.AllWeapons.Resolve(ids);

    public static void SetSkillInventory(IEnumerable<int> ids) =>
        instance.SkillsStored = instance.AllSkills.Resolve(ids);

    public static void SetPotsInventory(IEnumerable<int> ids) => instance.PotStored = instance.AllPots.Resolve(ids);

    public static void SetKeyInventory(IEnumerable<int> ids) => instance.KeyStored = instance.AllKeys.Resolve(ids);

    public static void SetSkinInventory(IEnumerable<int> ids) => instance.SkinStored = instance.AllSkins.Resolve(ids);

    public static bool HasWeapon(int id) => IndexOf(instance.WeaponsStored, id) >= 0;

    public static bool HasSkill(int id) => IndexOf(instance.SkillsStored, id) >= 0;

    public static bool HasPot(int id) => IndexOf(instance.PotStored, id) >= 0;

    public static bool HasKey(int id) => IndexOf(instance.KeyStored, id) >= 0;

    public static bool HasSkin(int id) => IndexOf(instance.SkinStored, id) >= 0;

    public static void AddWeapon(int id) => InsertWeapon(id, instance.WeaponsStored.Count);

    /// <summary>
    /// Position may run from 0 to Count; beyond that, List.Insert throws before anything has
    /// changed.
    /// </summary>
    public static void InsertWeapon(int id, int position)
    {
        if (instance.AllWeapons.Resolve(id) is not { } weapon)
            return;
        instance.WeaponsStored.Insert(position, weapon);
        // The entry that was at this position moves up too: after an insert at 2, slot 2 becomes 3
        // and slot 1 stays.
        Shift([instance.EquipedWeapon], from: position, by: 1);
        // Selling or removing a weapon later does not take its ID out again. Sorting on each
        // addition keeps the list ascending.
        if (weapon.price != 0 && !instance.WeaponsDiscovered.Contains(id))
            instance.WeaponsDiscovered = [.. instance.WeaponsDiscovered.Append(id).Order()];
    }

    public static void AddSkill(int id) => Add(instance.SkillsStored, instance.AllSkills, id);

    public static void AddPot(int id) => Add(instance.PotStored, instance.AllPots, id);

    public static void AddKey(int id) => Add(instance.KeyStored, instance.AllKeys, id);

    public static void AddSkin(int id)
    {
        if (!HasSkin(id))
            Add(instance.SkinStored, instance.AllSkins, id);
    }

    public static void RemoveWeaponByPosition(int position) =>
        RemoveAt(instance.WeaponsStored, position, [instance.EquipedWeapon]);

    public static void RemoveSkillByPosition(int position) =>
        RemoveAt(instance.SkillsStored, position, instance.EquipedSkill);

    public static void RemovePotByPosition(int position) =>
        RemoveAt(instance.PotStored, position, [instance.EquipedPot]);

    /// <summary>Removes the first key item that is the same as the one at this position.</summary>
    public static void RemoveKeyByPosition(int position)
    {
        if (instance.KeyStored.ElementAtOrDefault(position) is { } key)
            instance.KeyStored.Remove(key);
    }

    /// <summary>
    /// Takes one potion, the first with this ID. If none is held, IndexOf gives -1 and RemoveAt
    /// ignores it.
    /// </summary>
    public static void RemovePotByID(int id) => RemovePotByPosition(IndexOf(instance.PotStored, id));

    public static void RemoveKeyByID(int id) => RemoveKeyByPosition(IndexOf(instance.KeyStored, id));

    private static void Add<T>(List<T> inventory, ItemDatabase<T> catalogue, int id)
        where T : Item
    {
        if (catalogue.Resolve(id) is { } item)
            inventory.Add(item);
    }

    private static void RemoveAt<T>(List<T> inventory, int position, ReadOnlySpan<SceneObject?> equipped)
    {
        if (position < 0 || position >= inventory.Count)
            return;
        inventory.RemoveAt(position);
        // Only later entries move down: after removing 2, slot 3 becomes 2. An object equipped
        // from slot 2 itself keeps its number and is not unequipped.
        Shift(equipped, from: position + 1, by: -1);
    }

    /// <summary>Lets what is equipped follow its item to another position in the inventory.</summary>
    private static void Shift(ReadOnlySpan<SceneObject?> equipped, int from, int by)
    {
        // Empty slots and destroyed objects are passed over, since Get needs a live object.
        foreach (var held in equipped)
            if (held.Exists() && held.Get<EquippedItem>() is var item && item.SlotID >= from)
                item.SlotID += by;
    }

    private static int IndexOf<T>(List<T> inventory, int id)
        where T : Item
    {
        for (var i = 0; i < inventory.Count; i++)
            if (inventory[i].ID == id)
                return i;
        return -1;
    }
}
