namespace Tithe.Game;

/// <summary>Draws a held weapon behind the reaper while it points upwards, so that it never hides the face.</summary>
public sealed class HeldPicture : Behaviour
{
    private const float Level = 0.2f;

    /// <summary>It reaches out on both sides of the grip, so one end is up whenever the other is down.</summary>
    public bool TwoEnded { get; init; }

    private SpriteRenderer Picture => field ??= Get<SpriteRenderer>();

    protected override void OnLateFrame()
    {
        var rise = Position.DirectionTo(Object.ToWorldPoint(Picture.FlipX ? Vec2.Left : Vec2.Right)).Y;
        Picture.SortOffset = (TwoEnded ? MathF.Abs(rise) : rise) > Level ? 2 : -2;
    }
}
