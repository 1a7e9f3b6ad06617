/*
 * Paints the barrier globe and the healing circle by testing each pixel's depth inside the outer
 * rim, from the rim inwards, so the order of the tests decides which part covers which. Shield
 * plays once by age and takes its scales from Honeycomb, whose cell number also decides when a
 * scale drops out. Sigil paints eight frames that repeat without a jump.
 */
using static Tithe.Content.EffectPainter;

namespace Tithe.Content;

/// <summary>Paints the protective spells. A ramp is four palette letters, dark to light.</summary>
public static class WardPainter
{
    /// <summary>A globe of six-sided scales that springs up, catches the light and falls apart.</summary>
    public static IEnumerable<PixelCanvas> Shield(int radius, string ramp) =>
        Over(
            10,
            age =>
                Radial(
                    radius + 2,
                    1,
                    (x, y) =>
                    {
                        // The jump from 0.65 past full size and back makes the globe spring. At
                        // radius 19 the overshoot is 20.5, which the 2 pixels of margin hold.
                        var size =
                            radius
                            * (
                                age < 0.1f ? 0.65f
                                : age < 0.2f ? 1.08f
                                : 1
                            );
                        var depth = size - float.Hypot(x, y);
                        var (scale, edge) = Honeycomb(x / 7, y / 7);
                        // All pixels of a scale share one number, so it vanishes whole. Scales
                        // start to go after an age of 0.72; by 0.9 those numbered below about 0.47
                        // are gone.
                        if (depth < 0 || scale < (age - 0.72f) * 2.6f)
                            return '.';
                        // A diagonal band that crosses from upper left to lower right as age
                        // grows.
                        var isGlint = MathF.Abs((x + y) / (2 * radius) - (age * 2.4f - 1.1f)) < 0.16f;
                        // Seams between scales show only within 8 pixels of the rim, or 11 under
                        // the glint, which leaves the middle open.
                        return depth < 1.1f ? ramp[x + y < 0 || isGlint ? 3 : 2]
                            : depth < 2.2f ? ramp[1]
                            : edge > 0.42f && (depth < 8 || isGlint && depth < 11)
                                ? ramp[
                                    isGlint ? 3
                                    : depth < 5 ? 1
                                    : 0
                                ]
                            : '.';
                    }
                )
        );

    /// <summary>A flower in two rings, between which runes go round.</summary>
    public static IEnumerable<PixelCanvas> Sigil(int radius, string ramp) =>
        Enumerable
            .Range(0, 8)
            .Select(frame =>
                Radial(
                    radius,
                    0.78f,
                    (x, y) =>
                    {
                        var (distance, angle) = (float.Hypot(x, y), MathF.Atan2(y, x));
                        var depth = radius - distance;
                        // Splits the circle into twelve sectors and gives the distance in pixels
                        // from the middle of the nearest one. Eight frames move the runes by
                        // exactly one sector, so the next loop starts on the same picture.
                        var rune =
                            (Maths.Repeat(angle * 12 / MathF.Tau - frame / 8f, 1) - 0.5f) * distance * MathF.Tau / 12;
                        var leaf = MathF.Abs(rune) / 3.6f + MathF.Abs(depth - 5.2f) / 2.4f;
                        // The sine is zero at six angles, which gives six petals. At radius 31
                        // they reach 21 pixels, and about 8.8 between petals.
                        var petal =
                            (radius - 10) * (0.42f + 0.58f * MathF.Pow(1 - MathF.Abs(MathF.Sin(angle * 3)), 0.7f))
                            - distance;
                        return depth < 0 ? '.'
                            : depth < 1.2f ? ramp[2]
                            : depth < 2.2f ? ramp[0]
                            : leaf < 1 ? ramp[leaf < 0.5f ? 3 : 2]
                            : depth is > 8 and < 9.2f ? ramp[1]
                            : petal is > 0 and < 2 ? ramp[2]
                            : petal is > 0 and < 3.6f ? ramp[0]
                            : '.';
                    }
                )
            );

    /// <summary>A random number for the cell that holds a point, and how near the point is to its edge, up to 0.5.</summary>
    private static (float Cell, float Edge) Honeycomb(float x, float y)
    {
        const float rowHeight = 1.732f;
        // A honeycomb is two rectangular grids, the second shifted by half a step each way. The
        // nearer of the two candidate centres owns the point.
        Vec2 even = new(MathF.Round(x), MathF.Round(y / rowHeight) * rowHeight);
        Vec2 odd = new(MathF.Floor(x) + 0.5f, (MathF.Floor(y / rowHeight) + 0.5f) * rowHeight);
        Vec2 point = new(x, y);
        var centre = Vec2.Distance(point, even) < Vec2.Distance(point, odd) ? even : odd;
        var (across, up) = (MathF.Abs(x - centre.X), MathF.Abs(y - centre.Y));
        // Doubling the centre before the cast keeps the half steps of the odd grid apart from the
        // even ones. The second value is 0 at the centre and 0.5 on a side.
        return (
            PixelNoise.Hash((int)(centre.X * 2), (int)(centre.Y * 2)),
            Math.Max(across, (across + up * rowHeight) / 2)
        );
    }
}
