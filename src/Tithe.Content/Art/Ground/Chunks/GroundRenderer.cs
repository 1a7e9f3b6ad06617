namespace Tithe.Content;

/// <summary>Draws the painted ground under a view, and asks ahead for the chunks that are about to come into it.</summary>
internal sealed class GroundRenderer : Renderer
{
    private const int LookAhead = 10;
    private const float FlowRate = 5;

    private readonly ChunkCache _chunks;

    public GroundRenderer(ChunkCache chunks) => (_chunks, SortingOrder) = (chunks, DrawOrder.Ground);

    public override Rect Bounds => Rect.Around(Vec2.Zero, (1e5, 1e5));

    protected override void Draw(WorldPainter painter)
    {
        if (_chunks.Drawer is not { IsLive: true })
            _chunks.Drawer = this;
        if (_chunks.Drawer != this)
            return;

        var seen = ChunksUnder(painter.View);
        Want(seen);
        if (!painter.IsStill)
            Want(ChunksUnder(painter.View.Grown(LookAhead)));
        var bare = false;
        for (var y = seen.Y; y < seen.Y + seen.Height; y++)
        for (var x = seen.X; x < seen.X + seen.Width; x++)
            bare |= !DrawChunk(painter, (x, y));
        if (bare)
            GroundWatch.CountUnpainted();
        _chunks.Trim();
    }

    private static RectInt ChunksUnder(Rect view)
    {
        var (from, to) = (Cell.At(view.Min / ChunkCache.Size), Cell.At(view.Max / ChunkCache.Size));
        return new(from.X, from.Y, to.X - from.X + 1, to.Y - from.Y + 1);
    }

    private void Want(RectInt chunks)
    {
        for (var y = chunks.Y; y < chunks.Y + chunks.Height; y++)
        for (var x = chunks.X; x < chunks.X + chunks.Width; x++)
            _chunks.Want((x, y));
    }

    /// <summary>Draws one chunk, and tells whether it was painted or stood in as the plain fill.</summary>
    private bool DrawChunk(WorldPainter painter, Cell chunk)
    {
        var painting = _chunks.Want(chunk);
        if (!painting.IsCompleted && !painter.IsStill)
        {
            painter.Fill(ChunkCache.CellsOf(chunk), Palette.ColorOf('0'));
            return false;
        }
        var frames = painting.GetAwaiter().GetResult();
        var frame = frames[(int)(Time.Now * FlowRate) % frames.Length];
        painter.Image(frame, frame.Bounds, ChunkCache.CellsOf(chunk), Color.White);
        return true;
    }
}
