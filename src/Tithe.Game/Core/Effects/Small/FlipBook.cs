namespace Tithe.Game;

/// <summary>Shows frames in turn on the sprite renderer or image of its object, and does nothing without one.</summary>
public abstract class FlipBook : Behaviour
{
    private IShowsSprite? _shown;

    public float Tempo { get; set; }

    /// <summary>How long each frame is shown.</summary>
    public required float WaitTime { get; set; }

    public required IReadOnlyList<Sprite> Sprites { get; set; }
    public bool Unscaled { get; init; }

    /// <summary>Turns the page if <see cref="Tempo"/> says that it is time.</summary>
    protected abstract void Turn(IShowsSprite shown);

    protected override void OnStarted() => _shown = Find<IShowsSprite>();

    protected override void OnFrame()
    {
        if (_shown is null)
            return;
        Tempo += Unscaled ? Time.Step : Time.Delta;
        Turn(_shown);
    }
}
