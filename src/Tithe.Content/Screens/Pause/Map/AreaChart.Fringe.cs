namespace Tithe.Content;

// What surrounds the rooms is drawn for a few cells and then gives way to the paper.
internal sealed partial class AreaChart
{
    private const float WallDepth = 2.4f;
    private const float WildDepth = 5;
    private const int StampRowStep = 5;

    private void DrawFringe()
    {
        var look = _layout.Area.Look;
        var stamp = (look.Outside, look.Wall) switch
        {
            (Forest, _) => Stamp(
                _layout.Area.Name is "DeathTown" or "Mountain" or "DarkForest" ? "map.pine" : "map.tree"
            ),
            (null, Crag) => Stamp("map.peak"),
            (Chasm { Below: Depths.Clouds }, _) => Stamp("map.cloud"),
            _ => null,
        };
        var depth = look is { Outside: null, Wall: not Crag } ? WallDepth : WildDepth;

        for (var y = 0; y < _canvas.Height; y++)
        for (var x = 0; x < _canvas.Width; x++)
            if (Inset(x, y) is var inset and > 0)
                _canvas.Set(x, y, FringeColorAt(x, y, inset, look));

        // From the top down, so that each stands in front of those behind it.
        var step = stamp is null ? 0 : stamp.Width - 1;
        for (var y = 0; stamp is not null && y < _canvas.Height; y += StampRowStep)
        for (var left = y % 2 * step / 2; left < _canvas.Width; left += step)
        {
            var (x, lift) = (left + (int)(PixelNoise.Hash(left, y, 1) * 3), (int)(PixelNoise.Hash(left, y, 2) * 3));
            if (Inset(x, y + lift) > -0.5f && (look.Outside is not Chasm || PixelNoise.Hash(left, y, 8) < 0.3f))
                _canvas.Put(stamp, x, y + lift);
        }

        // How many cells a pixel lies inside the fringe's ragged rim.
        float Inset(int x, int y)
        {
            if (!_canvas.Contains(x, y) || !IsNearRooms(x, y) || IsAtGate(x, y))
                return -1;
            var ragged = depth == WallDepth ? 0 : (PixelNoise.Value(x / 14f, y / 14f, 4) - 0.5f) * 3;
            var inset = depth + ragged - _distances[y * _canvas.Width + x] / CellSize;
            // It stops at the border, beyond which a neighbour's rooms may lie.
            var toRim = Math.Min(Math.Min(x, _canvas.Width - x), Math.Min(y, _canvas.Height - y));
            return MathF.Min(inset, (float)toRim / CellSize - Margin + 0.5f + ragged / 2);
        }
    }

    private char FringeColorAt(int x, int y, float inset, Look look)
    {
        var (around, atRim) = (_inks.Around, inset < 1f / CellSize);
        return look.Outside switch
        {
            Forest => around[1],
            Liquid or Chasm => inset < 1 && (x + y) % 2 == 0 ? '.' : DepthColorAt(x, y, look.Outside),
            _ when look.Wall is Crag => around[1],
            _ when atRim => around[0],
            _ => y % 3 == 0 || (x + y / 3 * 3) % 6 == 0 ? around[1] : around[2],
        };
    }

    private bool IsNearRooms(int x, int y) => _distances[y * _canvas.Width + x] < (WildDepth + 2) * CellSize;

    /// <summary>Beyond a gate lies the neighbour's road, which the fringe must not cover.</summary>
    private bool IsAtGate(int x, int y) =>
        CellAt(x, y) is var cell
        && !_layout.Contains(cell)
        && _layout.Gates.Exists(led => Vec2.Distance(led.Gate.At.Centre, cell.Centre) < Margin);

    private PixelCanvas Stamp(string sprite) =>
        Sprites.Canvas(sprite).Mapped(ColorTable.FromPairs($"BCDE>{_inks.Around.Tones}"));

    /// <summary>For each pixel, about how many pixels away the nearest open ground is.</summary>
    private float[] DistancesFromRooms()
    {
        const float diagonal = 1.4f;
        var (width, count) = (_canvas.Width, _canvas.Width * _canvas.Height);
        var distances = new float[count];
        for (var i = 0; i < count; i++)
            distances[i] = IsOpen(TerrainAt(i % width, i / width)) ? 0 : width;
        for (var i = width + 1; i < count; i++)
            Relax(i, -1);
        for (var i = count - width - 2; i >= 0; i--)
            Relax(i, 1);
        return distances;

        void Relax(int i, int way)
        {
            var straight = MathF.Min(distances[i + way], distances[i + way * width]) + 1;
            var slanted = MathF.Min(distances[i + way * width - 1], distances[i + way * width + 1]) + diagonal;
            distances[i] = MathF.Min(distances[i], MathF.Min(straight, slanted));
        }
    }
}
