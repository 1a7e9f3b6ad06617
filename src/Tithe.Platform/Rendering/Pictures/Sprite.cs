namespace Tithe.Platform;

/// <summary>A named piece of a texture. Its pivot is in pixels from the top left corner of the piece.</summary>
public sealed class Sprite(string name, Texture texture, RectInt region, Vec2 pivot)
{
    public const int PixelsPerUnit = 16;

    private Dictionary<int, Sprite>? _stencils;

    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    public RectInt Region { get; } = region;
    public Vec2 Pivot { get; } = pivot;

    /// <summary>The width of the rim that keeps its size when the sprite is stretched as a frame.</summary>
    public int Border { get; init; }

    public int Width => Region.Width;
    public int Height => Region.Height;

    /// <summary>What the sprite covers round its pivot, in units, y up.</summary>
    public Rect Bounds =>
        Rect.Between(
            new Vec2(-Pivot.X, Pivot.Y - Height) / PixelsPerUnit,
            new Vec2(Width - Pivot.X, Pivot.Y) / PixelsPerUnit
        );

    /// <summary>The same shape in pure white, for flashes and flat colours.</summary>
    public Sprite Silhouette => field ??= Whitened(static alpha => alpha);

    /// <summary>Solid white wherever the alpha reaches the cut-off, and clear elsewhere.</summary>
    public Sprite Stencil(float cutOff)
    {
        var least = Math.Clamp(Maths.Ceiling(cutOff * 255), 1, 256);
        _stencils ??= [];
        return _stencils.TryGetValue(least, out var stencil) ? stencil : _stencils[least] = CutAt(least);
    }

    public override string ToString() => Name;

    private Sprite CutAt(int leastAlpha) => Whitened(alpha => alpha >= leastAlpha ? 255u : 0);

    private Sprite Whitened(Func<uint, uint> alphaOf)
    {
        var white = new Texture(Width, Height);
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
            white[x, y] = alphaOf(Texture[Region.X + x, Region.Y + y] >> 24) << 24 | 0xFFFFFF;
        return new Sprite(Name, white, white.Bounds, Pivot);
    }
}
