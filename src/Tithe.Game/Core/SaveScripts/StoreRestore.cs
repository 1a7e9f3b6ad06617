/*
 * Converts between the live game, spread over GameManager, Database and GlobalVar, and a single
 * save record. Store builds a new record, Restore writes one back and then corrects values the
 * game could not run with, and Clean reuses the list half of Restore with an empty record to start
 * afresh. Lists are rebuilt and their entries copied in both directions, so later play does not
 * alter a record already taken. GameManager and Database must exist before any of the three is
 * called.
 */
namespace Tithe.Game;

/// <summary>Moves the state of the game into a save record and back. The two never share anything that can change.</summary>
public static partial class StoreRestore
{
    /// <summary>Far more than play can earn, and few enough for the inventory to draw.</summary>
    private const int MaxInventorySlots = 999;

    /// <summary>Takes a snapshot.</summary>
    public static SaveDataStructure Store()
    {
        var (game, items) = (GameManager.gm, Database.instance);
        // The skill lists get an entry for empty slots too, so positions survive: with only the
        // second of three slots filled by skill 7, the IDs are -1, 7, -1.
        var save = new SaveDataStructure
        {
            WeaponsStored = IdsOf(items.WeaponsStored),
            SkillsStored = IdsOf(items.SkillsStored),
            PotStored = IdsOf(items.PotStored),
            KeyStored = IdsOf(items.KeyStored),
            SkinsStored = IdsOf(items.SkinStored),
            WeaponsDiscovery = [.. items.WeaponsDiscovered],
            EquipedWeaponID = IdOf(items.EquipedWeapon),
            EquipedWeaponSlot = SlotOf(items.EquipedWeapon),
            EquipedSkillID = [.. items.EquipedSkill.Select(IdOf)],
            EquipedSkillSlot = [.. items.EquipedSkill.Select(SlotOf)],
            EquipedPotID = IdOf(items.EquipedPot),
            EquipedPotSlot = SlotOf(items.EquipedPot),
            LockedDoors = game.LockedDoors.ConvertAll(door => door.Copy()),
            Statues = game.Estatuas.ConvertAll(statue => new Statue(statue)),
            Chests = game.Chests.ConvertAll(chest => chest.Copy()),
            Stickers = game.Stickers.ConvertAll(sticker => sticker.Copy()),
            StoryProgression = GlobalVar.StoryProgression.ConvertAll(progress => progress.Copy()),
            DeathPositionX = GlobalVar.DeathPosition.X,
            DeathPositionY = GlobalVar.DeathPosition.Y,
            IconDeathPositionX = GlobalVar.DeathIconPosition.X,
            IconDeathPositionY = GlobalVar.DeathIconPosition.Y,
        };
        // Fills in the plain values that the initializer above leaves at their defaults.
        CopyNumbers(save, intoSave: true);
        return save;
    }

    /// <summary>Applies a record, but for what is equipped: making those objects is up to the game scene.</summary>
    public static void Restore(SaveDataStructure save)
    {
        CopyNumbers(save, intoSave: false);
        GlobalVar.DeathPosition = new Vec2(save.DeathPositionX, save.DeathPositionY);
        GlobalVar.DeathIconPosition = new Vec2(save.IconDeathPositionX, save.IconDeathPositionY);
        RestoreLists(save);
        // Comes last because it corrects values that CopyNumbers has just written.
        MendWhatCannotBePlayed();
    }

    /// <summary>Sets up a new game.</summary>
    public static void Clean()
    {
        GlobalVar.ResetSaved();
        // Stickers must be an empty list here, because null would make RestoreLists keep the
        // markers of the previous game.
        RestoreLists(new SaveDataStructure { Stickers = [] });
        Database.instance.ForgetEquipment();
        // Needs the level and story progress that were reset above: level 1 and no bosses give -9
        // against a limit of 20, so the difficulty is 1.
        GameManager.gm.CalculateDifficultyLevel();
    }

    private static void RestoreLists(SaveDataStructure save)
    {
        Database.SetWeaponInventory(save.WeaponsStored);
        Database.SetSkillInventory(save.SkillsStored);
        Database.SetPotsInventory(save.PotStored);
        Database.SetKeyInventory(save.KeyStored);
        // Repeated skin IDs are dropped, so 0, 0, 2 restores as 0, 2; the other inventories are
        // passed on with their repeats.
        Database.SetSkinInventory(save.SkinsStored.Distinct());
        Database.instance.EnsureASkin();
        // The IDs are looked up among all weapons and turned back into IDs, so the live list holds
        // just what the lookup returned.
        Database.instance.WeaponsDiscovered = IdsOf(Database.instance.AllWeapons.Resolve(save.WeaponsDiscovery));

        var game = GameManager.gm;
        game.LockedDoors = save.LockedDoors.ConvertAll(door => door.Copy());
        game.Estatuas = save.Statues.ConvertAll(statue => new Statue(statue));
        game.Chests = save.Chests.ConvertAll(chest => chest.Copy());
        // A record without a sticker list leaves the current markers as they are; an empty list
        // clears them.
        game.Stickers = save.Stickers?.ConvertAll(sticker => sticker.Copy()) ?? game.Stickers;
        GlobalVar.StoryProgression = save.StoryProgression.ConvertAll(progress => progress.Copy());
    }

    private static void MendWhatCannotBePlayed()
    {
        GlobalVar.BaseMaxLife = Math.Max(GlobalVar.BaseMaxLife, 1);
        // A stored -5 becomes 0 and 5000 becomes 999, while the usual 3 is left alone.
        GlobalVar.WeaponInventorySlots = Math.Clamp(GlobalVar.WeaponInventorySlots, 0, MaxInventorySlots);
        GlobalVar.SkillInventorySlots = Math.Clamp(GlobalVar.SkillInventorySlots, 0, MaxInventorySlots);
        GlobalVar.PotInventorySlots = Math.Clamp(GlobalVar.PotInventorySlots, 0, MaxInventorySlots);
        // An ID that matches no skin falls back to the plain one, so later lookups of the equipped
        // skin have something to find.
        if (Database.GetSkinByID(GlobalVar.EquipedSkinID) is null)
            GlobalVar.EquipedSkinID = SkinIds.Plain;
    }

    /// <summary>
    /// Keeps order and repeats: two items with ID 4 give 4, 4.
    /// </summary>
    private static List<int> IdsOf(IEnumerable<Item> items) => [.. items.Select(item => item.ID)];

    /// <summary>
    /// Nothing equipped, or an object that no longer exists, gives None. SlotOf makes the same
    /// test, so ID and position are None together.
    /// </summary>
    private static int IdOf(SceneObject? equipped) =>
        equipped.Exists() ? equipped.Get<EquippedItem>().Definition.ID : SaveDataStructure.None;

    private static int SlotOf(SceneObject? equipped) =>
        equipped.Exists() ? equipped.Get<EquippedItem>().SlotID : SaveDataStructure.None;
}
