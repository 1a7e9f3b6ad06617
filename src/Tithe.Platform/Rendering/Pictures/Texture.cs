namespace Tithe.Platform;

/// <summary>A picture in memory, which the host copies to its own renderer when it is drawn.</summary>
public class Texture
{
    public Texture(int width, int height)
        : this(width, height, new uint[width * height]) { }

    private protected Texture(int width, int height, uint[] pixels) =>
        (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }

    /// <summary>0xAARRGGBB with straight alpha, row by row from the top.</summary>
    public uint[] Pixels { get; }

    /// <summary>Rises whenever the pixels have been changed.</summary>
    public int Version { get; private set; }

    /// <summary>A promise that no pixel is see-through, which makes large pictures much cheaper to draw.</summary>
    public bool IsOpaque { get; init; }

    public RectInt Bounds => new(0, 0, Width, Height);

    public ref uint this[int x, int y] => ref Pixels[y * Width + x];

    public void MarkChanged() => Version++;
}
