namespace Tithe.Content;

/// <summary>One tile of the world: it reaches from its coordinates one unit right and one unit up.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static readonly Cell[] Sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    public Vec2 Centre => new(X + 0.5f, Y + 0.5f);

    public static Cell At(Vec2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    /// <summary>The cells of a rectangle in reading order: from the top left.</summary>
    public static IEnumerable<Cell> Within(RectInt cells)
    {
        for (var y = cells.Y + cells.Height - 1; y >= cells.Y; y--)
        for (var x = cells.X; x < cells.X + cells.Width; x++)
            yield return new Cell(x, y);
    }

    /// <summary>The smallest rectangle that holds some cells.</summary>
    public static RectInt BoundsOf(IReadOnlyCollection<Cell> cells)
    {
        var (left, bottom) = (cells.Min(cell => cell.X), cells.Min(cell => cell.Y));
        return new(left, bottom, cells.Max(cell => cell.X) - left + 1, cells.Max(cell => cell.Y) - bottom + 1);
    }

    /// <summary>This cell and every cell joined to it, side by side, through cells that pass a test.</summary>
    public HashSet<Cell> Flood(Func<Cell, bool> passes)
    {
        HashSet<Cell> found = [this];
        var frontier = new Queue<Cell>(found);
        while (frontier.TryDequeue(out var cell))
            foreach (var side in Sides)
                if (passes(cell + side) && found.Add(cell + side))
                    frontier.Enqueue(cell + side);
        return found;
    }

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");

    public static implicit operator Cell((int X, int Y) pair) => new(pair.X, pair.Y);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);
}
