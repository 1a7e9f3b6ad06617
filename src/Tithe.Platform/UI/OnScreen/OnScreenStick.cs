namespace Tithe.Platform;

/// <summary>A thumb stick for touch screens. It follows the first finger that lands anywhere in its rectangle.</summary>
public sealed class OnScreenStick : UIControl
{
    private UIPointer? _finger;

    /// <summary>The part that moves, anchored to the middle of the stick.</summary>
    public UIRect? Knob { get; set; }

    /// <summary>Art pixels from the middle to a full tilt.</summary>
    public float Reach { get; set; } = 20;

    /// <summary>The tilt, at most 1 long; zero near the middle and while let go.</summary>
    public Vec2 Direction { get; private set; }

    public bool Pressed => _finger is not null;

    protected internal override bool TakesDrags => true;

    protected internal override void OnPointerDown(UIPointer pointer)
    {
        _finger ??= pointer;
        OnDrag(pointer);
    }

    protected internal override void OnDrag(UIPointer pointer)
    {
        if (pointer == _finger)
            Tilt((pointer.Position - ScreenRect.Centre) / (Reach * UICanvas.Scale));
    }

    protected internal override void OnPointerUp(UIPointer pointer)
    {
        if (pointer == _finger)
            LetGo();
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        _finger = null;
        Tilt(Vec2.Zero);
    }

    private void Tilt(Vec2 tilt)
    {
        Direction = Binding.PastDeadZone(tilt);
        Knob?.AnchoredPosition = tilt.ClampedTo(1) * Reach;
    }
}
