namespace Tithe.Platform;

/// <summary>The small sums that everything needs.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Clamps to [0, 1]. The 0 / 0 of a move of no length counts as arrived.</summary>
    public static float Clamp01(float t) => float.IsNaN(t) ? 1 : Math.Clamp(t, 0, 1);

    /// <summary>The blend at <paramref name="t"/>, clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0) : 0;
    }

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, over and over.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    public static float WrapAngle(float degrees) => Repeat(degrees, 360);

    /// <summary>The shortest turn between two angles, in [-180, 180).</summary>
    public static float DeltaAngle(float from, float to) => WrapAngle(to - from + 180) - 180;

    /// <summary>To the nearest whole number, halves to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);
}
