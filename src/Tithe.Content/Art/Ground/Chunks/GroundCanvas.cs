/*
 * Lets painters draw in world pixels by taking the chunk's corner from each coordinate before
 * handing it to the picture. The picture is the very one passed in, so whoever holds it sees the
 * strokes. ForEachPixel visits the chunk alone, while Spots also yields points around it, for
 * things that reach in from outside.
 */
namespace Tithe.Content;

/// <summary>The picture of one chunk, addressed in the world's pixels.</summary>
internal sealed class GroundCanvas(RectInt pixels, PixelCanvas picture)
{
    public GroundCanvas(RectInt pixels)
        : this(pixels, new PixelCanvas(pixels.Width, pixels.Height)) { }

    public RectInt Pixels { get; } = pixels;
    public PixelCanvas Picture { get; } = picture;

    public char this[int x, int y] => Picture.Get(x - Pixels.X, y - Pixels.Y);

    public void Set(int x, int y, Brush brush) => Picture.Set(x - Pixels.X, y - Pixels.Y, brush);

    public void Rect(int x, int y, int width, int height, Brush brush) =>
        Picture.Rect(x - Pixels.X, y - Pixels.Y, width, height, brush);

    public void Ellipse(int x, int y, float radiusX, float radiusY, Brush brush) =>
        Picture.Ellipse(x - Pixels.X, y - Pixels.Y, radiusX, radiusY, brush);

    public void Put(PixelCanvas picture, int x, int y) => Picture.Put(picture, x - Pixels.X, y - Pixels.Y);

    public void ForEachPixel(Action<int, int> paint)
    {
        for (var y = Pixels.Y; y < Pixels.Y + Pixels.Height; y++)
        for (var x = Pixels.X; x < Pixels.X + Pixels.Width; x++)
            paint(x, y);
    }

    /// <summary>One point in each box of a grid over the world, from north to south, to some way beyond the chunk.</summary>
    public IEnumerable<(int X, int Y)> Spots(int width, int height, (int Side, int Top, int Bottom) reach, float jitter)
    {
        // As an iterator it does nothing until it is gone through; then all points are gathered
        // and sorted before the first is yielded.
        var (top, bottom) = (Pixels.Y - reach.Top, Pixels.Y + Pixels.Height + reach.Bottom);
        var (left, right) = (Pixels.X - reach.Side, Pixels.X + Pixels.Width + reach.Side);
        var (rows, columns) = ((bottom - top) / height + 4, (right - left) / width + 5);
        var spots = new List<(int X, int Y, int Order)>(rows * columns);
        // Starting early makes up for division that rounds towards zero, and for points shifted
        // right or down out of their box. With a top of -20 and a height of 9, the quotient -2
        // would begin at -18 and miss two rows of pixels; two less begins at -36.
        for (var row = top / height - 2; row * height < bottom; row++)
        for (var column = left / width - 3; column * width < right; column++)
        {
            // Odd rows move half a box sideways to break up the grid. The hashes take the box's
            // place in the world, so every chunk finds the same point in it.
            var x = column * width + (row & 1) * width / 2 + (int)(PixelNoise.Hash(column, row, 34) * width * jitter);
            var y = row * height + (int)(PixelNoise.Hash(column, row, 35) * height * jitter);
            // The count serves as a tie-break, since List.Sort may otherwise swap points with
            // equal y.
            if (x >= left && x < right && y >= top && y < bottom)
                spots.Add((x, y, spots.Count));
        }
        // Those on one row keep the order in which they were found.
        spots.Sort(
            static (one, other) => one.Y != other.Y ? one.Y.CompareTo(other.Y) : one.Order.CompareTo(other.Order)
        );
        // Northern points come first, so what a caller draws further south covers what lies behind
        // it.
        foreach (var (x, y, _) in spots)
            yield return (x, y);
    }
}
