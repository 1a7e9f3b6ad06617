namespace Tithe.Content;

/// <summary>A named part of an area, and the cells that its map covers.</summary>
public sealed record Room(string Name, RectInt Cells, LayoutSource Source)
{
    public Vec2 Centre => ((Rect)Cells).Centre;
}
