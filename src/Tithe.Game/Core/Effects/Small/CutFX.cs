namespace Tithe.Game;

/// <summary>The flash of a cut where a hit lands: three frames of a tenth of a second, then it destroys itself.</summary>
public sealed class CutFX : Behaviour
{
    private SpriteRenderer _renderer = null!;
    private float _age;

    public required IReadOnlyList<Sprite> CutSprites { get; init; }

    protected override void OnStarted() => _renderer = Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        _age += Time.Delta;
        if (_age > 0.3f)
            Object.Destroy();
        else if (_age > 0.1f)
            _renderer.Sprite = CutSprites[_age > 0.2f ? 2 : 1];
    }
}
