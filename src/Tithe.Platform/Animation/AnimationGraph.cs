namespace Tithe.Platform;

/// <summary>Named states and the ways between them, to be shared by any number of animators. The first state is the default.</summary>
public sealed class AnimationGraph
{
    private readonly Dictionary<string, Clip> _clips = [];

    public IReadOnlyDictionary<string, Clip> States => _clips;

    internal string DefaultState
    {
        get => field ?? throw new InvalidOperationException("The animation has no state");
        private set;
    }

    /// <summary>The first that applies is taken.</summary>
    internal List<AnimationTransition> Transitions { get; } = [];

    /// <summary>Adds a state; <paramref name="then"/> follows it when its clip has played through.</summary>
    public AnimationGraph State(string name, Clip clip, string? then = null)
    {
        if (_clips.Count == 0)
            DefaultState = name;
        _clips.Add(name, clip);
        return then is null ? this : Add(new(name, then, ExitTime: 1));
    }

    /// <summary>
    /// Goes to a state when a trigger is set: from one state or, without <paramref name="from"/>, from any other; and
    /// not before the normalised time <paramref name="exitTime"/>.
    /// </summary>
    public AnimationGraph OnTrigger(string trigger, string to, string? from = null, float exitTime = 0) =>
        Add(new(from, to, exitTime, Trigger: trigger));

    /// <summary>Like <see cref="OnTrigger"/>, but whenever a boolean has a value.</summary>
    public AnimationGraph OnBool(string name, bool value, string to, string? from = null, float exitTime = 0) =>
        Add(new(from, to, exitTime, Bool: (name, value)));

    private AnimationGraph Add(AnimationTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
