namespace Tithe.Game;

/// <summary>Shows the smoothed frame time and frame rate in the top left corner, over every screen.</summary>
public sealed class FPSDisplay : Behaviour
{
    private const float Smoothing = 0.1f;

    private Label _label = null!;
    private float _deltaTime;

    public required Font Font { get; init; }

    protected override void OnStarted()
    {
        var canvas = Object.AddChild("Frame time").Add(new UICanvas { Order = int.MaxValue });
        var text = canvas.Object.AddChild("Text");
        text.Add(new UIRect()).Pin(Anchor.TopLeft);
        _label = text.Add(new Label(Font) { Color = new Color(0, 0, 0.5f) });
    }

    protected override void OnFrame()
    {
        _deltaTime += (Time.Measured - _deltaTime) * Smoothing;
        _label.Text = FormattableString.Invariant($"{_deltaTime * 1000:0.0} ms ({1 / _deltaTime:0.} fps)");

        // A pixel font has whole multiples only, so it takes the one that comes nearest to the size.
        var fontSize = Screen.Height * 2 / 50;
        var zoom = Math.Max(1, Maths.Round((float)fontSize / Font.LineHeight));
        _label.Object.LocalScale = Vec2.One * zoom / UICanvas.Scale;
        _label.Rect.Size = new Vec2(Screen.Width, Screen.Height * 2 / 100) / zoom;
    }
}
