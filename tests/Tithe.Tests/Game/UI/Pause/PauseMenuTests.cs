/*
 * Plays the pause menu through simulated keyboard, mouse, pad and touch input and checks what a
 * player would notice: the open panel, the clock, the action map and the saved values. A test
 * starts a TestGame, sends it input, lets frames run and then reads the result from static state
 * such as GameManager.gm, ControllerSuport.Instance, GlobalVar and Time. That state belongs to the
 * running game, so the game has to be started first and stays in a using declaration until the
 * test ends.
 */
using static Tithe.Game.ControllerSuport;
using static Tithe.Platform.Control;

namespace Tithe.Tests;

public sealed class PauseMenuTests
{
    private static PauseMenu Menu => GameManager.gm.PauseMenu;
    private static ControllerSuport Hub => ControllerSuport.Instance;

    [Fact]
    public void TheMenuStopsTimeRefusesToOpenInAFightAndBackClosesTheInnermostPanelFirst()
    {
        using var game = TestGame.InArena(potions: [0]);
        // One entry in InCombat is enough to refuse both ways in, the Back key and the pad's
        // select button.
        GameManager.gm.InCombat.Add(game.Reaper);
        game.Back();
        game.Tap(PadSelect);
        Assert.False(Menu.Object.Active);

        GameManager.gm.InCombat.Clear();
        game.OpenInventory(SlotType.Potion, GameDevice.KBM);
        game.ClickOn("Potion Slot 0");
        game.ClickOn("PauseSell");
        // With the sell question open these two buttons must do nothing. Elsewhere they change the
        // slot type and the page, so an unchanged (Potion, 1) shows that the question holds the
        // input.
        game.Tap(RightShoulder);
        game.Tap(RightTrigger);
        Assert.Equal((SlotType.Potion, 1), (Menu.slotType, Menu.PHeader.Number));

        game.Back();
        Assert.Equal((false, true, 0), (Menu.DeleteConfirm.Active, Menu.Object.Active, Time.Scale));
        game.Back();
        Assert.Equal((false, 1, AllMaps.Player), (Menu.Object.Active, Time.Scale, Hub.activeActionMap));
        // Backing out of the question sold nothing: the one potion from the save is still there.
        Assert.Single(Database.GetPotsInventory());
    }

    [Fact]
    public void NeitherTheTouchButtonNorTheMapKeyOpensTheMenuOverACutscene()
    {
        using var game = TestGame.InArena();
        // The first touch brings up the touch HUD, whose pause button may be tapped as a cutscene begins.
        game.Click(Screen.Size / 2, GameDevice.Touch);
        // A cutscene, as every screen that holds the controls, has the hub in the menus' map.
        Hub.ChangeActionMap(AllMaps.UI);
        game.ClickOn("Pause", GameDevice.Touch);
        game.Tap(PadSelect);
        game.Step(2);
        Assert.Equal((false, 1, AllMaps.UI), (Menu.Object.Active, Time.Scale, Hub.activeActionMap));

        // The same button opens the menu once the hub is back in the Player map, so the refusal
        // above came from the map and not from a missed tap.
        Hub.ChangeActionMap(AllMaps.Player);
        game.ClickOn("Pause", GameDevice.Touch);
        game.Step(2);
        Assert.True(Menu.Object.Active);
    }

    [Fact]
    public void ThePadGoesRoundBothTabBarsScrollsAndAloneHasHints()
    {
        // Sixty slots give the grid enough rows to scroll, and a quarter of a second of holding
        // then brings the bar to about the middle.
        using var game = TestGame.InArena(save: save => save.WeaponInventorySlots = 60);
        game.OpenInventory(SlotType.Weapon, GameDevice.Gamepad);
        Assert.All(Menu.GamepadInterface, hint => Assert.True(hint.Enabled));
        game.Hold(PadRight, 0.25f);
        Assert.InRange(Menu.Grid.ScrollBar.Value, 0.4f, 0.55f);

        // The slot types wrap round: from Weapon (0), one left gives 3, then two to the right give
        // 0 and 1.
        Assert.Equal([3, 0, 1], After(() => (int)Menu.slotType, LeftShoulder, RightShoulder, RightShoulder));
        // There are three pages and the menu opens on 1, so the triggers lead 1, 2, 0 and back
        // over 2 to 1.
        Assert.Equal(
            [2, 0, 2, 1],
            After(() => Menu.PHeader.Number, RightTrigger, RightTrigger, LeftTrigger, LeftTrigger)
        );
        // The shoulders had left the type at 1. Going round the pages and back to the inventory
        // has set it to Weapon again.
        Assert.Equal(SlotType.Weapon, Menu.slotType);

        game.Click(Screen.Size / 2, GameDevice.Touch);
        Assert.All(Menu.GamepadInterface, hint => Assert.False(hint.Enabled));

        // Taps the buttons in order and reads the value after each tap, so a wrong step shows at
        // its own place in the array.
        int[] After(Func<int> read, params Control[] buttons) =>
            Array.ConvertAll(
                buttons,
                button =>
                {
                    game.Tap(button);
                    return read();
                }
            );
    }

