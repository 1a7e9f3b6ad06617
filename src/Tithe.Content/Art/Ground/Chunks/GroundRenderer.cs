namespace Tithe.Content;

/// <summary>
/// Draws the painted ground under a view. Every frame it asks for what the camera shows, where the camera is heading,
/// where its speed takes it and a ring round the view, so that the painters keep ahead of it.
/// </summary>
internal sealed class GroundRenderer : Renderer
{
    private const int LookAhead = 10;
    private const float FlowRate = 5;

    /// <summary>How far ahead the camera's speed is followed, in seconds, and in how many steps.</summary>
    private const float Foresight = 1;

    private const int ForesightSteps = 4;

    /// <summary>A move of more than this in one frame is a cut, which says nothing of where the camera goes next.</summary>
    private const float Cut = 4;

    private const int MostAlongTheWay = 6;

    private readonly ChunkCache _chunks;
    private Vec2? _lastSeen;

    public GroundRenderer(ChunkCache chunks) => (_chunks, SortingOrder) = (chunks, DrawOrder.Ground);

    public override Rect Bounds => Rect.Around(Vec2.Zero, (1e5, 1e5));

    protected override bool Prepare(Rect view) => _chunks.Prepare(ChunkCache.ChunksUnder(view));

    protected override void Advance()
    {
        if (!IsTheDrawer || Camera.Main is not { } camera || !camera.Sees.Has(Object.Layer))
            return;

        var view = camera.View;
        Want(view, 0);
        Want(Rect.Around(camera.Destination, view.Size), 0);

        var velocity =
            _lastSeen is { } last && Vec2.Distance(last, view.Centre) < Cut
                ? (view.Centre - last) / Time.Step
                : Vec2.Zero;
        _lastSeen = view.Centre;
        for (var step = 1; step <= ForesightSteps; step++)
            Want(Rect.Around(view.Centre + velocity * (Foresight * step / ForesightSteps), view.Size), 1);
        AlongTheWay(view, camera.Destination);
        Want(view.Grown(LookAhead), 2);
        _chunks.Trim();
    }

    protected override void Draw(WorldPainter painter)
    {
        if (!IsTheDrawer)
            return;

        var seen = ChunkCache.ChunksUnder(painter.View);
        if (!painter.FillsInLater)
            _chunks.Start(seen, waiting: painter.IsStill);
        var bare = false;
        for (var y = seen.Y; y < seen.Y + seen.Height; y++)
        for (var x = seen.X; x < seen.X + seen.Width; x++)
            bare |= !DrawChunk(painter, (x, y));
        if (bare)
            GroundWatch.CountUnpainted();
    }

    /// <summary>How far the flow of water has gone, in frames of its loop.</summary>
    private static int Flow => (int)(Time.Now * FlowRate);

    private bool IsTheDrawer
    {
        get
        {
            if (_chunks.Drawer is not { IsLive: true })
                _chunks.Drawer = this;
            return _chunks.Drawer == this;
        }
    }

    private void Want(Rect area, int urgency) => _chunks.Want(ChunkCache.ChunksUnder(area), urgency);

    /// <summary>A glide or a blend to a far target passes over the ground between, which is wanted a view at a time.</summary>
    private void AlongTheWay(Rect view, Vec2 destination)
    {
        var way = destination - view.Centre;
        var views = Math.Min(MostAlongTheWay, (int)(way.Length / (view.Height / 2)));
        for (var i = 1; i <= views; i++)
            Want(Rect.Around(view.Centre + way * ((float)i / (views + 1)), view.Size), 1);
    }

    /// <summary>Draws one chunk, and tells whether it was painted or stood in as the plain fill.</summary>
    private bool DrawChunk(WorldPainter painter, Cell chunk)
    {
        if (painter.FillsInLater)
        {
            DrawChunkLater(painter, chunk);
            return true;
        }
        if (_chunks.Painted(chunk, painter.IsStill) is not { } frames)
        {
            painter.Fill(ChunkCache.CellsOf(chunk), Palette.ColorOf('0'));
            return false;
        }
        var frame = frames[Flow % frames.Length];
        painter.Image(frame, frame.Bounds, ChunkCache.CellsOf(chunk), Color.White);
        return true;
    }

    /// <summary>Leaves a chunk's place for its frame of this moment, once it is painted. Apart, since it makes garbage.</summary>
    private void DrawChunkLater(WorldPainter painter, Cell chunk)
    {
        var flow = Flow;
        var later = _chunks
            .Later(chunk)
            .ContinueWith(painted => painted.Result[flow % painted.Result.Length], TaskScheduler.Default);
        painter.ImageLater(later, ChunkCache.CellsOf(chunk), Color.White);
    }
}
