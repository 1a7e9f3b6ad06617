namespace Tithe.Tools;

/// <summary>
/// The real game with no display, played as fast as it can go on scripted device events. A logged exception, or a wait
/// that runs out, throws.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>
    /// The frames, a quarter of a second, in which the ground under a new view is painted on a player's machine, as
    /// this game plays them: long enough to fill a view with every painter busy.
    /// </summary>
    public const int PaintingLag = 15;

    private readonly List<string> _exceptions = [];

    /// <summary>
    /// Starts a fresh process's worth of game with no scene loaded; by default on <see cref="GameSetup.Options"/>. What
    /// is painted in the background is ready <paramref name="paintingLag"/> frames after it is asked for; without one it
    /// is ready when it is, as in the window, for a game that is played at the pace of real time.
    /// </summary>
    public TestGame(EngineOptions? options = null, int? paintingLag = PaintingLag)
    {
        GlobalVar.Reset();
        Engine = new Engine(
            (options ?? GameSetup.Options) with
            {
                Log = Record,
                Rasteriser = Screenshot.Rasterise,
                BackgroundLag = paintingLag,
            }
        );
    }

    public Engine Engine { get; }

    /// <summary>The error lines logged so far, and the debug lines if those are on.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>These two enclose the engine's own work in a frame and nothing else, for measuring it.</summary>
    internal event Action? Stepping,
        Played;

    /// <summary>Called after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The game as a player launches it.</summary>
    public static TestGame Launch(EngineOptions? options = null, int? paintingLag = PaintingLag)
    {
        GameSetup.LoadInBackground();
        var game = new TestGame(options, paintingLag);
        Scenes.Load(GameSetup.FirstScene);
        return game;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            Engine.Step();
            Played?.Invoke();
            ThrowLoggedExceptions();
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays for some seconds of real time, paused or not.</summary>
    public void Run(float seconds) => Step(Maths.Round(seconds / Time.Step));

    /// <summary>Plays until a condition holds, and gives the seconds that took.</summary>
    public float RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var from = Time.Frame;
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Not within {seconds} s: {what}");
        return (Time.Frame - from) * Time.Step;
    }

    /// <summary>
    /// Plays until a condition holds, as <see cref="RunUntil"/> does; but a game whose ground is painted at the pace of
    /// real time plays no faster than that, so that a black screen which waits for the painters waits as long as it
    /// would in the window, and not for a number of frames played flat out.
    /// </summary>
    public float RunUntilInRealTime(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (Engine.Options.BackgroundLag is not null)
            return RunUntil(condition, seconds, what);
        var (clock, from) = (System.Diagnostics.Stopwatch.StartNew(), Time.Frame);
        return RunUntil(
            () =>
            {
                var ahead = TimeSpan.FromSeconds((Time.Frame - from) * Time.Step) - clock.Elapsed;
                if (ahead > TimeSpan.Zero)
                    Thread.Sleep(ahead);
                return condition();
            },
            seconds,
            what
        );
    }

    /// <summary>Plays until a condition holds or the time is up, and tells whether it held.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var left = Maths.Round(seconds / Time.Step); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Writes what the window would show to artifacts/NAME.png, and gives that path.</summary>
    public string SaveScreenshot(string name)
    {
        var path = Artifacts.PathOf(name + ".png");
        File.WriteAllBytes(path, Png.Encode(Screenshot.Take(Engine)));
        return path;
    }

    public void Dispose()
    {
        Engine.Dispose();
        ThrowLoggedExceptions();
    }

    // A picture that is finished on another thread may log from there.
    private void Record(LogLevel level, string line)
    {
        lock (_exceptions)
            (level == LogLevel.Exception ? _exceptions : Lines).Add(line);
    }

    private void ThrowLoggedExceptions()
    {
        string report;
        lock (_exceptions)
        {
            if (_exceptions.Count == 0)
                return;
            report = string.Join('\n', _exceptions.Distinct().Take(5));
            _exceptions.Clear();
        }
        throw new InvalidOperationException("The game logged an exception:\n" + report);
    }
}
