using static Tithe.Platform.Control;

namespace Tithe.Game;

/// <summary>An action map with a property for each action, and the bindings that several maps share.</summary>
public abstract class MapActions(ActionMap map)
{
    protected static readonly Binding[] SubmitButtons = [Pad(PadSouth), Pad(KeyEnter)];
    protected static readonly Binding[] CancelButtons = [Pad(PadEast), Pad(KeyEscape)];
    protected static readonly Binding[] UnpauseButtons = [Pad(PadStart), PadEast, Keys(KeyEscape)];

    protected static readonly Binding[] Pointers =
    [
        Pad(MousePosition),
        Pad(PenPosition),
        Pad(TouchPosition),
        Pad(VirtualMousePosition),
    ];

    protected static readonly Binding[] Clicks =
    [
        Pad(PadSouth),
        MouseLeft,
        PenTip,
        TouchPress,
        TrackedTrigger,
        Pad(VirtualMouseLeft),
    ];

    public ActionMap Map => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    /// <summary>A binding filed under the gamepad scheme.</summary>
    protected static Binding Pad(Control control) =>
        new(control) { Group = PlayerInputActions.GamepadScheme.Name, DeadZone = control is LeftStick or RightStick };

    /// <summary>A binding filed under the keyboard scheme.</summary>
    protected static Binding Keys(Control control) => new(control) { Group = PlayerInputActions.KeyboardScheme.Name };

    protected static Binding Wasd(ControlScheme scheme) => new(KeyW, KeyS, KeyA, KeyD) { Group = scheme.Name };
}
