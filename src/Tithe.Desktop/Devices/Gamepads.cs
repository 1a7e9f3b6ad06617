/*
 * Turns SDL's gamepad events into engine events and posts them to the input system. DeviceReader
 * passes on whatever event it has no case for, and Translate picks out those that concern
 * gamepads. A pad has to be opened when it is added, since SDL reports buttons and axes for opened
 * pads only. Events carry the pad's SDL id, by which its handle is looked up again, so no list of
 * pads is kept here.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL3;

namespace Tithe.Desktop;

/// <summary>Opens gamepads as they are plugged in, and posts their buttons, sticks and triggers.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private readonly InputSystem _input;

    public Gamepads(InputSystem input)
    {
        _input = input;
        // A failure is only logged, as the other devices work without this subsystem.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Error($"Playing without gamepads: {SDL_GetError()}");
    }

    public void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // A pad that SDL cannot open is not announced to the game.
                if (SDL_OpenGamepad(happened.gdevice.which) is not null)
                    _input.Post(DeviceEvent.PadPlugged((int)happened.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                _input.Post(DeviceEvent.PadUnplugged((int)happened.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (ControlNames.Of(happened.gbutton.Button) is var button and not Control.None)
                    _input.Post(DeviceEvent.Button(button, happened.gbutton.down, (int)happened.gbutton.which));
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                _input.Post(Axis(happened.gaxis));
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// Movement of either axis of a stick posts the whole stick, named by its x axis. The last arm
    /// takes both axes of the right one.
    /// </summary>
    private static DeviceEvent Axis(in SDL_GamepadAxisEvent motion) =>
        motion.Axis switch
        {
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => Trigger(Control.LeftTrigger, motion),
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => Trigger(Control.RightTrigger, motion),
            SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY => Stick(
                Control.LeftStick,
                motion.which,
                SDL_GAMEPAD_AXIS_LEFTX
            ),
            _ => Stick(Control.RightStick, motion.which, SDL_GAMEPAD_AXIS_RIGHTX),
        };

    private static DeviceEvent Trigger(Control trigger, in SDL_GamepadAxisEvent motion) =>
        DeviceEvent.Trigger(trigger, Fraction(motion.value), (int)motion.which);

    /// <summary>An event holds one axis only, so both are asked of the pad. Its y, the next axis, points down.</summary>
    private static DeviceEvent Stick(Control stick, SDL_JoystickID id, SDL_GamepadAxis xAxis)
    {
        var pad = SDL_GetGamepadFromID(id);
        // The minus turns SDL's downward y into an upward one: raw values 32767 and -32768 become
        // (1, 1).
        var tilt = new Vec2(Fraction(SDL_GetGamepadAxis(pad, xAxis)), -Fraction(SDL_GetGamepadAxis(pad, xAxis + 1)));
        return DeviceEvent.Stick(stick, tilt, (int)id);
    }

    /// <summary>
    /// A short reaches -32768 but only 32767, so the lowest value would come out just below -1
    /// without the limit.
    /// </summary>
    private static float Fraction(short axis) => MathF.Max(-1, (float)axis / short.MaxValue);
}
