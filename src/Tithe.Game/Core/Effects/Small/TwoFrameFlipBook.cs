namespace Tithe.Game;

/// <summary>Shows two frames in turn on the sprite renderer or image of its object.</summary>
public abstract class TwoFrameFlipBook : Behaviour
{
    private IShowsSprite? _shown;

    public float Tempo { get; set; }
    public required float WaitTime { get; set; }
    public required IReadOnlyList<Sprite> Sprites { get; set; }
    public bool Unscaled { get; init; }

    protected override void OnStarted() => _shown = Find<IShowsSprite>();

    protected override void OnFrame()
    {
        if (_shown is null)
            return;
        Tempo += Unscaled ? Time.Step : Time.Delta;
        if (Tempo > WaitTime)
            _shown.Sprite = Sprites[0];
        if (Tempo > 2 * WaitTime && _shown.Sprite != Sprites[1])
            (_shown.Sprite, Tempo) = (Sprites[1], 0);
    }
}
