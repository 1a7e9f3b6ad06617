using Cell = (int X, int Y);

namespace Tithe.Platform;

/// <summary>Turns a set of cells into few shapes.</summary>
internal static class TileShapes
{
    private static readonly Cell[] Headings = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>The corner at which the side with each heading begins, walking round a cell anticlockwise.</summary>
    private static readonly Vec2[] Corners = [(0, 0), (1, 0), (1, 1), (0, 1)];

    /// <summary>Rectangles that cover the cells exactly.</summary>
    public static List<RectInt> Blocks(HashSet<Cell> cells)
    {
        List<RectInt> blocks = [];
        var left = new HashSet<Cell>(cells);
        foreach (var (x, y) in InRows(cells))
        {
            var (width, height) = (0, 1);
            while (left.Remove((x + width, y)))
                width++;
            if (width == 0)
                continue;
            for (; Row(x, y + height, width).All(left.Contains); height++)
                left.ExceptWith(Row(x, y + height, width));
            blocks.Add(new RectInt(x, y, width, height));
        }
        return blocks;
    }

    /// <summary>The corners of every border between the cells and the open, with the cells on the left hand.</summary>
    public static List<Vec2[]> Outlines(HashSet<Cell> cells)
    {
        List<Vec2[]> outlines = [];
        HashSet<Cell> walked = [];
        foreach (var cell in InRows(cells))
            if (!cells.Contains((cell.X, cell.Y - 1)) && !walked.Contains(cell))
                outlines.Add(WalkRound(cells, cell, walked));
        return outlines;
    }

    /// <summary>Follows a border from the underside of a cell, noting every underside it passes.</summary>
    private static Vec2[] WalkRound(HashSet<Cell> cells, Cell start, HashSet<Cell> walked)
    {
        List<Vec2> corners = [];
        var (cell, heading) = (start, 0);
        do
        {
            if (heading == 0)
                walked.Add(cell);
            var (before, right) = (heading, (heading + 3) % 4);
            var ahead = Next(cell, heading);
            if (!cells.Contains(ahead))
                heading = (heading + 1) % 4;
            else if (cells.Contains(Next(ahead, right)))
                (cell, heading) = (Next(ahead, right), right);
            else
                cell = ahead;
            if (heading != before)
                corners.Add(new Vec2(cell.X, cell.Y) + Corners[heading]);
        } while (cell != start || heading != 0);
        return [.. corners];
    }

    private static Cell Next(Cell cell, int heading) => (cell.X + Headings[heading].X, cell.Y + Headings[heading].Y);

    private static IEnumerable<Cell> Row(int from, int y, int width) =>
        Enumerable.Range(from, width).Select(x => (x, y));

    private static IEnumerable<Cell> InRows(HashSet<Cell> cells) => cells.OrderBy(cell => (cell.Y, cell.X));
}
