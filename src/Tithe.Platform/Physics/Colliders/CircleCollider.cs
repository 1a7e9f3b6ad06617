namespace Tithe.Platform;

/// <summary>A disc. It stays round under an uneven scale, and takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public required float Radius
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override void Trace(ShapeWriter shapes) => shapes.Circle(Vec2.Zero, Radius * shapes.LargerScale);
}
