namespace Tithe.Content;

/// <summary>Builds a large figure out of rounded, outlined pieces, from back to front. Pixels count from its pivot, y up.</summary>
internal sealed class Sculpture(int halfWidth, int above, int below)
{
    private static readonly Vec2 Light = new Vec2(-0.6f, 0.8f);

    public PixelCanvas Canvas { get; } = new(2 * halfWidth, above + below) { Pivot = (halfWidth, above) };

    /// <summary>The point so far along the curve that some points pull between the first and the last of them.</summary>
    public static Vec2 Along(Vec2[] curve, float t) =>
        curve.Length == 1 ? curve[0] : Along([.. curve.Zip(curve[1..], (a, b) => Vec2.Lerp(a, b, t))], t);

    public static IEnumerable<Vec2> Arc(params Vec2[] curve) =>
        Enumerable.Range(0, 11).Select(step => Along(curve, step / 10f));

    public void Put(PixelCanvas picture, Vec2 at) =>
        Canvas.Put(picture, halfWidth + Maths.Round(at.X), above - Maths.Round(at.Y));

    public void Dot(Vec2 at, Brush brush) =>
        Canvas.Set(halfWidth + Maths.Floor(at.X), above - 1 - Maths.Floor(at.Y), brush);

    /// <summary>A horn, a bone or a finger, lit from the top left. It may be ringed every so many pixels.</summary>
    public void Limb(string ramp, (float From, float To) radius, Vec2[] curve, float rings = 0, char rim = '0')
    {
        const int steps = 48;
        var spine = Enumerable.Range(0, steps + 1).Select(step => Along(curve, (float)step / steps)).ToArray();
        var length = spine.Zip(spine[1..], Vec2.Distance).Sum();
        Piece(
            BoundsOf(spine).Grown(MathF.Max(radius.From, radius.To)),
            rim,
            pixel =>
            {
                var (away, at) = (Vec2.One, 0f);
                for (var step = 0; step <= steps; step++)
                {
                    var offset = (pixel - spine[step]) / Maths.Lerp(radius.From, radius.To, (float)step / steps);
                    if (offset.LengthSquared < away.LengthSquared)
                        (away, at) = (offset, length * step / steps);
                }
                var level = (0.58f + 0.52f * Vec2.Dot(away, Light)) * ramp.Length;
                var groove = rings > 0 && at % rings < 1.1f ? 1.2f : 0;
                return away.LengthSquared > 1 ? '.' : ramp[Math.Clamp((int)(level - groove), 0, ramp.Length - 1)];
            }
        );
    }

    public void Knob(string ramp, float radius, Vec2 at) => Limb(ramp, (radius, radius), [at]);

    /// <summary>A flat piece within an outline: cloth, a wing or a blade.</summary>
    public void Sheet(Vec2[] outline, Func<Vec2, char> colorAt, char rim = '0') =>
        Piece(BoundsOf(outline), rim, pixel => Encloses(outline, pixel) ? colorAt(pixel) : '.');

    private static Rect BoundsOf(Vec2[] points) =>
        points.Aggregate(Rect.Between(points[0], points[0]), (all, point) => all.Union(Rect.Between(point, point)));

    private static bool Encloses(Vec2[] outline, Vec2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    private void Piece(Rect bounds, char rim, Func<Vec2, char> colorAt)
    {
        var (left, top) = (Maths.Floor(bounds.Min.X), Maths.Ceiling(bounds.Max.Y));
        var piece = PixelCanvas.Generate(
            Maths.Ceiling(bounds.Max.X) - left,
            top - Maths.Floor(bounds.Min.Y),
            (x, y) => colorAt((left + x + 0.5, top - y - 0.5))
        );
        Canvas.Blit(piece.Outlined(rim), halfWidth + left - 1, above - top - 1);
    }
}
