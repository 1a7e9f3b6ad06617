namespace Tithe.Content;

/// <summary>Paints one square of the world's ground. It only reads what it is given, so any thread may run it.</summary>
internal sealed class ChunkPainter
{
    /// <summary>How far, in units, a decal, shadow or light may reach from what casts it.</summary>
    private const int MarkReach = 10;

    private const int WallShadow = 6;

    private readonly Landscape _land;
    private readonly GroundShape _shape;
    private readonly RectInt _pixels;
    private readonly List<Placement> _placed;

    private ChunkPainter(Landscape land, RectInt cells, GroundShape shape, RectInt pixels)
    {
        (_land, _shape, _pixels) = (land, shape, pixels);
        _placed = [.. land.PlacementsIn(((Rect)cells).Grown(MarkReach))];
    }

    // What a painter's thread paints on, kept from one chunk to the next.
    [ThreadStatic]
    private static PixelCanvas? t_frame;

    [ThreadStatic]
    private static PixelCanvas? t_shadows;

    /// <summary>One picture of some cells, or one for each frame where something flows.</summary>
    public static PixelCanvas[] Paint(Landscape land, RectInt cells) =>
        Paint(land, cells, canvas => canvas, kept: false);

    /// <summary>The same as textures, each painted on a canvas that the thread keeps for the next.</summary>
    public static Texture[] PaintTextures(Landscape land, RectInt cells) =>
        Paint(land, cells, canvas => canvas.ToTexture(), kept: true);

    private static T[] Paint<T>(Landscape land, RectInt cells, Func<PixelCanvas, T> finish, bool kept)
    {
        var (left, top) = GroundShape.PixelOf((cells.X, cells.Y + cells.Height));
        var pixels = new RectInt(left, top, cells.Width * Sprite.PixelsPerUnit, cells.Height * Sprite.PixelsPerUnit);
        using var shape = new GroundShape(land, pixels);
        var painter = new ChunkPainter(land, cells, shape, pixels);
        var frames = new T[painter.Flows() ? Liquid.Frames : 1];
        for (var frame = 0; frame < frames.Length; frame++)
            frames[frame] = finish(painter.PaintFrame(frame, kept ? Blank(ref t_frame, pixels) : new(pixels)));
        return frames;
    }

    /// <summary>The canvas kept in a field, wiped, or a new one if it is not of the size.</summary>
    private static GroundCanvas Blank(ref PixelCanvas? kept, RectInt pixels)
    {
        if (kept is { } canvas && canvas.Width == pixels.Width && canvas.Height == pixels.Height)
            canvas.Pixels.AsSpan().Fill((byte)'.');
        else
            kept = new PixelCanvas(pixels.Width, pixels.Height);
        return new GroundCanvas(pixels, kept);
    }

    private bool Flows()
    {
        for (var y = _pixels.Y - 16; y < _pixels.Y + _pixels.Height + 16; y++)
        for (var x = _pixels.X - 16; x < _pixels.X + _pixels.Width + 16; x++)
            if (_shape[x, y] is Liquid or Waterfall)
                return true;
        return false;
    }

    private PixelCanvas PaintFrame(int frame, GroundCanvas canvas)
    {
        canvas.ForEachPixel((x, y) => canvas.Set(x, y, _shape[x, y].ColorAt(_shape, x, y, frame)));
        DetailPainter.Paint(canvas, _shape);
        StructurePainter.Paint(canvas, _land, frame);
        PutAll(canvas, what => what.Decal);

        var growth = Growth(canvas);
        PaintShadows(canvas, growth);
        LightPainter.Paint(canvas, _shape, _placed);
        foreach (var (picture, x, y) in growth)
            canvas.Put(picture, x, y);
        return canvas.Picture;
    }

    private List<(PixelCanvas Picture, int X, int Y)> Growth(GroundCanvas canvas)
    {
        var growth = new List<(PixelCanvas, int, int)>();
        foreach (var (x, y) in canvas.Spots(28, 19, reach: (32, 12, 64), jitter: 0.55f))
            if ((_shape[x, y] as Forest)?.GrowthAt(_shape, x, y) is { } picture)
                growth.Add((picture, x, y));
        return growth;
    }

    /// <summary>Shadows that overlap are gathered first, so that they darken the ground only once.</summary>
    private void PaintShadows(GroundCanvas canvas, List<(PixelCanvas Picture, int X, int Y)> growth)
    {
        var shadows = Blank(ref t_shadows, _pixels);
        PutAll(shadows, what => what.Shadow);
        foreach (var (picture, x, y) in growth)
            shadows.Ellipse(x + 2, y - 1, picture.Width * 0.42f, picture.Width * 0.15f, '0');

        canvas.ForEachPixel(
            (x, y) =>
            {
                var isLow = _shape.StratumAt(x, y) is Stratum.Floor or Stratum.Liquid;
                var under = isLow ? _shape.Above(x, y) : int.MaxValue;
                var isUnderWall = under <= WallShadow && _shape[x, y - under] is Wall;
                if (isUnderWall && under <= 2)
                    canvas.Set(x, y, ColorTable.Darker);
                if (isUnderWall || shadows[x, y] != '.' || (isLow && _shape[x - 4, y] is Wall))
                    canvas.Set(x, y, ColorTable.Darker);
            }
        );
    }

    private void PutAll(GroundCanvas canvas, Func<Placeable, Func<Placement, PixelCanvas>?> mark)
    {
        foreach (var placed in _placed)
            if (mark(placed.What)?.Invoke(placed) is { } picture && GroundShape.PixelOf(placed.Position) is var (x, y))
                canvas.Put(picture, x, y);
    }
}
