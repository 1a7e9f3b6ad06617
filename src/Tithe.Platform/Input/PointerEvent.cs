namespace Tithe.Platform;

public enum PointerPhase
{
    Moved,
    Pressed,
    Released,
    Scrolled,

    /// <summary>The pointer is no longer there: it hovers over nothing, and a press it still held ends with no click.</summary>
    Gone,
}

/// <summary>The real mouse, one virtual mouse or one finger.</summary>
public readonly record struct PointerId(Device Device, int Number = 0);

/// <summary>What a pointer did, in window pixels with y up. Of a mouse's buttons only the left one counts.</summary>
public readonly record struct PointerEvent(PointerId Pointer, PointerPhase Phase, Vec2 Position, Vec2 Scroll = default);
