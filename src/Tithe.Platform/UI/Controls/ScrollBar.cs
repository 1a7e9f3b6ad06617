/*
 * Keeps a handle in step with a ScrollView and turns presses and drags on the bar into a scroll
 * position. The view alone stores that position: Arrange reads it to size and place the handle,
 * and the pointer methods write it.
 */
namespace Tithe.Platform;

/// <summary>An upright bar that shows and moves a scroll view. It fades out while everything fits.</summary>
public sealed class ScrollBar : UIControl, IArranges
{
    private const float ShortestHandle = 12;

    private float _grip;

    public required ScrollView View { get; init; }

    /// <summary>A child as wide as it should look; the bar sets its height and place.</summary>
    public required UIRect Handle { get; init; }

    /// <inheritdoc cref="ScrollView.VerticalPosition"/>
    public float Value
    {
        get => View.VerticalPosition;
        set => View.VerticalPosition = value;
    }

    protected internal override bool TakesDrags => true;
    protected internal override bool TakesScrolling => true;

    private float Travel => Rect.Bounds.Height - Handle.Size.Y;

    bool IArranges.Arrange(UIRect rect)
    {
        rect.Alpha = View.Overflow > 0 ? 1 : 0;
        var before = (Handle.Size, Handle.AnchoredPosition);
        var share = Maths.Clamp01(View.Rect.Bounds.Height / View.Content.Bounds.Height);
        // The size is set first, as Travel depends on it. With bar and view 100 high and content
        // 400 high, the handle is 25 and Travel 75, so a Value of 1 puts its foot at 75.
        Handle.Size = Handle.Size with { Y = MathF.Round(MathF.Max(ShortestHandle, share * rect.Bounds.Height)) };
        Handle.Pin(Anchor.Bottom, new Vec2(0, Value * Travel));
        return before != (Handle.Size, Handle.AnchoredPosition);
    }

    protected internal override void OnPointerDown(UIPointer pointer)
    {
        var grip = HeightOf(pointer) - Value * Travel;
        // A press on the handle keeps the grabbed point under the pointer; one beside it centres
        // the handle there.
        _grip = grip >= 0 && grip <= Handle.Size.Y ? grip : Handle.Size.Y / 2;
        OnDrag(pointer);
    }

    protected internal override void OnDrag(UIPointer pointer)
    {
        // A handle as tall as the bar would make this a division by zero.
        if (Travel > 0)
            Value = (HeightOf(pointer) - _grip) / Travel;
    }

    protected internal override void OnScroll(float notches) => View.OnScroll(notches);

    private float HeightOf(UIPointer pointer) => Rect.FractionAt(pointer.Position).Y * Rect.Bounds.Height;
}
