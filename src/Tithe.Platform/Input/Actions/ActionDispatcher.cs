namespace Tithe.Platform;

/// <summary>Keeps the enabled actions and tells them of the controls that change.</summary>
internal sealed class ActionDispatcher
{
    private readonly List<InputAction> _enabled = new(64);
    private readonly Queue<InputAction> _newValues = new(8);
    private readonly List<InputAction> _hearers = new(16);

    public ActionDispatcher(ControlStates states)
    {
        States = states;

        // Pressing on the screen is using that device, whichever maps the game has enabled.
        new InputAction("PointerPress", ActionType.Button, Control.MouseLeft, Control.TouchPress).Enable(this);
    }

    public event Action<ActionContext>? AnyPerformed;

    public ControlStates States { get; }

    /// <summary>Calls each handler so that one that throws is logged and the rest still run.</summary>
    public static void Raise(Action<ActionContext>? handlers, ActionContext context)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(context);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, context.Action);
            }
        }
    }

    public void Add(InputAction action)
    {
        _enabled.Add(action);
        if (action.Type == ActionType.Value)
            _newValues.Enqueue(action);
    }

    public void Remove(InputAction action) => _enabled.Remove(action);

    public void Announce(ActionContext context) => Raise(AnyPerformed, context);

    public void ReportNewlyEnabled()
    {
        for (var waiting = _newValues.Count; waiting > 0; waiting--)
            _newValues.Dequeue().ReportValue();
    }

    public void Dispatch(Control control, bool pressed)
    {
        // Listed first: the press that opens a menu must not also reach the actions that the menu enables.
        _hearers.Clear();
        foreach (var action in _enabled)
            if (action.Uses(control))
                _hearers.Add(action);
        foreach (var action in _hearers)
            action.Hear(control, pressed);
    }
}
