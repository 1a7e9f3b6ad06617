namespace Tithe.Game;

/// <summary>A flip-book of any number of frames, which loops or else disables itself on the last.</summary>
public sealed class MultipleSpritesChange : Behaviour
{
    private SpriteRenderer? _renderer;

    public float Tempo { get; set; }
    public required float WaitTime { get; set; }
    public required IReadOnlyList<Sprite> Sprites { get; set; }
    public int counter { get; set; }
    public bool NoLoop { get; init; }

    public int GetFrame() => counter;

    protected override void OnStarted() => _renderer = Find<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (_renderer is null || (Tempo += Time.Delta) <= WaitTime)
            return;
        if (counter + 1 < Sprites.Count)
            counter++;
        else if (NoLoop)
            Enabled = false;
        else
            counter = 0;
        Tempo = 0;
        _renderer.Sprite = Sprites[counter];
    }
}
