/*
 * Checks resting, fast travel and the skin mirror, including the input that must not interrupt
 * them. Open gives a game at statue 3 with its menu already showing, and the mirror test builds
 * its own map. Resting reloads the scene, which replaces Instance.SM, so tests keep the old menu
 * in a local and wait until the Menu property returns another one. RunUntil gives back the time it
 * took, measured apart from Time.Scale, and the timing checks rely on that.
 */
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

public sealed class StatueMenuTests
{
    private static StatueMenu Menu => Instance.SM!;
    private static TravelMenu Travel => Instance.TM!;
    private static List<TravelSlot> Slots => Travel.Places.FindAllInChildren<TravelSlot>();

    [Fact]
    public void ARestKeepsWhatWasGainedAndCannotBeBrokenOff()
    {
        using var game = Open(statues: [3]);
        var menu = Menu;
        Database.AddKey(KeyItemIds.ReviveCharm);
        (GlobalVar.Souls, GlobalVar.Vida) = (77, 2);

        game.Click(game.ButtonNamed("Rest"));
        // Escape and a second Descansar come during the transition. The menu must stay, and the
        // reload must still follow after one second instead of starting its wait anew.
        game.Tap(Control.KeyEscape);
        menu.Descansar();
        Assert.Equal((true, 10), (menu.Transition.ActiveInScene, GlobalVar.Vida));
        Assert.Equal(1, game.RunUntil(() => Menu != menu), 0.1f);
        // Souls and charm were gained after the last save, so finding them after the reload shows
        // that the rest saved first.
        Assert.Equal((77, true), (GlobalVar.Souls, Database.HasKey(KeyItemIds.ReviveCharm)));
        Assert.Equal(AllMaps.Player, Instance.activeActionMap);
    }

