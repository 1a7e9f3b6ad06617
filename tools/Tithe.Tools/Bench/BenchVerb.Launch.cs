using System.Diagnostics;
using System.Globalization;

namespace Tithe.Tools;

// Launch time: a child process of the tool draws one frame, of the game or of the bare loop, and says when it did.
public sealed partial class BenchVerb
{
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
            game.Add(LaunchTime("game"));
            floor.Add(LaunchTime("floor"));
        }
        return (game.Order().ElementAt(turns / 2), floor.Order().ElementAt(turns / 2));
    }

    /// <summary>The monotonic clock that a stopwatch reads is the machine's, so the child can tell the time since it was started.</summary>
    private static double LaunchTime(string which)
    {
        var started = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);
        using var child = Self.Start("bench", FirstFrame, which, started);
        var lines = child.StandardOutput.ReadToEnd().Split('\n');
        child.WaitForExit();
        var report =
            lines.Select(line => line.Split(' ')).FirstOrDefault(words => words is [FirstFrame, _])
            ?? throw new InvalidOperationException($"The {which} drew no first frame");
        return double.Parse(report[1], CultureInfo.InvariantCulture);
    }

    private static Outcome DrawOneFrame(string which, long launched)
    {
        if (which == "floor")
        {
            using var floor = new BareLoop(FrameMeter.Width, FrameMeter.Height);
            floor.Frame();
            Report();
        }
        else
        {
            using var game = TestGame.Launch();
            using var meter = new FrameMeter(game);
            game.Step();
            Report();
        }
        return Outcome.Success("drawn");

        void Report() =>
            Console.WriteLine(
                FormattableString.Invariant($"{FirstFrame} {Stopwatch.GetElapsedTime(launched).TotalMilliseconds}")
            );
    }
}
