namespace Tithe.Platform;

/// <summary>Anything a player can press or move. Keys are named after their place on a US keyboard.</summary>
public enum Control
{
    None,

    KeyW,
    KeyA,
    KeyS,
    KeyD,
    KeyQ,
    KeyE,
    KeyR,
    KeyF,
    KeyShift,
    KeyCtrl,
    KeyEnter,
    KeyEscape,

    MouseLeft,
    MouseRight,
    MouseMiddle,
    MousePosition,
    MouseScroll,

    PadSouth,
    PadEast,
    PadWest,
    PadNorth,
    PadUp,
    PadDown,
    PadLeft,
    PadRight,
    PadStart,
    PadSelect,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,

    TouchPress,
    TouchPosition,

    VirtualMouseLeft,
    VirtualMousePosition,

    PenTip,
    PenPosition,

    TrackedTrigger,
    TrackedPosition,
    TrackedOrientation,
}
