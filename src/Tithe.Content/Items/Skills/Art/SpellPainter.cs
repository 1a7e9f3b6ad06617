/*
 * Works out effect pictures pixel by pixel: each shape gives Radial a function that turns a point,
 * measured from the centre with y downwards, into a ramp letter or '.' for an empty pixel. Effects
 * that repeat go through Loop, which supplies a phase; Star and Rays go through Over, which
 * supplies an age; Crescent and Pool are single pictures. Flame is Comet turned upright.
 */
using static Tithe.Content.EffectPainter;

namespace Tithe.Content;

/// <summary>Paints flames, stars, orbs and pools round their centre. A ramp is palette letters, dark to light.</summary>
public static class SpellPainter
{
    /// <summary>
    /// Frames lie 60 degrees of phase apart. A seventh would equal the first, so leaving it out
    /// keeps the loop from stalling on a doubled frame.
    /// </summary>
    private const int LoopFrames = 6;

    /// <summary>A ball of flame that flies right, its tail licking behind it.</summary>
    public static IEnumerable<PixelCanvas> Comet(float radius, int tail, string ramp) =>
        Loop(phase =>
            Radial(
                    tail + 2,
                    1,
                    (x, y) =>
                    {
                        // Runs from 0 at the centre to 1 at the tail's end: with a tail of 13, x =
                        // -6.5 gives 0.5. The front half stays at 0, so it neither sways nor
                        // tapers.
                        var back = Math.Max(0, -x) / tail;
                        var lick = MathF.Sin(x * 3.2f / radius + phase);
                        var side = y + lick * back * radius * 0.42f;
                        // The phase is multiplied by whole numbers only, because a loop advances
                        // it by one full turn; a fraction would make the last frame jump to the
                        // first.
                        var tongues = 0.22f * back * MathF.Sin(x * 5.5f / radius + phase * 2 + MathF.Sign(side) * 1.7f);
                        var width = radius * (1 - MathF.Pow(back, 1.25f) + tongues);
                        var outward = x > 0 ? float.Hypot(x, y) / radius : MathF.Abs(side) / width;
                        // The tongues can leave some width at the very end of the tail, so back
                        // needs its own test. Testing width as well discards the quotient above
                        // where it was divided by zero or less.
                        return back >= 1 || width <= 0 || outward > 1
                            ? '.'
                            : Tone(ramp, 1.15f - outward * outward * 0.85f - back * 1.05f);
                    }
                )
                .Trimmed()
        );

    /// <summary>The same flame standing upright.</summary>
    public static IEnumerable<PixelCanvas> Flame(float radius, int height, string ramp) =>
        Comet(radius, height, ramp).Select(frame => frame.Rotated(90));

    /// <summary>A flash of sharp points that shoots out and thins away from the middle.</summary>
    public static IEnumerable<PixelCanvas> Star(int radius, int points, string ramp) =>
        Over(
            6,
            age =>
                Radial(
                    radius,
                    1,
                    (x, y) =>
                    {
                        var distance = float.Hypot(x, y);
                        var turn = MathF.Tau / points;
                        // Shifting by half a turn before and after the wrap gives the angle to the
                        // nearest point of the star. With 4 points, 80 degrees becomes 125, wraps
                        // to 35 and ends at -10, which is 10 degrees from the point at 90.
                        var offAxis = distance * MathF.Abs(Maths.Repeat(MathF.Atan2(y, x) + turn / 2, turn) - turn / 2);
                        var reach = radius * Math.Min(1, 0.55f + age * 1.3f);
                        var width = (1 - distance / reach) * radius * 0.34f * (1 - age * 0.6f) + 0.55f;
                        // The points reach full length at an age of about 0.35. The hole in the
                        // middle opens after 0.3 and covers 0.6 of the radius at 0.8.
                        return distance > reach || offAxis > width || distance < (age - 0.3f) * 1.2f * radius
                            ? '.'
                            : Tone(ramp, 1.3f - offAxis / width * 0.9f - distance / reach * 0.25f - age * 0.4f);
                    }
                )
        );

    /// <summary>Shafts of light that fan out upwards.</summary>
    public static IEnumerable<PixelCanvas> Rays(int radius, string ramp) =>
        Over(
            6,
            age =>
                Radial(
                    radius,
                    1,
                    (x, y) =>
                    {
                        // Angles are taken from straight up, seen from 6 pixels below the centre,
                        // so the shafts are already spread where they start at y = 0. The cosine
                        // below peaks every 24 degrees, which puts five shafts within the limit of
                        // 1 radian.
                        var angle = MathF.Atan2(x, 6 - y);
                        var shaft = MathF.Cos(angle * 15) - 0.2f - age * 0.7f;
                        var along = -y / (radius * Math.Min(1, 0.5f + age * 2) * MathF.Cos(angle * 0.9f));
                        return
                            MathF.Abs(angle) > 1
                            || shaft < along * along * 0.85f - 0.25f
                            || along > 1
                            || along < age - 0.25f
                            || y > 0
                            ? '.'
                            : Tone(ramp, 1.15f - along * 0.8f);
                    }
                )
        );

