/*
 * Plays each kind of puzzle in a small arena: a box pushed along a track, a key socket, a console,
 * torches, a hollow grave and a magma rock. The tests act with key presses through Use, then look
 * in the scene for the door, the secret or the stairs that the puzzle gives. All but the magma
 * rock's test also save and reload, since what was solved must stay solved. Revealed things are
 * bare placeables that are recognised by name.
 */
namespace Tithe.Tests;

public class PuzzleTests
{
    /// <summary>
    /// The same placeable is given both to the puzzle and to the map's legend, so the door that the
    /// puzzle refers to is the one standing in the arena.
    /// </summary>
    private static readonly Placeable SealedDoor = Doors.Sealed(101);

    [Fact]
    public void ABoxSlidesToTheEndOfItsTrackAndOnItsGoalUnlocksTheDoorForGood()
    {
        using var game = TestGame.InArena(
            map: """
            #####...#####
            #####DDD#####
            #...........#
            #.....G..l..#
            #.....t.....#
            #.@Bttt.....#
            #...........#
            #############
            """,
            legend: new()
            {
                ['B'] = Puzzles.PowerBox(door: SealedDoor),
                ['t'] = Puzzles.Track,
                ['G'] = Puzzles.Goal,
                ['l'] = Puzzles.Lamp,
                ['D'] = SealedDoor,
            }
        );
        // With the @ cell centred on (0.5, 0.5), the box starts at (1.5, 0.5), the track runs east
        // to (4.5, 0.5) and then turns north to the goal at (4.5, 2.5).
        var box = Scenes.Find<PowerBox>()!;
        Use(game);
        Assert.Equal(new Vec2(4.5f, 0.5f), box.Position);

        game.WalkTo((3.5, 0.5));
        Use(game);
        // Pushed east again from (3.5, 0.5), the box has no track ahead and stays where it is.
        Assert.Equal(new Vec2(4.5f, 0.5f), box.Position);
        Assert.True(Scenes.Find<Door>()!.Locked);

        // Steps down and then across to stand south of the box, so that the next push sends it
        // north to the goal.
        game.WalkTo((3.5, -0.5));
        game.WalkTo((4.5, -0.5));
        Use(game);
        Assert.False(Scenes.Find<Door>()!.Locked);

        game.SaveAndReload();
        // The box is looked up again because the reload has built the scene anew.
        box = Scenes.Find<PowerBox>()!;
        Assert.Equal(box.Goal, box.Position);
        Assert.True(Assert.Single(box.PowerSprites).Enabled);
        Assert.False(Scenes.Find<Door>()!.Locked);
    }

