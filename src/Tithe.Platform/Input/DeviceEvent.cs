namespace Tithe.Platform;

public enum DeviceEventKind
{
    Changed,
    PointerPressed,
    PointerReleased,
    PointerGone,
    PadPlugged,
    PadUnplugged,
    FocusLost,
}

/// <summary>One thing that happened to a device. Positions are window pixels with y up.</summary>
/// <param name="Source">Tells apart two pads, two fingers or the two shift keys.</param>
public readonly record struct DeviceEvent(
    DeviceEventKind Kind,
    Control Control = Control.None,
    Vec2 Value = default,
    int Source = 0
)
{
    public static DeviceEvent FocusLost => new(DeviceEventKind.FocusLost);

    public static DeviceEvent Press(Control button, int source = 0) => Button(button, true, source);

    public static DeviceEvent Release(Control button, int source = 0) => Button(button, false, source);

    public static DeviceEvent Button(Control button, bool down, int source = 0) =>
        Trigger(button, down ? 1 : 0, source);

    public static DeviceEvent Trigger(Control trigger, float pull, int pad = 0) =>
        new(DeviceEventKind.Changed, trigger, new(pull, 0), pad);

    public static DeviceEvent Stick(Control stick, Vec2 tilt, int pad = 0) =>
        new(DeviceEventKind.Changed, stick, tilt, pad);

    public static DeviceEvent MouseMove(Vec2 to) => new(DeviceEventKind.Changed, Control.MousePosition, to);

    /// <summary>In notches; positive y is away from the player.</summary>
    public static DeviceEvent Wheel(Vec2 notches) => new(DeviceEventKind.Changed, Control.MouseScroll, notches);

    public static DeviceEvent FingerDown(int finger, Vec2 at) =>
        new(DeviceEventKind.PointerPressed, Control.TouchPosition, at, finger);

    public static DeviceEvent FingerMove(int finger, Vec2 to) =>
        new(DeviceEventKind.Changed, Control.TouchPosition, to, finger);

    public static DeviceEvent FingerUp(int finger, Vec2 at) =>
        new(DeviceEventKind.PointerReleased, Control.TouchPosition, at, finger);

    /// <summary>The system took the finger over, so it ends without a tap.</summary>
    public static DeviceEvent FingerCancelled(int finger) =>
        new(DeviceEventKind.PointerGone, Control.TouchPress, Source: finger);

    public static DeviceEvent PadPlugged(int pad = 0) => new(DeviceEventKind.PadPlugged, Source: pad);

    public static DeviceEvent PadUnplugged(int pad = 0) => new(DeviceEventKind.PadUnplugged, Source: pad);
}
