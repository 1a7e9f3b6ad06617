using System.Diagnostics;
using System.Globalization;

namespace Tithe.Tools;

/// <summary>Measures speed and memory, and prints each figure beside its goal. Run it in a Release build on a quiet machine.</summary>
public sealed partial class BenchVerb
{
    private const double Budget = 1000.0 / 60;
    private const string FirstFrame = "first-frame";
    private static readonly string[] Sections = ["launch", "fight", "area", "hitches"];

    private readonly double _floor = MeasureFloor();
    private int _goals;
    private int _missed;

    public static Outcome Run(string[] arguments)
    {
        if (arguments is [FirstFrame, var which, var launched])
            return DrawOneFrame(which, long.Parse(launched, CultureInfo.InvariantCulture));
        if (arguments.Except(Sections).FirstOrDefault() is { } unknown)
            return Outcome.Failure($"no section \"{unknown}\": give some of {string.Join(", ", Sections)}, or none");

        bool Wanted(string section) => arguments.Length == 0 || arguments.Contains(section);
        var bench = new BenchVerb();
        Console.WriteLine($"The floor draws a frame in {bench._floor:0.00} ms.");
        if (Wanted("launch"))
        {
            var (game, floor) = LaunchTimes();
            bench.Report("launch to first frame", game, 3 * floor, "ms");
        }
        if (Wanted("fight"))
            bench.BusiestFight();
        if (Wanted("area"))
            bench.LargestArea();
        if (Wanted("hitches"))
            bench.Hitches();
        return new Outcome(bench._missed == 0, $"{bench._goals - bench._missed} of {bench._goals} goals met");
    }

    private static double MeasureFloor()
    {
        using var floor = new BareLoop(FrameMeter.Width, FrameMeter.Height);
        return Enumerable.Range(0, 301).Select(_ => Timed(floor.Frame)).Order().ElementAt(150);
    }

    private static double Timed(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private static TestGame AtStatue(int statue)
    {
        var save = Leg.ReaperAt(statue, level: 60, weapon: 0, ProgressKeys.CutsceneMid);
        save.VidaMaxima = 9999;
        return TestGame.Resume(save);
    }

    /// <summary>Plays a scene once to warm up and once more to be measured.</summary>
    private static void Twice(FrameMeter meter, Action play)
    {
        play();
        meter.Reset();
        play();
    }

    /// <summary>A dozen enemies of mixed kinds at once, which is more than any room of the game sends.</summary>
    private void BusiestFight()
    {
        using var game = TestGame.InArena(weapon: 11, save: save => save.VidaMaxima = 9999);
        using var meter = new FrameMeter(game);
        var bot = new Bot(game);
        Template[] kinds =
        [
            Bestiary.HolyKnight,
            Bestiary.HolyMage,
            Bestiary.FireGolem,
            Bestiary.BigSlime,
            Bestiary.Shaman,
            Bestiary.Valkyrie,
        ];
        Twice(
            meter,
            () =>
            {
                var crowd = Enumerable
                    .Range(0, 12)
                    .Select(n => kinds[n % kinds.Length].Clone(Vec2.FromAngle(30 * n) * 5))
                    .ToList();
                bot.Fight("the crowd", () => crowd.Count(enemy => enemy.Exists()) < 6);
            }
        );
        Report("fight: rules, times real time", meter.Frames * Budget / meter.Rules, 30, "x", atLeast: true);
        ReportFrames("fight", meter);
        Report("fight: allocated a frame", (double)meter.Bytes / meter.Frames, 1024, "B");
    }

    private void LargestArea()
    {
        using var game = AtStatue(2);
        using var meter = new FrameMeter(game);
        var home = game.Reaper.Position;
        Twice(
            meter,
            () =>
            {
                for (var turn = 0; turn < 20; turn++)
                {
                    game.HoldMovementKeys(turn % 2 == 0 ? Vec2.Down : home - game.Reaper.Position);
                    game.Run(0.5f);
                }
            }
        );
        ReportFrames("town", meter);

        // Clear of the statue, which saves the game whenever the reaper comes up to it.
        game.WalkTo(home + (0, -5));
        Pace("keys", way => game.HoldMovementKeys(way));
        Pace("pad", way => game.Post(DeviceEvent.Stick(Control.LeftStick, way)));
        game.Click(Screen.Size / 2, ControllerSuport.GameDevice.Touch);
        var stick = ControllerSuport.Instance.AM!.Joy.ScreenRect.Centre;
        game.Post(DeviceEvent.FingerDown(0, stick));
        Pace("touch", way => game.Post(DeviceEvent.FingerMove(0, stick + way * 100)));

        void Pace(string device, Action<Vec2> steer)
        {
            Twice(
                meter,
                () =>
                {
                    foreach (var way in new[] { Vec2.Left, Vec2.Right, Vec2.Right, Vec2.Left, Vec2.Zero })
                    {
                        steer(way);
                        game.Run(0.3f);
                    }
                }
            );
            Report($"walking by {device}: allocated a frame", (double)meter.Bytes / meter.Frames, 0, "B");
        }
    }

    private void Hitches()
    {
        using var game = AtStatue(2);
        using (var meter = new FrameMeter(game))
        {
            game.Run(1);
            meter.Reset();
            new Bot(game).WalkTo(Gate.Between("DeathTown", "DeathCastle")!.At.Centre + (0, 3));
            Report("worst frame over a border, with its music", meter.Percentile(1), 2 * Budget, "ms");
        }
        SaveSlots.SaveCurrent();
        Report("a save", Timed(() => SaveSlots.SaveCurrent()), Budget, "ms");

        double Reload() =>
            Timed(() =>
            {
                var load = Scenes.Load(CoreScene.Name);
                game.RunUntil(() =>
                    load.IsDone
                    && GameManager.gm.LevelsLoaded is [_, ..] parts
                    && parts.TrueForAll(part => part.IsLoaded)
                );
            });
        Report(
            "reloading the game scene",
            Enumerable.Range(0, 11).Select(_ => Reload()).Order().ElementAt(5),
            15 * Budget,
            "ms"
        );
        Report("resident", Environment.WorkingSet / 1e6, 250, "MB");

        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var i = 0; i < 200; i++)
            Reload();
        Report("growth over 200 reloads", (GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6, 1, "MB");
    }

    private void ReportFrames(string scene, FrameMeter meter)
    {
        Report($"{scene}: median frame", meter.Percentile(0.5), 2 * _floor, "ms");
        Report($"{scene}: 99th percentile", meter.Percentile(0.99), Budget, "ms");
    }

    private void Report(string what, double value, double goal, string unit, bool atLeast = false)
    {
        var met = atLeast ? value >= goal : value <= goal;
        (_goals, _missed) = (_goals + 1, _missed + (met ? 0 : 1));
        Console.WriteLine(
            $"{what, -44} {value, 9:0.00} {unit, -2}  goal {(atLeast ? ">=" : "<=")} {goal, 8:0.00}  {(met ? "" : "MISSED")}"
        );
    }
}
