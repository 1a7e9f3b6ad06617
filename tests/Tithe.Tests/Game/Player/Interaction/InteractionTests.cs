/*
 * Checks what the interact button does, with things on the floor, goods for sale and a weapon's
 * attack, and that keyboard, gamepad and touch can all do the same. Things near the reaper gather
 * in the hub's Interagindo list, which a press works through; this is why tests step the game
 * after placing something and before pressing. Results are read from the static Database and
 * GlobalVar and from the floating messages.
 */
using static Tithe.Game.ControllerSuport;
using static Tithe.Game.PopUpMessages;

namespace Tithe.Tests;

public sealed class InteractionTests
{
    [Fact]
    public void TheNearestThingIsTakenFirstAndNothingDuringAFight()
    {
        using var game = TestGame.InArena();
        // Key 4 lies nearest, at 0.49, while 2 and 3 tie at 0.5 on either side, so the expected
        // order is 4, then 2 and 3 as they were placed.
        foreach (var (key, x) in (ReadOnlySpan<(int, double)>)[(2, 0.5), (3, -0.5), (4, 0.49)])
        {
            game.Spawn(Drops.Item, (x, 0)).SetItem(DropType.KeyItem, key);
            game.Step(2);
        }
        // An entry in the combat list is enough to block the button; the reaper himself serves as
        // one here.
        GameManager.gm.InCombat.Add(game.Reaper);
        game.Interact();
        Assert.Empty(Database.GetKeyInventory());

        GameManager.gm.InCombat.Clear();
        // The five presses come without a step between them, and there are only three things to
        // take, so the last two must find nothing and do no harm.
        for (var pressInOneFrame = 0; pressInOneFrame < 5; pressInOneFrame++)
            game.Hub.Interagir();

        Assert.Equal([4, 2, 3], Database.GetKeyInventory().Select(key => key.ID));
        Assert.Empty(game.Hub.Interagindo);
    }

    [Theory]
    [InlineData(DropType.Weapon, InventoryFull, 3)]
    [InlineData(DropType.Consumable, InventoryFull, 3)]
    [InlineData(DropType.Skill, AlreadyOwned, 1)]
    public void StockSellsForItsExactPriceUntilItIsRefusedAndTheSaveRemembers(DropType kind, string refusal, int room)
    {
        using var game = TestGame.InArena();
        var price = Approach(Drops.ForSale(kind, 1)).Get<Salable>().Price;
        // One soul short of the price, the sale is refused and the souls are left untouched.
        GlobalVar.Souls = price - 1;
        Assert.Equal((TooFewSouls, 0, price - 1), Try());
        for (var bought = 1; bought <= room; bought++)
        {
            // The reaper gets exactly the price each time, so a successful purchase leaves him
            // with zero.
            GlobalVar.Souls = price;
            Assert.Equal((Bought, bought, 0), Try());
        }

        GlobalVar.Souls = price;
        // Everything bought must survive the reload, otherwise the next try would find room again
        // and not be refused.
        game.SaveAndReload();
        // The goods remove themselves after a second, so they don't stay beside the drop that is
        // placed next.
        Approach(Drops.ForSale(kind, 1)).Destroy(afterSeconds: 1);
        Assert.Equal((refusal, room, price), Try());

        var drop = Approach(Drops.Lying(kind, 1));
        var refusalsHeard = game.Engine.Audio.TimesPlayed("item.refused");
        // Two presses in a row, this one and the one in Try, must give a single message and a
        // single refusal sound, and the drop must stay on the floor.
        game.Interact();
        Assert.Equal((refusal, room, price), Try());
        Assert.Equal((true, refusalsHeard + 1), (drop.Exists(), game.Engine.Audio.TimesPlayed("item.refused")));

        SceneObject Approach(Template item)
        {
            var placed = game.Spawn(item, (0.5, 0));
            game.Step(3);
            return placed;
        }

        (string Said, int Owned, int Souls) Try()
        {
            game.Interact();
            var said = Assert.Single(game.Floating);
            // The message has to be gone before Try returns, because the next call expects exactly
            // one on screen.
            game.RunUntil(() => game.Floating is []);
            // The counts of all three stores are added up; each case deals in a single kind, so
            // the sum is the number of that kind owned.
            var items = Database.instance;
            return (
                said,
                items.WeaponsStored.Count + items.SkillsStored.Count + items.PotStored.Count,
                GlobalVar.Souls
            );
        }
    }

