/*
 * Plays through the title screen in an X11 window on a private display, once with each kind of
 * device. The constructor ties the parts together: the display's name goes into the environment,
 * the window opens there, and a DeviceReader passes SDL's events to the engine at each step. Click
 * waits for a button and then acts through xdotool, a virtual pad or finger events, so the test
 * never sets the game's input itself.
 */
using SDL;
using static SDL.SDL3;
using static Tithe.Game.ControllerSuport;

namespace Tithe.Tests;

/// <summary>The title in a real window, where every event comes through SDL.</summary>
public sealed unsafe class TitleWindowTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly TestGame _game = TestGame.Launch();
    private readonly GameWindow _window;
    private readonly DeviceReader _devices;
    /// <summary>
    /// Null until the first pad click; later clicks use the same pad.
    /// </summary>
    private SDL_Joystick* _pad;

    public TitleWindowTests()
    {
        // Must come before the window opens, as the X11 driver looks for its server in DISPLAY.
        // SDL's own call is used because .NET on Unix keeps its environment changes from native
        // code.
        SDL_setenv_unsafe("DISPLAY", _display.Name, 1);
        _window = Hardware.OpenWindow("x11");
        _devices = new(_window, _game.Engine.Input);
        _game.Engine.WindowSize = _window.PixelSize;
        _game.Stepped += () => _devices.Read();
    }

    public void Dispose()
    {
        // The reader goes before the window it reads from, and the display goes last because the
        // window lives on it.
        _devices.Dispose();
        _window.Dispose();
        _game.Dispose();
        _display.Dispose();
    }

    [Theory]
    [InlineData(GameDevice.KBM)]
    [InlineData(GameDevice.Gamepad)]
    [InlineData(GameDevice.Touch)]
    public void APlayerGoesFromTheLogoToTheSlotsDeletesOneAndContinuesAnother(GameDevice device)
    {
        // Slots 0 and 2 are filled, so that deleting the one can be seen to leave the other
        // playable.
        SaveSystem.SaveGameLocal(TestGame.SaveAt((0.5, 6)), 0);
        SaveSystem.SaveGameLocal(TestGame.SaveAt((0.5, 6)), 2);
        _game.RunUntil(() => Scenes.Find<LoadScreen>() is { Logo.IsFinished: true, PressStart.Interactable: true }, 20);

        Click(Scenes.Find<LoadScreen>()!.PressStart, device);
        Click(Slot(0).FileFound.FindInChildren<Button>()!, device);
        Click(_game.ButtonNamed("TitleDelete"), device);
        Assert.Null(SaveSystem.LoadGameLocal(0));

        Click(Slot(2).Get<Button>(), device);
        _game.RunUntil(() => Scenes.IsLoaded(CoreScene.Name));
        // The device is compared too: the game must have worked out from the events alone which
        // one is in use.
        Assert.Equal((2, 1, device), (GlobalVar.SlotToPlay, GlobalVar.LastStatue, GlobalVar.activeGameDevice));
    }

    private static FileSlot Slot(int number) => Scenes.FindAll<FileSlot>().Single(slot => slot.FileNumber == number);

    private void Click(Button button, GameDevice device)
    {
        _game.RunUntil(() => button.IsReachable);
        // Read only once the button is reachable, as a button still moving into place would be
        // missed.
        var at = button.ScreenRect.Centre;
        if (device == GameDevice.KBM)
            ClickMouse(at);
        else if (device == GameDevice.Gamepad)
            ClickPad(at);
        else
            foreach (var type in new[] { SDL_EventType.SDL_EVENT_FINGER_DOWN, SDL_EventType.SDL_EVENT_FINGER_UP })
            {
                // SDL counts y from the top and the game from the bottom: a centre a quarter of
                // the way up becomes 0.75.
                Hardware.Touch(type, 1, at.X / Screen.Width, 1 - at.Y / Screen.Height);
                _game.Step(2);
            }
        // Gives the click time to take effect, as the caller may check the result straight away.
        _game.Run(1.5f);
    }

    private void ClickMouse(Vec2 at)
    {
        var (x, y) = (Maths.Round(at.X), Maths.Round(Screen.Height - at.Y));
        foreach (var (command, down) in new[] { ("mousedown", true), ("mouseup", false) })
        {
            _display.Xdotool($"mousemove --window {Hardware.X11Number(_window)} {x} {y} {command} 1");
            // The event travels through the X server in real time, while game steps may pass much
            // faster, hence the sleep. Waiting for the press to be seen before sending the release
            // keeps both from arriving in the same step.
            _game.RunUntil(() =>
            {
                Thread.Sleep(10);
                return _game.Engine.Input.IsDown(Control.MouseLeft) == down;
            });
        }
    }

    private void ClickPad(Vec2 at)
    {
        if (_pad is null)
        {
            var id = Hardware.AttachPad();
            // SDL_GetJoystickFromID finds only a joystick that has been opened, so the game must
            // have taken up the pad first.
            _game.RunUntil(() => _game.Engine.Input.HasGamepad);
            _pad = SDL_GetJoystickFromID(id);
        }

        // The cursor shows only once the stick has moved.
        _game.RunUntil(() =>
        {
            var way = at - (Scenes.Find<StickMouse>()?.CursorPosition ?? Vec2.Zero);
            var arrived = way.Length < UICanvas.Scale * 2;
            // On arrival the stick is centred, and the axes are written before the wait ends, so
            // the cursor stays put for the button press. Otherwise the tilt is 0.4 of the full
            // range, about 13106.
            var tilt = arrived ? Vec2.Zero : way.Normalized * (short.MaxValue * 0.4f);
            SDL_SetJoystickVirtualAxis(_pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, (short)tilt.X);
            // A stick's y axis grows downwards in SDL, so a target above the cursor needs a
            // negative value.
            SDL_SetJoystickVirtualAxis(_pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, (short)-tilt.Y);
            return arrived;
        });
        foreach (var down in new[] { true, false })
        {
            SDL_SetJoystickVirtualButton(_pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, down);
            _game.Step(3);
        }
    }
}
