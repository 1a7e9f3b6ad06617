namespace Tithe.Game;

/// <summary>The last boss's heart, which lies just over its picture and throbs with light for as long as it can be struck.</summary>
public sealed class BareHeart : Behaviour
{
    public required SpriteRenderer Body { get; init; }
    public required SpriteRenderer Heart { get; init; }
    public required SpriteRenderer Pulse { get; init; }

    protected override void OnLateFrame()
    {
        Heart.SortingOrder = Body.SortingOrder + 1;
        Pulse.Enabled = !Get<BaseEnemy>().Invencibility;
    }
}
