namespace Tithe.Content;

/// <summary>One square of the ground, from when it is first wanted until it is forgotten, and its painting.</summary>
internal sealed class Chunk(Cell cell, Func<PixelCanvas[]> paint)
{
    private readonly TaskCompletionSource<Texture[]> _frames = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _claimed;

    public Cell Cell { get; } = cell;

    /// <summary>The frame of play in which it was first wanted, in the running engine.</summary>
    public long? Since { get; set; }

    /// <summary>The last frame of play that wanted it.</summary>
    public long Wanted { get; set; }

    /// <summary>Whether nobody keeps it any more, so that a painter may leave it.</summary>
    public volatile bool IsForgotten;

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
            _frames.SetResult(Array.ConvertAll(paint(), frame => frame.ToTexture()));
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
