/*
 * Lets a bot fight through the two kinds of arena, a battle room and a horde, and checks their
 * barriers, the number of foes and what a reload remembers. Maps are drawn in text, and a legend
 * ties the letters to portals, bars and arenas. The reaper's start cell is the origin, so a
 * column's x is its distance from the @.
 */
namespace Tithe.Tests;

public class ArenaTests
{
    private static readonly Template Foe = Bestiary.HolyKnight;

    [Fact]
    public void ABattleRoomHoldsTheReaperUntilItsEnemiesFallTwoAtATimeAndStaysCleared()
    {
        using var game = Start(
            """
            ####.........
            ####.p.....p.
            .@.b.........
            ...b...R.....
            ####.........
            """,
            new()
            {
                ['p'] = Arenas.Portal,
                ['b'] = Arenas.Bar,
                ['R'] = Arenas.BattleRoom((5, 5), 2, Foe, Foe, Foe),
            }
        );
        var room = Scenes.Find<BattleRoom>()!;
        game.WalkTo((4.5, 0.5));
        // The bar fills x 2 to 3, so a second of walking left must end at 3 or beyond it.
        game.Hold(Control.KeyA, 1);
        Assert.InRange(game.Reaper.Position.X, 3, 4.5);
        // The room lists three foes but lets only two stand at once.
        Assert.Equal(2, room.EnemiesHolder.Children.Count);

        new Bot(game).Fight("them", () => !room.Exists());
        game.SaveAndReload();
        Assert.Null(Scenes.Find<BattleRoom>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHordeComesInPairsOfWavesAndItsEndOpensTheNextBarrierIfOneIsLeft(bool barrierLeft)
    {
        // The horde receives the same objects that the legend places, so that it can work the
        // barriers on the map.
        var (seal, wind) = (Barriers.LocalWind(), Barriers.Wind(0));
        using var game = Start(
            """
            ####.........###
            ####.p.....p.###
            .@.s.........w..
            ...s...H.....w..
            ####.........###
            """,
            new()
            {
                ['p'] = Arenas.Portal,
                ['s'] = seal,
                ['w'] = wind,
                ['H'] = Arenas.Horde("Horde1", (5, 5), seal, barrierLeft ? [wind] : [], [Foe], [Foe], [Foe]),
            }
        );
        var horde = Scenes.Find<HordeFight>()!;
        game.WalkTo((4.5, 0.5));
        game.Run(5);
        Assert.Equal(4, horde.HordeHolder.Children.Count);

        // The end of the horde takes the controls away for a while: the fight runs until that
        // starts, and the next line waits until it is over.
        new Bot(game).Fight("them", () => GlobalVar.DisableInput);
        game.RunUntil(() => !GlobalVar.DisableInput);
        Assert.Equal(0, GameManager.gm.GetProgression(ProgressKeys.WindBarriers)!.Stage);
        Assert.All(horde.Barriers, barrier => Assert.True(barrier.Disable));

        game.SaveAndReload();
        // This point lies past the horde and the wind column at x 12 to 13, and walking there must
        // not start the horde again.
        game.WalkTo((14.5, 0.5));
        Assert.False(Scenes.Find<HordeFight>()!.HordeOn);
    }

    /// <summary>
    /// High life and strength let the bot last through the fights.
    /// </summary>
    private static TestGame Start(string map, Legend legend) =>
        TestGame.InArena(weapon: 0, map: map, legend: legend, save: save => (save.VidaMaxima, save.Forca) = (999, 40));
}