    [Theory]
    [InlineData(GameDevice.KBM)]
    [InlineData(GameDevice.Gamepad)]
    [InlineData(GameDevice.Touch)]
    public void APlayerSetsTheVolumesQuitsToTheTitleAndContinuesFromTheLastSave(GameDevice device)
    {
        using var game = TestGame.InArena(potions: [0, 1], save: save => save.Souls = 77);
        // This amount is only in memory. Continuing must bring back the saved 77, which shows that
        // quitting did not save the 5.
        GlobalVar.Souls = 5;
        game.OpenInventory(SlotType.Weapon, device);
        game.ClickOn("PauseSystem", device);
        var page = Scenes.Find<SystemMain>()!;
        Assert.False(page.Login.IsLive || page.Trophy.IsLive);
        game.Click(page.BGM, device);
        // A quarter of the width right of the centre is three quarters along the slider, so about
        // 0.75 is expected, within the tolerance.
        game.Click(page.SFX.ScreenRect.Centre + (page.SFX.ScreenRect.Width / 4, 0), device);
        Assert.Equal(0.5, GlobalVar.BGM, tolerance: 0.03);
        Assert.Equal(0.76, GlobalVar.SFX, tolerance: 0.03);
        Assert.Equal((GlobalVar.BGM, GlobalVar.SFX), (Preferences.GetFloat("BGM"), Preferences.GetFloat("SFX")));

        game.ClickOn("PauseQuit", device);
        // Back, a page change and a second Quit all come while the way to the title is under way.
        // None may close the page, or keep the title from loading within the limit.
        game.Back();
        game.Tap(LeftTrigger);
        page.Quit();
        Assert.True(page.IsLive);
        game.RunUntil(() => Scenes.IsLoaded(TitleScene.Name), 1.2f);
        Assert.Equal(1, Time.Scale);

        game.Run(4);
        game.ClickOn("TitleWaiting", device);
        game.Run(1.5f);
        game.Click(Scenes.Find<FileSlot>()!.Get<Button>(), device);
        game.RunUntil(() => Scenes.IsLoaded("Arena"));
        Assert.Equal((77, 2), (GlobalVar.Souls, Database.GetPotsInventory().Count));
    }

    [Fact]
    public void ATabTappedWithQuitInTheSameFrameCannotStopTheWayToTheTitle()
    {
        using var game = TestGame.InArena();
        game.OpenInventory(SlotType.Weapon, GameDevice.KBM);
        game.ClickOn("PauseSystem");
        // Both points are worked out before any event is posted, and no frame runs between the two
        // clicks, so Quit and the tab arrive together, with Quit first.
        foreach (
            var at in new[]
            {
                game.ButtonNamed("PauseQuit").ScreenRect.Centre,
                Menu.PHeader.Faces[0].Rect.ScreenRect.Centre,
            }
        )
        {
            game.Post(DeviceEvent.MouseMove(at));
            game.Post(DeviceEvent.Press(MouseLeft));
            game.Post(DeviceEvent.Release(MouseLeft));
        }
        game.RunUntil(() => Scenes.IsLoaded(TitleScene.Name), 1.2f);
    }

    [Fact]
    public void TheHintWatchesOnceAfterASecondForTheMenuToOpenAndAHandShownAgainStays()
    {
        using var game = TestGame.InArena();
        var hint = GameManager.gm.mainCanvas.Tutorial.Get<Tutorial>();
        hint.StartTutorial();
        game.Run(0.5f);
        Assert.True(hint.HandPointer.ActiveInScene && hint.PauseMenu.ScreenRect.Contains(hint.HandPointer.Position));

        // The menu stops the clock, so half a second of the watch's wait is still to come when it closes.
        game.OpenInventory(SlotType.Weapon, GameDevice.Touch);
        game.Run(1);
        Assert.True(hint.HandPointer.Active);
        game.Back();
        // The watch has now waited 0.5 + 0.4 = 0.9 seconds of game time, just short of its one
        // second.
        game.Run(0.4f);
        Assert.True(hint.HandPointer.Active);

        // At 1.1 seconds the watch has begun, so opening the menu now takes the hand away.
        game.Run(0.2f);
        game.OpenInventory(SlotType.Weapon, GameDevice.Touch);
        Assert.False(hint.HandPointer.Active);

        game.Back();
        // Starting the tutorial a second time shows the hand again, and this time opening the menu
        // leaves it up.
        hint.StartTutorial();
        game.OpenInventory(SlotType.Weapon, GameDevice.Touch);
        Assert.True(hint.HandPointer.Active);
    }
}
