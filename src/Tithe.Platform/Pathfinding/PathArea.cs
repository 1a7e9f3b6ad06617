namespace Tithe.Platform;

/// <summary>Opens a rectangle of the world to paths while it is enabled. Rectangles that touch or overlap join up.</summary>
public sealed class PathArea : Component
{
    /// <summary>In world units, wherever the object lies.</summary>
    public required Rect Bounds { get; init; }

    protected override void OnEnabled() => Engine.Current.Paths.Open(Bounds);

    protected override void OnDisabled() => Engine.Current.Paths.Close(Bounds);
}
