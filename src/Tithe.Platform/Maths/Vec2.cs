using System.Globalization;
using System.Numerics;

namespace Tithe.Platform;

/// <summary>A point or direction in the plane; in the world, y points up and 16 pixels are one unit.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Right => new(1, 0);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);

    public float LengthSquared => X * X + Y * Y;
    public float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The unit vector, or zero when this is too short to have a direction.</summary>
    public Vec2 Normalized => Length is var length and > 1e-5f ? this / length : Zero;

    /// <summary>Degrees anticlockwise from +x, in [0, 360).</summary>
    public float Angle => Maths.WrapAngle(MathF.Atan2(Y, X) * Maths.RadToDeg);

    /// <summary>Turned a quarter anticlockwise.</summary>
    public Vec2 Perpendicular => new(-Y, X);

    public static Vec2 FromAngle(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vec2 a, Vec2 b) => (b - a).Length;

    /// <summary>The blend at <paramref name="t"/>, clamped to [0, 1].</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from + (to - from) * Maths.Clamp01(t);

    /// <summary>One step towards a target, never past it.</summary>
    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float step)
    {
        var distance = Distance(from, to);
        return distance == 0 || distance <= step ? to : from + (to - from) / distance * step;
    }

    public Vec2 DirectionTo(Vec2 target) => (target - this).Normalized;

    /// <summary>Whether two positions are the same but for rounding.</summary>
    public bool IsAt(Vec2 other) => (other - this).LengthSquared < 1e-10f;

    public Vec2 Rotated(float degrees)
    {
        var turn = FromAngle(degrees);
        return turn * X + turn.Perpendicular * Y;
    }

    public Vec2 Reflected(Vec2 normal) => this - normal * (2 * Dot(this, normal));

    public Vec2 ClampedTo(float length) => LengthSquared > length * length ? Normalized * length : this;

    public Vec2 Transformed(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X:0.###}, {Y:0.###})");

    public static implicit operator Vec2((double X, double Y) pair) => new((float)pair.X, (float)pair.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);

    public static Vec2 operator *(float k, Vec2 a) => a * k;

    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);
}
