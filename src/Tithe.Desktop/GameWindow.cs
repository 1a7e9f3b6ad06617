using SDL;
using static SDL.SDL3;

namespace Tithe.Desktop;

/// <summary>SDL's life, and the one resizable window with its renderer.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tithe";

    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public GameWindow()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        DeviceReader.KeepMiceAndFingersApart();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Refuse(SDL_GetError());

        // With no display SDL quietly falls back to a driver that shows nothing.
        var driver = SDL_GetCurrentVideoDriver();
        if (driver is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) != driver)
            throw Refuse("no display was found");

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, Screen.ArtWidth, Screen.ArtHeight, Flags);
        Renderer = Handle is null ? null : SDL_CreateRenderer(Handle, (byte*)null);
        if (Renderer is null)
            throw Refuse(SDL_GetError());

        SDL_SetRenderVSync(Renderer, 1);
        FitToDisplay();
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }
    public SDL_Renderer* Renderer { get; }

    /// <summary>Pixels to one of the points in which the system gives window sizes and mouse positions.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle) is var density and > 0 ? density : 1;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool IsFullScreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>
    /// Goes between the window and the whole of the display it is on, at the desktop's own resolution, so the switch
    /// is quick and changes nothing else. SDL keeps the window's size and place for the way back.
    /// </summary>
    public void SwitchFullScreen() => SDL_SetWindowFullscreen(Handle, !IsFullScreen);

    /// <summary>A point as the system gives it, in pixels with y up.</summary>
    public Vec2 ToScreen(float x, float y) => new(x * Density, PixelSize.Height - y * Density);

    public void WarpMouse(Vec2 to) =>
        SDL_WarpMouseInWindow(Handle, to.X / Density, (PixelSize.Height - to.Y) / Density);

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static NoDisplayException Refuse(string? reason)
    {
        SDL_Quit();
        return new($"{Title} cannot open its window: {reason}");
    }

    private void FitToDisplay()
    {
        SDL_Rect room;
        var known = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &room);
        var fit = known ? Density * Math.Min((float)room.w / Screen.ArtWidth, (float)room.h / Screen.ArtHeight) : 2;
        var scale = Math.Max(1, Maths.Floor(fit));

        SDL_SetWindowMinimumSize(Handle, Points(Screen.ArtWidth), Points(Screen.ArtHeight));
        SDL_SetWindowSize(Handle, Points(scale * Screen.ArtWidth), Points(scale * Screen.ArtHeight));
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);

        int Points(int pixels) => Maths.Round(pixels / Density);
    }
}
