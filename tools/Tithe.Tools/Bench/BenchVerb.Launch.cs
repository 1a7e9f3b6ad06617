using System.Diagnostics;
using System.Globalization;

namespace Tithe.Tools;

// Launch time: a child process of the tool starts the game, or the bare loop, and says when it drew what.
public sealed partial class BenchVerb
{
    private const string FirstFrame = "first-frame";
    private const string FirstPlay = "first-play";

    private void Launch()
    {
        var (game, floor) = LaunchTimes();
        Report("launch to first frame", game, 3 * floor, "ms", floor);

        // A new game goes through the logo and the title, and their own pace is its floor beside the bare loop's.
        const int turns = 3;
        var plays = Enumerable.Range(0, turns).Select(_ => Child(FirstPlay, "game")).ToList();
        var (complete, again) = (Median(plays.ConvertAll(play => play[0])), Median(plays.ConvertAll(play => play[1])));
        Report("launch to first complete frame of play", complete, 3 * floor + again, "ms", floor + again);
        ReportBare("a new game's first seconds", (long)plays.Max(play => play[2]));
    }

    /// <summary>
    /// The medians, over turns taken in alternation so that a busy moment falls on both, of the milliseconds from
    /// starting a process to the end of its first frame: what it does after that, such as closing, is not counted.
    /// </summary>
    private static (double Game, double Floor) LaunchTimes()
    {
        const int turns = 7;
        var (game, floor) = (new List<double>(), new List<double>());
        for (var i = 0; i < turns; i++)
        {
            game.Add(Child(FirstFrame, "game")[0]);
            floor.Add(Child(FirstFrame, "floor")[0]);
        }
        return (Median(game), Median(floor));
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// Runs a child and reads the figures that it reports. The monotonic clock that a stopwatch reads is the machine's,
    /// so the child can tell the time since it was started.
    /// </summary>
    private static double[] Child(string verb, string which)
    {
        var started = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);
        using var child = Self.Start("bench", verb, which, started);
        var lines = child.StandardOutput.ReadToEnd().Split('\n');
        child.WaitForExit();
        var report =
            lines.Select(line => line.Split(' ')).FirstOrDefault(words => words is [_, ..] && words[0] == verb)
            ?? throw new InvalidOperationException(
                $"The {which} reported nothing for {verb}:\n{string.Join('\n', lines)}"
            );
        return [.. report[1..].Select(word => double.Parse(word, CultureInfo.InvariantCulture))];
    }

    private static Outcome DrawOneFrame(string which, long launched)
    {
        if (which == "floor")
        {
            using var floor = new BareLoop(FrameMeter.Width, FrameMeter.Height);
            floor.Frame();
        }
        else
        {
            using var game = TestGame.Launch(paintingLag: null);
            using var meter = new FrameMeter(game);
            game.Step();
        }
        Console.WriteLine(Invariant($"{FirstFrame} {Stopwatch.GetElapsedTime(launched).TotalMilliseconds}"));
        return Outcome.Success("drawn");
    }

    /// <summary>
    /// Starts a new game as soon as the title lets a player, on the wall clock, and says when the first frame of play
    /// was whole; then does it again in the same process, from the logo, where all is loaded and painted already.
    /// </summary>
    private static Outcome PlayFirstSeconds(long launched)
    {
        using var game = TestGame.Launch(paintingLag: null);
        using var meter = new FrameMeter(game, paced: true);
        var (complete, bare) = NewGame(game, meter, slot: 0, launched);
        var again = Stopwatch.GetTimestamp();
        Scenes.Load(GameSetup.FirstScene);
        var (completeAgain, _) = NewGame(game, meter, slot: 1, again);
        Console.WriteLine(Invariant($"{FirstPlay} {complete} {completeAgain} {bare}"));
        return Outcome.Success("played");
    }

    /// <summary>
    /// The milliseconds from a moment to the first frame of a new game that the black screen no longer hid and that
    /// drew no unpainted ground, and the frames that did draw some in its first seconds.
    /// </summary>
    private static (double Complete, long Bare) NewGame(TestGame game, FrameMeter meter, int slot, long since)
    {
        game.RunUntil(() => Scenes.Find<LoadScreen>() is { Logo.IsFinished: true, PressStart.Interactable: true }, 30);
        game.Click(Scenes.Find<LoadScreen>()!.PressStart);
        game.RunUntil(() => Scenes.FindAll<FileSlot>().Count > slot);
        game.Click(Scenes.FindAll<FileSlot>()[slot].Get<Button>());

        (double? Complete, long Bare, int? Shown) seen = (null, 0, null);
        void Watch(bool unpainted)
        {
            if (Scenes.Main.Name != CoreScene.Name || BlackScreen())
                return;
            seen.Shown ??= Time.Frame;
            if (unpainted)
                seen.Bare++;
            else
                seen.Complete ??= Stopwatch.GetElapsedTime(since).TotalMilliseconds;
        }
        meter.Drawn += Watch;
        game.RunUntil(
            () => seen is { Complete: not null, Shown: { } shown } && Time.Frame - shown >= FirstSeconds / Time.Step,
            seconds: 60
        );
        meter.Drawn -= Watch;
        return (seen.Complete!.Value, seen.Bare);
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
