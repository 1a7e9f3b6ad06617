namespace Tithe.Platform;

internal enum FramePhase
{
    PhysicsStep,
    Frame,
    LateFrame,
}

/// <summary>Calls the live behaviours, in the order in which they were enabled.</summary>
internal sealed class BehaviourScheduler
{
    private readonly LiveList<Behaviour> _live = new();
    private readonly Queue<Behaviour> _unstarted = [];

    public void Add(Behaviour behaviour)
    {
        _live.Add(behaviour);
        if (!behaviour.HasStarted)
            _unstarted.Enqueue(behaviour);
    }

    public void Remove(Behaviour behaviour) => _live.Remove(behaviour);

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var behaviour))
            behaviour.Start();
    }

    /// <summary>A behaviour enabled during a phase is started after it, and first called in the next.</summary>
    public void Run(FramePhase phase)
    {
        StartPending();
        _live.CloseHoles();
        for (int i = 0, count = _live.Count; i < count; i++)
            _live[i]?.Run(phase);
        StartPending();
    }
}
