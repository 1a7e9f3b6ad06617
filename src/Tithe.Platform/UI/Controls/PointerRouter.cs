/*
 * Gives each pointer event to a UIPointer slot, updates what that pointer is over, and then
 * presses, drags, releases or scrolls. Presses, clicks and hover changes reach the controls of one
 * object through Tell, while drags and scrolling climb to the nearest willing control through
 * Nearest. The slots keep the state between calls, and UIControl.IsHovered and IsHeld read it
 * through IsOver and Holds.
 */
namespace Tithe.Platform;

/// <summary>Turns what the mice and fingers did into calls on the controls under them.</summary>
internal sealed class PointerRouter
{
    /// <summary>Art pixels that a press may slip before it drags what its control lies in, instead of clicking.</summary>
    private const float Slack = 4;

    /// <summary>
    /// A slot is reused once its pointer has left, and the list grows when more are present at
    /// once.
    /// </summary>
    private readonly List<UIPointer> _pointers = [new(), new(), new(), new()];

    public bool IsOver(SceneObject target) => Any(target, static pointer => pointer.Over);

    public bool Holds(SceneObject target) => Any(target, static pointer => pointer.Pressed);

    public void Deliver()
    {
        foreach (var happened in Engine.Current.Input.PointerEvents)
            Deliver(happened, PointerFor(happened));

        // Screens also open, close and scroll under a pointer that lies still.
        foreach (var pointer in _pointers)
        {
            // Hiding the pressed object ends the press with OnPointerUp, and a later release finds
            // nothing to click.
            if (pointer.Pressed is { ActiveInScene: false })
                LetGo(pointer);
            if (pointer.IsPresent)
                Hover(pointer, Canvases.HitAt(pointer.Position));
        }
    }

    private void Deliver(PointerEvent happened, UIPointer pointer)
    {
        if (happened.Phase == PointerPhase.Gone)
        {
            Leave(pointer);
            return;
        }

        // An idle mouse stops lighting buttons once the player has taken up something else.
        foreach (var other in _pointers)
            if (other != pointer && other is { IsFinger: false, Pressed: null })
                Leave(other);

        (pointer.Delta, pointer.Position) = (happened.Position - pointer.Position, happened.Position);
        Hover(pointer, Canvases.HitAt(pointer.Position));
        if (happened.Phase == PointerPhase.Moved)
            Drag(pointer);
        else if (happened.Phase == PointerPhase.Pressed)
            Press(pointer);
        else if (happened.Phase == PointerPhase.Released)
            Release(pointer);
        else
            Call(
                Nearest(pointer.Over, static c => c.TakesScrolling),
                happened.Scroll.Y,
                static (c, y) => c.OnScroll(y)
            );
    }

    private UIPointer PointerFor(PointerEvent happened)
    {
        // The whole list is searched for the id before a spare slot is used, or a known pointer
        // could get a second one. A new pointer starts at the event's position, so its first Delta
        // is zero.
        UIPointer? spare = null;
        foreach (var pointer in _pointers)
            if (!pointer.IsPresent)
                spare ??= pointer;
            else if (pointer.Id == happened.Pointer)
                return pointer;
        if (spare is null)
            _pointers.Add(spare = new UIPointer());
        (spare.Id, spare.Position, spare.IsPresent) = (happened.Pointer, happened.Position, true);
        return spare;
    }

    private static void Hover(UIPointer pointer, SceneObject? target)
    {
        var before = pointer.Over;
        if (before == target)
            return;
        // Over changes before the calls, so IsHovered is already up to date in both handlers.
        pointer.Over = target;
        Tell(before, pointer, static (control, by) => control.OnPointerExit(by));
        Tell(target, pointer, static (control, by) => control.OnPointerEnter(by));
    }

    private static void Press(UIPointer pointer)
    {
        LetGo(pointer);
        (pointer.Pressed, pointer.PressedAt) = (pointer.Over, pointer.Position);
        Tell(pointer.Pressed, pointer, static (control, by) => control.OnPointerDown(by));
    }

    private static void Drag(UIPointer pointer)
    {
        if (pointer.Dragged is null && Nearest(pointer.Pressed, static control => control.TakesDrags) is { } taker)
        {
            if (taker.Object != pointer.Pressed)
            {
                // At a canvas scale of 3 the press may slip 4 * 3 = 12 window pixels.
                if (Vec2.Distance(pointer.PressedAt, pointer.Position) < Slack * UICanvas.Scale)
                    return;
                // The first object gets its OnPointerUp and loses the press, so a release over it
                // no longer clicks. LetGo also clears Dragged, so the taker is stored after it.
                LetGo(pointer);
                pointer.Pressed = taker.Object;
            }
            pointer.Dragged = taker;
        }
        Call(pointer.Dragged, pointer, static (control, by) => control.OnDrag(by));
    }

    private static void Release(UIPointer pointer)
    {
        var pressed = pointer.Pressed;
        LetGo(pointer);
        // The OnPointerUp handlers have just run and may have hidden the object, so it is checked
        // again.
        if (pressed == pointer.Over && pressed is { ActiveInScene: true })
            Tell(pressed, pointer, static (control, by) => control.OnClick(by));
    }

    private static void LetGo(UIPointer pointer)
    {
        // Pressed is cleared before the handlers run, so IsHeld tells them whether another pointer
        // still holds the object; Button.OnPointerUp relies on this.
        var pressed = pointer.Pressed;
        (pointer.Pressed, pointer.Dragged) = (null, null);
        Tell(pressed, pointer, static (control, by) => control.OnPointerUp(by));
    }

    private static void Leave(UIPointer pointer)
    {
        LetGo(pointer);
        Hover(pointer, null);
        pointer.IsPresent = false;
    }

    private bool Any(SceneObject target, Func<UIPointer, SceneObject?> subject)
    {
        foreach (var pointer in _pointers)
            if (subject(pointer) == target)
                return true;
        return false;
    }

    private static UIControl? Nearest(SceneObject? from, Func<UIControl, bool> wants)
    {
        for (; from is not null; from = from.Parent)
        for (var i = 0; i < from.Components.Count; i++)
            if (from.Components[i] is UIControl { IsLive: true } control && wants(control))
                return control;
        return null;
    }

    private static void Tell(SceneObject? target, UIPointer pointer, Action<UIControl, UIPointer> call)
    {
        // A handler may destroy the object or change its components, so both are checked at each
        // step. Enabled is enough here, so that a hidden control still hears OnPointerUp and
        // OnPointerExit.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
            if (target.Components[i] is UIControl { Enabled: true } control)
                Call(control, pointer, call);
    }

    private static void Call<T>(UIControl? control, T argument, Action<UIControl, T> call)
    {
        // A handler that throws is logged, and the controls and pointers after it are still
        // served.
        try
        {
            if (control is not null)
                call(control, argument);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, control!);
        }
    }
}