    [Fact]
    public void ASocketOnlyTalksWithoutItsKeyAndWithItRevealsItsSecretForGood()
    {
        var secret = new Placeable("Secret", (_, _) => { });
        using var game = InRow("@S...x", new() { ['S'] = Puzzles.Socket(11, "Crystal", secret), ['x'] = secret });
        Use(game);
        ReadDialogue(game);
        // The secret is drawn on the map, yet must not exist until the socket has taken its key.
        Assert.Null(Scenes.FindByName("Secret"));

        Database.AddKey(11);
        Use(game);
        game.RunUntil(() => !GlobalVar.DisableInput);
        Assert.False(Database.HasKey(11));
        Assert.NotNull(Scenes.FindByName("Secret"));
        game.SaveAndReload();
        Assert.NotNull(Scenes.FindByName("Secret"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheConsoleUnlocksItsDoorsAlsoIfTheGameIsLeftDuringItsScene(bool leaveEarly)
    {
        using var game = TestGame.InArena(
            map: "##...##\n##DDD##\n#.....#\n#@.C..#\n#######",
            legend: new() { ['C'] = Puzzles.Console(SealedDoor), ['D'] = SealedDoor },
            save: save => save.KeyStored = [ConsolePowePlant.KeycardID]
        );
        game.WalkTo((1.2, 0.5));
        Use(game);
        // Use has run 0.7 seconds and the console's scene is still going, so a reload here
        // interrupts it before the door unlocks.
        Assert.True(Scenes.Find<Door>()!.Locked);
        if (leaveEarly)
            game.SaveAndReload();
        game.RunUntil(() => !GlobalVar.DisableInput);
        Assert.False(Scenes.Find<Door>()!.Locked);
    }

    [Fact]
    public void TheFourthTorchOpensTheWhirlpoolAndLitTorchesStayLit()
    {
        var whirlpool = new Placeable("Whirlpool", (_, _) => { });
        var counter = Puzzles.TorchCounter(whirlpool);
        var legend = new Legend { ['w'] = whirlpool, ['c'] = counter };
        // Maps the characters 1 to 4 to the torches of the same number, all sharing one counter.
        foreach (var number in new[] { 1, 2, 3, 4 })
            legend[(char)('0' + number)] = Puzzles.Torch(number, counter);
        using var game = TestGame.InArena(map: "1...2...3...4\n@...........w\nc............", legend: legend);

        for (var torch = 0; torch < 4; torch++)
        {
            Assert.Null(Scenes.FindByName("Whirlpool"));
            // The torches stand four cells apart in the row above, so torch index 2 is reached
            // from x = 8.5.
            game.WalkTo((0.5 + 4 * torch, 0.5));
            Use(game);
            // Reloading with two torches lit checks that the count carries on from the save
            // instead of starting over.
            if (torch == 1)
                game.SaveAndReload();
        }
        ReadDialogue(game);
        Assert.NotNull(Scenes.FindByName("Whirlpool"));

        game.SaveAndReload();
        Assert.NotNull(Scenes.FindByName("Whirlpool"));
        // The pattern accepts a torch whose dialogue is missing as well as one whose dialogue is
        // disabled.
        Assert.All(
            Scenes.FindAll<FireTiki>(),
            torch => Assert.True(torch.Lit.Active && torch.Find<DialogueNPC>() is not { Enabled: true })
        );
    }

    [Fact]
    public void BreakingTheHollowGraveUncoversItsStairsForGood()
    {
        var stairs = new Placeable("Stairs", (_, _) => { });
        using var game = InRow("@G.s", new() { ['G'] = Puzzles.HollowGrave(stairs), ['s'] = stairs }, weapon: 0);
        Assert.Null(Scenes.FindByName("Stairs"));
        game.Aim(Vec2.Right);
        game.Step(2);
        game.Tap(Control.MouseLeft);
        game.RunUntil(() => Scenes.FindByName("Stairs") is not null, 2);

        game.SaveAndReload();
        Assert.NotNull(Scenes.FindByName("Stairs"));
        // The grave must stay broken after the load, not just leave its stairs behind.
        Assert.Null(Scenes.Find<BreakPot>());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(MagmaRock.IceShardID, true)]
    public void OnlyTheIceShardBurstsAMagmaRock(int skill, bool bursts)
    {
        using var game = TestGame.InArena(skills: [skill], map: "@..M.", legend: new() { ['M'] = Puzzles.MagmaRock });
        game.Aim(Vec2.Right);
        game.Tap(Control.KeyShift);
        game.Run(1.5f);
        // The rock counts as burst when it can no longer be found in the scene.
        Assert.Equal(bursts, Scenes.Find<MagmaRock>() is null);
    }

    /// <summary>
    /// Puts a row of open floor above and below the given one, equally long, so the map stays
    /// rectangular.
    /// </summary>
    private static TestGame InRow(string row, Legend legend, int? weapon = null) =>
        TestGame.InArena(
            weapon,
            map: $"{new string('.', row.Length)}\n{row}\n{new string('.', row.Length)}",
            legend: legend
        );

    /// <summary>
    /// The wait of 0.7 seconds gives the press time to take effect before the caller checks
    /// anything.
    /// </summary>
    private static void Use(TestGame game)
    {
        game.Tap(Control.KeyF);
        game.Run(0.7f);
    }

    /// <summary>
    /// Needs a dialogue already open. It presses until the box closes, six times at most, so a
    /// dialogue that never ends fails the test instead of hanging it.
    /// </summary>
    private static void ReadDialogue(TestGame game)
    {
        var box = GameManager.gm.mainCanvas.DialogueBox;
        Assert.True(box.Active);
        for (var press = 0; press < 6 && box.Active; press++)
            Use(game);
        Assert.False(box.Active);
    }
}
