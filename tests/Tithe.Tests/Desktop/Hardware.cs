/*
 * Gives window tests their SDL side: a game window drawn in software, a virtual gamepad, and
 * finger events put straight into SDL's queue. OpenWindow sets its hints before constructing the
 * window, because SDL reads the video driver hint when video starts.
 */
using SDL;
using static SDL.SDL3;

namespace Tithe.Tests;

/// <summary>A window, a pad and fingers as SDL itself knows them.</summary>
internal static unsafe class Hardware
{
    public static GameWindow OpenWindow(string videoDriver)
    {
        // Override priority lets this choice win over an environment variable of the same name,
        // which a plain SDL_SetHint does not.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, videoDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);

        // Graphics drivers keep hold of a display after the test's X server has gone.
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software"u8);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        return new();
    }

    public static long X11Number(GameWindow window) =>
        SDL_GetNumberProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    public static SDL_JoystickID AttachPad()
    {
        // SDL recognises the layout of this struct by its version field, which must hold the
        // struct's size.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    /// <summary>
    /// SDL takes finger positions as fractions of the window, 0 to 1, with y counted from the top.
    /// </summary>
    public static void Touch(SDL_EventType type, ulong finger, float x, float y)
    {
        var happened = new SDL_Event
        {
            tfinger = new()
            {
                type = type,
                fingerID = (SDL_FingerID)finger,
                x = x,
                y = y,
            },
        };
        Assert.True(SDL_PushEvent(&happened));
    }
}