    [Fact]
    public void ADropOfMoneyBecomesASoul()
    {
        using var game = TestGame.InArena();
        var drop = game.Spawn(Drops.Item, (2, 0));

        drop.SetItem(DropType.Money, 37);
        // The money is not paid out at once but arrives as the game runs, and the drop itself must
        // be gone by then.
        game.RunUntil(() => GlobalVar.Souls == 37);

        Assert.False(drop.Exists());
    }

    [Theory]
    [InlineData(GameDevice.KBM, "<sprite=8> Take")]
    [InlineData(GameDevice.Gamepad, "<sprite=12> Take")]
    [InlineData(GameDevice.Touch, " Take")]
    public void EveryDeviceMovesAimsInteractsAndDrinks(GameDevice device, string prompt)
    {
        using var game = TestGame.InArena(weapon: 0, potions: [0]);
        var drop = game.Spawn(Drops.Lying(DropType.KeyItem, 2), (0, 3));
        var stick = game.Legs.Joy;
        // Starting from 1 life makes the potion visible: it heals 4, so 5 is expected at the end.
        GlobalVar.Vida = 1;
        if (device == GameDevice.Touch)
            game.Click(Screen.Size / 2, device);
        game.Step(2);

        Steer(Vec2.Up);
        game.RunUntil(() => game.Hub.Interagindo.Count > 0, seconds: 2);
        Steer(Vec2.Zero);
        // The aim is read after the stick or keys are released, so the last direction must have
        // been kept.
        Assert.Equal(90, game.Legs.AimDir.GetDir().Angle, tolerance: 1);
        Assert.Equal([prompt, "Pilgrim's Key"], drop.Labels.FindAllInChildren<WorldText>().Select(text => text.Text));

        Push(Control.KeyF, Control.PadNorth, "Action");
        Push(Control.KeyR, Control.PadWest, "Potion");
        Assert.Equal((true, 5), (Database.HasKey(2), GlobalVar.Vida));

        void Steer(Vec2 way)
        {
            if (device == GameDevice.Gamepad)
            {
                game.Tilt(Control.LeftStick, way * 0.5f);
                game.Tilt(Control.RightStick, way);
            }
            else if (device == GameDevice.KBM)
            {
                game.HoldMovementKeys(way);
                game.Aim(Vec2.Up);
            }
            else if (way == Vec2.Zero)
                game.Post(DeviceEvent.FingerUp(1, stick.ScreenRect.Centre));
            else
            {
                // The finger goes down at the centre of the stick and is then dragged 60 pixels;
                // it stays down until Steer is called with zero.
                game.Post(DeviceEvent.FingerDown(1, stick.ScreenRect.Centre));
                game.Post(DeviceEvent.FingerMove(1, stick.ScreenRect.Centre + way * 60));
            }
            game.Step(2);
        }

        void Push(Control key, Control pad, string touch)
        {
            if (device == GameDevice.Touch)
                game.Click(game.ButtonNamed(touch), device);
            else
                game.Tap(device == GameDevice.KBM ? key : pad);
        }
    }

    /// <summary>
    /// The button must be held somewhere between 0.2 and 0.6 seconds to start the art. A weapon
    /// without an art attacks however long it is held.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true, "attack")]
    [InlineData(0.6f, true, "art end")]
    [InlineData(0.6f, false, "attack")]
    public void HoldingTheTouchButtonStartsTheArtInPlaceOfAnAttack(float seconds, bool hasArt, string expected)
    {
        using var game = TestGame.InArena();
        List<string> done = [];
        Database.instance.EquipedWeapon = game.Reaper.AddChild("Weapon");
        Database.instance.EquipedWeapon.Add(
            new BaseWeapon
            {
                Scriptable = Database.GetWeaponByID(0)!,
                ArtFunction = hasArt ? () => done.Add("art") : null,
                EndArtFunction = hasArt ? () => done.Add("end") : null,
            }
        );
        game.Click(Screen.Size / 2, GameDevice.Touch);
        var button = game.ButtonNamed("Action").ScreenRect.Centre;
        // OnAttack is a static event that outlives the test, so the handler has to be taken off
        // again or it would go on recording in later ones.
        Interact.OnAttack += Note;

        game.Post(DeviceEvent.FingerDown(0, button));
        game.Run(seconds);
        game.Post(DeviceEvent.FingerUp(0, button));
        game.Step(2);

        Interact.OnAttack -= Note;
        // Joining the list checks order and absence together: "art end" also means that no attack
        // was made.
        Assert.Equal(expected, string.Join(' ', done));

        void Note() => done.Add("attack");
    }
}
