using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tithe.Content;

/// <summary>What an area is laid out with: rooms from text maps, roads between them, and things at exact places.</summary>
public sealed class AreaPlan
{
    private readonly AreaLayout _layout;
    private readonly List<Road> _roads = [];

    internal AreaPlan(Area area) => _layout = new AreaLayout(area);

    /// <summary>
    /// Draws a map file of the area's folder, over any room drawn before it. Its '@', or else its top left character,
    /// lies on the cell <paramref name="at"/>. A room may have a look of its own.
    /// </summary>
    public Room Room(string name, Cell at, string map, Legend? legend = null, Look? look = null)
    {
        var path = $"{_layout.Area.Folder}/{map}";
        try
        {
            return Room(name, at, DataFile.Read(path), legend, look);
        }
        catch (ContentException mistake)
        {
            _layout.Mistakes.Add(mistake);
            return new(name, default, new(path, 1));
        }
    }

    /// <summary>A room with a mistake keeps what is sound: a wrong character costs its cell, a cell outside is left out.</summary>
    public Room Room(string name, Cell at, DataFile map, Legend? legend = null, Look? look = null)
    {
        var drawn = new RoomMap(map, at, legend ?? []);
        var room = new Room(name, drawn.Bounds, new LayoutSource(map.Path, 1));
        foreach (var outside in drawn.Cells.Where(cell => !_layout.Contains(cell)).Take(1))
            IsInside(outside, drawn.SourceOf(outside));
        foreach (var cell in drawn.Cells.Where(_layout.Contains))
        {
            _layout.Set(cell, drawn.TerrainAt(cell));
            _layout.Set(cell, look ?? _layout.Area.Look);
        }
        _layout.Rooms.Add(room);
        _layout.Placements.AddRange(drawn.Placements(room).Where(placed => _layout.Contains(Cell.At(placed.Position))));
        _layout.Mistakes.AddRange(drawn.Mistakes);
        return room;
    }

    /// <summary>
    /// Cuts a road or corridor from cell to cell, with a verge of floor on either side if asked. It opens walls and the
    /// outside, bridges water, climbs cliffs by steps, and leaves the floors and gaps of rooms as they are.
    /// </summary>
    public void Road(
        Cell[] through,
        Terrain paving = Terrain.Path,
        int width = 3,
        int verge = 0,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        if (through.All(cell => IsInside(cell, LayoutSource.InCode(file, line))))
            _roads.Add(new Road(through, paving, width, verge));
    }

    /// <summary>A road through some cells and on to the gate that this area shares with a neighbour.</summary>
    public void RoadTo(
        string neighbour,
        Cell[] through,
        Terrain paving = Terrain.Path,
        int verge = 0,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        var (area, source) = (_layout.Area, LayoutSource.InCode(file, line));
        if (Gate.Between(area.Name, neighbour) is not { } gate)
        {
            _layout.Mistakes.Add(source.Mistake($"{area.Name} has no gate to {neighbour}"));
            return;
        }
        var approach = gate.CellIn(area, depth: 4 + verge);
        Road([.. through, approach], paving, Gate.Width, verge, file, line);
        Road([approach, gate.CellIn(area)], paving, Gate.Width, verge: 0, file, line);
        _layout.Gates.Add((gate, source));
    }

    /// <summary>Puts a thing at an exact point, whatever its offset; one that spans is also given a size in cells.</summary>
    public void Place(
        Placeable what,
        Vec2 at,
        (int Width, int Height)? size = null,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        var (source, (width, height)) = (LayoutSource.InCode(file, line), size ?? (1, 1));
        if (!IsInside(Cell.At(at), source))
            return;
        var corner = Cell.At(at - new Vec2(width - 1, height - 1) / 2);
        var room = _layout.Rooms.FindLast(room => ((Rect)room.Cells).Contains(at));
        _layout.Placements.Add(new Placement(what, new(corner.X, corner.Y, width, height), at, source) { Room = room });
    }

    /// <summary>Declares a cell where stairs or wind set the reaper down, so that what it leads to counts as reached.</summary>
    public void Arrival(Cell at, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        _layout.Arrivals.Add((at, LayoutSource.InCode(file, line)));

    /// <summary>Adds rules to the object that holds the collider of the hazard ground, the gaps or the water.</summary>
    public void Dress(Terrain terrain, Action<SceneObject> dress) => _layout.TerrainRules.Add((terrain, dress));

    /// <summary>
    /// Notes what stopped the area's code before it ended, on the line of that code nearest to the failure; what was
    /// laid out until then is kept.
    /// </summary>
    internal void Stopped(Exception failure)
    {
        if (failure.GetBaseException() is ContentException mistake)
        {
            _layout.Mistakes.Add(mistake);
            return;
        }
        var folder = $"/{_layout.Area.Folder}/";
        var line = new StackTrace(failure, fNeedFileInfo: true)
            .GetFrames()
            .FirstOrDefault(frame => frame.GetFileName()?.Replace('\\', '/').Contains(folder) == true);
        var source = line is null
            ? new LayoutSource(_layout.Area.Folder, 1)
            : LayoutSource.InCode(line.GetFileName()!, line.GetFileLineNumber());
        _layout.Mistakes.Add(source.Mistake($"the layout stops here: {failure.GetBaseException().Message}"));
    }

    internal AreaLayout Finish()
    {
        foreach (var road in _roads)
            road.Pave(_layout);
        foreach (var road in _roads)
            road.ClearVerge(_layout);
        return _layout;
    }

    /// <summary>Notes a cell outside the area as a mistake.</summary>
    private bool IsInside(Cell cell, LayoutSource source)
    {
        if (_layout.Contains(cell))
            return true;
        _layout.Mistakes.Add(source.Mistake($"{cell} lies outside the rectangle of {_layout.Area.Name}"));
        return false;
    }
}
