/*
 * Computes a looping spiral pixel by pixel: Swirl makes a canvas per frame, and Tone picks each
 * pixel's ramp character from its distance and angle.
 */
namespace Tithe.Content;

/// <summary>Paints the turning spiral of the arenas' portals.</summary>
internal static class SwirlPainter
{
    private const int FrameCount = 8;
    private const int Arms = 3;

    public static Painting[] Paintings => [new("arena.portal", () => Swirl(19, 13, "0pmnNw"))];

    /// <param name="ramp">From the eye of the swirl to its foam.</param>
    private static IEnumerable<PixelCanvas> Swirl(int radiusX, int radiusY, string ramp) =>
        Enumerable
            .Range(0, FrameCount)
            .Select(frame =>
            {
                var canvas = PixelCanvas.Generate(
                    2 * radiusX,
                    2 * radiusY,
                    (x, y) => Tone(new((x + 0.5f) / radiusX - 1, (y + 0.5f) / radiusY - 1), frame, ramp)
                );
                canvas.Pivot = (radiusX, radiusY);
                return canvas;
            });

    private static char Tone(Vec2 point, int frame, string ramp)
    {
        var radius = point.Length;
        // Each frame shifts the phase by 1/8, so the eighth step lands back on frame 0. Arms must
        // be whole, or a seam shows where the angle wraps.
        var alongArm = Maths.Repeat(point.Angle / 360 * Arms + radius * 1.9f + (float)frame / FrameCount, 1);
        if (radius > 0.8f + 0.2f * alongArm)
            return '.';
        var height = radius * 0.55f + alongArm * alongArm * radius * 0.75f;
        // Radius 0.5 and alongArm 0.5 give height 0.369, then 1.88, so index 1; the Min caps the
        // rim.
        return ramp[Math.Min(ramp.Length - 1, (int)(height * ramp.Length * 0.85f))];
    }
}
