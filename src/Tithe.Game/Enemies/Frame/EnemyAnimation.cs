namespace Tithe.Game;

/// <summary>Flips between two idle frames, and leaves any other sprite alone.</summary>
public sealed class EnemyAnimation : Behaviour
{
    private float _tempo;

    public required IReadOnlyList<Sprite> IdleSprites { get; init; }

    /// <summary>The seconds between two flips.</summary>
    public required float Intervalo { get; init; }

    protected override void OnFrame()
    {
        if ((_tempo += Time.Delta) <= Intervalo)
            return;
        _tempo = 0;
        var look = Get<SpriteRenderer>();
        if (look.Sprite == IdleSprites[0])
            look.Sprite = IdleSprites[1];
        else if (look.Sprite == IdleSprites[1])
            look.Sprite = IdleSprites[0];
    }
}
