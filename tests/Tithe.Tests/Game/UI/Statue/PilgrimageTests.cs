/*
 * Walks one saved game through death, recovery, levelling, respec, rest, travel, skins, quitting
 * and continuing. The steps depend on each other, since the souls spent are the ones picked up
 * again and the final values are the sum of what came before. Local helpers translate an intention
 * such as Use or WalkTo into input of the device under test. A change to one step can therefore
 * fail an assertion much further on.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

/// <summary>Everything that a statue and a mirror offer, in one walk, with one device alone.</summary>
public sealed class PilgrimageTests
{
    /// <summary>
    /// The reaper starts at x 0.5, so a column's centre lies at its distance from the @ plus 0.5: B
    /// is 17 columns away, at 17.5, and M at 7.5.
    /// </summary>
    private const string Map = """
        ###########################
        #.........................#
        #.........................#
        #..A................B.....#
        #..@......................#
        #.........M...............#
        #.........................#
        #.........................#
        ###########################
        """;

    private static StatsMenu Stats => Instance.SM!.Stats.Get<StatsMenu>();

    [Theory]
    [InlineData(GameDevice.KBM)]
    [InlineData(GameDevice.Gamepad)]
    [InlineData(GameDevice.Touch)]
    public void DieFetchTheSoulsLevelUpRespecRestTravelChangeSkinQuitAndContinue(GameDevice device)
    {
        using var game = TestGame.InArena(
            weapon: 0,
            potions: [0],
            map: Map,
            legend: new()
            {
                ['A'] = Statues.Statue(1),
                ['B'] = Statues.Statue(2),
                ['M'] = Statues.Mirror,
            },
            save: save =>
                (save.Souls, save.KeyStored, save.SkinsStored) = (500, [KeyItemIds.GoldenApple], [0, SkinIds.Winged])
        );

        // Reaching statue 2 makes it the last statue. Walking back to 11.5 before dying keeps the
        // place of death apart from the place of return.
        WalkTo(17.5f);
        WalkTo(11.5f);
        var fell = game.Reaper.Position;
        game.Reaper.Get<BaseReaper>().TakeDamage(1000, Vec2.Zero);
        AwaitReload();
        // Death moves the 500 souls to LostSouls and brings the reaper back at statue 2.
        Assert.Equal((2, 0, 500), (GlobalVar.LastStatue, GlobalVar.Souls, GlobalVar.LostSouls));
        Assert.Equal(17.5f, game.Reaper.Position.X, 0.1f);

        WalkTo(fell.X);
        game.RunUntil(() => GlobalVar.Souls == 500);
        WalkTo(17.5f);
        Use();
        Click("LevelUp");
        // Two levels from level 10 cost 128 + 135 = 263 souls.
        game.Click(Stats.Rows[0].Plus, device);
        game.Click(Stats.Rows[0].Plus, device);
        // Confirm closes the page, so LevelUp is clicked again before the respec. The two points
        // then move from row 0 to rows 2 and 4.
        Click("StatsConfirm", "LevelUp", "StatsRespec");
        game.Click(Stats.Rows[2].Plus, device);
        game.Click(Stats.Rows[4].Plus, device);
        Click("StatsConfirm", "Rest");
        AwaitReload();

        Use();
        // The list leaves out the statue one stands at, so slot 0 is statue 1.
        Click("Travel", "TravelSlot 0", "TravelGo");
        game.Run(3);
        Assert.Equal(1, GlobalVar.LastStatue);
        WalkTo(6.5f);
        Use();
        Click("Next", "SkinWear");
        WalkTo(0.5f);

        if (device == GameDevice.Touch)
            Click("Pause");
        else
            game.Tap(device == GameDevice.KBM ? Control.KeyEscape : Control.PadStart);
        Click("PauseSystem", "PauseQuit");
        game.Run(5);
        Click("TitleWaiting");
        game.Run(1.5f);
        game.Click(Scenes.Find<FileSlot>()!.Get<Button>(), device);
        game.RunUntil(() => Scenes.IsLoaded("Arena"));
        Assert.Equal((new(10, 10, 2, 1, 2, 1), 12), (AttributeSet.Saved, GlobalVar.Level));
        Assert.Equal((500 - 263, 0, SkinIds.Winged), (GlobalVar.Souls, GlobalVar.LostSouls, GlobalVar.EquipedSkinID));
        Assert.True(Database.instance.EquipedWeapon.Exists() && Database.instance.EquipedPot.Exists());
        // The hub still names the tested device, so no step on the way switched it to another.
        Assert.Equal((false, device), (Database.HasKey(KeyItemIds.GoldenApple), Instance.activeGameDevice));

        void Click(params string[] buttons) =>
            Array.ForEach(buttons, name => game.Click(game.ButtonNamed(name), device));

        void Use()
        {
            if (device == GameDevice.Touch)
                Click("Action");
            else
                game.Tap(device == GameDevice.KBM ? Control.KeyF : Control.PadNorth);
        }

        // A reload makes a new reaper, so a changed reference marks it. Call this before the
        // reload happens, or the new reaper is taken for the old one and the wait does not end as
        // meant.
        void AwaitReload()
        {
            var reaper = game.Reaper;
            game.RunUntil(() => game.Reaper != reaper);
            game.Run(1.5f);
        }

        void WalkTo(float x)
        {
            var way = Vec2.Right * MathF.Sign(x - game.Reaper.Position.X);
            Steer(way);
            // Multiplying by the direction makes one test serve both ways, and an overshoot counts
            // as arrived: going left to 11.5, x 11.6 gives (-0.1) * (-1) = 0.1.
            game.RunUntil(() => (x - game.Reaper.Position.X) * way.X <= 0.1f);
            Steer(Vec2.Zero);
            game.Run(0.2f);
        }

        void Steer(Vec2 way)
        {
            if (device == GameDevice.KBM)
                game.HoldMovementKeys(way);
            else if (device == GameDevice.Gamepad)
                game.Tilt(Control.LeftStick, way);
            else
            {
                // The tap brings up the touch controls, so that the stick can be found on the next
                // line.
                game.Click(Screen.Size / 2, device);
                var thumb = Scenes.Find<OnScreenStick>()!.ScreenRect.Centre + way * 60;
                // A zero direction lifts the finger; any other puts it down 60 units from the
                // stick's centre.
                game.Post(way == Vec2.Zero ? DeviceEvent.FingerUp(1, thumb) : DeviceEvent.FingerDown(1, thumb));
            }
        }
    }
}
