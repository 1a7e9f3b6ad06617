/*
 * Checks how enemies find their way to the reaper and when they give him up. The arenas are drawn
 * as text maps, and the tests raise an enemy's Rage by hand so that a pursuit starts, or doesn't
 * end, for want of anger. Sight, combat state and position are then watched while the game runs.
 */
namespace Tithe.Tests;

public sealed class PursuitTests
{
    /// <summary>
    /// From right to left the barriers are open at the third row, the top two rows, the fourth, the
    /// top and the fourth, so no straight walk leads through.
    /// </summary>
    private const string Maze = """
        #####################
        #.......#...~...#...#
        #.......#.#.~...#...#
        #..@....#.#.~._.....#
        #.........#..._.#...#
        #.......#.#.~._.#...#
        #####################
        """;

    private const string Split = """
        ###############
        #.....#..~....#
        #..@..#..~....#
        #.....#..~....#
        ###############
        """;

    [Fact]
    public void AWalkerThreadsOpeningsOfOneTileAndKeepsOffWaterAndGaps()
    {
        using var game = EnemyPlay.Arena(Maze);
        var knight = game.Spawn(Bestiary.FlailKnight, at: (15, 0));
        (knight.EB.Rage, knight.EB.MaxDistanceFromSpawn) = (100, 100);
        // The check runs as the game steps, so cutting a corner for even a moment fails the test.
        game.Stepped += () => Assert.Null(Physics.OverlapCircle(knight.Position, 0.3f, LayerRules.Obstacles));

        game.RunUntil(() => knight.Position.X < 4, seconds: 16);
    }

    [Fact]
    public void AWallBlocksSightAndAnUnreachableReaperIsForgotten()
    {
        using var game = EnemyPlay.Arena(Split);
        var golem = game.Spawn(Bestiary.FireGolem, at: (7, 0));
        game.Run(1);
        Assert.False(golem.EB.IsSighted());

        // Rage starts the combat without sight, and far too much of it is given to run out in a
        // second, so what ends the pursuit is the lack of a way.
        golem.EB.Rage = 100;
        game.RunUntil(() => GameManager.gm.IsInCombat, 1);
        game.RunUntil(() => !golem.EB.IsSighted() && !GameManager.gm.IsInCombat, 1);
    }

    [Fact]
    public void AClosedDoorIsAWallToAWalkerAndAnOpenOneAWay()
    {
        const string rooms = """
            ###############
            #......#......#
            #......D......#
            #..@...D......#
            #......D......#
            #......#......#
            ###############
            """;
        using var game = TestGame.InArena(map: rooms, legend: new() { ['D'] = Doors.Sealed(100) });
        var door = Scenes.Find<Door>()!;
        var knight = game.Spawn(Bestiary.HolyKnight, at: (8, 0)).Get<EnemyBehaviour>();
        game.Step();

        knight.Rage = 100;
        game.RunUntil(() => !knight.IsSighted(), 1);
        game.Run(2);
        Assert.True(knight.Position.X > door.Position.X + 2);

        door.OpenDoor();
        // The knight gave up while the door was shut, so its rage is filled again to send it after
        // the reaper.
        knight.Rage = 100;
        game.RunUntil(() => knight.Position.X < door.Position.X - 1, 6);
    }

    [Fact]
    public void RageThatRunsOutWithoutSightEndsTheCombat()
    {
        using var game = EnemyPlay.Arena();
        game.Reaper.Position = (-10.5, 0.5);
        var golem = game.Spawn(Bestiary.FireGolem, at: (18, 0));
        game.Step();
        game.Zap(golem.BE, 1);
        game.RunUntil(() => GameManager.gm.IsInCombat, 1);

        // The zap started the combat from 18 away; without sight of the reaper it is over within
        // 2.1 seconds and the golem heads back.
        game.Run(2.1f);

        Assert.False(GameManager.gm.IsInCombat);
        Assert.Equal(EnemyBehaviour.EnemyStates.Returning, golem.EB.State);
    }
}
