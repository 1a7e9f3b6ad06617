namespace Tithe.Content;

/// <summary>The shapes that scenery casts on the ground, with their pivots at its feet. Light comes from the top left.</summary>
public static class Shadows
{
    public static PixelCanvas Blob(int width)
    {
        var blob = new PixelCanvas(width + 2, width < 30 ? 6 : 10);
        blob.Ellipse(blob.Width / 2f, blob.Height / 2f, blob.Width / 2f, blob.Height / 2f, '0');
        return blob.Centred().Moved(1, -1);
    }

    /// <summary>The long shadow of something tall.</summary>
    public static PixelCanvas Slant(int width)
    {
        const int length = 14;
        var slant = new PixelCanvas(width + length, length);
        for (var y = 0; y < length; y++)
            slant.Rect(y, y, width, 1, '0');
        return slant.WithPivot(width / 2 - 3, 3);
    }

    /// <summary>The dappled shade under a crown.</summary>
    public static PixelCanvas Canopy(int width)
    {
        var shade = new PixelCanvas(width, 22);
        shade.Ellipse(width / 2f, 11, width * 0.36f, 6, '0');
        foreach (var (x, y) in ((float, int)[])[(0.24f, 5), (0.5f, 2), (0.74f, 5), (0.4f, 9), (0.62f, 10)])
            shade.Stencil(Sprites.Canvas("tree.clump"), (int)(x * width) - 7, y, '0');
        return shade.Centred().Moved(3, 0);
    }

    /// <summary>A building's, with the pivot in the middle of its footprint.</summary>
    public static PixelCanvas Block(Vec2 size) =>
        new PixelCanvas((int)(size.X * 16) + 6, (int)(size.Y * 16), '0').Centred().Moved(6, 5);
}
