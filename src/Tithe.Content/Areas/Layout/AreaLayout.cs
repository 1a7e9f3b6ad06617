namespace Tithe.Content;

/// <summary>The terrain of an area and all that is placed in it. It needs no engine and never changes once made.</summary>
public sealed class AreaLayout
{
    private readonly Terrain[] _terrain;
    private readonly Look[] _looks;

    internal AreaLayout(Area area)
    {
        Area = area;
        _terrain = new Terrain[area.Bounds.Width * area.Bounds.Height];
        _looks = new Look[_terrain.Length];
        Array.Fill(_terrain, Terrain.Outside);
        Array.Fill(_looks, area.Look);
    }

    public Area Area { get; }
    public List<Room> Rooms { get; } = [];

    /// <summary>In the order in which they were written; a map's in reading order.</summary>
    public List<Placement> Placements { get; } = [];

    /// <summary>The gates that a road has been led to.</summary>
    public List<(Gate Gate, LayoutSource Source)> Gates { get; } = [];

    /// <summary>What is wrong in the maps and the code that lay the area out; building it throws the first.</summary>
    public List<ContentException> Mistakes { get; } = [];

    /// <summary>Where stairs, wind or a new game set the reaper down.</summary>
    public List<(Cell Cell, LayoutSource Source)> Arrivals { get; } = [];

    internal List<(Terrain Terrain, Action<SceneObject> Dress)> TerrainRules { get; } = [];

    internal List<(Terrain Kind, (int X, int Y)[] Cells)> Obstacles => field ??= TerrainObjects.FindObstacles(this);

    public Terrain this[Cell cell] => Contains(cell) ? _terrain[IndexOf(cell)] : Terrain.Outside;

    public bool Contains(Cell cell) => Area.Bounds.Contains(cell.X, cell.Y);

    /// <summary>Every look that some cell has.</summary>
    public IEnumerable<Look> Looks => _looks.Distinct();

    public Look LookAt(Cell cell) => Contains(cell) ? _looks[IndexOf(cell)] : Area.Look;

    public Room RoomNamed(string name) =>
        Rooms.Find(room => room.Name == name) ?? throw new KeyNotFoundException($"{Area.Name} has no room \"{name}\"");

    /// <summary>Every placeable of a derived kind, with its position.</summary>
    public IEnumerable<(T What, Vec2 Position)> All<T>()
        where T : Placeable =>
        Placements.Where(placed => placed.What is T).Select(placed => ((T)placed.What, placed.Position));

    /// <summary>The cells that walking and dashing lead to from a start, with every door open.</summary>
    public HashSet<Cell> ReachableFrom(Cell start)
    {
        var barred = SolidCells().ToHashSet();
        return start.Flood(cell => (this[cell].IsWalkable || this[cell] == Terrain.Gap) && !barred.Contains(cell));
    }

    /// <summary>The cells that scenery bars for good.</summary>
    public IEnumerable<Cell> SolidCells() =>
        Placements.Select(placed => placed.Solid).OfType<Rect>().SelectMany(CellsBarredBy);

    internal void Set(Cell cell, Terrain terrain) => _terrain[IndexOf(cell)] = terrain;

    internal void Set(Cell cell, Look look) => _looks[IndexOf(cell)] = look;

    private static IEnumerable<Cell> CellsBarredBy(Rect solid) =>
        Cell.Within(Cell.BoundsOf([Cell.At(solid.Min), Cell.At(solid.Max)]))
            .Where(cell => solid.Grown(0.2f).Contains(cell.Centre));

    private int IndexOf(Cell cell) => (cell.Y - Area.Bounds.Y) * Area.Bounds.Width + cell.X - Area.Bounds.X;
}
