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
    private readonly List<Behaviour?> _live = [];
    private readonly Queue<Behaviour> _unstarted = [];
    private bool _hasHoles;

    public void Add(Behaviour behaviour)
    {
        behaviour.Slot = _live.Count;
        _live.Add(behaviour);
        if (!behaviour.HasStarted)
            _unstarted.Enqueue(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        _live[behaviour.Slot] = null;
        _hasHoles = true;
    }

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var behaviour))
            behaviour.Start();
    }

    /// <summary>A behaviour enabled during a phase is started after it, and first called in the next.</summary>
    public void Run(FramePhase phase)
    {
        StartPending();
        CloseHoles();
        for (int i = 0, count = _live.Count; i < count; i++)
            _live[i]?.Run(phase);
        StartPending();
    }

    private void CloseHoles()
    {
        if (!_hasHoles)
            return;
        _hasHoles = false;
        _live.RemoveAll(static behaviour => behaviour is null);
        for (var i = 0; i < _live.Count; i++)
            _live[i]!.Slot = i;
    }
}
