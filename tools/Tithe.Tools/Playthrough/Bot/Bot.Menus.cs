/*
 * Works the pause menu as a player would, with pad and mouse, to equip or sell an item by its id.
 * The equip and sell methods differ only in the tab they name and the action they hand to
 * InInventory, which opens the menu, picks the slot, runs the action and closes the menu again.
 * Worth ranks weapons both for what to wield and for what to part with when the bag is full.
 */
namespace Tithe.Tools;

public sealed partial class Bot
{
    /// <summary>Weapons that the route still needs, which are never sold to make room.</summary>
    public HashSet<int> Keeps { get; } = [];

    private static PauseMenu Menu => GameManager.gm.PauseMenu;

    public void EquipWeapon(int id) =>
        Step($"equip weapon {id}", () => InInventory(SlotType.Weapon, id, () => ClickIfShown(Menu.EquipButton)));

    public void EquipPotion(int id) =>
        Step($"equip potion {id}", () => InInventory(SlotType.Potion, id, () => ClickIfShown(Menu.EquipButton)));

    /// <summary>
    /// The ring slot is asked for only after the equip button was there to click; otherwise the
    /// skill stays where it is and nothing fails.
    /// </summary>
    public void EquipSkill(int id, int ringSlot) =>
        Step(
            $"equip skill {id}",
            () =>
                InInventory(
                    SlotType.Skill,
                    id,
                    () =>
                    {
                        if (ClickIfShown(Menu.EquipButton))
                            ClickNamed($"Ring {ringSlot}");
                    }
                )
        );

    public void Sell(SlotType type, int id) =>
        Step(
            $"sell {type} {id}",
            () =>
                InInventory(
                    type,
                    id,
                    () =>
                    {
                        _game.Click(Menu.DestroyButton);
                        ClickNamed("Yes");
                    }
                )
        );

    /// <summary>Takes up the owned weapon that deals the most up close.</summary>
    public void EquipBestWeapon()
    {
        // With empty hands any owned weapon will do, even one worth 0; otherwise only a strictly
        // better one is taken up, so a tie causes no swap.
        var held = Database.instance.EquipedWeapon?.Get<BaseWeapon>().Scriptable;
        if (Database.GetWeaponInventory().MaxBy(Worth) is { } best && (held is null || Worth(best) > Worth(held)))
            EquipWeapon(best.ID);
    }

    /// <summary>Damage a second, roughly, of the weapons that the bot knows how to use: those that are swung.</summary>
    private static float Worth(Weapon weapon) =>
        weapon.Prefab.Prototype.Find<EspadaFoice>() is not { Hammer: false }
            ? 0
            : (
                BaseWeapon.CalcularPorcentagem(weapon.atk, GlobalVar.TotalStr)
                + BaseWeapon.CalcularPorcentagem(weapon.mgc, GlobalVar.TotalInt)
            ) / (3.7f / weapon.AttackSpeed + weapon.Recharge);

    /// <summary>Sells the worst weapon if another would not fit. A potion that would not fit is left lying.</summary>
    private bool MakeRoomFor(DropType? kind)
    {
        var weapons = Database.GetWeaponInventory();
        if (kind == DropType.Weapon && weapons.Count >= GlobalVar.WeaponInventorySlots)
        {
            // The best weapon, those priced at 0 and those in Keeps are ruled out; if that leaves
            // none, the drop is refused. Weapons that are not swung are worth 0, so they go first.
            var best = weapons.MaxBy(Worth);
            if (
                weapons.Where(weapon => weapon != best && weapon.price > 0 && !Keeps.Contains(weapon.ID)).MinBy(Worth)
                is not { } worst
            )
                return false;
            Sell(SlotType.Weapon, worst.ID);
        }
        return kind != DropType.Consumable || Database.GetPotsInventory().Count < GlobalVar.PotInventorySlots;
    }

    private void InInventory(SlotType type, int id, Action act)
    {
        Settle();
        FightWhile(Attacker);
        // FightWhile passes over attackers that are out of reach, so combat can outlast it; the
        // menu waits until that ends too.
        Until(() => !GameManager.gm.IsInCombat);
        _game.Tap(Control.PadStart);
        Until(() => Menu.Object.Active);
        while (Menu.slotType != type)
            _game.Tap(Control.RightShoulder);
        _game.Step(2);
        // Empty slots have no item and are skipped; of duplicates the first is taken.
        var slot = Menu.Grid.Slots.FirstOrDefault(slot => slot.Item?.ID == id) ?? throw Failure("it is not owned");
        ScrollAndClick(slot.Get<Button>());
        act();
        _game.Tap(Control.PadStart);
        Settle();
    }

    private void ScrollAndClick(Button entry)
    {
        // An entry centred at 700 in a list centred at 400 gets a wheel step of 1, one at 100 gets
        // -1, with a tick after each until it is reachable.
        if (entry.Object.FindInParents<ScrollView>() is { } list)
            for (_game.MoveMouse(list.ScreenRect.Centre); !entry.IsReachable; Tick())
                _game.Post(DeviceEvent.Wheel((0, entry.ScreenRect.Centre.Y > list.ScreenRect.Centre.Y ? 1 : -1)));
        _game.Click(entry);
    }

    private bool ClickIfShown(Button button)
    {
        var shown = button is { IsLive: true, Interactable: true };
        if (shown)
            _game.Click(button);
        return shown;
    }

    private void ClickNamed(string button) => _game.Click(_game.ButtonNamed(button));
}
