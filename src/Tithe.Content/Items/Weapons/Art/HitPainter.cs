using static Tithe.Content.ArcPainter;

namespace Tithe.Content;

/// <summary>Paints the three frames of the flash on a struck enemy.</summary>
internal static class HitPainter
{
    /// <summary>The pixels by which a hit is drawn above an enemy's middle, to land on its chest.</summary>
    private const int Raised = 3;

    /// <summary>A slanting gash, or two that cross, which opens, thins and breaks in the middle.</summary>
    public static IEnumerable<PixelCanvas> Cut(int radius, string ramp, bool crossed) =>
        Rays(radius, ramp, crossed ? [(40, 1), (220, 1), (140, 0.75f), (320, 0.75f)] : [(35, 1), (215, 1)], 2.6f);

    /// <summary>A four-pointed glint with a short one between each two.</summary>
    public static IEnumerable<PixelCanvas> Prick(int radius, string ramp) =>
        Rays(radius, ramp, [.. Enumerable.Range(0, 8).Select(ray => (ray * 45f, ray % 2 == 0 ? 1 : 0.55f))], 1.8f);

    /// <summary>A fat, uneven star.</summary>
    public static IEnumerable<PixelCanvas> Smash(int radius, string ramp) =>
        Rays(radius, ramp, [.. Enumerable.Range(0, 7).Select(ray => (ray * 51f + 15, ray % 2 * -0.3f + 1))], 3.4f);

    private static IEnumerable<PixelCanvas> Rays(
        int radius,
        string ramp,
        (float Angle, float Length)[] rays,
        float width
    )
    {
        (float From, float To, float Width, float Heat)[] phases =
        [
            (0, 0.85f, 1, 1.35f),
            (0.3f, 1, 0.6f, 0.95f),
            (0.72f, 1.05f, 0.3f, 0.55f),
        ];
        return phases.Select(phase =>
            Around(
                    radius + 2,
                    (x, y) =>
                    {
                        foreach (var (angle, length) in rays)
                        {
                            var point = new Vec2(x - 0.5f, y - 0.5f).Rotated(-angle);
                            var along = point.X / (radius * length);
                            var half = width * phase.Width * (1 - along / phase.To) + 0.45f;
                            if (along >= phase.From && along <= phase.To && MathF.Abs(point.Y) <= half)
                                return Tone(ramp, phase.Heat - MathF.Abs(point.Y) / half * 0.6f - along * 0.25f);
                        }

                        return '.';
                    }
                )
                .Moved(0, -Raised)
        );
    }
}
