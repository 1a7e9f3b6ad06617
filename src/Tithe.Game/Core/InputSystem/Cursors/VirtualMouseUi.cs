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

    /// <summary>Every screen that takes the controls, also one that opens over another, brings the cursor back to the middle.</summary>
    private void UpdateVisibility()
    {
        if (CS.NeedsCursor)
        {
            ChangeToMousePosition();
            Object.Active = true;
        }
        else
            Object.Active = false;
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
