/*
 * Checks what bars the reaper's way in small drawn arenas: locked and sealed doors, a lever's
 * barrier and wind barriers. Each test builds its own game from a map whose letters the legend
 * resolves, plays or calls the door directly, and asks with CanWalkTo whether the far side can be
 * reached. Where a change must last, the test saves, reloads and repeats its checks on the loaded
 * scene.
 */
namespace Tithe.Tests;

public sealed class DoorTests
{
    /// <summary>
    /// Going by the positions used below, the @ cell centres on (0.5, 0.5) and y grows upwards, so
    /// the D row centres on y = 3.5 and the top row, where Beyond lies, spans 6 to 7.
    /// </summary>
    private const string North = "#...#\n#...#\n#...#\n#DDD#\n#...#\n#...#\n#.@.#";
    private const string East = "########\n...D....\n@..D....\n...D....\n########";
    private const string WithSwitch = "#...#\n#...#\n#...#\n#DDD#\n#...#\n#...#\n#L@.#";

    private static readonly Vec2 Beyond = (0.5, 6);

    /// <summary>
    /// Looked up at each use, so after a reload it gives the door of the scene as loaded.
    /// </summary>
    private static Door TheDoor => Scenes.Find<Door>()!;

    [Theory]
    [InlineData(North, 0.5f, 6)]
    [InlineData(East, 6.5f, 0.5f)]
    public void ALockedDoorRefusesThenTakesItsKeyAndStaysUnlockedAfterALoad(string map, float x, float y)
    {
        using var game = TestGame.InArena(map: map, legend: new() { ['D'] = Doors.Locked(100, key: 2) });
        Assert.False(game.CanWalkTo((x, y)));
        game.Interact();
        Assert.Equal("Door.Key2", GlobalVar.CurrentLines?.Name);
        game.ReadOn();
        Assert.Equal(Sticker.LockedDoorIcon, Assert.Single(GameManager.gm.Stickers).Icon);

        Database.AddKey(2);
        game.Interact();
        Assert.False(Database.HasKey(2));
        Assert.True(game.CanWalkTo((x, y)));
        // Unlocked is not the same as open: the way is free while IsOpen is false.
        Assert.False(TheDoor.IsOpen);

        game.SaveAndReload();
        Assert.Equal(Sticker.OpenDoorIcon, Assert.Single(GameManager.gm.Stickers).Icon);
        Assert.Same(TheDoor.CloseSprite, TheDoor.Get<SpriteRenderer>().Sprite);
        Assert.True(game.CanWalkTo((x, y)));
    }

    [Fact]
    public void AFightShutsAnOpenDoorUntilTheReaperComesToItAgain()
    {
        using var game = TestGame.InArena(map: North, legend: new() { ['D'] = Doors.Plain(100) });
        game.WalkTo((0.5, 2.3));
        Assert.True(TheDoor.IsOpen);
        TheDoor.SwitchDoor();
        TheDoor.SetMiniBossLock(false);
        Assert.Same(TheDoor.OpenSprite, TheDoor.Get<SpriteRenderer>().Sprite);

        TheDoor.SetMiniBossLock(true, TheDoor.BarredSprite);
        game.WalkTo((0.5, 0.5));
        Assert.False(game.CanWalkTo(Beyond));

        TheDoor.SetMiniBossLock(false);
        // Lifting the lock does not reopen the way by itself; the next attempt succeeds after the
        // walk back to the start.
        Assert.False(game.CanWalkTo(Beyond));
        game.WalkTo((0.5, 0.5));
        Assert.True(game.CanWalkTo(Beyond));
    }

    [Fact]
    public void ASwitchUnlocksItsDoorForGoodWithOneRecord()
    {
        var door = Doors.Sealed(100);
        using var game = TestGame.InArena(
            map: WithSwitch,
            legend: new() { ['D'] = door, ['L'] = Switches.OnWall(door) }
        );
        game.Interact();
        Assert.True(game.CanWalkTo(Beyond));

        game.SaveAndReload();
        // Switching the already unlocked door again must leave LockedDoors with a single entry.
        TheDoor.SwitchDoor();
        var thrown = Scenes.Find<SwitchDoor>()!;
        Assert.Same(thrown.GreenSprite, thrown.Get<SpriteRenderer>().Sprite);
        Assert.Empty(game.Reaper.Get<Interact>().Interagindo);
        Assert.Single(GameManager.gm.LockedDoors);
    }

    [Fact]
    public void ALeverShowsItsBarrierDissolvingOnceAndItStaysGone()
    {
        var barrier = Barriers.Magical();
        using var game = TestGame.InArena(
            map: WithSwitch,
            legend: new() { ['D'] = barrier, ['L'] = Switches.Lever(barrier) }
        );
        Assert.False(game.CanWalkTo(Beyond));
        game.WalkTo((0.5, 0.5));
        game.Interact();
        game.Run(3);
        Assert.Equal(new Vec2(0.5f, 3.5f), Camera.Main!.Position);
        // The camera rests on the barrier 3 seconds in, and about 4 more pass before play resumes.
        Assert.InRange(game.RunUntil(() => game.IsPlayable), 3.9f, 4.1f);
        Assert.True(game.CanWalkTo(Beyond));

        game.SaveAndReload();
        game.Interact();
        Assert.True(game.IsPlayable);
        Assert.True(game.CanWalkTo(Beyond));
    }

    /// <summary>
    /// The story barrier asks for stage 1, so stage 0 keeps it and stage 1 removes it. With null
    /// the save holds a different record at stage 9, which must not count, and the local barrier
    /// stands even at stage 2.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    public void AWindBarrierFollowsTheStoryOrItsHorde(int? stage, bool local, bool gone)
    {
        using var game = TestGame.InArena(
            map: North,
            legend: new() { ['D'] = local ? Barriers.LocalWind() : Barriers.Wind(stage: 1) },
            save: save =>
                save.StoryProgression.Add(
                    new() { ID = stage is null ? "Other" : ProgressKeys.WindBarriers, Stage = stage ?? 9 }
                )
        );
        Assert.Equal(gone, game.CanWalkTo(Beyond));
        Scenes.Find<DoorBarrier>()?.TurnOff();
        Assert.True(game.CanWalkTo(Beyond));
    }
}
