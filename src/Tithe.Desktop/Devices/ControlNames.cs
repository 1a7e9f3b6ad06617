/*
 * Maps SDL's keys, mouse buttons and gamepad buttons to the engine's controls, one overload for
 * each kind. What has no arm becomes Control.None, which DeviceReader and Gamepads drop instead of
 * posting, so a further button needs an arm here before the game can notice it.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;
using static SDL.SDLButton;

namespace Tithe.Desktop;

/// <summary>Our names for SDL's buttons. Keys go by their place, so WASD keeps its shape on any layout.</summary>
internal static class ControlNames
{
    /// <summary>
    /// Left and right Shift or Ctrl, and both Enter keys, share one control; DeviceReader sends the
    /// scancode along as the source, which still tells them apart. It also asks here whether a key
    /// is Enter, so Alt with the keypad's Enter switches full screen too.
    /// </summary>
    public static Control Of(SDL_Scancode key) =>
        key switch
        {
            SDL_SCANCODE_W => Control.KeyW,
            SDL_SCANCODE_A => Control.KeyA,
            SDL_SCANCODE_S => Control.KeyS,
            SDL_SCANCODE_D => Control.KeyD,
            SDL_SCANCODE_Q => Control.KeyQ,
            SDL_SCANCODE_E => Control.KeyE,
            SDL_SCANCODE_R => Control.KeyR,
            SDL_SCANCODE_F => Control.KeyF,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Control.KeyShift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Control.KeyCtrl,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Control.KeyEnter,
            SDL_SCANCODE_ESCAPE => Control.KeyEscape,
            _ => Control.None,
        };

    /// <summary>
    /// Further buttons, such as those at the side of a mouse, give None.
    /// </summary>
    public static Control Of(SDLButton button) =>
        button switch
        {
            SDL_BUTTON_LEFT => Control.MouseLeft,
            SDL_BUTTON_RIGHT => Control.MouseRight,
            SDL_BUTTON_MIDDLE => Control.MouseMiddle,
            _ => Control.None,
        };

    /// <summary>
    /// The triggers have no arm because SDL reports them as axes, which Gamepads handles.
    /// </summary>
    public static Control Of(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => Control.PadSouth,
            SDL_GAMEPAD_BUTTON_EAST => Control.PadEast,
            SDL_GAMEPAD_BUTTON_WEST => Control.PadWest,
            SDL_GAMEPAD_BUTTON_NORTH => Control.PadNorth,
            SDL_GAMEPAD_BUTTON_DPAD_UP => Control.PadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => Control.PadDown,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => Control.PadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Control.PadRight,
            SDL_GAMEPAD_BUTTON_START => Control.PadStart,
            SDL_GAMEPAD_BUTTON_BACK => Control.PadSelect,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Control.LeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Control.RightShoulder,
            _ => Control.None,
        };
}