    [Fact]
    public void ARestWaitsOnTheGamesClockAndSoCannotBeginWhileTheLevelPageStopsIt()
    {
        using var game = Open(statues: [3]);
        var menu = Menu;
        GlobalVar.Vida = 2;
        // The level page sets the clock to 0, so the rest neither heals nor shows its transition,
        // even after two seconds.
        menu.OpenStats();
        menu.Descansar();
        game.Run(2);
        Assert.Equal((menu, false, 2f, 0f), (Menu, menu.Transition.Active, GlobalVar.Vida, Time.Scale));

        menu.Back();
        Time.Scale = 0.5f;
        menu.Descansar();
        // At half speed the rest's one second of game time takes two seconds, and the reload puts
        // the scale back to 1.
        Assert.Equal(2, game.RunUntil(() => Menu != menu), 0.1f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ARestThatCannotSaveSaysSoAndUndoesNothing()
    {
        using var game = Open(statues: [3]);
        var menu = Menu;
        GlobalVar.Souls = 77;
        // A directory on the path of the save's temporary file makes the write fail.
        Directory.CreateDirectory(FileStore.User.PathOf(SaveSystem.FileName(GlobalVar.SlotToPlay) + ".tmp"));

        game.Click(game.ButtonNamed("Rest"));
        game.Run(2);
        // The same menu object and the 77 souls show that no reload took place, which would have
        // thrown away the unsaved gain.
        Assert.Equal((menu, 77, true), (Menu, GlobalVar.Souls, menu.SaveFailed.ActiveInScene));
        game.Click(game.ButtonNamed("StatueLeave"));
        Assert.False(menu.Object.Active);
    }

    [Fact]
    public void TheListOffersTheOtherStatuesWithTheirPictures()
    {
        using var game = Open(statues: [1, 3, 5]);
        // Three bytes are no picture, so statue 1 has to fall back to the black texture, while
        // statue 5 gets a real one 640 wide.
        FileStore.User.Write(StatueThumbnail.FileName(1), [1, 2, 3]);
        FileStore.User.Write(StatueThumbnail.FileName(5), Png.Encode(new Texture(640, 480), withAlpha: false));
        game.Click(game.ButtonNamed("Travel"));
        game.Click(Slots[1].Get<Button>());
        Assert.Equal(("High Altar", 640), (Travel.MyName.Get<Label>().Text, Travel.Preview.Texture!.Width));
        // Chosen after the statue with a good picture, so the black texture must replace what was
        // shown before.
        game.Click(Slots[0].Get<Button>());
        Assert.Equal(
            (1, Travel.Black1x1, true),
            (Travel.Destination, Travel.Preview.Texture, Travel.Travel.Interactable)
        );

        game.Click(game.ButtonNamed("Back"));
        Assert.Equal((AllMaps.UI, false), (Instance.activeActionMap, Menu.Touch.Active));
        game.Click(game.ButtonNamed("Travel"));
        // Opening the list a second time must not add the slots again, and the earlier choice is
        // forgotten.
        Assert.Equal([1, 5], Slots.Select(slot => slot.ID));
        Assert.Equal(
            (0, false, "Choose a statue"),
            (Travel.Destination, Travel.Travel.Interactable, Travel.MyName.Get<Label>().Text)
        );
    }

    [Fact]
    public void TheDpadScrollsTheWholeListInHalfASecond()
    {
        using var game = Open(statues: [.. Enumerable.Range(1, 23)]);
        game.Click(game.ButtonNamed("Travel"));
        // With the clock at 0, scrolling can only pass if it runs on real time.
        Time.Scale = 0;
        game.Press(Control.PadDown);
        Assert.Equal(0.5f, game.RunUntil(() => Travel.bar.Value == 0), 0.04f);
        Assert.True(Slots[^1].Get<Button>().IsReachable);
    }

    [Fact]
    public void AJourneyCannotBeBrokenOffAndEndsHealedWithEveryMenuClosed()
    {
        using var game = Open(statues: [1, 3, 5]);
        GlobalVar.Vida = 2;
        game.Click(game.ButtonNamed("Travel"));
        game.Click(Slots[1].Get<Button>());
        game.Click(Travel.Travel);
        // From here to FastTravel the test tries to leave, to change the destination and to start
        // again, all during the journey.
        game.Tap(Control.KeyEscape);
        Menu.Back();
        Travel.SetDestination(1);
        Travel.FastTravel();
        Assert.True(Travel.IsLive);

        game.Run(3);
        // Statue 5 stands at x 5.5, so the late SetDestination(1) had no effect.
        Assert.Equal(((5.5, 0.5), true, 10), (game.Reaper.Position, game.Reaper.Active, GlobalVar.Vida));
        Assert.Equal((false, true, AllMaps.Player), (Menu.Object.Active, Menu.Touch.Active, Instance.activeActionMap));
    }

    [Fact]
    public void TheMirrorWrapsBothWaysAndTheLastSkinShownStaysOn()
    {
        using var game = TestGame.InArena(
            map: "#####\n#.M.#\n#.@.#\n#####",
            legend: new() { ['M'] = Statues.Mirror },
            save: save => (save.SkinsStored, save.EquipedSkinID) = ([0, 3, 19], 3)
        );
        game.Tap(Control.KeyF);
        var (mirror, camera) = (Scenes.Find<SkinMenu>()!.Object, Scenes.FindByName("MirrorCam")!.Get<VirtualCamera>());
        Assert.Equal(11, camera.Priority);
        // The skins are 0, 3 and 19 with 3 worn: Next gives 19, Next wraps to 0 and Previous wraps
        // back to 19.
        foreach (var (button, skin) in new[] { ("Next", 19), ("Next", 0), ("Previous", 19) })
        {
            game.Click(game.ButtonNamed(button));
            Assert.Equal(skin, GlobalVar.EquipedSkinID);
            Assert.Contains(game.Reaper.Get<SpriteRenderer>().Sprite, Database.GetSkinByID(skin)!.Skin);
        }

        game.Tap(Control.PadEast);
        // The mirror's camera has priority 11 while the mirror is open and 9 after it closes.
        Assert.Equal((false, 9, 19), (mirror.Active, camera.Priority, GlobalVar.EquipedSkinID));
        Assert.Equal((true, AllMaps.Player), (Menu.Touch.Active, Instance.activeActionMap));
    }

    /// <summary>The menu of statue 3, where statue n lies n cells to the right of the middle.</summary>
    /// <summary>With no destination the page names the statues' own entry 0, whether or not there is one to choose.</summary>
    [Theory]
    [InlineData(new[] { 3 })]
    [InlineData(new[] { 1, 3 })]
    public void NoDestinationIsNamedByTheStatuesEntryZero(int[] statues)
    {
        using var game = Open(statues);
        game.Click(game.ButtonNamed("Travel"));
        var name = Travel.MyName.String!;
        // The statue one stands at is not listed, so one saved statue gives no slots and two give
        // one.
        Assert.Equal((statues.Length - 1, "Statues", "0"), (Slots.Count, name.Table, name.Key));
        Assert.Equal((Travel.Black1x1, false), (Travel.Preview.Texture, Travel.Travel.Interactable));
    }

    /// <summary>
    /// The player spawns at statue 3, so the ids passed must include 3. Switching the menu object
    /// on saves walking up and using the statue.
    /// </summary>
    private static TestGame Open(int[] statues)
    {
        var game = TestGame.InArena(save: save =>
            (save.Statues, save.StatueToSpawn) = (
                [.. statues.Select(id => new Statue(id, id + 0.5f, 0.5f, 0, true))],
                3
            )
        );
        Menu.Object.Active = true;
        return game;
    }
}
