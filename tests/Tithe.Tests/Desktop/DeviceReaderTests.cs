/*
 * Drives the game's window and input devices through SDL, from virtual pads and pushed events up
 * to keys and clicks sent by xdotool to a real X11 window. Each test opens a Desk, causes some
 * input and calls RunUntil, which reads the devices and steps the engine until the effect is seen.
 * Performed actions gather in Desk.Heard as "action by device", and the tests wait on that set or
 * check what is absent from it. The dummy video driver does where no real window is needed.
 */
using SDL;
using static SDL.SDL3;
using static Tithe.Tests.Hardware;

namespace Tithe.Tests;

public sealed unsafe class DeviceReaderTests
{
    [Fact]
    public void APadThatIsPluggedInReachesActionsAndIsLetGoWhenUnplugged()
    {
        using var desk = new Desk("dummy");
        var id = AttachPad();
        desk.RunUntil(() => desk.Input.HasGamepad);

        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH, true);
        // SDL's stick axis points down, so its lowest value is a push upwards and has to arrive as
        // Vec2.Up.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        desk.RunUntil(() => desk.Heard.IsSupersetOf(["Interagir by Gamepad", "WeaponArt by Gamepad"]));
        Assert.Equal(Vec2.Up, desk.Actions.Player.Movement.Value);

        SDL_DetachVirtualJoystick(id);
        // Unplugging must let go of what was held, or the button and the stick would stay pressed
        // for good.
        desk.RunUntil(() => !desk.Input.IsDown(Control.PadNorth) && desk.Actions.Player.Movement.Value == Vec2.Zero);
    }

    [Fact]
    public void TwoFingersReachAnActionAndStayApart()
    {
        using var desk = new Desk("dummy");
        desk.Actions.UI.Click.Enable();
        var (width, height) = desk.Window.PixelSize;

        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 7, 0.25f, 0.75f);
        // The two ids share their lower 32 bits, so cutting them down to an int would merge the
        // fingers.
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 7 + (1UL << 40), 0.5f, 0.25f);
        // The first finger is lifted before anything is read, so its press and release come in
        // together and the press must still be reported.
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 7, 0.25f, 0.75f);
        desk.RunUntil(() => desk.Heard.Contains("Click by Touchscreen"));

        var presses = desk.Input.PointerEvents.ToArray().Where(happened => happened.Phase == PointerPhase.Pressed);
        Assert.Equal(
            [(0, new(width * 0.25f, height * 0.25f)), (1, new Vec2(width * 0.5f, height * 0.75f))],
            presses.Select(press => (press.Pointer.Number, press.Position))
        );
        // The second finger is still down, so the press holds although the first was lifted.
        Assert.True(desk.Input.IsDown(Control.TouchPress));
    }

    [Fact]
    public void ARealKeyboardAndMouseReachActionsThroughARealWindow()
    {
        using var display = new VirtualDisplay();
        // The display must be set before the Desk opens its window, as the x11 driver looks it up
        // when it starts.
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        using var desk = new Desk("x11");
        Assert.Equal((960, 540), desk.Window.PixelSize);
        var window = X11Number(desk.Window);

        display.Xdotool($"windowfocus --sync {window} mousemove --window {window} 100 40");
        // The window is 540 high, and 40 from the top is 500 from the bottom.
        desk.RunUntil(() => desk.Actions.Player.AimMouse.Value == new Vec2(100, 500));
        display.Xdotool("click 1 keydown d");
        desk.RunUntil(() => desk.Heard.Contains("Ataque by Mouse") && desk.Actions.Player.Movement.Value == Vec2.Right);

        // Heard is emptied so that the aiming from the first move is not mistaken for one caused
        // by the warp.
        desk.Heard.Clear();
        desk.Input.Cursor.Warp((300, 300));
        desk.Input.Cursor.Picture = Sprites.Get("cursor.aim");
        desk.Devices.ShowCursor();
        Assert.True(SDL_GetCursor() != SDL_GetDefaultCursor());
        display.Xdotool("key f");
        // The key serves as a marker: once it has come through, a mouse move caused by the warp
        // before it should have been heard too.
        desk.RunUntil(() => desk.Heard.Contains("Interagir by Keyboard"));
        Assert.DoesNotContain("AimMouse by Mouse", desk.Heard);
    }

    [Fact]
    public void F11AndAltEnterTakeTheWindowToFullScreenAndBackWithoutEnterReachingTheGame()
    {
        // On X11 a change to full screen goes through the window manager, so one has to be
        // running.
        using var display = new VirtualDisplay(withWindowManager: true);
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        using var desk = new Desk("x11");
        desk.Actions.UI.Submit.Enable();
        var window = X11Number(desk.Window);
        display.Xdotool($"windowfocus --sync {window}");

        // Alt let go before Enter must not leave Enter held, nor hand its release to the game.
        foreach (var keys in new[] { "key F11", "key alt+Return", "keydown alt keydown Return keyup alt keyup Return" })
        {
            display.Xdotool(keys);
            desk.RunUntil(() => desk.Window.PixelSize == (1280, 720) && desk.Window.IsFullScreen);
            display.Xdotool(keys);
            desk.RunUntil(() => desk.Window.PixelSize == (960, 540) && !desk.Window.IsFullScreen);
        }
        Assert.DoesNotContain("Submit by Keyboard", desk.Heard);
        Assert.False(desk.Input.IsDown(Control.KeyEnter));

        // Enter on its own must be heard, which shows that the silence above did not come from a
        // dead key or action.
        display.Xdotool("key Return");
        desk.RunUntil(() => desk.Heard.Contains("Submit by Keyboard"));
    }

    [Fact]
    public void AResetOfTheGraphicsDeviceIsPassedOn()
    {
        using var desk = new Desk("dummy");
        desk.Devices.GraphicsReset += () => desk.Heard.Add("reset");
        var happened = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET };
        Assert.True(SDL_PushEvent(&happened));
        desk.RunUntil(() => desk.Heard.Contains("reset"));
    }

    /// <summary>The game's window and devices on a bare engine, with the gameplay actions enabled.</summary>
    private sealed class Desk : IDisposable
    {
        /// <summary>
        /// Initializers run in the order they are written, before the constructor, so the engine
        /// exists when the actions are made and when Input is read.
        /// </summary>
        private readonly TestEngine _game = new();

        public Desk(string videoDriver)
        {
            // The window is opened and stored while the arguments are worked out, since the device
            // reader needs it.
            Devices = new(Window = OpenWindow(videoDriver), Input);
            Actions.Player.Enable();
            Input.ActionPerformed += context => Heard.Add($"{context.Action.Name} by {context.Device}");
        }

        public GameWindow Window { get; }
        public DeviceReader Devices { get; }
        public PlayerInputActions Actions { get; } = new();
        public HashSet<string> Heard { get; } = [];
        public InputSystem Input => _game.Engine.Input;

        public void RunUntil(Func<bool> done)
        {
            // The condition is tested before anything is read, so a state already reached costs no
            // step. The real pause is there because input from the X server comes in its own time;
            // 2000 tries allow at least ten seconds before the test fails with what was heard.
            for (var tries = 0; !done(); tries++)
            {
                Assert.True(tries < 2000, $"Only heard: {string.Join(", ", Heard)}");
                Thread.Sleep(5);
                Devices.Read();
                _game.Step();
            }
        }

        public void Dispose()
        {
            // Taken down in the reverse order of creation, as the devices rest on the window and
            // on the engine's input.
            Devices.Dispose();
            Window.Dispose();
            _game.Dispose();
        }
    }
}
