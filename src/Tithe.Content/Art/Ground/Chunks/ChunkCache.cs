namespace Tithe.Content;

/// <summary>
/// Has the chunks of a landscape painted in the background, the most urgent first, and keeps those that were last
/// wanted. What is wanted, and since when, is counted in the frames of the running engine.
/// </summary>
internal sealed class ChunkCache(Landscape land)
{
    /// <summary>The side of a chunk in cells.</summary>
    public const int Size = 16;

    private const int Capacity = 96;

    private readonly Dictionary<Cell, Chunk> _chunks = [];
    private Dictionary<Cell, Texture[]> _painted = [];
    private Engine? _engine;

    /// <summary>The one of several loaded areas' renderers that draws the landscape for them all.</summary>
    public GroundRenderer? Drawer { get; set; }

    public static RectInt CellsOf(Cell chunk) => new(chunk.X * Size, chunk.Y * Size, Size, Size);

    /// <summary>The chunks that a world rectangle touches.</summary>
    public static RectInt ChunksUnder(Rect area)
    {
        var (from, to) = (Cell.At(area.Min / Size), Cell.At(area.Max / Size));
        return new(from.X, from.Y, to.X - from.X + 1, to.Y - from.Y + 1);
    }

    private static int? Lag => Engine.Current.Options.BackgroundLag;

    /// <summary>Asks for the chunks under a rectangle in play; the lower the urgency, the sooner they are painted.</summary>
    public void Want(RectInt chunks, int urgency)
    {
        foreach (var cell in Each(chunks))
        {
            var chunk = Find(cell) ?? Add(cell);
            chunk.Since ??= Time.Frame;
            chunk.Wanted = Time.Frame;
            // A game that runs ahead of real time has a chunk painted only when something is to show it.
            if (Lag is null)
                ChunkPainters.Queue(chunk, urgency);
        }
    }

    /// <summary>Whether every chunk of a rectangle may be drawn now, as painted; a chunk that may is waited for.</summary>
    public bool Prepare(RectInt chunks, bool waiting = false)
    {
        Want(chunks, 0);
        Start(chunks, waiting);
        var ready = true;
        foreach (var cell in Each(chunks))
            ready &= Painted(cell, waiting) is not null;
        return ready;
    }

    /// <summary>Has the chunks of a rectangle that are due painted side by side, before any is waited for.</summary>
    public void Start(RectInt chunks, bool waiting)
    {
        foreach (var cell in Each(chunks))
            if (Find(cell) is { } chunk && (waiting || IsDue(chunk)))
                ChunkPainters.Queue(chunk, 0);
    }

    /// <summary>
    /// The frames of a chunk if it may be drawn now, or null for the plain fill. A chunk that nobody asked for in play is
    /// asked for now; one that is due, or any when <paramref name="waiting"/>, is waited for.
    /// </summary>
    public Texture[]? Painted(Cell cell, bool waiting)
    {
        var chunk = Find(cell);
        if (chunk is null && (Lag is null || waiting))
            ChunkPainters.Queue(chunk = Add(cell), 0);
        if (chunk is null || !(waiting || IsDue(chunk)))
            return null;
        ChunkPainters.Queue(chunk, 0);
        return chunk.Wait();
    }

    /// <summary>
    /// The frames of a chunk for a still that fills in later, painted or still to come. They are painted after what a
    /// view in play wants at once, since nobody looks at such a picture yet.
    /// </summary>
    public Task<Texture[]> Later(Cell cell)
    {
        var chunk = Find(cell) ?? Add(cell);
        chunk.IsAwaited = true;
        ChunkPainters.Queue(chunk, 1);
        return chunk.Frames;
    }

    /// <summary>Ends a frame of play, and forgets the stalest chunks that are too many.</summary>
    public void Trim()
    {
        // Some to spare, so that the stalest are sorted out now and then rather than in every frame.
        if (_chunks.Count <= Capacity + Capacity / 4)
            return;
        var stale = _chunks.Values.Where(chunk => chunk.Wanted < Time.Frame - 1).OrderBy(chunk => chunk.Wanted);
        foreach (var chunk in stale.Take(_chunks.Count - Capacity).ToList())
        {
            chunk.IsForgotten = true;
            _chunks.Remove(chunk.Cell);
        }
    }

    /// <summary>In real time a chunk is due when it is painted; ahead of it, a fixed number of frames after it was wanted.</summary>
    private static bool IsDue(Chunk chunk) =>
        Lag is { } lag ? Time.Frame - chunk.Since >= lag : chunk.Frames.IsCompletedSuccessfully;

    private Chunk? Find(Cell cell)
    {
        if (_engine != Engine.Current)
        {
            // What another engine wanted says nothing of this one's frames, and must not change what this one keeps
            // or forgets; what it had painted is kept aside to be drawn again.
            _engine = Engine.Current;
            _painted = _chunks
                .Values.Where(chunk => chunk.Frames.IsCompletedSuccessfully)
                .ToDictionary(chunk => chunk.Cell, chunk => chunk.Frames.Result);
            _chunks.Clear();
        }
        return _chunks.GetValueOrDefault(cell);
    }

    private Chunk Add(Cell cell)
    {
        var cells = CellsOf(cell);
        land.Prepare(((Rect)cells).Grown(Size));
        var painted = _painted.Remove(cell, out var frames) ? frames : null;
        return _chunks[cell] = new Chunk(cell, () => ChunkPainter.PaintTextures(land, cells), painted);
    }

    /// <summary>The chunks of a rectangle, row by row, gone through without a thing to collect: it is done every frame.</summary>
    private static Chunks Each(RectInt chunks) => new(chunks);

    private struct Chunks(RectInt rectangle)
    {
        private int _i = -1;

        public readonly Cell Current => new(rectangle.X + _i % rectangle.Width, rectangle.Y + _i / rectangle.Width);

        public readonly Chunks GetEnumerator() => this;

        public bool MoveNext() => ++_i < rectangle.Width * rectangle.Height;
    }
}
