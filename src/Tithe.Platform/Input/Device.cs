namespace Tithe.Platform;

/// <summary>The kind of device that a control belongs to.</summary>
public enum Device
{
    Keyboard,
    Mouse,
    Gamepad,
    Touchscreen,
    VirtualMouse,
    Pen,
    TrackedController,
}
