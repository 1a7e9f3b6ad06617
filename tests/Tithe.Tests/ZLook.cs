/*
 * Sets out pots, traps, puzzles and arena pieces in one room, plays it for 4.1 seconds and saves a
 * screenshot for someone to look at. It asserts nothing, so it fails only when something on the
 * way throws.
 */
namespace Tithe.Tests;

public class ZLook
{
    [Fact]
    public void Look()
    {
        // Builds nothing, and merely gives the counter, the grave and the socket something to
        // refer to.
        var w = new Placeable("W", (_, _) => { });
        var c = Puzzles.TorchCounter(w);
        // The map's door, the console and the power box must all be given this one object, just as
        // both torches share the counter made above.
        var d = Doors.Sealed(101, DoorStyle.Steel);
        using var game = TestGame.InArena(
            0,
            map: """
..........DDD.............
..........................
.abc.g.T..S...MM..1.2.K.C.
..........................
.sss..Bttt..l...p....p....
.sss.....t....@...R.......
.........G................
..__..!!....xxx......w.h..
..__..!!..................
""",
            legend: new()
            {
                ['a'] = Pots.Clay,
                ['b'] = Pots.Marble,
                ['c'] = Pots.Dark,
                ['g'] = Puzzles.HollowGrave(w),
                ['w'] = w,
                ['h'] = c,
                ['T'] = Traps.Turret,
                ['S'] = Traps.Spike(),
                ['M'] = Puzzles.MagmaRock,
                ['1'] = Puzzles.Torch(1, c),
                ['2'] = Puzzles.Torch(2, c),
                ['K'] = Puzzles.Socket(11, "x", w),
                ['C'] = Puzzles.Console(d),
                ['D'] = d,
                ['s'] = Traps.ShockFloor,
                ['B'] = Puzzles.PowerBox(d),
                ['t'] = Puzzles.Track,
                ['G'] = Puzzles.Goal,
                ['l'] = Puzzles.Lamp,
                ['p'] = Arenas.Portal,
                ['x'] = Arenas.Bar,
                ['R'] = Arenas.BattleRoom((9, 3), 2, Bestiary.HolyKnight),
            },
            save: s =>
            {
                s.VidaMaxima = 99;
                s.StoryProgression.Add(new() { ID = "Tiki1" });
                // The same string that the socket 'K' is given in the legend.
                s.StoryProgression.Add(new() { ID = "x" });
            }
        );
        // Debris has no letter in the legend and is put in by position once the room stands.
        game.Spawn(Traps.Debris, (3, -2));
        game.Spawn(Traps.Debris, (4, -3));
        game.Engine.WindowSize = (1440, 810);
        game.Run(4.1f);
        game.SaveScreenshot("traps");
    }
}
