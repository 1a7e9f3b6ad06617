namespace Tithe.Platform;

/// <summary>
/// Any number of unit cells as one collider. Cell (x, y) covers x to x + 1 and y to y + 1 on the object. Bodies meet
/// only the outlines, so that nothing snags on a seam; rays, overlaps and contacts see the cells filled.
/// </summary>
public sealed class TileCollider : Collider
{
    private readonly List<RectInt> _blocks = [];
    private readonly List<Vec2[]> _outlines = [];

    public required IEnumerable<(int X, int Y)> Cells
    {
        get;
        init
        {
            var cells = value.ToHashSet();
            field = cells;
            _blocks = TileShapes.Blocks(cells);
            _outlines = TileShapes.Outlines(cells);
        }
    }

    internal override void Trace(ShapeWriter shapes)
    {
        foreach (var block in _blocks)
            shapes.Box(block);
    }

    internal override void TraceSolid(ShapeWriter shapes)
    {
        foreach (var outline in _outlines)
            shapes.Loop(outline);
    }
}
