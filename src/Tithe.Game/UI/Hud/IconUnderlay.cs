namespace Tithe.Game;

/// <summary>Repeats an icon beneath itself: the equipment icons are translucent, and would sink into their dark slots.</summary>
public sealed class IconUnderlay : Behaviour
{
    public required Image Icon { get; init; }

    protected override void OnLateFrame()
    {
        Get<Image>().Sprite = Icon.Alpha > 0 ? Icon.Sprite : null;
        Object.LocalScale = Icon.Object.LocalScale;
    }
}
