namespace Tithe.Game;

/// <summary>The game service's log on screen, for debug mode.</summary>
public sealed class DebugMainMenu : Behaviour
{
    /// <summary>As many as fit the screen; every save adds some, for as long as the game runs.</summary>
    private const int MaxLines = 20;

    private readonly Queue<string> _lines = [];

    public required IShowsText texto { get; init; }

    public void AddLine(string text)
    {
        _lines.Enqueue(text);
        if (_lines.Count > MaxLines)
            _lines.Dequeue();
        texto.Text = string.Concat(_lines);
    }
}
