using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tithe.Desktop;

/// <summary>Posts SDL's keyboard, mouse, gamepad and touch events to the engine.</summary>
public sealed unsafe class DeviceReader(GameWindow window, InputSystem input) : IDisposable
{
    private readonly Gamepads _pads = new(input);
    private readonly CursorPicture _picture = new();
    private readonly List<(SDL_TouchID, SDL_FingerID)?> _fingers = [];
    private readonly HashSet<SDL_Scancode> _keptFromTheGame = [];
    private Vec2? _warpedTo;

    /// <summary>Raised when the graphics device has been reset, which empties every texture on it.</summary>
    public event Action? GraphicsReset;

    /// <summary>Otherwise every tap would also be a click, and the game would take it for a change of device.</summary>
    public static void KeepMiceAndFingersApart()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);
    }

    /// <summary>Takes every waiting event; false once the player has closed the window.</summary>
    public bool Read()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EVENT_QUIT)
                return false;
            Translate(happened);
        }
        return true;
    }

    /// <summary>Dresses, shows, hides or moves the system's cursor as the game has asked.</summary>
    public void ShowCursor()
    {
        _picture.Show(input.Cursor.Picture, Math.Max(1, Maths.Round(UICanvas.Scale / window.Density)));
        if (input.Cursor.Visible != SDL_CursorVisible())
            _ = input.Cursor.Visible ? SDL_ShowCursor() : SDL_HideCursor();
        if (input.Cursor.TakeWarp() is not { } to)
            return;
        _warpedTo = to;
        window.WarpMouse(to);
    }

    public void Dispose()
    {
        _picture.Dispose();
        _pads.Dispose();
    }

    private void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                if (!IsForTheWindow(happened.key))
                    Button(ControlNames.Of(happened.key.scancode), happened.key.down, (int)happened.key.scancode);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                input.Post(DeviceEvent.MouseMove(window.ToScreen(happened.button.x, happened.button.y)));
                Button(ControlNames.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Post(DeviceEvent.Wheel(new(happened.wheel.x, happened.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Finger(happened.tfinger);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Post(DeviceEvent.FocusLost);
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                GraphicsReset?.Invoke();
                break;
            default:
                _pads.Translate(happened);
                break;
        }
    }

    /// <summary>
    /// F11 and Alt+Enter switch full screen, and neither they nor the release that ends them reach the game, so Enter
    /// submits nothing on the way.
    /// </summary>
    private bool IsForTheWindow(in SDL_KeyboardEvent key)
    {
        if (!key.down)
            return _keptFromTheGame.Remove(key.scancode);
        if (key.repeat || !SwitchesFullScreen(key))
            return _keptFromTheGame.Contains(key.scancode);
        _keptFromTheGame.Add(key.scancode);
        window.SwitchFullScreen();
        return true;
    }

    private static bool SwitchesFullScreen(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0 && ControlNames.Of(key.scancode) == Control.KeyEnter;

    private void Button(Control control, bool down, int source = 0)
    {
        if (control != Control.None)
            input.Post(DeviceEvent.Button(control, down, source));
    }

    private void MoveMouse(Vec2 to)
    {
        // The system echoes a warp as motion, which would read as the player picking up the mouse.
        if (_warpedTo is { } warp && Vec2.Distance(warp, to) <= 2 * window.Density)
            return;
        _warpedTo = null;
        input.Post(DeviceEvent.MouseMove(to));
    }

    private void Finger(in SDL_TouchFingerEvent touch)
    {
        var number = NumberOf((touch.touchID, touch.fingerID));
        var (width, height) = window.PixelSize;
        var at = new Vec2(touch.x * width, (1 - touch.y) * height);
        input.Post(
            touch.type switch
            {
                SDL_EVENT_FINGER_DOWN => DeviceEvent.FingerDown(number, at),
                SDL_EVENT_FINGER_MOTION => DeviceEvent.FingerMove(number, at),
                SDL_EVENT_FINGER_UP => DeviceEvent.FingerUp(number, at),
                _ => DeviceEvent.FingerCancelled(number),
            }
        );
        if (touch.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED)
            _fingers[number] = null;
    }

    /// <summary>SDL's finger ids are wide and arbitrary; the engine gets the lowest number that is free.</summary>
    private int NumberOf((SDL_TouchID, SDL_FingerID) finger)
    {
        if (_fingers.IndexOf(finger) is var known and >= 0)
            return known;
        if (!_fingers.Contains(null))
            _fingers.Add(null);
        var free = _fingers.IndexOf(null);
        _fingers[free] = finger;
        return free;
    }
}
