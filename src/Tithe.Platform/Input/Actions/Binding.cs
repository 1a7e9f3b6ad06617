namespace Tithe.Platform;

/// <summary>Ties an action to one control, or to four buttons that make a direction.</summary>
public sealed class Binding
{
    private const float DeadZoneStart = 0.125f;
    private const float DeadZoneEnd = 0.925f;

    private readonly Control[] _controls;

    public Binding(Control control) => _controls = [control];

    public Binding(Control up, Control down, Control left, Control right) => _controls = [up, down, left, right];

    public IReadOnlyList<Control> Controls => _controls;

    /// <summary>Whether a slight tilt reads as none, and a nearly full one as full.</summary>
    public bool DeadZone { get; init; }

    /// <summary>The control scheme that this belongs to. It is a label: every binding is always live.</summary>
    public string? Group { get; init; }

    public static implicit operator Binding(Control control) => new(control);

    public static Vec2 PastDeadZone(Vec2 tilt) =>
        tilt.Normalized * Maths.InverseLerp(DeadZoneStart, DeadZoneEnd, tilt.Length);

    internal bool Uses(Control control)
    {
        foreach (var own in _controls)
            if (own == control)
                return true;
        return false;
    }

    internal Vec2 Read(ControlStates states)
    {
        if (_controls is [var up, var down, var left, var right])
            return new Vec2(states[right].X - states[left].X, states[up].X - states[down].X).Normalized;
        return DeadZone ? PastDeadZone(states[_controls[0]]) : states[_controls[0]];
    }

    internal bool IsDown(ControlStates states) => states.IsDown(_controls[0]);
}
