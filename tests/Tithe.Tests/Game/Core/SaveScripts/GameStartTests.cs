/*
 * Runs the game start against a real save file and checks what it leaves in the globals, the
 * Database, the GameManager and the equipment icons. Resume writes the sample record to slot 0 and
 * loads Core, whose LoadData restores it; the tests then read the static state or store it again
 * for comparison. A rig per test resets that static state, so no test sees what another one left.
 */
namespace Tithe.Tests;

public sealed class GameStartTests : IDisposable
{
    private readonly StateRig _rig = new();
    private readonly SaveDataStructure _save = SampleSave.Create();

    private static Database Items => Database.instance;
    private static Vec2 ReaperAt => GameManager.gm.Reaper.Position;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ASaveIsResumedAtItsStatueAndSavesAgainAsItWas()
    {
        Resume();

        SampleSave.AssertSame(_save, StoreRestore.Store());
        Assert.Equal(new Vec2(-120.5f, -180.25f), ReaperAt);
        // The next three checks need more than a round trip: the sample records one boss,
        // PopeKilled, which makes the difficulty 2 instead of a new game's 1.
        Assert.Equal((_save.Inteligencia, _save.MaxManaBuff), (GlobalVar.BaseInt, GlobalVar.MaxMPBuff));
        Assert.True(GlobalVar.TotalStr > _save.Forca);
        Assert.Equal(2, GameManager.gm.Difficulty);
        Assert.Equal(("weapon 5", "pot 1"), (_rig.Hud.Weapon.Sprite?.Name, _rig.Hud.Pot.Sprite?.Name));
    }

    [Fact]
    public void OnlyTheSelectedSkillIsActiveAndTheRingWraps()
    {
        // The sample equips skills 4, none and 7. Position 2 selects skill 7, the next position
        // wraps to 0 and shows skill 4, and the one before is empty, so its icon is clear.
        GlobalVar.SkillSwap = 2;
        Resume();

        Assert.Equal([false, null, true], Items.EquipedSkill.Select(skill => skill?.Active));
        Assert.Equal("skill 7", _rig.Hud.Skill.Sprite?.Name);
        Assert.Equal(("skill 4", new Color(1, 1, 1, 0.56f)), (_rig.Hud.SwapUp.Sprite?.Name, _rig.Hud.SwapUp.Color));
        Assert.Equal((null, Color.Clear), (_rig.Hud.SwapDown.Sprite, _rig.Hud.SwapDown.Color));
    }

    [Fact]
    public void ANewGameKeepsNothingOfTheSlotPlayedBefore()
    {
        // No file exists in slot 0 yet, so this load starts a new game and gives the record to
        // compare with. Slot 1 is empty too, and must give the same after a full save was resumed
        // in between.
        _rig.Load("Core");
        var fresh = StoreRestore.Store();
        Resume();

        GlobalVar.SlotToPlay = 1;
        _rig.Load("Core");

        SampleSave.AssertSame(fresh, StoreRestore.Store());
        Assert.Equal((10, 1, 3, -1), (fresh.VidaMaxima, fresh.Level, fresh.PotInventorySlots, fresh.EquipedWeaponID));
        Assert.Equal([0], fresh.SkinsStored);
        Assert.Equal((StateRig.NewGameSpot, 1), (ReaperAt, GameManager.gm.Difficulty));
    }

    [Fact]
    public void UnknownIdsAndShortListsAreSteppedOver()
    {
        // Weapon 5 is at index 2 here, the stored slot. Passing over the unknown id moves it to
        // index 1, so the assertion finds it through its SlotID.
        _save.WeaponsStored = [StateRig.UnknownId, 0, 5];
        _save.EquipedPotID = _save.EquipedSkinID = _save.StatueToSpawn = StateRig.UnknownId;
        (_save.EquipedSkillID, _save.EquipedSkillSlot, _save.SkinsStored) = ([4], [], []);
        _save.PotInventorySlots = int.MaxValue;

        Resume();

        Assert.Equal(5, Items.WeaponsStored[Items.EquipedWeapon!.Get<BaseWeapon>().SlotID].ID);
        Assert.Equal(4, Items.SkillsStored[Items.EquipedSkill[0]!.Get<BaseSkill>().SlotID].ID);
        Assert.Null(Items.EquipedPot);
        // Skin 0 is owned even though the stored list is empty, and it replaces the unknown
        // equipped one.
        Assert.Equal((0, 0), (GlobalVar.EquipedSkinID, Assert.Single(Items.SkinStored).ID));
        // Statue 1 is the fallback for an unknown statue, and the sample puts it at (0.5, -3).
        Assert.Equal((1, new Vec2(0.5f, -3)), (GlobalVar.LastStatue, ReaperAt));
        Assert.InRange(GlobalVar.PotInventorySlots, 0, 999);
    }

    [Fact]
    public void WhatADeathLeavesBehindIsCleared()
    {
        Resume();
        GlobalVar.DisableInput = true;
        GameManager.gm.InCombat.Add(GameManager.gm.Reaper);
        Time.Scale = 0;
        Physics.SetLayersMeet(Layers.Player, Layers.Enemy, false);

        // Slot 0 is loaded again without going through the menu, as these leftovers are all static
        // and would outlive the scene.
        _rig.Load("Core");

        Assert.Equal((false, false, 1), (GlobalVar.DisableInput, GameManager.gm.IsInCombat, Time.Scale));
        Assert.True(Physics.LayersMeet(Layers.Player, Layers.Enemy));
    }

    [Fact]
    public void ARecordWithoutStickersKeepsThoseInMemory()
    {
        Resume();
        // Null means that the record has no sticker list, so the two stickers of the first Resume
        // must stay.
        _save.Stickers = null;
        Resume();
        Assert.Equal(2, GameManager.gm.Stickers.Count);
    }

    /// <summary>
    /// Writes slot 0 and relies on SlotToPlay being 0 too, which holds until a test changes it.
    /// </summary>
    private void Resume()
    {
        SaveSystem.SaveGameLocal(_save, 0);
        _rig.Load("Core");
    }
}
