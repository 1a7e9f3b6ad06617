namespace Tithe.Platform;

/// <summary>
/// Plays the states of a graph on its object's sprite renderer or image, rewriting the sprite in every frame. Disabling
/// it holds it where it is; activating its object starts it afresh.
/// </summary>
public sealed class Animator(AnimationGraph graph) : Component
{
    // Most animators play one clip and never see a trigger or a boolean.
    private HashSet<string>? _triggers;
    private Playhead _playhead = new(graph.ClipOf(graph.DefaultState));
    private bool _mustRestart;

    /// <summary>Plays a single clip.</summary>
    public Animator(Clip clip)
        : this(new AnimationGraph().State("Default", clip)) { }

    public string State { get; private set; } = graph.DefaultState;

    /// <summary>How many times over the state's clip has played: 1 at its end, and rising on from there.</summary>
    public float NormalisedTime => _playhead.NormalisedTime;

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Loops some frames for ever; a phase from 0 to 1 keeps neighbouring props out of step.</summary>
    public static Animator FlipBook(IEnumerable<Sprite> frames, float secondsEach, float phase = 0)
    {
        var animator = new Animator(Clip.Loop(frames, secondsEach));
        animator.Restart(animator.State, phase);
        return animator;
    }

    /// <summary>Goes to a state at once; the current state plays on undisturbed.</summary>
    public void Play(string state)
    {
        if (state != State)
            Restart(state);
    }

    /// <summary>Plays a state from its start, or from a normalised time, even if it is the current one.</summary>
    public void Restart(string state, float normalisedTime = 0)
    {
        if (!graph.TryGetState(state, out var clip))
            throw new ArgumentException($"{this} has no state {state}");
        (State, _playhead) = (state, new Playhead(clip, normalisedTime));
    }

    /// <summary>The trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => (_triggers ??= []).Add(name);

    protected override void OnEnabled()
    {
        Engine.Current.Animation.Add(this);
        if (_mustRestart)
            Restart(graph.DefaultState);
        _mustRestart = false;
        _playhead.Show(Object);
    }

    protected override void OnDisabled() => Engine.Current.Animation.Remove(this);

    internal override void OnObjectDeactivated()
    {
        _triggers?.Clear();
        _mustRestart = true;
    }

    internal void Advance()
    {
        PlayOn((RealTime ? Time.Step : Time.Delta) * MathF.Max(0, Speed));
        if (IsLive && (TakeTransition() || !_playhead.HasBegun))
            PlayOn(0);
    }

    /// <summary>An event may play another state or hide the object, and then those after it do not fire.</summary>
    private void PlayOn(float seconds)
    {
        _playhead.Advance(seconds);
        _playhead.Show(Object);
        while (IsLive && _playhead.TakeDueEvent() is { } call)
            call(Object);
    }

    private bool TakeTransition()
    {
        foreach (var way in graph.Transitions)
        {
            var leadsFromHere = way.From is null ? way.To != State : way.From == State;
            if (!leadsFromHere || NormalisedTime < way.ExitTime)
                continue;
            if (way.Trigger is not null && _triggers?.Remove(way.Trigger) != true)
                continue;
            Restart(way.To);
            return true;
        }
        return false;
    }
}
