/*
 * Checks the card that presents a found item, and the tooltip that shows while a control is
 * hovered or held. SetItem opens the card, which stops game time and switches input to the UI map;
 * closing it must undo both. The tests send clicks, keys or raw device events and compare the
 * visible state after each stage.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

public sealed class ItemCardTests
{
    private static BigItemScreen Card => GameManager.gm.BigItemScreen.Get<BigItemScreen>();

    /// <summary>
    /// Without a key the card's own button is clicked with the given device; with one, that key is
    /// tapped instead.
    /// </summary>
    [Theory]
    [InlineData(GameDevice.KBM, null)]
    [InlineData(GameDevice.Gamepad, null)]
    [InlineData(GameDevice.Touch, null)]
    [InlineData(GameDevice.KBM, Control.KeyF)]
    [InlineData(GameDevice.Gamepad, Control.PadEast)]
    public void TheCardStopsTheGameAndCannotBeClosedAtOnce(GameDevice device, Control? key)
    {
        using var game = TestGame.InArena();
        Card.SetItem(DropType.KeyItem, KeyItemIds.Obol);
        // An attempt after 1.5 seconds is refused and one after 1.5 + 1.1 = 2.6 seconds succeeds.
        // The delay has to pass although the time scale is 0.
        game.Run(1.5f);
        TryToClose();
        Assert.Equal((true, 0, AllMaps.UI, false), State());
        Assert.Same(Database.GetKeyByID(KeyItemIds.Obol)!.Icon, Card.ItemSprite.Sprite);
        Assert.Equal(Localization.Current.Entry("KeyItems", "24"), Card.ItemName.Get<Label>().Text);

        game.Run(1.1f);
        TryToClose();
        game.Step(3);
        Assert.Equal((false, 1, AllMaps.Player, true), State());

        void TryToClose()
        {
            if (key is { } button)
                game.Tap(button);
            else
                game.Click(Card.Get<Button>(), device);
        }

        static (bool, float, AllMaps, bool) State() =>
            (Card.Object.Active, Time.Scale, Instance.activeActionMap, Card.Touch.Active);
    }

    [Theory]
    [InlineData(GameDevice.KBM, "en", "<sprite=14>")]
    [InlineData(GameDevice.Gamepad, "en", "<sprite=17>")]
    [InlineData(GameDevice.Touch, "en", "Hold")]
    [InlineData(GameDevice.Touch, "pt", "Segure")]
    public void AWeaponsArtIsPromptedForTheDevice(GameDevice device, string language, string prompt)
    {
        using var game = TestGame.InArena();
        Localization.Current.SelectedLocale = language == "pt" ? Locale.Portuguese : Locale.English;
        var weapon = WeaponCatalogue.All.First(weapon =>
            Localization.Current.Entry("WeaponsDescriptions", $"{weapon.ID}").Contains("{ArtPrompt}")
        );
        Card.SetItem(DropType.Weapon, weapon.ID);
        // The card is open before the device changes, so its text must be filled in again while it
        // is shown.
        Instance.ChangeActiveGameDevice(device);
        game.Step();
        Assert.Contains(prompt, Card.ItemDescription.Get<Label>().Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATooltipShowsUnderAFingerAndOnTheDesktopUnderTheMouse(bool pc)
    {
        using var game = TestGame.InArena();
        var control = Scenes.Main.Add("Canvas").AsCanvas(order: 9).Box("Control", 40, 40);
        var tip = control.Box("Tip").Hidden().Object;
        control.Object.Add(new ShowOnHold { Info = tip, pc = pc });
        // The events build on each other: the mouse leaves the control before the finger lands, so
        // the tip shown under the finger cannot be left over from hovering. The pc flag decides
        // only the mouse case.
        game.Step();
        (DeviceEvent Done, bool Shown)[] story =
        [
            (DeviceEvent.MouseMove(Screen.Size / 2), pc),
            (DeviceEvent.MouseMove(Vec2.One), false),
            (DeviceEvent.FingerDown(0, Screen.Size / 2), true),
            (DeviceEvent.FingerUp(0, Screen.Size / 2), false),
        ];
        foreach (var (done, shown) in story)
        {
            game.Post(done);
            game.Step();
            Assert.Equal(shown, tip.Active);
        }
    }
}
