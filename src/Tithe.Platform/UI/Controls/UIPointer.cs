namespace Tithe.Platform;

/// <summary>A mouse or one finger, as the controls see it.</summary>
public sealed class UIPointer
{
    /// <summary>In window pixels, y up.</summary>
    public Vec2 Position { get; internal set; }

    /// <summary>The latest move, in window pixels.</summary>
    public Vec2 Delta { get; internal set; }

    public Vec2 PressedAt { get; internal set; }
    public bool IsFinger => Id.Device == Device.Touchscreen;

    public PointerId Id { get; internal set; }
    internal bool IsPresent { get; set; }
    internal SceneObject? Over { get; set; }
    internal SceneObject? Pressed { get; set; }
    internal UIControl? Dragged { get; set; }
}
