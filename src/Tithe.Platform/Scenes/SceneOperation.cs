namespace Tithe.Platform;

/// <summary>A load or an unload that is under way.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Func<bool> advance) => Advance = advance;

    public bool IsDone { get; internal set; }

    public IEnumerable<Wait> UntilDone()
    {
        while (!IsDone)
            yield return Wait.NextFrame;
    }

    internal bool ReplacesAll { get; init; }

    /// <summary>Does one frame's share of the work and tells whether that was the last.</summary>
    internal Func<bool> Advance { get; }
}
