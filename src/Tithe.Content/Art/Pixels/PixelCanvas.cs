namespace Tithe.Content;

/// <summary>
/// A picture in palette letters, y down. Painting outside it does nothing and reading there gives the clear pixel.
/// It needs no engine, so any thread may paint on a canvas of its own.
/// </summary>
public sealed partial class PixelCanvas
{
    public PixelCanvas(int width, int height, char fill = '.')
    {
        (Width, Height) = (width, height);
        Pixels = new byte[width * height];
        Array.Fill(Pixels, (byte)fill);
        Pivot = (width / 2, height);
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>The pixel corner that the picture stands on; at first the middle of its bottom edge.</summary>
    public (int X, int Y) Pivot { get; set; }

    public byte this[int x, int y]
    {
        get => Contains(x, y) ? Pixels[y * Width + x] : Palette.Clear;
        set => Set(x, y, value);
    }

    /// <summary>Short rows are padded on the right.</summary>
    public static PixelCanvas FromRows(params string[] rows) =>
        Generate(rows.Max(row => row.Length), rows.Length, (x, y) => x < rows[y].Length ? rows[y][x] : '.');

    public static PixelCanvas Generate(int width, int height, Func<int, int, char> colorAt)
    {
        var canvas = new PixelCanvas(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            canvas.Pixels[y * width + x] = (byte)colorAt(x, y);
        return canvas;
    }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public char Get(int x, int y) => (char)this[x, y];

    public bool IsPainted(int x, int y) => this[x, y] != Palette.Clear;

    /// <summary>Paints, shades or (with '.') erases one pixel.</summary>
    public void Set(int x, int y, Brush brush)
    {
        if (Contains(x, y))
            Pixels[y * Width + x] = brush.Over(Pixels[y * Width + x]);
    }

    public void Rect(int x, int y, int width, int height, Brush brush)
    {
        for (var row = Math.Max(y, 0); row < Math.Min(y + height, Height); row++)
        for (var column = Math.Max(x, 0); column < Math.Min(x + width, Width); column++)
            Set(column, row, brush);
    }

    /// <summary>Fills an ellipse; whole coordinates are the corners of pixels.</summary>
    public void Ellipse(float centreX, float centreY, float radiusX, float radiusY, Brush brush)
    {
        for (var y = Math.Max(0, (int)(centreY - radiusY)); y < Math.Min(centreY + radiusY, Height); y++)
        for (var x = Math.Max(0, (int)(centreX - radiusX)); x < Math.Min(centreX + radiusX, Width); x++)
        {
            var (across, down) = ((x + 0.5f - centreX) / radiusX, (y + 0.5f - centreY) / radiusY);
            if (across * across + down * down <= 1)
                Set(x, y, brush);
        }
    }

    public void Line(int fromX, int fromY, int toX, int toY, Brush brush)
    {
        var steps = Math.Max(Math.Abs(toX - fromX), Math.Abs(toY - fromY));
        for (var step = 0; step <= steps; step++)
        {
            var t = steps == 0 ? 0 : (float)step / steps;
            Set(
                (int)MathF.Floor(float.Lerp(fromX, toX, t) + 0.5f),
                (int)MathF.Floor(float.Lerp(fromY, toY, t) + 0.5f),
                brush
            );
        }
    }

    /// <summary>Lays a picture's painted pixels on with its top left corner at a point.</summary>
    public void Blit(PixelCanvas picture, int x, int y)
    {
        for (var row = Math.Max(0, -y); row < Math.Min(picture.Height, Height - y); row++)
        for (var column = Math.Max(0, -x); column < Math.Min(picture.Width, Width - x); column++)
            if (picture.Pixels[row * picture.Width + column] is var pixel and not Palette.Clear)
                Pixels[(y + row) * Width + x + column] = pixel;
    }

    /// <summary>Lays a picture on with its pivot at a point.</summary>
    public void Put(PixelCanvas picture, int x, int y) => Blit(picture, x - picture.Pivot.X, y - picture.Pivot.Y);

    /// <summary>Paints or shades in the shape of a picture whose top left corner is at a point.</summary>
    public void Stencil(PixelCanvas shape, int x, int y, Brush brush)
    {
        for (var row = 0; row < shape.Height; row++)
        for (var column = 0; column < shape.Width; column++)
            if (shape.IsPainted(column, row))
                Set(x + column, y + row, brush);
    }

    /// <summary>Repeats a picture over a rectangle from its top left corner.</summary>
    public void Tile(PixelCanvas picture, int x, int y, int width, int height)
    {
        for (var row = 0; row < height; row++)
        for (var column = 0; column < width; column++)
            if (picture[column % picture.Width, row % picture.Height] is var pixel and not Palette.Clear)
                Set(x + column, y + row, pixel);
    }

    public Texture ToTexture()
    {
        var texture = new Texture(Width, Height) { IsOpaque = !Pixels.Contains(Palette.Clear) };
        CopyTo(texture, 0, 0);
        return texture;
    }

    /// <summary>A sprite with a texture of its own, for pictures too large or short-lived for the atlas.</summary>
    public Sprite ToSprite(string name) => new(name, ToTexture(), new(0, 0, Width, Height), new(Pivot.X, Pivot.Y));

    public void CopyTo(Texture texture, int x, int y)
    {
        for (var row = 0; row < Height; row++)
        for (var column = 0; column < Width; column++)
            texture[x + column, y + row] = Palette.Argb(Pixels[row * Width + column]);
        texture.MarkChanged();
    }

    /// <summary>The rows, parted by spaces.</summary>
    public override string ToString() =>
        string.Join(' ', Pixels.Chunk(Math.Max(1, Width)).Select(System.Text.Encoding.ASCII.GetString));
}
