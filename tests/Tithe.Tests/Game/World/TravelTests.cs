/*
 * Checks how areas are loaded and dropped around the reaper, and how stairs, fast travel and wind
 * carry it between them. InWorld builds three strips, West and East sharing a border at x = 40 and
 * Cellar far off at 300, and starts the reaper in West. It also hooks a check onto every step, so
 * a test fails as soon as the camera shows an unloaded area in less than full darkness. The tests
 * start a journey, wait for it to end, and then look at position, registered areas and whether
 * play is possible again.
 */
namespace Tithe.Tests;

/// <summary>Streaming, teleports and wind, in a world of two neighbours and a far cellar.</summary>
public sealed class TravelTests
{
    private static readonly Vec2 Start = (0.5, 0.5);
    private static readonly Vec2 Cellar = (305.5, 0.5);

    private static Transition Teleporter => Scenes.Find<Transition>()!;

    /// <summary>
    /// Sorted by name, so the comparisons do not depend on the order in which areas were loaded.
    /// </summary>
    private static string[] Registered => [.. GameManager.gm.LevelsLoaded.Select(part => part.Object.Name).Order()];

    [Fact]
    public void AreasComeAndGoUnseenAsTheReaperWalksToAndFro()
    {
        using var game = InWorld();
        Assert.Equal(["West"], Registered);
        game.WalkTo((70, 0.5), seconds: 20);
        Assert.Equal(["East"], Registered);
        Assert.False(Scenes.IsLoaded("West"));

        // Turning on the very edge catches a load and an unload half way.
        for (var frames = 1; frames < 6; frames++)
            foreach (var x in (float[])[59, 62])
            {
                game.Reaper.Position = (x, 0.5);
                game.Step(frames);
            }
        game.WalkTo((30, 0.5));
        Assert.Equal(["East", "West"], Registered);
        // One scene that is no area, plus East and West. An area loaded twice in the turning above
        // would make it more.
        Assert.Equal(3, Scenes.Loaded.Count);
    }

    [Theory]
    [InlineData(TransitionType.Global)]
    [InlineData(TransitionType.Local)]
    public void StairsAreBlockedUntilTheStoryAllowsAndThenLeadToAFarArea(TransitionType type)
    {
        using var game = InWorld(Passages.Stairs(StairKind.Down, Cellar, type, needs: "Invited"));
        game.Interact();
        Assert.Equal("Stairs.Blocked", GlobalVar.CurrentLines?.Name);
        game.ReadOn();

        GameManager.gm.AddProgression("Invited");
        game.Agree();
        game.RunUntil(() => !Teleporter.IsTeleporting);
        Assert.Equal(Cellar, game.Reaper.Position);
        Assert.Equal(["Cellar"], Registered);
        Assert.True(game.IsPlayable);
    }

    [Fact]
    public void AReaperWhoKeepsWalkingStaysWhereTheStairsLeadUntilTheAreaThereHasLoaded()
    {
        using var game = InWorld(Passages.Stairs(StairKind.Down, Cellar));
        game.Agree();
        // The key stays down for the rest of the test. The reaper must not move while the area
        // loads, and the final inequality proves that the key was still pushing once the teleport
        // let go.
        game.Press(Control.KeyS);
        game.RunUntil(() => game.Reaper.Position == Cellar);
        game.RunUntil(() => Scenes.IsLoaded("Cellar"));
        Assert.Equal(Cellar, game.Reaper.Position);
        game.RunUntil(() => !Teleporter.IsTeleporting);
        Assert.NotEqual(Cellar, game.Reaper.Position);
    }

    [Fact]
    public void FastTravelWorksWhilePausedHealsOnArrivalAndRefusesASecondTeleport()
    {
        using var game = InWorld();
        // West's scene is kept so that this very one can be shown to be unloaded later, although a
        // West is registered again on arrival.
        var (menu, west) = (Scenes.Main.Add("Menu"), Scenes.Loaded[1]);
        game.WalkTo((5, 0.5));
        (GlobalVar.Vida, Time.Scale) = (1, 0);
        // Given 1, the journey ends at Start even though the place passed is the default; the
        // calls with -1 pass the place to go to.
        Teleporter.StartTransition(1, menu, default, TransitionType.Global, heal: true);
        game.RunUntil(() => !game.Reaper.Active);
        // The reaper is already hidden but not yet healed, so the healing belongs to the arrival.
        Assert.Equal(1, GlobalVar.Vida);
        // Asked for during the first journey, this must be ignored; otherwise the reaper would end
        // in the Cellar and not at Start.
        Teleporter.StartTransition(-1, null, Cellar, TransitionType.Global, heal: false);

        game.RunUntil(() => !Teleporter.IsTeleporting);
        Assert.Equal((Start, GlobalVar.TotalMaxLife, false), (game.Reaper.Position, (int)GlobalVar.Vida, menu.Active));
        Assert.Equal(["West"], Registered);
        Assert.False(west.IsLoaded);
        Assert.True(game.IsPlayable);
    }

