namespace Tithe.Game;

/// <summary>Shows one arc for the first half of a swing and another for the second.</summary>
public sealed class SlashAnimation : Behaviour
{
    public required EspadaFoice EF { get; init; }
    public required Sprite Slash1 { get; init; }
    public required Sprite Slash2 { get; init; }

    private SpriteRenderer SR => field ??= Get<SpriteRenderer>();

    protected override void OnLateFrame() => SR.Sprite = EF.GetLerpTime() < 0.5f ? Slash1 : Slash2;
}
