namespace Tithe.Content;

/// <summary>Paints the streaks that weapons leave in the air, for a weapon that points right from the pivot.</summary>
internal static class ArcPainter
{
    /// <summary>The degrees by which an arc runs ahead of its blade.</summary>
    public const float Lead = 14;

    /// <summary>A crescent that trails a clockwise swing, heaviest just behind the blade.</summary>
    public static PixelCanvas Arc(int radius, int degrees, float weight, string ramp) =>
        Around(
            radius,
            (x, y) =>
            {
                var along = 1 - Maths.WrapAngle(new Vec2(x, y).Angle + Lead) / degrees;
                var depth = radius - float.Hypot(x, y);
                if (along < 0 || depth < 0)
                    return '.';
                var tip = Math.Max(0, along - 0.7f) / 0.3f;
                var thickness = radius * weight * MathF.Pow(along, 1.3f) * 1.35f * (1 - tip * tip) + 0.9f;
                if (depth < thickness)
                    return Tone(ramp, Math.Min(0.2f + along * 1.4f, 0.98f - 0.9f * depth / thickness));
                var isWake = depth - thickness is > 1.5f and < 2.6f && along is > 0.3f and < 0.72f;
                return isWake ? Tone(ramp, along - 0.25f) : '.';
            }
        );

    /// <summary>The cone of air round the point of a thrust.</summary>
    public static PixelCanvas Thrust(int reach, string ramp) =>
        Around(
            reach,
            (x, y) =>
            {
                var back = reach - x;
                var outside = MathF.Abs(y) - 1.35f * MathF.Sqrt(Math.Max(0, back));
                var thickness = 3.2f - back * 0.12f;
                if (back < 0 || outside > 0 || -outside > thickness)
                    return '.';
                return Tone(ramp, 1.1f - back / 24 + outside * 0.08f);
            }
        );

    /// <summary>A crescent that flies to the right, with streaks behind it that flicker from frame to frame.</summary>
    public static PixelCanvas Crescent(int radius, string ramp, int frame) =>
        Around(
            radius * 2,
            (x, y) =>
            {
                if (MathF.Abs(y) > radius * 0.95f)
                    return '.';
                var bow = MathF.Sqrt(1 - y * y / (radius * radius));
                var depth = radius * (bow - 0.6f) - x;
                var thickness = radius * 0.55f * bow * bow;
                var streak = (int)(y + radius) % 3 == 0 ? radius * bow * PixelNoise.Hash((int)y, frame) : 0;
                return depth < 0 || depth > thickness + streak ? '.' : Tone(ramp, 1.15f - depth / (thickness + 1));
            }
        );

    public static char Tone(string ramp, float brightness) =>
        ramp[Math.Clamp((int)(brightness * ramp.Length), 0, ramp.Length - 1)];

    /// <summary>Paints by the distance from the pivot, with y up.</summary>
    public static PixelCanvas Around(int radius, Func<float, float, char> colorAt) =>
        PixelCanvas
            .Generate(2 * radius, 2 * radius, (x, y) => colorAt(x + 0.5f - radius, radius - y - 0.5f))
            .Centred()
            .Trimmed();
}
