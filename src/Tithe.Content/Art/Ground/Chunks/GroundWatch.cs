namespace Tithe.Content;

/// <summary>Counts the frames that drew some ground under the view before its chunk was painted: what a player saw bare.</summary>
public static class GroundWatch
{
    private static long _unpaintedFrames;

    /// <summary>The frames so far, in this process, that drew a chunk of ground as the plain fill.</summary>
    public static long UnpaintedFrames => Interlocked.Read(ref _unpaintedFrames);

    internal static void CountUnpainted() => Interlocked.Increment(ref _unpaintedFrames);
}
