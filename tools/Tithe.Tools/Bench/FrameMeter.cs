using System.Diagnostics;

namespace Tithe.Tools;

/// <summary>
/// Times the frames of a game and draws them as the window does, and counts what the whole process allocates while
/// they play.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    public const int Width = 1440;
    public const int Height = 810;

    private readonly TestGame _game;
    private readonly SoftwareScreen _screen = new(Width, Height);
    private readonly DrawList _list = new();
    private readonly List<double> _whole = [];
    private readonly WallClock? _wallClock;
    private long _started;
    private long _ownBefore;
    private long _ownInFrames;
    private (long Everyone, long Own) _atReset;

    /// <param name="paced">
    /// Plays the frames on the wall clock, as the window does: a sixtieth of a second each, those that fell behind
    /// caught up at once and only the last of them drawn. The ground is painted meanwhile on other threads, so only a
    /// paced game sees as much of it bare as a player would.
    /// </param>
    public FrameMeter(TestGame game, bool paced = false)
    {
        BindSdl();
        _game = game;
        if (paced)
            _wallClock = new WallClock(game.Engine);
        game.Engine.WindowSize = (Width, Height);
        game.Stepping += Begin;
        game.Played += End;
        Reset();
    }

    /// <summary>Hears, after each frame that is drawn, whether it showed some ground as the plain fill.</summary>
    public event Action<bool>? Drawn;

    /// <summary>Milliseconds in the rules, over all the frames.</summary>
    public double Rules { get; private set; }

    public int Frames => _whole.Count;

    /// <summary>The milliseconds of the frame last played, rules and drawing together.</summary>
    public double LastFrame => _whole[^1];

    /// <summary>The frames drawn since the last reset that showed some ground as the plain fill.</summary>
    public int Bare { get; private set; }

    /// <summary>
    /// Bytes allocated by every thread since the last reset: the game's own thread while it played a frame, and the
    /// others, such as the ground's painters, all the while. Read it on the game's thread.
    /// </summary>
    public long Bytes =>
        _ownInFrames
        + GC.GetTotalAllocatedBytes(precise: true)
        - _atReset.Everyone
        - (GC.GetAllocatedBytesForCurrentThread() - _atReset.Own);

    /// <summary>The milliseconds that this share of the frames stays within, rules and drawing together.</summary>
    public double Percentile(double share) => _whole.Order().ElementAt((int)((Frames - 1) * share));

    public FrameFigures Figures() => new(Frames, Rules, Percentile(0.5), Percentile(0.99), Bytes, Bare);

    public void Reset()
    {
        _whole.Clear();
        (Rules, _ownInFrames, Bare) = (0, 0, 0);
        _atReset = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
    }

    public void Dispose()
    {
        _game.Stepping -= Begin;
        _game.Played -= End;
        _screen.Dispose();
    }

    /// <summary>
    /// Has the calls that make and free a texture bound now: the first call of each allocates, and the first texture
    /// that is freed for lack of use may come in a measured frame.
    /// </summary>
    private static void BindSdl()
    {
        using var screen = new SoftwareScreen(1, 1);
        var list = new DrawList();
        list.Image(new Texture(1, 1), new RectInt(0, 0, 1, 1), new Rect(0, 0, 1, 1), Color.White);
        screen.Draw(list);
    }

    private void Begin()
    {
        _wallClock?.AwaitFrame();
        (_ownBefore, _started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    private void End()
    {
        Rules += Stopwatch.GetElapsedTime(_started).TotalMilliseconds;
        if (_wallClock?.Played() ?? true)
        {
            var unpainted = GroundWatch.UnpaintedFrames;
            _game.Engine.Draw(_list);
            _screen.Draw(_list);
            var bare = GroundWatch.UnpaintedFrames > unpainted;
            Bare += bare ? 1 : 0;
            Drawn?.Invoke(bare);
        }
        _ownInFrames += GC.GetAllocatedBytesForCurrentThread() - _ownBefore;
        _whole.Add(Stopwatch.GetElapsedTime(_started).TotalMilliseconds);
    }
}