    [Fact]
    public void ATeleportToNowhereClearsAfterAWhileEvenIfItBeginsUnderTheFirstFade()
    {
        using var game = InWorld();
        // Loading the core scene anew brings back the opening fade, and the short run after it
        // leaves the teleport to begin while that fade is still going.
        var load = Scenes.Load(CoreScene.Name);
        game.RunUntil(() => load.IsDone);
        game.Run(0.8f);
        Teleporter.StartTransition(-1, null, (900, 900), TransitionType.Global, heal: false);

        Assert.InRange(game.RunUntil(() => !Teleporter.IsTeleporting), 4, 6);
        Assert.Contains("The reaper stands outside every area", game.Lines);
        Assert.True(game.IsPlayable);
    }

    [Fact]
    public void AMenuOpenedUnderTheFirstFadeIsNotLeftInTheDark()
    {
        using var game = InWorld();
        var load = Scenes.Load(CoreScene.Name);
        game.RunUntil(() => load.IsDone);
        game.Run(0.3f);
        game.Tap(Control.KeyEscape);
        Assert.Equal((0, true), (Time.Scale, Teleporter.Fade.Active));

        // The menu has stopped the game's time, yet the fade must still be over within two
        // seconds.
        game.Run(2);
        Assert.False(Teleporter.Fade.Active);
    }

    [Theory]
    [InlineData("short", 14.5f)]
    [InlineData("long", 35.5f)]
    [InlineData("very long", 305.5f)]
    public void TheWindCarriesTheReaperAndGivesEverythingBack(string kind, float x)
    {
        Vec2 to = (x, 0.5);
        using var game = InWorld(
            kind == "short" ? Passages.ShortHop(to)
            : kind == "long" ? Passages.LongHop(to)
            : Passages.VeryLongHop(to)
        );
        var (spot, weapon) = (Scenes.Find<WindSpot>()!, Database.instance.EquipedWeapon!);
        if (kind == "short")
        {
            // Without the charm a short hop gives some lines to read and carries nobody. With it,
            // one press is enough, while the longer hops ask first and need a yes.
            game.Interact();
            game.ReadOn();
            Assert.False(spot.IsCarrying || game.Box.IsLive);
            Database.AddKey(Passages.WindCharm);
            game.Interact();
        }
        else
            game.Agree();

        game.RunUntil(() => game.Reaper.Position.X > 5);
        // A short hop stays in view, while the longer ones are hidden by full darkness, during
        // which InWorld's check accepts areas that are not loaded yet.
        Assert.Equal(kind == "short" ? 0 : 1, game.Darkness);
        Assert.InRange(Camera.Main!.Position.X, x - 2, x + 2);
        Assert.False(weapon.Active);

        game.RunUntil(() => game.IsPlayable);
        game.Step(2);
        Assert.Equal(
            (to, Material.Plain, true),
            (game.Reaper.Position, game.Reaper.Get<SpriteRenderer>().Material, weapon.Active)
        );
        Assert.Same(game.Reaper, ControllerSuport.Instance.NormalCam!.Follow);
        // 35.5 still lies in West, where the wind spot stands. 305.5 lies in Cellar, so West is
        // unloaded and the spot goes with it.
        Assert.Equal(kind != "very long", spot.Exists());
    }

    [Fact]
    public void AVeryLongHopDoesNotGoOnIntoAReloadedGame()
    {
        using var game = InWorld(Passages.VeryLongHop(Cellar));
        game.Agree();
        game.Run(0.6f);
        game.Reload();
        // Play must stay possible on all 240 steps: a hop left over from before the reload would
        // take control away again.
        for (var frame = 0; frame < 240; frame++)
        {
            Assert.True(game.IsPlayable);
            game.Step();
        }
        Assert.Single(Scenes.FindAll<WindSpot>());
    }

    /// <summary>From then on the game fails whenever it shows a place whose area is not loaded.</summary>
    private static TestGame InWorld(Placeable? besideTheReaper = null)
    {
        Area[] areas = [Strip("West", -20, 40, besideTheReaper), Strip("East", 40, 100), Strip("Cellar", 300, 320)];
        var game = TestGame.Resume(TestGame.SaveAt(Start, weapon: 0), GameSetup.OptionsFor(areas));
        game.Stepped += () =>
        {
            foreach (var area in areas.Where(area => Camera.Main!.View.Overlaps(area.Bounds)))
                Assert.True(game.Darkness == 1 || Scenes.IsLoaded(area.Name), $"{area.Name} is seen unloaded");
        };
        return game;
    }

    private static Area Strip(string name, int from, int to, Placeable? placed = null) =>
        new(name, x: (from, to), y: (-5, 6))
        {
            Look = Looks.Castle,
            LayOut = area =>
            {
                // Five rows of plain floor, as wide as the strip: 60 cells for West.
                var rows = string.Join('\n', Enumerable.Repeat(new string('.', to - from), 5));
                area.Room(name, at: (from, 2), DataFile.FromText(name + ".map", rows));
                if (placed is not null)
                    area.Place(placed, at: (0.5, 1.5));
            },
        };
}
