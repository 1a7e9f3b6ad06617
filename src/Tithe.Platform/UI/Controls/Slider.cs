namespace Tithe.Platform;

/// <summary>A value from 0 at the left to 1 at the right, set by pressing or dragging.</summary>
public sealed class Slider : UIControl, IArranges
{
    public event Action? Changed;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Maths.Clamp01(value);
            if (field != before)
                Changed?.Invoke();
        }
    }

    /// <summary>Filled as far as the value.</summary>
    public required Image Fill { get; init; }

    /// <summary>A child that travels from end to end.</summary>
    public required Image Handle { get; init; }

    public ButtonLook? HandleLook { get; init; }

    protected internal override bool TakesDrags => true;

    private float Travel => Rect.Bounds.Width - Handle.Rect.Bounds.Width;

    bool IArranges.Arrange(UIRect rect)
    {
        Fill.FillAmount = Value;
        if (HandleLook is { } look)
            Handle.Sprite = (IsHeld || IsHovered ? look.Hover : null) ?? look.Normal;
        var (before, after) = (Handle.Rect.AnchoredPosition, new Vec2(Value * Travel, 0));
        Handle.Rect.Pin(Anchor.Left, after);
        return before != after;
    }

    protected internal override void OnPointerDown(UIPointer pointer) => OnDrag(pointer);

    protected internal override void OnDrag(UIPointer pointer) =>
        Value = 0.5f + (Rect.FractionAt(pointer.Position).X - 0.5f) * Rect.Bounds.Width / Travel;
}
