namespace Tithe.Platform;

/// <summary>A named piece of a texture. Its pivot is in pixels from the top left corner of the piece.</summary>
public sealed class Sprite(string name, Texture texture, RectInt region, Vec2 pivot)
{
    public const int PixelsPerUnit = 16;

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

    public override string ToString() => Name;
}
