namespace Tithe.Platform;

/// <summary>
/// Unit cells that each play a clip on game time, counted from the engine's start so that all keep in step. Cell (x, y)
/// covers x to x + 1 and y to y + 1 from the object's position.
/// </summary>
public sealed class AnimatedTiles : Renderer
{
    private readonly Dictionary<(int X, int Y), Clip> _tiles = [];
    private Rect _extent;

    public Color Color { get; set; } = Color.White;

    public override Rect Bounds => _extent with { X = _extent.X + Position.X, Y = _extent.Y + Position.Y };

    /// <summary>Has some cells play a clip, in place of any they had.</summary>
    public AnimatedTiles Fill(IEnumerable<(int X, int Y)> cells, Clip clip)
    {
        foreach (var (x, y) in cells)
        {
            var (min, max) = _tiles.Count == 0 ? (new Vec2(x, y), new Vec2(x, y)) : (_extent.Min, _extent.Max);
            _extent = Rect.Between(
                new Vec2(MathF.Min(min.X, x), MathF.Min(min.Y, y)),
                new Vec2(MathF.Max(max.X, x + 1), MathF.Max(max.Y, y + 1))
            );
            _tiles[(x, y)] = clip;
        }
        return this;
    }

    /// <summary>The number, from 0, of the frame that a cell shows now; 0 for an empty cell.</summary>
    public int FrameAt((int X, int Y) cell) => _tiles.GetValueOrDefault(cell)?.FrameAt(Time.Clock.Now) ?? 0;

    protected override void Draw(WorldPainter painter)
    {
        var origin = Position;
        var (min, max) = (_extent.Clamp(painter.View.Min - origin), _extent.Clamp(painter.View.Max - origin));
        for (var y = Maths.Floor(min.Y); y < max.Y; y++)
        for (var x = Maths.Floor(min.X); x < max.X; x++)
            if (_tiles.GetValueOrDefault((x, y))?.SpriteAt(Time.Clock.Now) is { } sprite)
                painter.Image(sprite.Texture, sprite.Region, new Rect(origin.X + x, origin.Y + y, 1, 1), Color);
    }
}
