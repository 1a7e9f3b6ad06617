namespace Tithe.Game;

/// <summary>
/// Starts the game scene from the chosen slot's save, or as a new game. It must be created after the persistent
/// services and before everything else.
/// </summary>
public sealed class LoadData : Behaviour
{
    public required SceneObject Reaper { get; init; }
    public required Loadout Loadout { get; init; }

    protected override void OnCreated()
    {
        ClearLeftovers();
        // The equipped objects are made before the reaper wakes, and look for it here.
        GameManager.gm.SetReaper(Reaper);

        var slot = SaveSlots.Read(GlobalVar.SlotToPlay);
        if (slot.Record is { } save)
            Resume(save);
        else
            StoreRestore.Clean();
        TotalStats.UpdateStats();

        // A new game would be saved over whatever the slot holds.
        if (slot is { Record: null, Reachable: false })
            Scenes.Load("MainMenu");
    }

    /// <summary>A death or a quit can come in the middle of a fight, a dash, a pause or a cutscene.</summary>
    private static void ClearLeftovers()
    {
        GlobalVar.DisableInput = false;
        GameManager.gm.InCombat.Clear();
        Database.instance.ForgetEquipment();
        Time.Scale = 1;
        Physics.ResetLayers();
    }

    private void Resume(SaveDataStructure save)
    {
        Log.Debug("<Logcat:> AchouSave");
        StoreRestore.Restore(save);
        PlaceReaper();
        LoadEquipedWeapons(save);
        GameManager.gm.CalculateDifficultyLevel();
    }

    private void PlaceReaper()
    {
        var statues = GameManager.gm.Estatuas;
        if ((statues.Find(lit => lit.ID == GlobalVar.LastStatue) ?? statues.FirstOrDefault()) is not { } statue)
            return;
        GlobalVar.LastStatue = statue.ID;
        Reaper.Position = statue.SpawnPoint;
    }

    private void LoadEquipedWeapons(SaveDataStructure save)
    {
        var items = Database.instance;
        Log.Debug("Loaded Weapons");
        Log.Debug("Save Wasnt null");
        Log.Debug($"Weapon ID: {save.EquipedWeaponID}");
        if (items.AllWeapons.Find(save.EquipedWeaponID) is { } weapon)
        {
            Log.Debug($"Equiped Weapon: {weapon.ID}");
            Loadout.EquipWeapon(weapon, PositionNow(items.AllWeapons, save.WeaponsStored, save.EquipedWeaponSlot));
        }

        for (var ring = 0; ring < Math.Min(Database.SkillSlots, save.EquipedSkillID.Count); ring++)
            if (items.AllSkills.Find(save.EquipedSkillID[ring]) is { } skill)
            {
                var saved =
                    ring < save.EquipedSkillSlot.Count
                        ? save.EquipedSkillSlot[ring]
                        : save.SkillsStored.IndexOf(skill.ID);
                Loadout.EquipSkill(ring, skill, PositionNow(items.AllSkills, save.SkillsStored, saved));
            }
        Loadout.ChangeSkillIcon();

        if (items.AllPots.Find(save.EquipedPotID) is { } pot)
            Loadout.EquipPot(pot, PositionNow(items.AllPots, save.PotStored, save.EquipedPotSlot));
    }

    /// <summary>An item moves up in its inventory for each unknown one before it, which was skipped.</summary>
    private static int PositionNow<T>(ItemDatabase<T> catalogue, List<int> savedIds, int savedPosition)
        where T : Item => savedPosition - savedIds.Take(savedPosition).Count(id => catalogue.Find(id) is null);
}
