namespace Tithe.Game;

/// <summary>Shows the <see cref="StickMouse"/> on its object while a gamepad is used in a menu, and keeps it on the screen.</summary>
public sealed class VirtualMouseUi : Behaviour
{
    public required ControllerSuport CS { get; init; }

    /// <summary>Art pixels a second at full tilt.</summary>
    public required float DefaultSpeed { get; init; }

    private StickMouse Mouse => field ??= Get<StickMouse>();

    protected override void OnStarted()
    {
        CS.OnGameDeviceChanged += GameInput_OnGameDeviceChanged;
        ControllerSuport.OnActionMapChanged += UpdateVisibility;
        ChangeToMousePosition();
        UpdateVisibility();
    }

    protected override void OnFrame()
    {
        FitToCanvas();
        Object.MoveToLastSibling();
    }

    protected override void OnLateFrame()
    {
        var at = Mouse.CursorPosition;
        Mouse.CursorPosition = new(Math.Clamp(at.X, 0, Screen.Width), Math.Clamp(at.Y, 0, Screen.Height));
    }

    protected override void OnDestroyed()
    {
        CS.OnGameDeviceChanged -= GameInput_OnGameDeviceChanged;
        ControllerSuport.OnActionMapChanged -= UpdateVisibility;
    }

    private void GameInput_OnGameDeviceChanged(object? sender, EventArgs arguments) => UpdateVisibility();

    private void UpdateVisibility()
    {
        // A menu that opens over another leaves the cursor where the player has put it.
        if (CS.NeedsCursor && !Object.Active)
            ChangeToMousePosition();
        Object.Active = CS.NeedsCursor;
    }

    private void ChangeToMousePosition()
    {
        FitToCanvas();
        Mouse.CursorPosition = Screen.Size / 2;
    }

    /// <summary>Undoes the canvas's scale, so that positions inside are window pixels, and gives it back to the picture.</summary>
    private void FitToCanvas()
    {
        Object.LocalScale = Vec2.One / UICanvas.Scale;
        Mouse.Graphic.Object.LocalScale = Vec2.One * UICanvas.Scale;
        Mouse.Speed = DefaultSpeed * UICanvas.Scale;
    }
}
