namespace Tithe.Desktop;

/// <summary>Turns the wall clock into whole frames of a sixtieth of a second.</summary>
public sealed class FramePacer(TimeSpan start)
{
    private const int MostAtOnce = 5;

    // Catching up starts only this far past a whole frame, so jitter on a 60 Hz display never doubles a frame.
    private const double Slack = 0.5;

    private TimeSpan _last = start;
    private double _owed;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - _owed) * Time.Step);

    /// <summary>How many frames to play now. Time beyond the most that can be caught up is let go.</summary>
    public int TakeFrames(TimeSpan now)
    {
        _owed = Math.Min(_owed + (now - _last).TotalSeconds / Time.Step, MostAtOnce + Slack);
        _last = now;
        var frames = _owed < 1 ? 0 : Math.Max(1, (int)(_owed - Slack));
        _owed -= frames;
        return frames;
    }
}
