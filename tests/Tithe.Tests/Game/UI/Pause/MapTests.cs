/*
 * Checks the map page: which areas it charts, where markers stand, and how it pans and zooms. Most
 * tests place the reaper in an area with chosen map items, open the page, and then read its
 * overlays, its markers and the names under the cursor. Start swaps the world's areas for bare
 * floors of the same bounds; the arena tests load furnished areas, because they compare a marker
 * with the boss itself. All positions are in world units, so a marker can be compared directly
 * with an object's position.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

public sealed class MapTests
{
    private static Map Page => ControllerSuport.Instance.map!;
    private static MapPointer Cursor => Scenes.Find<MapPointer>()!;
    /// <summary>
    /// Keeps the order of the overlays, which the tests compare as well.
    /// </summary>
    private static IEnumerable<string> ShownAreas => Page.Overlays.Where(area => area.IsLive).Select(area => area.Area);

    [Fact]
    public void OwnedAreasAndTheirMarkersStandWhereTheyAreInTheWorld()
    {
        using var game = Start("DeathCastle", 30, 36, KeyItemIds.DungeonMap);
        GameManager.gm.CreateSticker("a", Sticker.ObolIcon, new Vec2(140, -60), default, "StickerObol", "VolcanoBase");
        // No map of the sewer is held, so a sticker there must not appear, unlike the one in
        // VolcanoBase.
        GameManager.gm.CreateSticker("b", Sticker.FullChestIcon, new Vec2(160, -150), default, "StickerChest", "Sewer");
        GameManager.gm.AddProgression(ProgressKeys.PopeKilled);
        (GlobalVar.LostSouls, GlobalVar.DeathPosition) = (9, (20, -8));
        Open(game);

        Assert.Equal(["DeathCastle", "CrystalMines", "VolcanoBase"], ShownAreas);
        Assert.DoesNotContain(Page.Markers.Shown, marker => marker.Title == "StickerChest");
        Assert.Equal(("Death's Castle", "You"), Names(game, game.Reaper.Position));
        Assert.Equal("Obol", Names(game, (140, -60)).Marker);
        Assert.Equal("Lost souls", Names(game, (20, -8)).Marker);
        // A great soul's marker is named even where the area under it is not charted; a bare point
        // such as (100, 0) has no marker at all.
        Assert.Equal(("Uncharted", "Great soul"), Names(game, (154, 9)));
        Assert.Equal(("Uncharted", null), Names(game, (100, 0)));

        var bosses = Page.Markers.BossStickers;
        // The sixth marker stays hidden on this page, and the boss killed above is the only one
        // with its defeated picture.
        Assert.Equal([true, true, true, true, true, false], bosses.Select(boss => boss.IsLive));
        Assert.Equal([bosses[0]], bosses.Where(boss => boss.Get<Image>().Sprite == boss.Defeated));
    }

    [Fact]
    public void WhatTheAreaHoldsIsMarkedOnItsRoomAtEveryZoom()
    {
        Legend legend = new() { ['C'] = Chests.Of(Loot.Potion(0)), ['D'] = Doors.Locked(id: 100, key: 2) };
        // The reaper's cell is centred on (0.5, 0.5), so the chest three columns to the left is at
        // -2.5 and the doors three to the right at 3.5. The three door cells stand one above
        // another and must share a single marker in the middle row.
        var castle = Area.FromText("DeathCastle", ".......D.\n.C..@..D.\n.......D.", legend);
        var save = TestGame.SaveAt((0.5, 0.5));
        save.KeyStored = [30];
        using var game = TestGame.Resume(save, GameSetup.OptionsFor([castle]));
        Open(game);

        var chart = Page.Overlays.Single();
        // One step in, then three out, so the markers are checked on both sides of the starting
        // zoom.
        foreach (var zoom in new[] { 1, -1, -1, -1 })
        {
            Page.Zoom(zoom);
            game.Step();
            foreach (
                var (title, place) in new (string, Vec2)[]
                {
                    ("StickerChest", (-2.5, 0.5)),
                    ("StickerLockedDoor", (3.5, 0.5)),
                    ("MapYou", (0.5, 0.5)),
                }
            )
            {
                var marker = Page.Markers.Shown.Single(shown => shown.Title == title).GFX.Rect.ScreenRect.Centre;
                // Turns the marker's screen position back into a world position: a fraction of 0
                // gives the chart's lower bound, 1 the upper and 0.5 the middle. The zoom cancels
                // out, so the same places are expected each time.
                var onChart = chart.Bounds.Min + chart.Get<UIRect>().FractionAt(marker) * chart.Bounds.Size;
                Assert.InRange(Vec2.Distance(place, onChart), 0, 0.8f);
            }
        }
    }

    [Fact]
    public void TheDungeonHasAMapOfItsOwn()
    {
        using var game = Start("DeathDungeonF1", 30, KeyItemIds.DungeonMap);
        Open(game);
        Assert.Equal(["DeathDungeonF0", "DeathDungeonF1"], ShownAreas);
        Assert.Equal(ProgressKeys.ZivuRevirKilled, Page.Markers.BossStickers.Single(boss => boss.IsLive).Key);
        // A shift far past the edge is stopped at the page's limit, which gives this fixed centre.
        Page.Shift((999, 999));
        Assert.Equal(new Vec2(-185, 35), Page.View.Centre);
    }

    [Theory]
    [MemberData(nameof(BossFights.All), MemberType = typeof(BossFights))]
    public void AGreatSoulsMarkerStandsInItsRealArena(string boss)
    {
        using var game = BossFights.Before(boss);
        AssertMarked(BossFights.Boss);
    }

    [Fact]
    public void TheLastMarkerStandsInTheDungeonsArena()
    {
        // Resumes without replacing the areas, since the bare floors of Start would hold no boss
        // to find.
        using var game = TestGame.Resume(TestGame.SaveAt((-232.5, -1.5)));
        var parts = Scenes.Loaded.SelectMany(scene => scene.Objects).SelectMany(thing => thing.Components);
        AssertMarked(parts.OfType<ZivuRevirBoss1>().Single());
    }

    [Fact]
    public void AHiddenPlaceHasNoMap()
    {
        using var game = Start("HeroPath", 30);
        Open(game);
        Assert.Equal((true, false), (Page.NoMap.Active, Page.MapHolder.Active));
    }

    [Theory]
    [InlineData(GameDevice.KBM)]
    [InlineData(GameDevice.Gamepad)]
    [InlineData(GameDevice.Touch)]
    public void EachDevicePansAndZoomsAndOnlyTheZoomIsKept(GameDevice device)
    {
        using var game = TestGame.InArena();
        game.OpenInventory(SlotType.Weapon, device);
        game.ClickOn("PauseMap", device);
        game.Step();
        Assert.Equal(
            (device != GameDevice.Touch, device == GameDevice.Touch),
            (Page.PromptEvent.IsLive, Page.Joy.IsLive)
        );

        for (var i = 0; i < 3; i++)
            if (device == GameDevice.Touch)
                game.ClickOn("ZoomIn", device);
            else
                game.Tap(device == GameDevice.KBM ? Control.KeyShift : Control.PadUp);
        Assert.Equal(Page.zoomRange.Min, Page.View.HalfHeight);

        // Each device sends one event and no release, so the input stays held during the second
        // that follows. For touch, the joystick's reach is multiplied by the canvas scale to get
        // screen units, which pushes it right by its full reach.
        game.Post(
            device switch
            {
                GameDevice.KBM => DeviceEvent.Press(Control.KeyD),
                GameDevice.Gamepad => DeviceEvent.Stick(Control.RightStick, Vec2.Right),
                _ => DeviceEvent.FingerDown(0, Page.Joy.ScreenRect.Centre + (Page.Joy.Reach * UICanvas.Scale, 0)),
            }
        );
        game.Run(1);
        Assert.InRange(Page.View.Centre.X - game.Reaper.Position.X, 23, 25.1f);

        game.Back();
        // Opening the page again centres it on the reaper, so the pan is lost, while the closest
        // zoom remains.
        GameManager.gm.PauseMenu.OpenMap();
        Assert.Equal((game.Reaper.Position, Page.zoomRange.Min), (Page.View.Centre, Page.View.HalfHeight));
    }

    /// <summary>The world's areas as plain floors, so that the test does not hang on how they are furnished.</summary>
    private static TestGame Start(string area, params int[] maps)
    {
        // The reaper starts at the centre of the area's bounds, which is also where Bare puts its
        // small floor, so there is ground to stand on.
        var save = TestGame.SaveAt(((Rect)World.Named(area).Bounds).Centre);
        save.KeyStored = [.. maps];
        return TestGame.Resume(save, GameSetup.OptionsFor([.. World.Areas.Select(Bare)]));

        // Name, bounds and seclusion come from the real area, because the map page is tested
        // against them; only the look and the layout are replaced.
        static Area Bare(Area real) =>
            new(
                real.Name,
                (real.Bounds.X, real.Bounds.X + real.Bounds.Width),
                (real.Bounds.Y, real.Bounds.Y + real.Bounds.Height)
            )
            {
                Look = Looks.Castle,
                IsSecluded = real.IsSecluded,
                LayOut = plan =>
                    plan.Room(
                        "Floor",
                        Cell.At(((Rect)real.Bounds).Centre),
                        DataFile.FromText("floor.map", "...\n.@.\n..."),
                        null
                    ),
            };
    }

    private static void AssertMarked(Component boss)
    {
        // Finds the marker by the scene the boss is in, so exactly one boss marker must belong to
        // that area. The distance may be up to 8 units, enough for a marker that is not on the
        // exact spot.
        var marker = Page.Markers.BossStickers.Single(shown => shown.Area == boss.Object.Scene!.Name);
        Assert.InRange(Vec2.Distance(boss.Position, marker.Get<StickerNameShow>().Place), 0, 8);
    }

    private static void Open(TestGame game)
    {
        game.Tap(Control.PadSelect);
        game.Step();
    }

    /// <summary>Brings a point under the cursor, and reads what the page calls it.</summary>
    private static (string Area, string? Marker) Names(TestGame game, Vec2 point)
    {
        // Shift takes a distance, not a target, so the present centre is subtracted. The point
        // must lie within the page's limits, or the view stops short and the cursor names another
        // place.
        Page.Shift(point - Page.View.Centre);
        game.Step(2);
        return (
            Cursor.AreaName.Get<Label>().Text,
            Cursor.MarkerNote.Active ? Cursor.MarkerName.Get<Label>().Text : null
        );
    }
}
