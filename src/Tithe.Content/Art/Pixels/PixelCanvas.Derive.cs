namespace Tithe.Content;

// Each of these gives a new canvas whose pivot has followed the picture.
public sealed partial class PixelCanvas
{
    public PixelCanvas Copy() => Cropped(0, 0, Width, Height);

    /// <summary>The rectangle may reach outside, which adds clear pixels.</summary>
    public PixelCanvas Cropped(int x, int y, int width, int height)
    {
        var result = new PixelCanvas(width, height) { Pivot = (Pivot.X - x, Pivot.Y - y) };
        result.Blit(this, -x, -y);
        return result;
    }

    public PixelCanvas Padded(int margin) => Cropped(-margin, -margin, Width + 2 * margin, Height + 2 * margin);

    public PixelCanvas Trimmed()
    {
        var (left, top, right, bottom) = (Width, Height, -1, -1);
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
            if (IsPainted(x, y))
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), y);
        return right < 0 ? Cropped(0, 0, 1, 1) : Cropped(left, top, right - left + 1, bottom - top + 1);
    }

    public PixelCanvas WithPivot(int x, int y)
    {
        var result = Copy();
        result.Pivot = (x, y);
        return result;
    }

    public PixelCanvas Centred() => WithPivot(Width / 2, Height / 2);

    public PixelCanvas Mapped(ColorTable table) => Derive(Width, Height, Pivot, (x, y) => (char)table[this[x, y]]);

    /// <summary>One pixel larger on every side, with a rim that leaves the diagonals open.</summary>
    public PixelCanvas Outlined(char color = '0')
    {
        var result = Padded(1);
        for (var y = -1; y <= Height; y++)
        for (var x = -1; x <= Width; x++)
            if (
                !IsPainted(x, y)
                && (IsPainted(x - 1, y) || IsPainted(x + 1, y) || IsPainted(x, y - 1) || IsPainted(x, y + 1))
            )
                result.Set(x + 1, y + 1, color);
        return result;
    }

    public PixelCanvas FlippedX() => Derive(Width, Height, (Width - Pivot.X, Pivot.Y), (x, y) => Get(Width - 1 - x, y));

    public PixelCanvas FlippedY() =>
        Derive(Width, Height, (Pivot.X, Height - Pivot.Y), (x, y) => Get(x, Height - 1 - y));

    /// <summary>The whole figure of which this is the left half; an odd figure has the last column only once.</summary>
    public PixelCanvas Mirrored(ColorTable? rightSide = null, bool odd = false)
    {
        var width = 2 * Width - (odd ? 1 : 0);
        var result = Derive(width, Height, (width / 2, Pivot.Y), (x, y) => Get(Math.Min(x, width - 1 - x), y));
        if (rightSide is not null)
            result.Rect(odd ? Width : Width + 1, 0, Width, Height, rightSide);
        return result;
    }

    /// <summary>Turned clockwise about the pivot. Quarter turns are exact; other angles are smoothed.</summary>
    public PixelCanvas Rotated(int degrees) =>
        (degrees % 360 + 360) % 360 is var angle && angle == 0 ? Copy()
        : angle % 90 == 0
            ? Derive(Height, Width, (Height - Pivot.Y, Pivot.X), (x, y) => Get(y, Height - 1 - x)).Rotated(angle - 90)
        : Tilted(angle);

    /// <summary>Squashed or stretched by dropping or repeating rows and columns.</summary>
    public PixelCanvas Resized(int width, int height) =>
        Derive(
            width,
            height,
            (Maths.Round((float)Pivot.X * width / Width), Maths.Round((float)Pivot.Y * height / Height)),
            (x, y) => Get((2 * x + 1) * Width / (2 * width), (2 * y + 1) * Height / (2 * height))
        );

    /// <summary>Twice the size, with steps rounded into diagonals and no new colours.</summary>
    public PixelCanvas Doubled() =>
        Derive(
            2 * Width,
            2 * Height,
            (2 * Pivot.X, 2 * Pivot.Y),
            (bigX, bigY) =>
            {
                var (x, y, dx, dy) = (bigX / 2, bigY / 2, bigX % 2 * 2 - 1, bigY % 2 * 2 - 1);
                var beside = Get(x + dx, y);
                var isCorner = beside == Get(x, y + dy) && beside != Get(x - dx, y) && beside != Get(x, y - dy);
                return isCorner ? beside : Get(x, y);
            }
        );

    /// <summary>This picture with another laid over it, pivot on pivot, grown to hold both.</summary>
    public PixelCanvas With(PixelCanvas over)
    {
        var (x, y) = (Pivot.X - over.Pivot.X, Pivot.Y - over.Pivot.Y);
        var (left, top) = (Math.Min(0, x), Math.Min(0, y));
        var result = Cropped(
            left,
            top,
            Math.Max(Width, x + over.Width) - left,
            Math.Max(Height, y + over.Height) - top
        );
        result.Blit(over, x - left, y - top);
        return result;
    }

    /// <summary>The picture moved away from its pivot.</summary>
    public PixelCanvas Moved(int x, int y) => WithPivot(Pivot.X - x, Pivot.Y - y);

    private PixelCanvas Tilted(int degrees)
    {
        // Sampling a fourfold enlargement keeps thin lines whole.
        var large = Doubled().Doubled();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var reach = 1 + (int)float.Hypot(Math.Max(Pivot.X, Width - Pivot.X), Math.Max(Pivot.Y, Height - Pivot.Y));
        return Derive(2 * reach, 2 * reach, (reach, reach), Sample).Trimmed();

        char Sample(int x, int y)
        {
            var (across, down) = (4 * (x + 0.5f - reach), 4 * (y + 0.5f - reach));
            return large.Get(
                large.Pivot.X + (int)MathF.Floor(across * cos + down * sin),
                large.Pivot.Y + (int)MathF.Floor(down * cos - across * sin)
            );
        }
    }

    private static PixelCanvas Derive(int width, int height, (int, int) pivot, Func<int, int, char> colorAt)
    {
        var result = Generate(width, height, colorAt);
        result.Pivot = pivot;
        return result;
    }
}
