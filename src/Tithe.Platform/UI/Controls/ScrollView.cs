namespace Tithe.Platform;

/// <summary>A window on taller content, moved by the wheel, by dragging or by its bar.</summary>
public sealed class ScrollView : UIControl, IArranges
{
    private const float PixelsPerNotch = 18;

    /// <summary>A child, hung from the top edge.</summary>
    public required UIRect Content { get; init; }

    /// <summary>From 1 at the top of the content to 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>How many art pixels of the content do not fit.</summary>
    public float Overflow => MathF.Max(0, Content.Bounds.Height - Rect.Bounds.Height);

    protected internal override bool TakesDrags => Overflow > 0;
    protected internal override bool TakesScrolling => Overflow > 0;

    bool IArranges.Arrange(UIRect rect)
    {
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = before with { Y = (1 - VerticalPosition) * Overflow };
        return before != Content.AnchoredPosition;
    }

    protected internal override void OnDrag(UIPointer pointer) => MoveDown(-pointer.Delta.Y / Object.Scale.Y);

    protected internal override void OnScroll(float notches) => MoveDown(notches * PixelsPerNotch);

    private void MoveDown(float pixels)
    {
        if (Overflow > 0)
            VerticalPosition += pixels / Overflow;
    }
}
