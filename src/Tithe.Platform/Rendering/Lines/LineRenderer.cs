using System.Numerics;
using System.Runtime.InteropServices;

namespace Tithe.Platform;

/// <summary>Draws a line through points, with a gradient from the first to the last.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>Local to the object, unless <see cref="WorldSpace"/> is set.</summary>
    public List<Vec2> Points { get; } = [];

    public bool WorldSpace { get; set; }
    public Gradient Gradient { get; set; } = Color.White;

    /// <summary>In units, whatever the object's scale; never thinner than a pixel of art.</summary>
    public float Width { get; set; }

    /// <summary>The width at the last point, where it differs.</summary>
    public float? EndWidth { get; set; }

    public override Rect Bounds => Stroke.Bounds;

    private Stroke Stroke =>
        new(
            CollectionsMarshal.AsSpan(Points),
            WorldSpace ? Matrix3x2.Identity : Object.ToWorld,
            Width,
            EndWidth ?? Width
        );

    protected override void Draw(WorldPainter painter) => Stroke.Paint(painter, Gradient);
}
