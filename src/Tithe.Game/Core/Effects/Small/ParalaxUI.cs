namespace Tithe.Game;

/// <summary>One of four strips of a screen's background, which scroll left and wrap round.</summary>
public sealed class ParalaxUI : Behaviour
{
    private Image _image = null!;

    /// <summary>Pixels of art a second.</summary>
    public required float velocidade { get; init; }

    public void MoveFundo()
    {
        var width = _image.Sprite?.Width ?? 0;
        Object.LocalPosition += Vec2.Left * (velocidade * Time.Delta);
        if (Object.LocalPosition.X <= -2 * width)
            Object.LocalPosition += Vec2.Right * (4 * width);
    }

    protected override void OnStarted() => _image = Get<Image>();

    protected override void OnPhysicsStep() => MoveFundo();
}
