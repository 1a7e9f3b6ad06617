namespace Tithe.Content;

/// <summary>What a shape does to its pixels. Give a palette letter to paint them, or a table to shade them.</summary>
public readonly struct Brush
{
    private readonly byte _color;
    private readonly ColorTable? _table;

    private Brush(byte color, ColorTable? table) => (_color, _table) = (color, table);

    public static implicit operator Brush(char color) => new((byte)color, null);

    public static implicit operator Brush(byte color) => new(color, null);

    public static implicit operator Brush(ColorTable table) => new(0, table);

    public byte Over(byte pixel) => _table?[pixel] ?? _color;
}
