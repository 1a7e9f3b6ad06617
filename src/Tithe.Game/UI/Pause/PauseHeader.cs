namespace Tithe.Game;

/// <summary>The pause menu's bar of pages.</summary>
public sealed class PauseHeader : TabBar
{
    /// <summary>One for each <see cref="PausePage"/>, in its order.</summary>
    public required IReadOnlyList<SceneObject> Pages { get; init; }

    public void Show(PausePage page) => Select((int)page);

    protected override void Open(int number)
    {
        for (var i = 0; i < Pages.Count; i++)
            Pages[i].Active = i == number;
    }
}
