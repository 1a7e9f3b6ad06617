/*
 * Traces one box centred on the origin; a changed size goes through Reshape, which invalidates the
 * placement.
 */
namespace Tithe.Platform;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    public required Vec2 Size
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override void Trace(ShapeWriter shapes) => shapes.Box(Rect.Around(Vec2.Zero, Size));
}
