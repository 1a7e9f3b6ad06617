/*
 * Turns an area's layout into a texture, three pixels to the cell. Of looks in a table shared by
 * all callers and, on a miss, builds a chart object and calls Draw; Prepare does the same ahead of
 * time on a worker thread. Draw paints in layers: the fringe, then the rooms pixel by pixel, then
 * the landmarks. CellAt and PixelAt convert between canvas and world, whose y axes run opposite
 * ways.
 */
using System.Runtime.CompilerServices;

namespace Tithe.Content;

/// <summary>Draws an area for the map page from its layout: inked rooms in a fringe of what surrounds them.</summary>
internal sealed partial class AreaChart
{
    private const int CellSize = 3;

    /// <summary>The cells round the area's rectangle into which the fringe may reach.</summary>
    private const int Margin = 4;

    private const char Ink = 'h';

    /// <summary>
    /// Keyed by the area object and holding it weakly, so a texture can be collected along with its
    /// area. Two threads that miss together may both draw, but both get the one texture that was
    /// stored.
    /// </summary>
    private static readonly ConditionalWeakTable<Area, Texture> Drawn = [];

    private readonly AreaLayout _layout;
    private readonly ChartInks _inks;
    private readonly Rect _bounds;
    private readonly PixelCanvas _canvas;
    private readonly float[] _distances;

    private AreaChart(Area area)
    {
        (_layout, _inks, _bounds) = (area.Layout, ChartInks.Of(area.Name), BoundsOf(area));
        _canvas = new PixelCanvas((int)_bounds.Width * CellSize, (int)_bounds.Height * CellSize);
        _distances = DistancesFromRooms();
    }

    public static Rect BoundsOf(Area area) => ((Rect)area.Bounds).Grown(Margin);

    public static Texture Of(Area area) => Drawn.GetValue(area, static area => new AreaChart(area).Draw());

    /// <summary>Draws in the background, so that the first look at a full map need not wait for it.</summary>
    public static void Prepare(IEnumerable<Area> areas) => Task.Run(() => areas.Select(Of).ToList());

    private Texture Draw()
    {
        DrawFringe();
        for (var y = 0; y < _canvas.Height; y++)
        for (var x = 0; x < _canvas.Width; x++)
            if (IsNearRooms(x, y) && RoomColorAt(x, y) is { } color)
                _canvas.Set(x, y, color);
        foreach (var placed in _layout.Placements)
            DrawLandmark(placed);
        return _canvas.ToTexture();
    }

    /// <summary>
    /// Samples the pixel's centre, since its corner can fall on the line between two cells. Pixels
    /// 0, 1 and 2 lie 0.17, 0.5 and 0.83 of a cell in, so all three give the first cell.
    /// </summary>
    private Cell CellAt(int x, int y) =>
        Cell.At(new(_bounds.X + (x + 0.5f) / CellSize, _bounds.Max.Y - (y + 0.5f) / CellSize));

    private (int X, int Y) PixelAt(Vec2 point) =>
        (Maths.Round((point.X - _bounds.X) * CellSize), Maths.Round((_bounds.Max.Y - point.Y) * CellSize));

    /// <summary>
    /// Touches asks for neighbours such as x - 1, so the pixel may lie off the canvas; the layout's
    /// indexer has to answer for such cells.
    /// </summary>
    private Terrain TerrainAt(int x, int y) => _layout[CellAt(x, y)];

    private static bool IsOpen(Terrain terrain) => terrain is not (Terrain.Outside or Terrain.Wall or Terrain.Cliff);

