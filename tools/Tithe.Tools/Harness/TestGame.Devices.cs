namespace Tithe.Tools;

public sealed partial class TestGame
{
    /// <summary>The event arrives with the next frame.</summary>
    public void Post(DeviceEvent deviceEvent) => Engine.Input.Post(deviceEvent);

    public void Press(Control button) => Play(DeviceEvent.Press(button));

    public void Release(Control button) => Play(DeviceEvent.Release(button));

    public void Tap(Control button)
    {
        Press(button);
        Release(button);
    }

    public void Hold(Control button, float seconds)
    {
        Press(button);
        Run(seconds);
        Release(button);
    }

    /// <summary>Leaves a stick at a tilt until it is tilted again.</summary>
    public void Tilt(Control stick, Vec2 tilt) => Play(DeviceEvent.Stick(stick, tilt));

    public void MoveMouse(Vec2 screenPoint) => Play(DeviceEvent.MouseMove(screenPoint));

    /// <summary>Aims with the mouse, from the middle of the window.</summary>
    public void Aim(Vec2 direction) => MoveMouse(Screen.Size / 2 + direction.Normalized * Screen.Height / 4);

    /// <summary>Waits for a button of this name to be shown with nothing over it.</summary>
    public Button ButtonNamed(string name)
    {
        Button? Shown() => Scenes.FindAll<Button>().Find(button => button.Object.Name == name && button.IsReachable);
        RunUntil(() => Shown() is not null, 5, $"a button {name} can be clicked");
        return Shown()!;
    }

    /// <summary>Clicks the middle of a control as a player would: with the mouse, a finger, or the pad's cursor.</summary>
    public void Click(UIControl control, ControllerSuport.GameDevice device = ControllerSuport.GameDevice.KBM)
    {
        RunUntil(() => control.IsReachable, 5, $"{control} can be clicked");
        Click(control.ScreenRect.Centre, device);
    }

    public void Click(Vec2 screenPoint, ControllerSuport.GameDevice device = ControllerSuport.GameDevice.KBM)
    {
        switch (device)
        {
            case ControllerSuport.GameDevice.Touch:
                Play(DeviceEvent.FingerDown(0, screenPoint));
                Play(DeviceEvent.FingerUp(0, screenPoint));
                break;
            case ControllerSuport.GameDevice.Gamepad:
                SteerCursor(screenPoint);
                Tap(Control.PadSouth);
                break;
            default:
                MoveMouse(screenPoint);
                Tap(Control.MouseLeft);
                break;
        }
    }

    private void SteerCursor(Vec2 screenPoint)
    {
        var near = UICanvas.Scale * 1.5f;
        // The cursor shows only once the pad has been used.
        if (Scenes.Find<StickMouse>() is null)
            Tilt(Control.LeftStick, Vec2.Up / 2);
        RunUntil(() => Scenes.Find<StickMouse>() is not null, 1);
        var cursor = Scenes.Find<StickMouse>()!;
        RunUntil(
            () =>
            {
                var way = screenPoint - cursor.CursorPosition;
                var tilt = Math.Clamp(way.Length / (UICanvas.Scale * 16), 0.4f, 1);
                Post(DeviceEvent.Stick(Control.LeftStick, way.Length < near ? Vec2.Zero : way.Normalized * tilt));
                return way.Length < near;
            },
            10,
            $"the pad's cursor reaches {screenPoint}"
        );
    }

    private void Play(DeviceEvent deviceEvent)
    {
        Post(deviceEvent);
        Step();
    }
}
