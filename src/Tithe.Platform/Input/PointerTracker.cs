/*
 * Turns changes of controls into a frame's list of pointer events, and remembers the last place of
 * each pointer. Only a place control carries a position, so it must be noted before the press or
 * release that happens there. BeginFrame empties the list but keeps the places.
 */
using System.Runtime.InteropServices;

namespace Tithe.Platform;

/// <summary>Follows each mouse and finger, and lists what they did this frame.</summary>
internal sealed class PointerTracker
{
    private readonly List<PointerEvent> _events = new(64);
    private readonly Dictionary<PointerId, Vec2> _places = new(16);

    public ReadOnlySpan<PointerEvent> Events => CollectionsMarshal.AsSpan(_events);

    public void BeginFrame() => _events.Clear();

    public void Note(Control control, int source, Vec2 value)
    {
        var pointer = new PointerId(control.Device, source);
        switch (control)
        {
            case Control.MousePosition or Control.TouchPosition or Control.VirtualMousePosition:
                // Compared per pointer, so a second finger landing exactly where the first one is
                // still gets its Moved.
                if (_places.TryGetValue(pointer, out var before) && before == value)
                    return;
                _places[pointer] = value;
                Add(pointer, PointerPhase.Moved);
                break;
            case Control.MouseLeft or Control.TouchPress or Control.VirtualMouseLeft:
                Add(pointer, value == Vec2.Zero ? PointerPhase.Released : PointerPhase.Pressed);
                break;
            case Control.MouseScroll:
                Add(pointer, PointerPhase.Scrolled, value);
                break;
        }
    }

    public void End(PointerId pointer)
    {
        Add(pointer, PointerPhase.Gone);
        // Removed only after Gone has taken its position from here. A mouse keeps its place, since
        // its next press may come without a move.
        if (pointer.Device != Device.Mouse)
            _places.Remove(pointer);
    }

    private void Add(PointerId pointer, PointerPhase phase, Vec2 scroll = default) =>
        _events.Add(new(pointer, phase, _places.GetValueOrDefault(pointer), scroll));
}
