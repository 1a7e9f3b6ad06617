/*
 * Paints slashes, rings, blasts, smoke and shadows from formulas, one canvas per frame. Ring,
 * Blast and Puff go through Over, which turns a frame number into an age from 0 to 1. Slash steps
 * through fixed phases instead. All but Puff and Shadow colour their pixels through Radial, whose
 * callback gets a position measured from the centre and answers with a palette letter, '.' being
 * blank. Tone turns a brightness into a letter of the ramp.
 */
namespace Tithe.Content;

/// <summary>Paints the common effects at any size, pivoted at their centre. A ramp is palette letters, dark to light.</summary>
public static class EffectPainter
{
    public const string SoulRamp = "uvVw";
    public const string SteelRamp = "57Lw";
    public const string FireRamp = "RoOyYw";
    public const string SmokeRamp = "4567";

    private const float GoldenAngle = 2.4f;

    /// <summary>A blob of ink, to be drawn half see-through under an actor.</summary>
    public static PixelCanvas Shadow(int width)
    {
        // Three eighths as high as wide in whole numbers, and at least 3: a width of 14 gives 5, a
        // width of 60 gives 22.
        var blob = new PixelCanvas(width, Math.Max(3, width * 3 / 8));
        blob.Ellipse(width / 2f, blob.Height / 2f, width / 2f, blob.Height / 2f, Palette.Ink);
        return blob.Centred();
    }

    /// <summary>A crescent that sweeps clockwise through so many degrees round the right side, and thins away.</summary>
    public static IEnumerable<PixelCanvas> Slash(int radius, int degrees, string ramp, float squash = 1)
    {
        (float Tail, float Head, float Weight)[] phases =
        [
            (0, 0.45f, 0.6f),
            (0, 0.9f, 1),
            (0.3f, 1, 0.75f),
            (0.65f, 1, 0.3f),
        ];
        // Tail and Head are fractions of the whole sweep, and Weight scales the thickness, so
        // later phases drop the start of the arc and grow thin.
        return phases.Select(phase =>
            Radial(
                radius,
                squash,
                (x, y) =>
                {
                    // Due right is 0.5. With 190 degrees, the arc runs from -95 (0) to 95 (1),
                    // clockwise because y points down.
                    var swept = float.RadiansToDegrees(MathF.Atan2(y, x)) / degrees + 0.5f;
                    var along = (swept - phase.Tail) / (phase.Head - phase.Tail);
                    return along is < 0 or > 1
                        ? '.'
                        : Crescent(along, radius - float.Hypot(x, y), radius * 0.4f * phase.Weight, ramp);
                }
            )
        );
    }

    /// <summary>A shock wave that widens, thins and breaks up. A squash below 1 lays it on the ground.</summary>
    public static IEnumerable<PixelCanvas> Ring(int radius, string ramp, float squash = 1, int frames = 6) =>
        Over(
            frames,
            age =>
                Radial(
                    radius,
                    squash,
                    (x, y) =>
                    {
                        // Depth inwards from the wave's front, which starts at a quarter of the
                        // radius and slows as it spreads: for radius 20 it stands at 5, then 16.25
                        // at half age, then 20.
                        var depth = radius * (1 - 0.75f * (1 - age) * (1 - age)) - float.Hypot(x, y);
                        // Radial stretches y by 1 / squash, so the base is stretched too;
                        // otherwise a flattened ring would be thinner than a pixel at its top and
                        // bottom.
                        var thickness = 1.2f / squash + radius * 0.22f * (1 - age);
                        // The limit is not above zero until age 0.6, then climbs to 0.52 at the
                        // end, so gaps open only late.
                        var isBroken = PixelNoise.Value(MathF.Atan2(y, x) * 4, 0) < (age - 0.6f) * 1.3f;
                        return depth < 0 || depth > thickness || isBroken
                            ? '.'
                            : Tone(ramp, 1.2f - age * 0.6f - depth / thickness * 0.8f);
                    }
                )
        );

    /// <summary>A flash that swells into a ball of flame, cools, and burns out from the middle.</summary>
    public static IEnumerable<PixelCanvas> Blast(int radius, string ramp, int frames = 7) =>
        Over(
            frames,
            age =>
                Radial(
                    radius,
                    1,
                    (x, y) =>
                    {
                        var grain = 2.5f + radius * 0.1f;
                        // Adding age to y scrolls the noise upwards, so the flames seem to rise.
                        var billow = PixelNoise.Value(x / grain + 9, y / grain + age * 1.5f, radius);
                        // Swells quickly from 0.4 of the radius to all of it, while the noise
                        // bites deeper into the rim with age.
                        var reach = radius * (1 - 0.6f * MathF.Pow(1 - age, 3)) * (1 - (0.15f + 0.2f * age) * billow);
                        var outward = float.Hypot(x, y) / reach;
                        // The share of the reach that has burnt out: about 0.87 at the end for
                        // middling noise, which leaves a thin shell.
                        var hollow = (age - 0.4f) * 1.45f + (billow - 0.5f) * age * 0.9f;
                        // The hole's centre lies 12% of the radius low, so the underside burns
                        // through first and the top lasts longer.
                        return outward > 1 || age > 0.4f && float.Hypot(x, y - radius * 0.12f) / reach < hollow
                            ? '.'
                            : Tone(ramp, 1.45f - age * 0.85f - outward * outward * 0.65f - billow * 0.35f);
                    }
                )
        );

