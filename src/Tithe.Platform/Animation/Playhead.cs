namespace Tithe.Platform;

/// <summary>How far one playing of a clip has got.</summary>
internal struct Playhead(Clip clip, float normalisedStart = 0)
{
    private readonly double _start = normalisedStart * clip.Seconds;
    private double _played;

    /// <summary>Counted on through the rounds of a loop.</summary>
    private int _eventsPassed;

    public bool HasBegun { get; private set; }

    public readonly float NormalisedTime => _start + _played == 0 ? 0 : (float)(Reached / clip.Seconds);

    private readonly double Reached => _start + _played + Clip.Slack;

    /// <summary>The frame in which a clip begins shows its very start.</summary>
    public void Advance(float seconds)
    {
        if (HasBegun)
            _played += seconds;
        HasBegun = true;
    }

    public Action<SceneObject>? TakeDueEvent()
    {
        var events = clip.Events;
        while (HasBegun && events.Length > 0 && (clip.Loops || _eventsPassed < events.Length))
        {
            var (round, index) = Math.DivRem(_eventsPassed, events.Length);
            var due = (double)round * clip.Seconds + events[index].At;
            if (due > Reached)
                break;
            _eventsPassed++;
            if (due >= _start)
                return events[index].Call;
        }
        return null;
    }

    public readonly void Show(SceneObject target) => clip.Show(target, _start + _played);
}
