using System.Diagnostics;
using System.Globalization;

namespace Tithe.Tools;

/// <summary>Measures speed and memory, and prints each figure beside its goal. Run it in a Release build on a quiet machine.</summary>
public sealed partial class BenchVerb
{
    private const double Budget = 1000.0 / 60;
    private static readonly string[] Sections = ["launch", "fight", "area", "ground", "hitches"];

    private readonly double _floor = MeasureFloor();
    private int _goals;
    private int _missed;

    public static Outcome Run(string[] arguments)
    {
        switch (arguments)
        {
            case [FirstFrame, var which, var launched]:
                return DrawOneFrame(which, long.Parse(launched, CultureInfo.InvariantCulture));
            case [FirstPlay, _, var launched]:
                return PlayFirstSeconds(long.Parse(launched, CultureInfo.InvariantCulture));
            case [GroundCounts, _, _]:
                return CountUnpaintedGround();
        }
        if (arguments.Except(Sections).FirstOrDefault() is { } unknown)
            return Outcome.Failure($"no section \"{unknown}\": give some of {string.Join(", ", Sections)}, or none");

        bool Wanted(string section) => arguments.Length == 0 || arguments.Contains(section);
        var bench = new BenchVerb();
        Console.WriteLine($"The floor draws a frame in {bench._floor:0.00} ms.");
        if (Wanted("launch"))
            bench.Launch();
        if (Wanted("fight"))
        {
            bench.DensestHorde();
            bench.LastBoss();
        }
        if (Wanted("area"))
            bench.LargestArea();
        if (Wanted("ground"))
            bench.UnpaintedGround();
        if (Wanted("hitches"))
        {
            bench.Hitches();
            bench.FirstPicture();
        }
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

    private static TestGame AtStatue(int statue, Action<SaveDataStructure>? change = null)
    {
        var save = Leg.ReaperAt(statue, level: 60, weapon: 0, ProgressKeys.CutsceneMid);
        save.VidaMaxima = 9999;
        change?.Invoke(save);
        return TestGame.Resume(save, paintingLag: null);
    }

    /// <summary>Plays a scene once to warm up and once more to be measured.</summary>
    private static void Twice(FrameMeter meter, Action play)
    {
        play();
        meter.Reset();
        play();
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
        ReportFrames("town", meter.Figures());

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
        using var meter = new FrameMeter(game);
        game.Run(1);
        meter.Reset();
        new Bot(game).WalkTo(Gate.Between("DeathTown", "DeathCastle")!.At.Centre + (0, 3));
        Report("worst frame over a border, with its music", meter.Percentile(1), 2 * Budget, "ms");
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
            Median([.. Enumerable.Range(0, 11).Select(_ => Reload())]),
            15 * Budget,
            "ms"
        );
        Report("resident", Environment.WorkingSet / 1e6, 250, "MB");

        // Each reload is played and drawn until its black screen has lifted, as a player would see it after a death.
        // The memory is read after each of the first and the last ten, and their medians compared. Before it is read,
        // the game plays on until the copies of textures that the scene before had drawn are freed as unused.
        const int reloads = 200;
        var (first, last) = (new List<double>(), new List<double>());
        for (var i = 0; i < reloads; i++)
        {
            Reload();
            game.RunUntilInRealTime(() => !BlackScreen());
            if (i >= 10 && i < reloads - 10)
                continue;
            game.Run(6);
            (i < 10 ? first : last).Add(Resident());
        }
        Report($"growth over {reloads} reloads, resident", Median(last) - Median(first), 1, "MB");
    }

    /// <summary>
    /// The castle's statue, unknown, photographs its place when the castle streams in as the reaper walks up to it. The
    /// frames from the one that takes the picture, after the one in which the statue started, to the one in which the
    /// picture is written are timed, on the wall clock.
    /// </summary>
    private void FirstPicture()
    {
        const int statue = 1;
        using var game = AtStatue(2, save => save.Statues.RemoveAll(known => known.ID == statue));
        using var meter = new FrameMeter(game, paced: true);
        var file = StatueThumbnail.FileName(statue);
        var (started, written, worst) = (false, false, 0.0);
        void Watch()
        {
            if (started && !written)
                worst = Math.Max(worst, meter.LastFrame);
            written = FileStore.User.Exists(file);
            // The statue's camera is on from the frame in which it started to the one in which it takes the picture.
            started |= Scenes
                .FindAll<Checkpoint>()
                .Exists(found => found.Estatua.ID == statue && found.Cam.Object.Active);
        }
        game.Stepped += Watch;
        new Bot(game).WalkTo(Gate.Between("DeathTown", "DeathCastle")!.At.Centre + (0, 3));
        game.RunUntilInRealTime(() => FileStore.User.Exists(file), seconds: 5);
        game.Stepped -= Watch;
        Report("worst frame while an unknown statue is photographed", worst, Budget, "ms");
    }

    /// <summary>
    /// The megabytes of the process in memory, once the collector, and the C heap that SDL and the system libraries
    /// draw on, have handed back what they keep free for later: what is left is what is held.
    /// </summary>
    private static double Resident()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (OperatingSystem.IsLinux())
            MallocTrim(0);
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1e6;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);

    private void ReportFrames(string scene, FrameFigures figures)
    {
        Report($"{scene}: median frame", figures.Median, 2 * _floor, "ms", _floor);
        Report($"{scene}: 99th percentile", figures.Slowest, Budget, "ms");
        // Played faster than real time, the painters may fall behind, and a chunk drawn as the plain fill costs less
        // than a painted one: this tells how much of the ground those frames drew.
        var bare = $"{scene}: frames on bare ground, of {figures.Frames}";
        Console.WriteLine($"{bare, -52} {figures.Bare, 9}     (no goal)");
    }

    private void Report(string what, double value, double goal, string unit, double? floor = null, bool atLeast = false)
    {
        var met = atLeast ? value >= goal : value <= goal;
        (_goals, _missed) = (_goals + 1, _missed + (met ? 0 : 1));
        var beside = floor is { } bare ? $"  floor {bare, 8:0.00}" : "";
        Console.WriteLine(
            $"{what, -52} {value, 9:0.00} {unit, -2}  goal {(atLeast ? ">=" : "<=")} {goal, 8:0.00}{beside}  {(met ? "" : "MISSED")}"
        );
    }
}
