namespace Tithe.Content;

/// <summary>Has the chunks of a landscape painted in the background, and keeps those that were last wanted.</summary>
internal sealed class ChunkCache(Landscape land)
{
    /// <summary>The side of a chunk in cells.</summary>
    public const int Size = 16;

    private const int Capacity = 64;

    private readonly Dictionary<Cell, (Task<Texture[]> Frames, long Wanted)> _chunks = [];
    private long _round;

    /// <summary>The one of several loaded areas' renderers that draws the landscape for them all.</summary>
    public GroundRenderer? Drawer { get; set; }

    public static RectInt CellsOf(Cell chunk) => new(chunk.X * Size, chunk.Y * Size, Size, Size);

    /// <summary>The frames of a chunk, whose painting starts now if it has not yet.</summary>
    public Task<Texture[]> Want(Cell chunk)
    {
        var frames = _chunks.TryGetValue(chunk, out var kept) ? kept.Frames : StartPainting(chunk);
        _chunks[chunk] = (frames, _round);
        return frames;
    }

    /// <summary>Ends a round of drawing, and forgets the stalest chunks that are too many.</summary>
    public void Trim()
    {
        if (_chunks.Count > Capacity)
            ForgetStalest(_chunks.Count - Capacity);
        _round++;
    }

    private void ForgetStalest(int count)
    {
        var stale = _chunks.Where(chunk => chunk.Value.Wanted < _round).OrderBy(chunk => chunk.Value.Wanted);
        foreach (var chunk in stale.Take(count).ToList())
            _chunks.Remove(chunk.Key);
    }

    private Task<Texture[]> StartPainting(Cell chunk)
    {
        var cells = CellsOf(chunk);
        land.Prepare(((Rect)cells).Grown(Size));
        return Task.Run(() => Array.ConvertAll(new ChunkPainter(land, cells).Paint(), frame => frame.ToTexture()));
    }
}
