/*
 * Keeps one merged value per control, indexed by the enum's number, beside a list of the separate
 * sources that are away from rest. Set changes one source's entry, then works out the value and
 * both flags from the list; places and scrolling skip the list and the flags. BeginFrame has to
 * come before a frame's events, or the last frame's presses and scrolling would linger.
 */
namespace Tithe.Platform;

/// <summary>Where every control stands. Of two sources of one control, such as two pads, the stronger counts.</summary>
internal sealed class ControlStates
{
    private const float PressPoint = 0.5f;

    // Lower than the press point, so that a trembling trigger does not fire twice.
    private const float ReleasePoint = 0.375f;

    /// <summary>
    /// Serves as the array length because the enum's values run from 0 without gaps.
    /// </summary>
    private static readonly int s_count = Enum.GetValues<Control>().Length;

    private readonly Vec2[] _values = new Vec2[s_count];
    private readonly bool[] _down = new bool[s_count];
    private readonly bool[] _pressedThisFrame = new bool[s_count];

    /// <summary>The controls that are away from their rest.</summary>
    public List<(Control Control, int Source, Vec2 Value)> Held { get; } = new(32);

    public Vec2 this[Control control] => _values[(int)control];

    public bool IsDown(Control control) => _down[(int)control];

    public bool WasPressed(Control control) => _pressedThisFrame[(int)control];

    public bool IsHeld(Control control, int source) => IndexOf(control, source) >= 0;

    public void BeginFrame()
    {
        Array.Clear(_pressedThisFrame);
        _values[(int)Control.MouseScroll] = Vec2.Zero;
    }

    /// <summary>Whether anything changed.</summary>
    public bool Set(Control control, int source, Vec2 value)
    {
        ref var current = ref _values[(int)control];
        if (control == Control.MouseScroll)
        {
            // Scrolling adds up within a frame: notches of 1 and then 2 read as 3.
            current += value;
            return value != Vec2.Zero;
        }
        if (control.IsPlace)
        {
            var moved = current != value;
            current = value;
            return moved;
        }

        var index = IndexOf(control, source);
        // A source with no entry counts as at rest, so a repeated release changes nothing.
        if (value == (index < 0 ? Vec2.Zero : Held[index].Value))
            return false;
        if (index >= 0)
            Held.RemoveAt(index);
        if (value != Vec2.Zero)
            Held.Add((control, source, value));

        current = Strongest(control);
        var wasDown = IsDown(control);
        // A pull of 0.4 keeps a control down but does not press one that is up.
        _down[(int)control] = current.Length >= (wasDown ? ReleasePoint : PressPoint);
        // Or-ing keeps a press that is released again within the same frame.
        _pressedThisFrame[(int)control] |= IsDown(control) && !wasDown;
        return true;
    }

    private Vec2 Strongest(Control control)
    {
        var strongest = Vec2.Zero;
        foreach (var held in Held)
            if (held.Control == control && held.Value.LengthSquared > strongest.LengthSquared)
                strongest = held.Value;
        return strongest;
    }

    private int IndexOf(Control control, int source)
    {
        for (var i = 0; i < Held.Count; i++)
            if (Held[i].Control == control && Held[i].Source == source)
                return i;
        return -1;
    }
}
