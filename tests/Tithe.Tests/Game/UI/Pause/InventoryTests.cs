/*
 * Checks the inventory pages of the pause menu and how equipped items stay tied to their slots. An
 * equipped item is known by its definition and by its position in the stored list, so selling,
 * drinking, inserting or handing over an item shifts the slots and the equipped position has to
 * follow. Tests start from a save with chosen lists, act through named buttons or direct calls,
 * and then compare Held, the equipped state, with Marked, the marks on the grid, or with labels.
 * The menu must be open on the right tab before its slots can be clicked.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

public sealed class InventoryTests
{
    private static PauseMenu Menu => GameManager.gm.PauseMenu;
    private static int[] Marked =>
        [.. Menu.Grid.Slots.Where(slot => slot.EquipMark.Active).Select(slot => slot.MyPosition)];

    [Theory]
    [InlineData(GameDevice.KBM)]
    [InlineData(GameDevice.Gamepad)]
    [InlineData(GameDevice.Touch)]
    public void APlayerEquipsSellsAndFillsTheSkillRingWithOneDeviceAlone(GameDevice device)
    {
        using var game = TestGame.InArena(
            weapon: WeaponIds.Scythe,
            save: save => (save.WeaponsStored, save.SkillsStored, save.PotStored) = ([0, 1, 2], [0, 1], [0])
        );
        game.OpenInventory(SlotType.Weapon, device);
        Click("Weapon Slot 0");
        Assert.False(Menu.DestroyButton.Interactable);
        // Slot 2 is equipped, then slot 1 is sold: No leaves it in place and only the second round
        // with Yes sells it, for half its price. The list shrinks from [0, 1, 2] to [0, 2], so the
        // equipped weapon moves to slot 1 and slot 2 is empty.
        Click("Weapon Slot 2", "PauseEquip", "Weapon Slot 1", "PauseSell", "No", "PauseSell", "Yes");
        Assert.Equal(Database.GetWeaponByID(1)!.price / 2, GlobalVar.Souls);
        Assert.Equal(($"{GlobalVar.Souls}", false), (Menu.Souls.Text, Menu.DestroyButton.Interactable));
        Assert.Equal([1], Marked);
        Click("Weapon Slot 2");
        Assert.False(Menu.EquipButton.Interactable);

        Click("skills", "Skill Slot 1", "PauseEquip", "Ring 2");
        // The skill in ring place 2 exists but is inactive, while the chooser and the equip button
        // are gone.
        Assert.False(Menu.SlotSelect.Active || Menu.EquipButton.IsLive || Database.instance.EquipedSkill[2]!.Active);
        Click("PauseUnequip", "PauseEquip", "Ring 0", "potions", "Potion Slot 0", "PauseEquip", "Close");
        Assert.Equal((device, 1), (ControllerSuport.Instance.activeGameDevice, Time.Scale));
        // One weapon, one skill and one potion: inactive objects are counted too, so anything left
        // behind by the swaps would raise the number.
        Assert.Equal(3, game.Reaper.FindAllInChildren<EquippedItem>(includeInactive: true).Count);

        game.SaveAndReload();
        Assert.Equal([(2, 1)], Held(SlotType.Weapon));
        Assert.Equal([(1, 1), null, null], Held(SlotType.Skill));
        Assert.Equal([(0, 0)], Held(SlotType.Potion));

        void Click(params string[] buttons) => Array.ForEach(buttons, button => game.ClickOn(button, device));
    }

    /// <summary>
    /// Slot 2 is equipped. Selling a lower slot moves it down to 1, selling slot 3 leaves it alone,
    /// and selling slot 2 itself equips nothing in its place, even though three equal potions
    /// remain.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, null)]
    [InlineData(3, 2)]
    public void TheEquippedOneOfFourEqualPotionsIsStillTheSameAfterASale(int sold, int? equipped)
    {
        using var game = TestGame.InArena(potions: [0, 0, 0, 0], save: save => save.EquipedPotSlot = 2);
        game.OpenInventory(SlotType.Potion, GameDevice.KBM);
        foreach (var button in new[] { $"Potion Slot {sold}", "PauseSell", "Yes" })
            game.ClickOn(button);

        Assert.Equal(equipped, Held(SlotType.Potion)[0]?.Slot);
        Assert.Equal(equipped is { } slot ? [slot] : [], Marked);
        Assert.Equal(equipped is null ? "" : "3", game.Reaper.Get<ItemButton>().Contadores[0].Text);
    }

    [Fact]
    public void DrinkingEquipsTheNextOfItsKindUntilNoneIsLeft()
    {
        // Drinking slot 2 leaves [0, 1, 1, 0] and equips the first of the same kind, slot 0.
        // Drinking that leaves [1, 1, 0] and equips slot 2. The last one leaves [1, 1], and the
        // other kind is not taken up.
        using var game = TestGame.InArena(potions: [0, 1, 0, 1, 0], save: save => save.EquipedPotSlot = 2);
        foreach (var expected in new (int, int)?[] { (0, 0), (0, 2), null })
        {
            // Clearing the cooldown lets each drink follow the last without a wait.
            GlobalVar.ItemCooldown = 0;
            game.Tap(Control.KeyR);
            Assert.Equal([expected], Held(SlotType.Potion));
        }
        Assert.Equal([1, 1], Database.GetPotsInventory().Select(potion => potion.ID));
    }

    [Fact]
    public void WhatIsEquippedFollowsItsItemWhenAQuestTakesOrGivesAnother()
    {
        using var game = TestGame.InArena(
            potions: [1, 0, 0],
            save: save =>
            {
                (save.EquipedPotID, save.EquipedPotSlot) = (0, 1);
                (save.WeaponsStored, save.EquipedWeaponID, save.EquipedWeaponSlot) = ([1], 1, 0);
            }
        );
        // Inserting at index 0 pushes the equipped weapon from slot 0 to slot 1.
        Database.InsertWeapon(WeaponIds.UpgradedScythe, 0);
        Assert.Equal([(1, 1)], Held(SlotType.Weapon));

        // Handing over kind 1 from slot 0 moves the equipped potion from slot 1 to 0. Of the two
        // of kind 0 left, giving one keeps the other equipped in slot 0, and giving that one
        // leaves nothing.
        foreach (var (given, left) in new (int, (int, int)?)[] { (1, (0, 0)), (0, (0, 0)), (0, null) })
        {
            Menu.HandOverPot(given);
            Assert.Equal([left], Held(SlotType.Potion));
        }
    }

    [Fact]
    public void TheHudCountsTheShotsOfAWeaponEquippedInTheMenu()
    {
        using var game = TestGame.InArena(weapon: WeaponIds.Scythe, save: save => save.WeaponsStored = [0, 2]);
        var count = Scenes.Find<AmmoCounter>()!.Get<Label>();
        Assert.Equal(0, count.Alpha);

        game.OpenInventory(SlotType.Weapon, GameDevice.KBM);
        foreach (var button in new[] { "Weapon Slot 1", "PauseEquip", "Close" })
            game.ClickOn(button);
        game.Step();
        Assert.Equal(($"{Database.GetWeaponByID(2)!.Ammo}", 1), (count.Text, count.Alpha));
    }

    [Fact]
    public void KeysHideTheMapsAndCountTheObols()
    {
        using var game = TestGame.InArena(save: save => save.KeyStored = [12, 31, KeyItemIds.Obol]);
        GameManager.gm.AddProgression(ProgressKeys.ObolQTD, 7);
        game.OpenInventory(SlotType.Key, GameDevice.KBM);
        Assert.Equal([true, false, true], Menu.Grid.Slots.Select(slot => slot.Object.Active));
        Assert.Equal("7", Menu.Grid.Slots.Single(slot => slot.Count.IsLive).Count.Text);

        game.Back();
        // Key 31 was hidden in the second slot; key 2 now takes the same place, so the slot must
        // be shown again when the grid is refilled.
        Database.SetKeyInventory([12, 2, KeyItemIds.Obol]);
        game.OpenInventory(SlotType.Key, GameDevice.KBM);
        Assert.All(Menu.Grid.Slots, slot => Assert.True(slot.Object.Active));
    }

    [Fact]
    public void ADescriptionShowsTheRaisedValuesAndTheKindsOfDamageUntilTheTabChanges()
    {
        var hammer = WeaponCatalogue.All.Single(weapon => weapon.ID == 13);
        using var game = TestGame.InArena(weapon: hammer.ID, save: save => (save.Forca, save.Inteligencia) = (10, 20));
        game.OpenInventory(SlotType.Weapon, GameDevice.KBM);
        game.ClickOn("Weapon Slot 0");
        var details = Menu.Details;
        // Strength 10 doubles the attack and intelligence 20 triples the magic, which fits a
        // factor of 1 + attribute / 10 for both.
        Assert.Equal(($"{hammer.atk * 2}", $"{hammer.mgc * 3}"), (details.First.Value.Text, details.Second.Value.Text));
        // The active children must have the names that make up the weapon's damage type, in the
        // same order.
        Assert.Equal(
            $"{hammer.Type}",
            string.Join(", ", details.Elements.Children.Where(kind => kind.Active).Select(kind => kind.Name))
        );

        game.ClickOn("potions");
        Assert.Equal(("Recarga:", "-"), (details.First.Caption.String!.Key, details.First.Value.Text));
        Assert.False(details.Second.Holder.Active || details.Elements.Active || Menu.DestroyButton.Interactable);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(50)]
    [InlineData(120)]
    public void ThePowerOnShowIsWhatTheEquippedItemDeals(int attribute)
    {
        using var game = TestGame.InArena(
            weapon: 13,
            skills: [1],
            save: save => save.Forca = save.Inteligencia = attribute
        );
        game.OpenInventory(SlotType.Weapon, GameDevice.KBM);
        game.ClickOn("Weapon Slot 0");
        var (power, magic) = (Menu.Details.First.Value.Text, Menu.Details.Second.Value.Text);
        // The menu shows the two parts apart, while GetAttack returns their sum, so the shown
        // texts are parsed and added.
        Assert.Equal(
            Database.instance.EquipedWeapon!.Get<BaseWeapon>().GetAttack(),
            float.Parse(power) + float.Parse(magic)
        );

        game.ClickOn("skills");
        game.ClickOn("Skill Slot 0");
        Assert.Equal(
            $"{Database.instance.EquipedSkill[0]!.Get<BaseSkill>().GetAttack()}",
            Menu.Details.First.Value.Text
        );
    }

    /// <summary>
    /// Gives one entry for each equip place, null where it is empty, so the length of the result
    /// also shows how many places a type has.
    /// </summary>
    private static (int ID, int Slot)?[] Held(SlotType type) =>
        Array.ConvertAll(type.Equipped, (int, int)? (held) => held is null ? null : (held.Definition.ID, held.SlotID));
}
