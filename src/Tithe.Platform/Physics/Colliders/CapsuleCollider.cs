/*
 * Traces a capsule as a box with a circle at each end, along the longer side.
 */
namespace Tithe.Platform;

/// <summary>A rectangle whose two shorter sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    public required Vec2 Size
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override void Trace(ShapeWriter shapes)
    {
        var (along, across) = Size.X > Size.Y ? (Vec2.Right, Vec2.Up) : (Vec2.Up, Vec2.Right);
        var width = MathF.Min(Size.X, Size.Y);
        // Size (1, 3) gives a shaft of (0, 2): a 1 by 2 box and circles at (0, 1) and (0, -1).
        var shaft = along * (MathF.Max(Size.X, Size.Y) - width);
        var radius = width / 2 * shapes.ScaleAlong(across);
        shapes.Box(Rect.Around(Vec2.Zero, shaft + across * width));
        shapes.Circle(shaft / 2, radius);
        shapes.Circle(-shaft / 2, radius);
    }
}
