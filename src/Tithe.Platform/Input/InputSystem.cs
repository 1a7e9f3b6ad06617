namespace Tithe.Platform;

/// <summary>Turns the host's device events into control states, actions and pointer events, once a frame and in order.</summary>
public sealed class InputSystem
{
    private readonly Queue<DeviceEvent> _posted = new(256);
    private readonly ControlStates _states = new();
    private readonly PointerTracker _pointers = new();
    private readonly HashSet<int> _pads = [];

    public InputSystem() => Actions = new(_states);

    /// <summary>Any enabled action was performed; heard before the action's own handlers.</summary>
    public event Action<ActionContext>? ActionPerformed
    {
        add => Actions.AnyPerformed += value;
        remove => Actions.AnyPerformed -= value;
    }

    /// <summary>The frame's events are in. What a handler does to a virtual mouse still counts for this frame.</summary>
    public event Action? Updated;

    public SystemCursor Cursor { get; } = new();

    public bool HasGamepad => _pads.Count > 0;

    /// <summary>What the mice and the fingers did this frame, in order.</summary>
    public ReadOnlySpan<PointerEvent> PointerEvents => _pointers.Events;

    internal ActionDispatcher Actions { get; }
    internal int VirtualMiceMade { get; set; }

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(DeviceEvent happened) => _posted.Enqueue(happened);

    /// <summary>The raw value: a place, a tilt, this frame's scrolling, or how far a button is down in x.</summary>
    public Vec2 Read(Control control) => _states[control];

    public bool IsDown(Control control) => _states.IsDown(control);

    /// <summary>Whether it went down this frame, even if it is up again.</summary>
    public bool WasPressed(Control control) => _states.WasPressed(control);

    internal void Update()
    {
        _states.BeginFrame();
        _pointers.BeginFrame();
        Actions.ReportNewlyEnabled();
        ApplyPosted();
        foreach (var handler in Delegate.EnumerateInvocationList(Updated))
        {
            try
            {
                handler();
            }
            catch (Exception failure)
            {
                Log.Exception(failure, handler.Target ?? this);
            }
        }
        ApplyPosted();
    }

    private void ApplyPosted()
    {
        while (_posted.TryDequeue(out var happened))
            Apply(happened);
    }

    private void Apply(DeviceEvent happened)
    {
        var (kind, control, value, source) = happened;
        switch (kind)
        {
            case DeviceEventKind.Changed:
                if (control.Device == Device.Gamepad)
                    _pads.Add(source);
                if (control != Control.TouchPosition || _states.IsHeld(Control.TouchPress, source))
                    Change(control, source, value);
                break;
            case DeviceEventKind.PointerPressed:
                Change(control, source, value);
                Change(Control.TouchPress, source, Vec2.Right);
                break;
            case DeviceEventKind.PointerReleased when _states.IsHeld(Control.TouchPress, source):
                Change(control, source, value);
                Change(Control.TouchPress, source, Vec2.Zero);
                _pointers.End(new(control.Device, source));
                break;
            case DeviceEventKind.PointerGone:
                Drop(control, source);
                break;
            case DeviceEventKind.PadPlugged:
                _pads.Add(source);
                break;
            case DeviceEventKind.PadUnplugged:
                _pads.Remove(source);
                DropHeld(pad: source);
                break;
            case DeviceEventKind.FocusLost:
                DropHeld(pad: null);
                break;
        }
    }

    private void Change(Control control, int source, Vec2 value)
    {
        var wasDown = _states.IsDown(control);
        var changed = _states.Set(control, source, value);
        if (changed || control.IsPlace)
            _pointers.Note(control, source, value);
        if (changed)
            Actions.Dispatch(control, pressed: !wasDown && _states.IsDown(control));
    }

    /// <summary>Lets go of a control that the player did not release, so no pointer clicks.</summary>
    private void Drop(Control control, int source)
    {
        if (control is Control.MouseLeft or Control.TouchPress or Control.VirtualMouseLeft)
            _pointers.End(new(control.Device, source));
        if (_states.Set(control, source, Vec2.Zero))
            Actions.Dispatch(control, pressed: false);
    }

    private void DropHeld(int? pad)
    {
        for (var i = _states.Held.Count - 1; i >= 0; i--)
        {
            var (control, source, _) = _states.Held[i];
            if (pad is null || (control.Device == Device.Gamepad && source == pad))
                Drop(control, source);
        }
    }
}
