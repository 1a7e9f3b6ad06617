/*
 * Reads a text map into a dictionary from world cell to character and line, and from that answers
 * which terrain lies at a cell and which things stand there. A character's meaning is looked up in
 * the legend first and among the terrain characters second. Faulty characters go to Mistakes and
 * are left out, while a map with nothing in it throws. Placements adds to Mistakes as it is
 * enumerated, so the list is complete only after that.
 */
namespace Tithe.Content;

/// <summary>The characters of a text map, each at its cell of the world. Spaces draw nothing.</summary>
internal sealed class RoomMap
{
    /// <summary>Marks the cell that a room is pinned by; without one, that is the first character of the first row.</summary>
    public const char Anchor = '@';

    private const string Comment = "//";

    private readonly Dictionary<Cell, (char Character, int Line)> _cells = [];
    private readonly DataFile _file;
    private readonly Legend _legend;

    /// <summary>What is wrong in the map; each costs only its character, or its block.</summary>
    public List<ContentException> Mistakes { get; } = [];

    public RoomMap(DataFile file, Cell at, Legend legend)
    {
        (_file, _legend) = (file, legend);
        // Numbering comes before the filter, so a mistake still names the true line although
        // comment lines take up no row of the world.
        var rows = file.Lines.Index().Where(row => !row.Item.StartsWith(Comment, StringComparison.Ordinal)).ToList();
        var anchorRow = rows.FindIndex(row => row.Item.Contains(Anchor));
        // With at = (10, 20) and the anchor in column 3 of row 2, the corner is (7, 22), and the
        // anchor lands on (7 + 3, 22 - 2) again.
        var corner = anchorRow < 0 ? at : at + (-rows[anchorRow].Item.IndexOf(Anchor), anchorRow);

        foreach (var (down, (line, text)) in rows.Index())
        foreach (var (across, character) in text.Index().Where(column => column.Item != ' '))
        {
            var cell = corner + (across, -down);
            if (character == Anchor && cell != at)
                Mistakes.Add(file.Mistake(line, $"a second '{Anchor}' in column {across + 1}"));
            else if (
                character != Anchor
                && !legend.ContainsKey(character)
                && TerrainKinds.FromCharacter(character) is null
            )
                Mistakes.Add(
                    file.Mistake(line, $"'{character}' in column {across + 1} is neither terrain nor in the legend")
                );
            else
                _cells[cell] = (character, line);
        }
        Bounds = _cells.Count > 0 ? Cell.BoundsOf(_cells.Keys) : throw file.Mistake(0, "the map is empty");
    }

    public RectInt Bounds { get; }

    public IEnumerable<Cell> Cells => Cell.Within(Bounds).Where(_cells.ContainsKey);

    public LayoutSource SourceOf(Cell cell) => new(_file.Path, _cells[cell].Line + 1);

    /// <summary>The terrain that is drawn, or that the legend names, or else the commonest of the nearest floors.</summary>
    public Terrain TerrainAt(Cell cell)
    {
        if (StatedAt(cell) is { } stated)
            return stated;
        // Looks in squares of 3, 5, 7 and 9 cells across and stops at the first that holds a
        // floor. Cells next to the middle by Cell.Sides are counted twice, so two paths there
        // outvote three floors at the corners, 4 to 3.
        for (var reach = 1; reach <= 4; reach++)
        {
            var around = Cell.Within(new(cell.X - reach, cell.Y - reach, 2 * reach + 1, 2 * reach + 1))
                .Concat(Cell.Sides.Select(side => cell + side))
                .Select(StatedAt)
                .OfType<Terrain>()
                .Where(terrain => terrain.IsFloor);
            if (around.CountBy(terrain => terrain).OrderByDescending(vote => vote.Value).ToList() is [var most, ..])
                return most.Key;
        }
        return Terrain.Floor;
    }

    public IEnumerable<Placement> Placements(Room room)
    {
        var taken = new HashSet<Cell>();
        foreach (var cell in Cells)
        {
            var character = _cells[cell].Character;
            if (taken.Contains(cell) || !_legend.TryGetValue(character, out var what))
                continue;
            var block = cell.Flood(next => what.Spans && _cells.GetValueOrDefault(next).Character == character);
            var cells = Cell.BoundsOf(block);
            // Marked before the shape is tested, so that a bad block is reported once and not
            // again from each of its cells. An L of three cells has bounds of 2 by 2, and 3 is not
            // 4.
            taken.UnionWith(block);
            if (block.Count != cells.Width * cells.Height)
            {
                Mistakes.Add(SourceOf(cell).Mistake($"the block of '{character}' is not a rectangle"));
                continue;
            }
            yield return new Placement(what, cells, ((Rect)cells).Centre + what.Offset, SourceOf(cell)) { Room = room };
        }
    }

    /// <summary>
    /// Null for a cell that is not drawn, for a thing whose legend entry names no terrain, and for
    /// an anchor that the legend does not define.
    /// </summary>
    private Terrain? StatedAt(Cell cell) =>
        !_cells.TryGetValue(cell, out var drawn) ? null
        : _legend.TryGetValue(drawn.Character, out var what) ? what.Beneath
        : TerrainKinds.FromCharacter(drawn.Character);
}
