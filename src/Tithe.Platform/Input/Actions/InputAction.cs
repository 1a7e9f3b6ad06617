namespace Tithe.Platform;

public enum ActionType
{
    /// <summary>Performed on a press and canceled on its release. A button already held when it is enabled is ignored.</summary>
    Button,

    /// <summary>Performed whenever it takes a value other than zero, also one held when it is enabled; canceled at zero.</summary>
    Value,

    /// <summary>Performed on every change of any of its controls.</summary>
    PassThrough,
}

/// <summary>Something the player can do, and the controls that do it. It starts disabled.</summary>
public sealed class InputAction(string name, ActionType type, params Binding[] bindings)
{
    private ActionDispatcher? _dispatcher;
    private Vec2 _reported;
    private Control _activeControl;

    public event Action<ActionContext>? Performed;

    /// <summary>Also heard when the action is disabled while held.</summary>
    public event Action<ActionContext>? Canceled;

    public string Name => name;
    public ActionType Type => type;
    public bool Enabled => _dispatcher is not null;

    /// <summary>The value of the strongest binding; zero while disabled.</summary>
    public Vec2 Value => _dispatcher is null ? Vec2.Zero : Strongest(_dispatcher.States).Value;

    public void Enable() => Enable(Engine.Current.Input.Actions);

    public void Disable()
    {
        if (_dispatcher is null)
            return;
        _dispatcher.Remove(this);
        _dispatcher = null;
        Cancel();
    }

    public override string ToString() => $"action {name}";

    internal void Enable(ActionDispatcher dispatcher)
    {
        if (Enabled)
            return;
        _dispatcher = dispatcher;
        dispatcher.Add(this);
    }

    internal bool Uses(Control control)
    {
        foreach (var binding in bindings)
            if (binding.Uses(control))
                return true;
        return false;
    }

    internal void Hear(Control control, bool pressed)
    {
        if (_dispatcher is null)
            return;
        if (type == ActionType.PassThrough)
            Perform(control);
        else if (type == ActionType.Value)
            ReportValue();
        else if (pressed && _reported == Vec2.Zero)
        {
            _reported = Vec2.Right;
            Perform(control);
        }
        else if (!AnyDown(_dispatcher.States))
            Cancel();
    }

    internal void ReportValue()
    {
        if (_dispatcher is null)
            return;
        var (value, control) = Strongest(_dispatcher.States);
        if (value == Vec2.Zero)
            Cancel();
        else if (value != _reported)
        {
            _reported = value;
            Perform(control);
        }
    }

    private void Perform(Control control)
    {
        _activeControl = control;
        var context = new ActionContext(this, control);
        _dispatcher!.Announce(context);
        ActionDispatcher.Raise(Performed, context);
    }

    private void Cancel()
    {
        if (_reported == Vec2.Zero)
            return;
        _reported = Vec2.Zero;
        ActionDispatcher.Raise(Canceled, new(this, _activeControl));
    }

    private bool AnyDown(ControlStates states)
    {
        foreach (var binding in bindings)
            if (binding.IsDown(states))
                return true;
        return false;
    }

    private (Vec2 Value, Control Control) Strongest(ControlStates states)
    {
        var strongest = (Value: Vec2.Zero, Control.None);
        foreach (var binding in bindings)
            if (binding.Read(states) is var value && value.LengthSquared > strongest.Value.LengthSquared)
                strongest = (value, binding.Controls[0]);
        return strongest;
    }
}
