namespace Tithe.Platform;

/// <summary>
/// Hears the pointers in the rectangle of its object, also while the game is paused. Every control of the topmost
/// object hears them; drags and the wheel go to the nearest control at or above it that asks for them.
/// </summary>
public abstract class UIControl : Behaviour
{
    public UIRect Rect => field ??= Get<UIRect>();

    /// <inheritdoc cref="UIRect.ScreenRect"/>
    public Rect ScreenRect => Rect.ScreenRect;

    /// <summary>Whether a click in the middle would arrive here: the control is shown and nothing covers it.</summary>
    public bool IsReachable => IsLive && Canvases.HitAt(ScreenRect.Centre) == Object;

    public bool IsHovered => Engine.Current.UI.Pointers.IsOver(Object);
    public bool IsHeld => Engine.Current.UI.Pointers.Holds(Object);

    protected internal virtual bool TakesDrags => false;
    protected internal virtual bool TakesScrolling => false;

    protected internal virtual void OnPointerEnter(UIPointer pointer) { }

    protected internal virtual void OnPointerExit(UIPointer pointer) { }

    protected internal virtual void OnPointerDown(UIPointer pointer) { }

    /// <summary>Follows every press: wherever the pointer is by then, and also if the control was hidden meanwhile.</summary>
    protected internal virtual void OnPointerUp(UIPointer pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, if the pointer is still here.</summary>
    protected internal virtual void OnClick(UIPointer pointer) { }

    protected internal virtual void OnDrag(UIPointer pointer) { }

    /// <summary>The wheel was turned by some notches; away from the player is positive.</summary>
    protected internal virtual void OnScroll(float notches) { }
}
