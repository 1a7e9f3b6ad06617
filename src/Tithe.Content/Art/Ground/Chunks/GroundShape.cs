namespace Tithe.Content;

/// <summary>
/// Which material lies at each pixel of a chunk, and how far each pixel is from the edges that matter. It reaches well
/// beyond the chunk, so that neighbours agree along their seam. Pixels are counted from the world's origin, y down.
/// </summary>
internal sealed class GroundShape : IDisposable
{
    private const int SideMargin = 80;
    private const int EndMargin = 112;
    private const int LongestRun = 65;

    private readonly RectInt _pixels;
    private readonly int _count;
    private readonly GroundMaterial[] _materials;
    private readonly byte[] _kinds;
    private readonly Stratum[] _strata;
    private readonly byte[] _above;
    private readonly byte[] _below;
    private DistanceField? _inset;
    private DistanceField? _squareInset;
    private DistanceField? _clearance;
    private DistanceField? _fromLava;

    public GroundShape(Landscape land, RectInt chunk)
    {
        _pixels = new(
            chunk.X - SideMargin,
            chunk.Y - EndMargin,
            chunk.Width + 2 * SideMargin,
            chunk.Height + 2 * EndMargin
        );
        _count = _pixels.Width * _pixels.Height;
        _kinds = ShapeBuffers.Bytes.Rent(_count);
        _materials = MaterialField.Of(land, _pixels, _kinds.AsSpan(0, _count));
        _strata = ShapeBuffers.Strata.Rent(_count);
        for (var i = 0; i < _count; i++)
        {
            var material = _materials[_kinds[i]];
            _strata[i] = material.Stratum;
            HasLava |= material is Lava;
        }
        (_above, _below) = (Runs(_pixels.Width), Runs(-_pixels.Width));
        for (var i = 0; i < _count; i++)
            if (_strata[i] == Stratum.Wall && IsFace(i))
                _strata[i] = Stratum.Face;
    }

    public bool HasLava { get; }

    public GroundMaterial this[int x, int y] => _materials[_kinds[IndexOf(x, y)]];

    public static Cell CellOf(int x, int y) => new(x >> 4, -1 - (y >> 4));

    public static (int X, int Y) PixelOf(Vec2 point) =>
        (Maths.Round(point.X * Sprite.PixelsPerUnit), Maths.Round(-point.Y * Sprite.PixelsPerUnit));

    public Stratum StratumAt(int x, int y) => _strata[IndexOf(x, y)];

    /// <summary>How many rows up another stratum begins; a wall's face and top count as one.</summary>
    public int Above(int x, int y) => _above[IndexOf(x, y)];

    /// <summary>How many rows down another stratum begins.</summary>
    public int Below(int x, int y) => _below[IndexOf(x, y)];

    /// <summary>How many columns aside another material begins, or one more than the limit.</summary>
    public int Sideways(int x, int y, int limit)
    {
        var (own, away) = (this[x, y], 1);
        while (away <= limit && this[x - away, y] == own && this[x + away, y] == own)
            away++;
        return away;
    }

    /// <summary>How far off another material begins in any of eight directions, or one more than the limit.</summary>
    public int Margin(int x, int y, int limit)
    {
        var own = this[x, y];
        for (var away = 1; away <= limit; away++)
        for (var j = -away; j <= away; j += away)
        for (var i = -away; i <= away; i += away)
            if (this[x + i, y + j] != own)
                return away;
        return limit + 1;
    }

    /// <summary>How far off another stratum is; 1 on the very edge.</summary>
    public int Inset(int x, int y) => (_inset ??= Field(IsOnEdge))[IndexOf(x, y)] + 1;

    public int SquareInset(int x, int y) => (_squareInset ??= Field(IsOnCorner, square: true))[IndexOf(x, y)] + 1;

    /// <summary>How far off the nearest wall or forest is.</summary>
    public int Clearance(int x, int y) =>
        (_clearance ??= Field(i => _strata[i] is Stratum.Wall or Stratum.Face or Stratum.Forest))[IndexOf(x, y)];

    public int FromLava(int x, int y) => (_fromLava ??= Field(i => _materials[_kinds[i]] is Lava))[IndexOf(x, y)];

    private int IndexOf(int x, int y) => (y - _pixels.Y) * _pixels.Width + x - _pixels.X;

    /// <summary>Gives the buffers back for the next chunk; the shape cannot be read after this.</summary>
    public void Dispose()
    {
        ShapeBuffers.Bytes.Return(_kinds);
        ShapeBuffers.Strata.Return(_strata);
        ShapeBuffers.Bytes.Return(_above);
        ShapeBuffers.Bytes.Return(_below);
        foreach (var field in (ReadOnlySpan<DistanceField?>)[_inset, _squareInset, _clearance, _fromLava])
            field?.Dispose();
    }

    private DistanceField Field(Func<int, bool> isSeed, bool square = false) =>
        new(_pixels.Width, _pixels.Height, square, isSeed);

    private bool IsFace(int i) =>
        _materials[_kinds[i]] is not Wall wall || _below[i] <= wall.FaceHeight(_above[i] + _below[i] - 1);

    private bool IsOnEdge(int i) => DiffersAt(i, 1) || DiffersAt(i, _pixels.Width);

    private bool IsOnCorner(int i) => IsOnEdge(i) || DiffersAt(i, _pixels.Width - 1) || DiffersAt(i, _pixels.Width + 1);

    private bool DiffersAt(int i, int step) =>
        i >= step && i + step < _count && (_strata[i - step] != _strata[i] || _strata[i + step] != _strata[i]);

    private byte[] Runs(int step)
    {
        var runs = ShapeBuffers.Bytes.Rent(_count);
        var (first, direction) = step > 0 ? (0, 1) : (_count - 1, -1);
        for (var i = first; (uint)i < _count; i += direction)
            runs[i] = (byte)(
                (uint)(i - step) >= _count ? LongestRun
                : _strata[i - step] == _strata[i] ? Math.Min(LongestRun, runs[i - step] + 1)
                : 1
            );
        return runs;
    }
}
