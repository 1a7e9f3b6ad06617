namespace Tithe.Tools;

/// <summary>A screen to take pictures of, and how to get to it from a game that has just started.</summary>
public sealed record ScreenSubject(string Name, Action<TestGame> Open)
{
    /// <summary>By default, the real world with a reaper who owns everything.</summary>
    public Func<TestGame> Start { get; init; } = () => TestGame.Resume(WealthySave.Create());

    /// <summary>Goes through texts that are not worth a picture each, and calls back whenever one is shown.</summary>
    public Action<TestGame, Action>? LeafThrough { get; init; }
}
