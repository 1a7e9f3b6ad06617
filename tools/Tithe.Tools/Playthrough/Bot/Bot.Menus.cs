namespace Tithe.Tools;

public sealed partial class Bot
{
    /// <summary>Of every twenty levels, how many go to life, mana, strength, intelligence, agility and luck.</summary>
    private static readonly int[] Build = [8, 1, 8, 2, 1, 0];

    /// <summary>Weapons that the route still needs, which are never sold to make room.</summary>
    public HashSet<int> Keeps { get; } = [];

    private static PauseMenu Menu => GameManager.gm.PauseMenu;

    public void EquipWeapon(int id) =>
        Step($"equip weapon {id}", () => InInventory(SlotType.Weapon, id, () => ClickIfShown(Menu.EquipButton)));

    public void EquipPotion(int id) =>
        Step($"equip potion {id}", () => InInventory(SlotType.Potion, id, () => ClickIfShown(Menu.EquipButton)));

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
        var held = Database.instance.EquipedWeapon?.Get<BaseWeapon>().Scriptable;
        if (Database.GetWeaponInventory().MaxBy(Worth) is { } best && (held is null || Worth(best) > Worth(held)))
            EquipWeapon(best.ID);
    }

    /// <summary>Goes to the nearest statue, which saves the game, and buys every level that the souls pay for.</summary>
    public void LevelUp() => Step("level up", () => LevelUpAt(NearestStatue()));

    /// <summary>Walks to the nearest statue and travels from there to another.</summary>
    public void Travel(int statue) =>
        Step(
            $"travel to statue {statue}",
            () =>
            {
                var from = NearestStatue();
                LevelUpAt(from);
                if (from.Estatua.ID == statue)
                    return;
                Press(from.Object);
                ClickNamed("Travel");
                _game.Step(2);
                var place =
                    Scenes.FindAll<TravelSlot>().Find(slot => slot.ID == statue) ?? throw Failure("it is not lit");
                ScrollAndClick(place.Get<Button>());
                _game.Click(ControllerSuport.Instance.TM!.Travel);
                Until(() => HasControl);
            }
        );

    /// <summary>Rests at the nearest statue, which loads the world anew.</summary>
    public void Rest() =>
        Step(
            "rest",
            () =>
            {
                var reaper = GameManager.gm.Reaper;
                Press(NearestStatue().Object);
                ClickNamed("Rest");
                Until(() => !reaper.Exists());
                Settle();
            }
        );

    /// <summary>Damage a second, roughly, of the weapons that the bot knows how to use: those that are swung.</summary>
    private static float Worth(Weapon weapon) =>
        weapon.Prefab.Prototype.Find<EspadaFoice>() is not { Hammer: false }
            ? 0
            : (
                BaseWeapon.CalcularPorcentagem(weapon.atk, GlobalVar.TotalStr)
                + BaseWeapon.CalcularPorcentagem(weapon.mgc, GlobalVar.TotalInt)
            ) / (3.7f / weapon.AttackSpeed + weapon.Recharge);

    /// <summary>The nearest of the statues that are lit or in sight.</summary>
    private Checkpoint NearestStatue()
    {
        var known = GameManager
            .gm.Estatuas.Select(lit => lit.SpawnPoint)
            .Concat(Scenes.FindAll<Checkpoint>().Select(seen => seen.SpawnPoint.Position));
        var spot = known
            .Select(point => (point, Way: PlanTo(point, 1)))
            .Where(option => option.Way is not null)
            .OrderBy(option => option.Way!.Count)
            .Select(option => (Vec2?)option.point)
            .FirstOrDefault();
        Go(() => spot ?? throw Failure("no statue can be reached"), 1);
        return Scenes.FindAll<Checkpoint>().MinBy(statue => Vec2.Distance(statue.Position, Here))!;
    }

    private void LevelUpAt(Checkpoint statue)
    {
        Press(statue.Object);
        if (GlobalVar.Souls - Savings >= StatsMenu.XPCurve(GlobalVar.Level + 1))
        {
            ClickNamed("LevelUp");
            var stats = Scenes.Find<StatsMenu>()!;
            while (stats.Souls - Savings >= stats.ProxNvl)
                _game.Click(stats.Rows[RowFor(stats.TempLvl)].Plus);
            _game.Click(stats.Confirm);
        }
        ClickNamed("StatueLeave");
        Settle();
    }

    /// <summary>Souls that are kept back from levelling, for a purchase that the route has ahead.</summary>
    public int Savings { get; set; }

    /// <summary>Spreads the build's shares evenly over the levels.</summary>
    private static int RowFor(int level)
    {
        var turn = level * 7 % Build.Sum();
        var row = 0;
        while (turn >= Build[row])
            turn -= Build[row++];
        return row;
    }

    /// <summary>Sells the worst weapon if another would not fit. A potion that would not fit is left lying.</summary>
    private bool MakeRoomFor(DropType? kind)
    {
        var weapons = Database.GetWeaponInventory();
        if (kind == DropType.Weapon && weapons.Count >= GlobalVar.WeaponInventorySlots)
        {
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
        Until(() => !GameManager.gm.IsInCombat);
        _game.Tap(Control.PadStart);
        Until(() => Menu.Object.Active);
        while (Menu.slotType != type)
            _game.Tap(Control.RightShoulder);
        _game.Step(2);
        var slot = Menu.Grid.Slots.FirstOrDefault(slot => slot.Item?.ID == id) ?? throw Failure("it is not owned");
        ScrollAndClick(slot.Get<Button>());
        act();
        _game.Tap(Control.PadStart);
        Settle();
    }

    private void ScrollAndClick(Button entry)
    {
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
