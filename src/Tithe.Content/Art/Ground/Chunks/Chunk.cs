namespace Tithe.Content;

/// <summary>
/// One square of the ground, from when it is first wanted until it is forgotten, and its painting, which may have been
/// done before.
/// </summary>
internal sealed class Chunk
{
    private readonly TaskCompletionSource<Texture[]> _frames = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Func<Texture[]> _paint;
    private int _claimed;

    public Chunk(Cell cell, Func<Texture[]> paint, Texture[]? painted = null)
    {
        (Cell, _paint) = (cell, paint);
        if (painted is null)
            return;
        _frames.SetResult(painted);
        _claimed = 1;
    }

    public Cell Cell { get; }

    /// <summary>The frame of play in which it was first wanted, in the running engine.</summary>
    public long? Since { get; set; }

    /// <summary>The last frame of play that wanted it.</summary>
    public long Wanted { get; set; }

    /// <summary>Whether nobody keeps it any more, so that a painter may leave it.</summary>
    public volatile bool IsForgotten;

    /// <summary>Whether a picture waits for it off the game's thread, so that it is painted even once forgotten.</summary>
    public volatile bool IsAwaited;

    /// <summary>The lowest urgency it has been queued with; a chunk is queued again only when it grows more urgent.</summary>
    public int QueuedAt { get; set; } = int.MaxValue;

    public Task<Texture[]> Frames => _frames.Task;

    /// <summary>Paints it on this thread, unless another has begun.</summary>
    public void PaintHere()
    {
        if (Interlocked.Exchange(ref _claimed, 1) != 0)
            return;
        try
        {
            _frames.SetResult(_paint());
        }
        catch (Exception failure)
        {
            _frames.SetException(failure);
        }
    }

    public bool IsClaimed => Volatile.Read(ref _claimed) != 0;

    /// <summary>Its frames, painted here if no painter has taken it up yet.</summary>
    public Texture[] Wait()
    {
        PaintHere();
        return Frames.GetAwaiter().GetResult();
    }
}