    /// <summary>Round clouds, lit from the top left, that drift apart, rise and shrink.</summary>
    public static IEnumerable<PixelCanvas> Puff(int radius, string ramp, int frames = 6) =>
        Over(
            frames,
            age =>
            {
                var clouds = 4 + radius / 2;
                var canvas = new PixelCanvas(2 * radius + 2, 2 * radius + 2).Centred();
                // Tone by tone, so that the clouds melt into one mass.
                for (var tone = 0; tone < ramp.Length; tone++)
                for (var cloud = 0; cloud < clouds; cloud++)
                {
                    // Steps of 2.4 radians, about 137.5 degrees, with a square root in the spread
                    // fill the disc evenly instead of in spokes.
                    var (sin, cos) = MathF.SinCos(cloud * GoldenAngle);
                    var spread = radius * (0.25f + 0.5f * MathF.Sqrt(age)) * MathF.Sqrt((cloud + 0.5f) / clouds);
                    // The sine goes from 0.78 through 1 at about a third of the age to 0.29, so a
                    // cloud swells a little before it shrinks. The hash depends on the cloud
                    // alone, which keeps its size steady between frames.
                    var size = radius * (0.22f + 0.2f * PixelNoise.Hash(cloud, 1)) * MathF.Sin(0.9f + age * 1.95f);
                    var (x, y) = (
                        canvas.Pivot.X + cos * spread,
                        canvas.Pivot.Y + sin * spread * 0.8f - age * radius * 0.25f
                    );
                    // Each lighter disc is smaller by the inset and moves up and left by 0.96 of
                    // it, so it stays within the darker one.
                    var inset = size * 0.7f * tone / ramp.Length;
                    canvas.Ellipse(x - inset * 0.6f, y - inset * 0.75f, size - inset, size - inset, ramp[tone]);
                }
                return canvas;
            }
        );

    private static char Crescent(float along, float depth, float weight, string ramp)
    {
        // Rises from 0 to 1 over the last fifth of the arc, to round off its leading end.
        var tip = Math.Max(0, along - 0.8f) / 0.2f;
        // With weight 8.8 this gives 7.1 pixels at along 0.8 and 2.1 at the tip; the 0.8 keeps the
        // thin tail from vanishing.
        var thickness = weight * MathF.Pow(along, 1.5f) * (1 - tip * tip * 0.85f) + 0.8f;
        if (depth >= 0 && depth < thickness)
            return Tone(ramp, Math.Min(0.25f + along * 1.5f, 1.3f - depth / thickness));
        // A faint line one pixel wide, trailing inside the crescent along its middle part.
        var isWake = depth - thickness is > 1.5f and < 2.5f && along is > 0.3f and < 0.7f;
        return isWake ? Tone(ramp, along - 0.25f) : '.';
    }

    /// <summary>
    /// The first frame has age 0 and the last age 1. It needs two frames or more, since one would
    /// divide zero by zero. Frames are painted as the sequence is enumerated, and again if it is
    /// enumerated twice.
    /// </summary>
    internal static IEnumerable<PixelCanvas> Over(int frames, Func<float, PixelCanvas> atAge) =>
        Enumerable.Range(0, frames).Select(frame => atAge(frame / (frames - 1f)));

    /// <summary>
    /// Clamped at both ends, so callers may pass 1.45 or a negative. In a ramp of six, 0.5 picks
    /// index 3.
    /// </summary>
    internal static char Tone(string ramp, float brightness) =>
        ramp[Math.Clamp((int)(brightness * ramp.Length), 0, ramp.Length - 1)];

    /// <summary>
    /// Samples pixel centres and undoes the squash, so callers reckon with true circles. Radius 18
    /// at squash 0.5 gives a canvas of 36 by 18.
    /// </summary>
    internal static PixelCanvas Radial(int radius, float squash, Func<float, float, char> colorAt)
    {
        var halfHeight = (int)MathF.Ceiling(radius * squash);
        return PixelCanvas
            .Generate(
                2 * radius,
                2 * halfHeight,
                (x, y) => colorAt(x + 0.5f - radius, (y + 0.5f - halfHeight) / squash)
            )
            .Centred();
    }
}
