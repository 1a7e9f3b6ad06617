namespace Tithe.Platform;

/// <summary>A virtual mouse that a stick moves and a button clicks, in real time, for as long as this is live.</summary>
public sealed class StickMouse(Control stick, Control button) : Component
{
    private readonly InputAction _move = new("MoveCursor", ActionType.Value, new Binding(stick) { DeadZone = true });
    private readonly InputAction _click = new("ClickCursor", ActionType.Button, button);

    /// <summary>The picture of the cursor, whose anchored position must be in window pixels. The mouse starts there.</summary>
    public required UIRect Graphic { get; init; }

    /// <summary>Window pixels a second at full tilt.</summary>
    public float Speed { get; set; }

    /// <summary>In window pixels with y up.</summary>
    public Vec2 CursorPosition
    {
        get => Mouse.Position;
        set => Graphic.AnchoredPosition = Mouse.Position = value;
    }

    private VirtualMouse Mouse => field ??= new();

    protected override void OnCreated()
    {
        _click.Performed += _ => Mouse.LeftButton = true;
        _click.Canceled += _ => Mouse.LeftButton = false;
    }

    protected override void OnEnabled()
    {
        Mouse.Position = Graphic.AnchoredPosition;
        Mouse.Plugged = true;
        _move.Enable();
        _click.Enable();
        Engine.Current.Input.Updated += Move;
    }

    protected override void OnDisabled()
    {
        Engine.Current.Input.Updated -= Move;

        // Unplugged first, so that a button still held is not released as a click.
        Mouse.Plugged = false;
        _move.Disable();
        _click.Disable();
    }

    // A slight tilt is slowed further, which is what makes small buttons easy to hit.
    private void Move() => CursorPosition += _move.Value * (_move.Value.Length * Speed * Time.Step);
}
