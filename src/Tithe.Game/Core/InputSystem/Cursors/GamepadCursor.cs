namespace Tithe.Game;

/// <summary>A gamepad cursor that takes over where the real mouse was, and hands its place back to it afterwards.</summary>
public sealed class GamepadCursor : Component
{
    public required ControllerSuport CS { get; init; }

    /// <summary>The picture of the cursor, anchored to the bottom left corner of its canvas.</summary>
    public required UIRect Graphic { get; init; }

    /// <summary>Window pixels a second at full tilt.</summary>
    public required float cursorSpeed { get; init; }

    /// <summary>Window pixels kept free at the right and bottom edges, so that the picture stays in sight.</summary>
    public float padding { get; init; }

    private static InputSystem Input => Engine.Current.Input;

    private VirtualMouse Mouse => field ??= new();

    protected override void OnEnabled()
    {
        Mouse.Position = Graphic.AnchoredPosition * UICanvas.Scale;
        Mouse.Plugged = true;
        Input.Updated += UpdateMotion;
        CS.OnGameDeviceChanged += UpdateVisibility;
    }

    protected override void OnDisabled()
    {
        Mouse.Plugged = false;
        Input.Updated -= UpdateMotion;
        CS.OnGameDeviceChanged -= UpdateVisibility;
    }

    private void UpdateMotion()
    {
        Mouse.LeftButton = Input.IsDown(Control.PadSouth) || Input.WasPressed(Control.PadSouth);
        if (!Input.HasGamepad)
            return;
        var to = Mouse.Position + Binding.PastDeadZone(Input.Read(Control.LeftStick)) * cursorSpeed * Time.Step;
        AnchorCursor(new(Math.Clamp(to.X, 0, Screen.Width - padding), Math.Clamp(to.Y, padding, Screen.Height)));
    }

    private void AnchorCursor(Vec2 position)
    {
        Mouse.Position = position;
        Graphic.AnchoredPosition = position / UICanvas.Scale;
    }

    private void UpdateVisibility(object? sender, EventArgs arguments)
    {
        Graphic.Object.Active = CS.NeedsCursor;
        Input.Cursor.Visible = !CS.NeedsCursor;
        if (CS.NeedsCursor)
            AnchorCursor(Input.Read(Control.MousePosition));
        else
            Input.Cursor.Warp(Mouse.Position);
    }
}
