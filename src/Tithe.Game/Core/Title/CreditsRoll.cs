namespace Tithe.Game;

/// <summary>Rolls the credits from top to bottom in real time, afresh each time they are shown.</summary>
public sealed class CreditsRoll : Behaviour
{
    private int _lineCount;
    private float _timer;

    /// <summary>Lines a second.</summary>
    public required float speed { get; init; }
    public required Label Text { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required CreditsScriptable CS { get; init; }

    protected override void OnCreated()
    {
        Text.Text = CS.Text;
        _lineCount = Text.Text.Count('\n');
        Log.Debug($"number of lines {_lineCount}");
    }

    protected override void OnEnabled() => scrollRect.VerticalPosition = _timer = 1;

    protected override void OnFrame() =>
        scrollRect.VerticalPosition = _timer = MathF.Max(0, _timer - Time.Step * speed / _lineCount);
}
