using System.Diagnostics;

namespace Tithe.Tools;

/// <summary>
/// Plays a game's frames on the wall clock, as the window does: a sixtieth of a second each, those that fell behind
/// caught up at once, and only the last of them drawn.
/// </summary>
public sealed class WallClock
{
    private readonly Engine _engine;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly FramePacer _pacer;
    private TimeSpan _lastPlayed;
    private int _due;

    public WallClock(Engine engine)
    {
        _engine = engine;
        _pacer = new FramePacer(_clock.Elapsed);
    }

    /// <summary>Before a frame: unless it is one of those owed already, waits until one is due.</summary>
    public void AwaitFrame()
    {
        if (_due > 0)
            return;
        while ((_due = _pacer.TakeFrames(_clock.Elapsed)) == 0)
            Thread.Sleep(_pacer.UntilNextFrame);
        _engine.MeasuredFrameSeconds = (float)(_clock.Elapsed - _lastPlayed).TotalSeconds;
        _lastPlayed = _clock.Elapsed;
    }

    /// <summary>After a frame: whether it was the last of those due, which is the one to draw.</summary>
    public bool Played() => --_due == 0;
}
