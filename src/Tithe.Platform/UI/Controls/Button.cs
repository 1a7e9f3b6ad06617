namespace Tithe.Platform;

/// <summary>A control that is clicked or held, and shows its state on the image of its object.</summary>
public sealed class Button : UIControl, IArranges
{
    private const float DisabledAlpha = 0.4f;

    private bool _down;

    public event Action? Clicked;
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>.</summary>
    public event Action? Released;

    /// <summary>A button that is not interactable still covers what lies under it.</summary>
    public bool Interactable { get; set; } = true;

    public ButtonLook? Look { get; set; }

    /// <summary>The caption or icon, which sinks by a pixel under a press and pales while the button is disabled.</summary>
    public UIRect? Content { get; set; }

    public bool IsSelected => Canvases.Selected == this;

    bool IArranges.Arrange(UIRect rect)
    {
        var sunk = Interactable && _down && IsHovered;
        if (Look is { } look)
            Get<Image>().Sprite = StateSprite(look, sunk) ?? look.Normal;
        if (Content is not { } content)
            return false;

        content.Alpha = Interactable ? 1 : DisabledAlpha;
        var (before, after) = (content.AnchoredPosition, sunk ? Vec2.Down : Vec2.Zero);
        content.AnchoredPosition = after;
        return before != after;
    }

    protected internal override void OnPointerDown(UIPointer pointer)
    {
        if (!Interactable || _down)
            return;
        _down = true;
        Pressed?.Invoke();
    }

    protected internal override void OnPointerUp(UIPointer pointer)
    {
        if (!_down || IsHeld)
            return;
        _down = false;
        Released?.Invoke();
    }

    protected internal override void OnClick(UIPointer pointer)
    {
        if (!Interactable)
            return;
        if (Look?.Selected is not null)
            Canvases.Selected = this;
        Clicked?.Invoke();
    }

    private Sprite? StateSprite(ButtonLook look, bool sunk) =>
        !Interactable ? look.Disabled
        : sunk ? look.Pressed
        : IsSelected ? look.Selected
        : IsHovered ? look.Hover
        : look.Normal;
}