    /// <summary>Null where the fringe shows.</summary>
    private char? RoomColorAt(int x, int y)
    {
        // A road that leaves the area goes on in its neighbour's chart, so it is not closed off.
        var cell = CellAt(x, y);
        if (!_layout.Contains(cell))
            return null;

        var (terrain, look) = (_layout[cell], _layout.LookAt(cell));
        if (terrain.IsWalkable)
            return UnderWall(x, y, FloorColorAt(x, y, terrain));
        // Water and gaps are open themselves, so testing them against IsOpen would ink them all
        // over. A shore is inked where it meets walkable ground, and a wall or cliff where it
        // meets anything open.
        var isShore = IsOpen(terrain) || (terrain == Terrain.Outside && look.IsOpenAround);
        if (Touches(x, y, isShore ? static other => other.IsWalkable : IsOpen))
            return Ink;
        return terrain switch
        {
            Terrain.Water or Terrain.Falls => DepthColorAt(x, y, look.Water),
            Terrain.Gap => DepthColorAt(x, y, look.Gap),
            Terrain.Cliff => x % 2 == 0 ? 'c' : 'd',
            Terrain.Wall when look.Outside is not null => 'c',
            _ => null,
        };
    }

    /// <summary>Darkens a floor's colour in the row below a wall.</summary>
    private char UnderWall(int x, int y, char color)
    {
        // Canvas y grows downwards, so y - 1 is the pixel above, and of a floor cell's three rows
        // the top one alone can darken.
        if (IsOpen(TerrainAt(x, y - 1)) || !_layout.Contains(CellAt(x, y - 1)))
            return color;
        return color == _inks.Floor[1] ? _inks.Floor[0] : (char)ColorTable.Darker[(byte)color];
    }

    private char FloorColorAt(int x, int y, Terrain terrain) =>
        terrain switch
        {
            Terrain.Path => _inks.Floor[2],
            Terrain.Carpet when _layout.LookAt(CellAt(x, y)).Carpet is Carpet => 's',
            Terrain.Carpet or Terrain.Patch => (x + y) % 2 == 0 ? _inks.Floor[0] : _inks.Floor[1],
            Terrain.Steps => y % 2 == 0 ? 'c' : 'f',
            Terrain.Bridge => (x + y) % 3 == 0 ? 'j' : 'k',
            Terrain.Hazard => (x + y) % 3 == 0 ? 'm' : 'N',
            _ => x % 6 == 0 && y % 6 == 0 ? _inks.Floor[0] : _inks.Floor[1],
        };

    /// <summary>Water and lava have wavelets, and a chasm has specks.</summary>
    private static char DepthColorAt(int x, int y, GroundMaterial material)
    {
        // Dashes of 3 pixels in 10 on one row in four, shifted by 5 each time: x 0 to 2 on row 0,
        // 5 to 7 on row 4, and 0 to 2 again on row 8.
        var wavelet = y % 4 == 0 && (x + y / 4 * 5) % 10 < 3;
        return material switch
        {
            Lava => wavelet ? 'y' : 'o',
            Liquid => wavelet ? 'K' : 'J',
            Chasm { Below: Depths.Clouds } => 'K',
            _ => PixelNoise.Hash(x, y, 3) < 0.04f ? '5' : '2',
        };
    }

    private bool Touches(int x, int y, Func<Terrain, bool> kind) =>
        kind(TerrainAt(x - 1, y))
        || kind(TerrainAt(x + 1, y))
        || kind(TerrainAt(x, y - 1))
        || kind(TerrainAt(x, y + 1));

    private void DrawLandmark(Placement placed)
    {
        var (x, y) = PixelAt(placed.Position);
        // The first match wins, so a statue is not drawn as a house or post. A solid 4 wide and 1
        // high misses the house test and gets a post if it is tall, or else nothing.
        if (placed.What is StatueSpot)
            _canvas.Put(Sprites.Canvas("map.statue"), x, y);
        else if (placed.Solid is { Width: >= 3, Height: >= 1.5f })
            _canvas.Put(Sprites.Canvas("map.house"), x, y);
        else if (placed.Solid is not null && placed.What.IsTall)
            _canvas.Put(Stamp("map.post"), x, y);
    }
}
