namespace Tithe.Content;

/// <summary>
/// Threads that paint chunks of ground, the most urgent first and, among equals, the last asked for first, since a
/// moving view wants its newest chunks soonest. One is kept free of them for the game's own frame.
/// </summary>
internal static class ChunkPainters
{
    private static readonly PriorityQueue<Chunk, (int Urgency, long Order)> Queued = new();
    private static long s_order;
    private static int s_painters;

    private static int Most => Math.Max(1, Environment.ProcessorCount - 1);

    /// <summary>Has a chunk painted, now ahead of others that are less urgent.</summary>
    public static void Queue(Chunk chunk, int urgency)
    {
        if (chunk.IsClaimed || urgency >= chunk.QueuedAt)
            return;
        chunk.QueuedAt = urgency;
        lock (Queued)
        {
            Queued.Enqueue(chunk, (urgency, -++s_order));
            if (s_painters < Most && s_painters < Queued.Count)
                StartPainter();
            Monitor.Pulse(Queued);
        }
    }

    private static void StartPainter()
    {
        s_painters++;
        new Thread(Paint)
        {
            IsBackground = true,
            Name = "Ground painter",
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    private static void Paint()
    {
        while (true)
        {
            Chunk chunk;
            lock (Queued)
            {
                while (!Queued.TryDequeue(out chunk!, out _))
                    Monitor.Wait(Queued);
            }
            if (!chunk.IsForgotten || chunk.IsAwaited)
                chunk.PaintHere();
        }
    }
}
