/*
 * Holds a low corner and a size, and works out the other corners and the centre from them. Between
 * sorts its corners, so Around and Union, which build on it, give no negative size; the
 * constructor does not check.
 */
using System.Numerics;

namespace Tithe.Platform;

/// <summary>An upright rectangle, from its lowest x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vec2 Min => new(X, Y);
    public Vec2 Max => new(X + Width, Y + Height);
    public Vec2 Size => new(Width, Height);
    public Vec2 Centre => new(X + Width / 2, Y + Height / 2);

    public static Rect Between(Vec2 a, Vec2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    public static Rect Around(Vec2 centre, Vec2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>
    /// The low edges are inside and the high ones outside, so a point on the border of two
    /// adjoining rectangles belongs to one.
    /// </summary>
    public bool Contains(Vec2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Rect Union(Rect other) =>
        Between(
            new(MathF.Min(X, other.X), MathF.Min(Y, other.Y)),
            new(MathF.Max(Max.X, other.Max.X), MathF.Max(Max.Y, other.Max.Y))
        );

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright rectangle that holds this one once it is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        // Absolute values stop opposite signs from cancelling: a quarter turn makes 4 by 2 into 2
        // by 4.
        var width = MathF.Abs(Width * m.M11) + MathF.Abs(Height * m.M21);
        var height = MathF.Abs(Width * m.M12) + MathF.Abs(Height * m.M22);
        var centre = Centre.Transformed(m);
        return new(centre.X - width / 2, centre.Y - height / 2, width, height);
    }

    /// <summary>
    /// May return a point on the high edge, which Contains rejects.
    /// </summary>
    public Vec2 Clamp(Vec2 point) => new(Math.Clamp(point.X, X, X + Width), Math.Clamp(point.Y, Y, Y + Height));
}
