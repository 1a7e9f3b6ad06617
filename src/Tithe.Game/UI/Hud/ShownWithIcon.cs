namespace Tithe.Game;

/// <summary>Shows its rectangle only while an icon has a picture, so that an empty slot does not clutter the HUD.</summary>
public sealed class ShownWithIcon : Behaviour
{
    public required Image Icon { get; init; }

    protected override void OnLateFrame() => Get<UIRect>().Alpha = Icon.Sprite is null ? 0 : 1;
}