    public static PixelCanvas Crescent(int radius, string ramp) =>
        Radial(
            radius,
            1,
            (x, y) =>
            {
                var edge = radius - float.Hypot(x, y);
                // Cuts a smaller disc, shifted left, out of the full one. With radius 10 it ends
                // at x = 4.2, so the blade is 5.8 pixels thick in the middle and bulges to the
                // right.
                var hollow = float.Hypot(x + radius * 0.42f, y) - radius * 0.84f;
                return edge < 0 || hollow < 0 ? '.' : Tone(ramp, 0.1f + hollow / (hollow + edge) * 1.15f);
            }
        );

    /// <summary>A black heart with bright arms that wind into it.</summary>
    public static IEnumerable<PixelCanvas> Vortex(int radius, string ramp) =>
        Loop(phase =>
            Radial(
                radius + 2,
                1,
                (x, y) =>
                {
                    var outward = float.Hypot(x, y) / radius;
                    // Three arms, bent by the term in outward. The factor on the angle must be
                    // whole, or a seam shows where Atan2 jumps from half a turn to minus half a
                    // turn.
                    var arm = MathF.Sin(MathF.Atan2(y, x) * 3 + outward * 7 + phase);
                    return outward > 1 + arm * 0.14f ? '.'
                        : outward < 0.32f ? ramp[0]
                        : outward < 0.44f ? ramp[^1]
                        : Tone(ramp, 0.2f + outward * 0.32f + arm * 0.25f);
                }
            )
        );

    /// <summary>Two blades of wind that chase each other round.</summary>
    public static IEnumerable<PixelCanvas> Whirl(int radius, string ramp) =>
        Loop(phase =>
            Radial(
                radius,
                0.8f,
                (x, y) =>
                {
                    // Doubling the angle makes two equal blades, each 171 degrees long with a gap
                    // of 9 where along passes 1. One loop turns the picture by only half a turn,
                    // which lands each blade on the other.
                    var along = Maths.Repeat(MathF.Atan2(y, x) * 2 - phase, MathF.Tau) / (MathF.Tau * 0.95f);
                    var depth = radius * (0.88f + 0.12f * along) - float.Hypot(x, y);
                    // Swells towards the head, then narrows again over the last seventh.
                    var thickness = 0.9f + 5.5f * along * along * Math.Min(1, (1 - along) * 7);
                    return along > 1 || depth < 0 || depth > thickness
                        ? '.'
                        : Tone(ramp, 0.45f + along - depth / thickness * 0.8f);
                }
            )
        );

    /// <summary>A wobbling film with nothing inside.</summary>
    public static IEnumerable<PixelCanvas> Bubble(float radius, string ramp) =>
        Loop(phase =>
            Radial(
                (int)radius + 3,
                1,
                (x, y) =>
                {
                    // Width is multiplied and height divided by the same factor, so the bubble
                    // widens as it flattens.
                    var wobble = 1 + 0.1f * MathF.Sin(phase);
                    var depth = radius - float.Hypot(x / wobble, y * wobble);
                    return depth is < 0 or > 2.6f ? '.' : Tone(ramp, 1 - depth / 2.6f);
                }
            )
        );

    /// <summary>A puddle with a bright shore, a few stray drops and bright veins.</summary>
    public static PixelCanvas Pool(string ramp) =>
        Radial(
            27,
            0.76f,
            (x, y) =>
            {
                var angle = MathF.Atan2(y, x);
                var shore = 21.5f + 1.1f * MathF.Sin(angle * 7 + 1) + 0.8f * MathF.Sin(angle * 4 + 4);
                var depth = shore - float.Hypot(x, y);
                // Two bent waves are added; where they cancel, the value nears 0 and leaves thin
                // winding lines, drawn bright below.
                var vein =
                    MathF.Abs(MathF.Sin(x / 4.4f + MathF.Sin(y / 3.7f)) + MathF.Sin(y / 3.6f + MathF.Sin(x / 4.1f + 2)))
                    / 4;
                // Stray drops lie 2 to 4.5 pixels outside the shore, only in the seven directions
                // where its first wave is near its lowest.
                if (depth < 0)
                    return depth is > -4.5f and < -2 && MathF.Sin(angle * 7 + 1) < -0.9f ? ramp[3] : '.';
                return depth < 1.3f ? ramp[0]
                    : depth < 2.9f ? ramp[3]
                    : depth > 4.5f && vein < 0.03f ? ramp[4]
                    : vein < 0.085f ? ramp[3]
                    : depth > 4.5f && vein > 0.3f ? ramp[1]
                    : ramp[2];
            }
        );

    private static IEnumerable<PixelCanvas> Loop(Func<float, PixelCanvas> atPhase) =>
        Enumerable.Range(0, LoopFrames).Select(frame => atPhase(MathF.Tau * frame / LoopFrames));
}
