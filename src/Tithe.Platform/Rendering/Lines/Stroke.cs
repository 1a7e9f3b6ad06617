/*
 * Turns points into pixel-aligned fills for a line whose width and colour change along it. Paint
 * measures the whole path in art pixels, then walks it again and tells PaintPiece at which share
 * of the path each piece starts and ends. Bounds uses the same points and matrix; the widths are
 * in world units, which the matrix does not scale.
 */
using System.Numerics;

namespace Tithe.Platform;

/// <summary>A line through points, painted on the pixel grid of the art, whose width and colour change along it.</summary>
internal readonly ref struct Stroke(ReadOnlySpan<Vec2> points, Matrix3x2 toWorld, float startWidth, float endWidth)
{
    private const int Grid = Sprite.PixelsPerUnit;

    private readonly ReadOnlySpan<Vec2> _points = points;

    public Rect Bounds
    {
        get
        {
            if (_points.IsEmpty)
                return default;
            var bounds = Rect.Around(_points[0], Vec2.Zero);
            foreach (var point in _points)
                bounds = bounds.Union(Rect.Around(point, Vec2.Zero));
            // The full width, not half, leaves room for runs lengthened by up to 1.41 on a slant;
            // the extra pixel covers rounding.
            return bounds.Transformed(toWorld).Grown(MathF.Max(startWidth, endWidth) + 1f / Grid);
        }
    }

    public void Paint(WorldPainter painter, Gradient colors)
    {
        var length = 0f;
        for (var i = 1; i < _points.Length; i++)
            length += Vec2.Distance(PixelOf(i - 1), PixelOf(i));

        var done = 0f;
        for (var i = 1; i < _points.Length; i++)
        {
            var (from, to) = (PixelOf(i - 1), PixelOf(i));
            var piece = Vec2.Distance(from, to);
            // Skipping empty pieces keeps repeated points from dividing by a zero length.
            if (piece > 0)
                PaintPiece(painter, colors, from, to, done / length, (done + piece) / length);
            done += piece;
        }
    }

    private Vec2 PixelOf(int point) => _points[point].Transformed(toWorld) * Grid;

    /// <summary>Walks the longer axis and lays one run across it for each pixel, so no pixel is blended twice.</summary>
    private void PaintPiece(WorldPainter painter, Gradient colors, Vec2 from, Vec2 to, float start, float end)
    {
        var steep = MathF.Abs(to.Y - from.Y) > MathF.Abs(to.X - from.X);
        if (steep)
            (from, to) = (new Vec2(from.Y, from.X), new Vec2(to.Y, to.X));
        // A run lies along an axis, not square to the line, so a slant needs a longer one: from
        // (0, 0) to (4, 4) the factor is 5.66 / 4, about 1.41.
        var slant = Vec2.Distance(from, to) / MathF.Abs(to.X - from.X);

        // The end is left out: going from 2 to 5 fills 2, 3 and 4, and a next piece going the same
        // way starts at 5.
        for (var along = Maths.Round(MathF.Min(from.X, to.X)); along < Maths.Round(MathF.Max(from.X, to.X)); along++)
        {
            var share = Maths.InverseLerp(from.X, to.X, along + 0.5f);
            var time = Maths.Lerp(start, end, share);
            var run = MathF.Max(1, MathF.Round(Maths.Lerp(startWidth, endWidth, time) * Grid * slant));
            var across = MathF.Floor(Maths.Lerp(from.Y, to.Y, share) - run / 2 + 0.5f);
            var (corner, size) = steep
                ? (new Vec2(across, along), new Vec2(run, 1))
                : (new Vec2(along, across), new Vec2(1, run));
            painter.Fill(Rect.Between(corner / Grid, (corner + size) / Grid), colors.Evaluate(time));
        }
    }
}
