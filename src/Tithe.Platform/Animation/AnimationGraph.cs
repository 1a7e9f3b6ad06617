namespace Tithe.Platform;

/// <summary>Named states and the ways between them, to be shared by any number of animators. The first state is the default.</summary>
public sealed class AnimationGraph
{
    // A graph has a handful of states at most, and an animator of one clip builds a graph of its own: a short array
    // costs that animator less than a dictionary, and is searched as fast.
    private (string Name, Clip Clip)[] _states = [];

    internal string DefaultState
    {
        get => field ?? throw new InvalidOperationException("The animation has no state");
        private set;
    }

    /// <summary>The first that applies is taken.</summary>
    internal AnimationTransition[] Transitions { get; private set; } = [];

    internal bool TryGetState(string name, out Clip clip)
    {
        foreach (var state in _states)
            if (state.Name == name)
            {
                clip = state.Clip;
                return true;
            }
        clip = null!;
        return false;
    }

    internal Clip ClipOf(string name) =>
        TryGetState(name, out var clip) ? clip : throw new KeyNotFoundException($"The animation has no state {name}");

    /// <summary>Adds a state; <paramref name="then"/> follows it when its clip has played through.</summary>
    public AnimationGraph State(string name, Clip clip, string? then = null)
    {
        if (TryGetState(name, out _))
            throw new ArgumentException($"The animation already has a state {name}");
        if (_states.Length == 0)
            DefaultState = name;
        _states = [.. _states, (name, clip)];
        return then is null ? this : Add(new(name, then, ExitTime: 1));
    }

    /// <summary>
    /// Goes to a state when a trigger is set: from one state or, without <paramref name="from"/>, from any other; and
    /// not before the normalised time <paramref name="exitTime"/>.
    /// </summary>
    public AnimationGraph OnTrigger(string trigger, string to, string? from = null, float exitTime = 0) =>
        Add(new(from, to, exitTime, Trigger: trigger));

    private AnimationGraph Add(AnimationTransition transition)
    {
        Transitions = [.. Transitions, transition];
        return this;
    }
}
