namespace Tithe.Platform;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two colliders that touch; <see cref="First"/> is the one enabled earlier, and hears first.</summary>
internal sealed class Contact
{
    private bool _hasEntered;
    private bool _isBeingTold;

    public PlacedCollider First { get; private set; } = null!;
    public PlacedCollider Second { get; private set; } = null!;
    public (int, int) Key { get; private set; }
    public bool IsSolid { get; private set; }
    public bool IsOver { get; private set; }

    /// <summary>The shapes overlapped when either last moved.</summary>
    public bool Overlaps { get; set; }

    /// <summary>The solver had them touch during this step, though they may have bounced apart since.</summary>
    public bool Bumped { get; set; }

    public void Begin(PlacedCollider first, PlacedCollider second)
    {
        (First, Second, Key) = (first, second, (first.Serial, second.Serial));
        IsSolid = first.IsSolid && second.IsSolid;
        IsOver = Overlaps = Bumped = _hasEntered = false;
        first.Contacts.Add(this);
        second.Contacts.Add(this);
    }

    /// <summary>Both sides hear it even if the first ends the contact: a shot that hides on a hit must still hurt.</summary>
    public void Report(bool stay)
    {
        if (IsOver || (_hasEntered && !stay))
            return;
        var phase = _hasEntered ? ContactPhase.Stay : ContactPhase.Enter;
        _hasEntered = _isBeingTold = true;
        TellBoth(phase);
        _isBeingTold = false;
        if (IsOver)
            TellBoth(ContactPhase.Exit);
    }

    public void End()
    {
        IsOver = true;
        First.Contacts.Remove(this);
        Second.Contacts.Remove(this);
        if (_hasEntered && !_isBeingTold)
            TellBoth(ContactPhase.Exit);
    }

    private void TellBoth(ContactPhase phase)
    {
        Tell(First, phase, Second.Collider);
        Tell(Second, phase, First.Collider);
    }

    private void Tell(PlacedCollider side, ContactPhase phase, Collider other)
    {
        var own = side.Collider.Object;
        Tell(own, phase, other);
        if (side.Collider.ReportsToBody && side.Body is { } body && body.Object != own)
            Tell(body.Object, phase, other);
    }

    private void Tell(SceneObject listener, ContactPhase phase, Collider other)
    {
        if (listener.IsLeaving)
            return;
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { IsDestroyed: false } behaviour)
                behaviour.Hear(phase, IsSolid, other);
    }
}
