/*
 * Lets a draw list be rendered into memory and read back as a texture. The surface holds the
 * pixels, the renderer draws into it, and the presenter drives the renderer; Draw comes first,
 * then ReadPixels.
 */
using SDL;
using static SDL.SDL3;

namespace Tithe.Desktop;

/// <summary>A window's worth of pixels in memory, drawn by SDL's software renderer with no display.</summary>
public sealed unsafe class SoftwareScreen : IDisposable
{
    private readonly SDL_Surface* _surface;
    private readonly SDL_Renderer* _renderer;

    public SoftwareScreen(int width, int height)
    {
        _surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // Carries a failed surface on as null, so one check covers both steps.
        _renderer = _surface is null ? null : SDL_CreateSoftwareRenderer(_surface);
        if (_renderer is null)
        {
            SDL_DestroySurface(_surface);
            throw new InvalidOperationException($"No picture of {width} x {height}: {SDL_GetError()}");
        }
        Presenter = new Presenter(_renderer);
    }

    public Presenter Presenter { get; }

    public void Draw(DrawList list)
    {
        Presenter.Draw(list);
        // SDL queues its drawing, and the pixels are read straight from the surface, so the queue
        // has to be carried out first.
        SDL_FlushRenderer(_renderer);
    }

    public Texture ReadPixels()
    {
        var picture = new Texture(_surface->w, _surface->h) { IsOpaque = true };
        for (var y = 0; y < picture.Height; y++)
        {
            // The pitch counts bytes and may exceed the width of a row.
            var row = (uint*)(_surface->pixels + (nint)y * _surface->pitch);
            // The format's top byte is unused, so alpha is set to full.
            for (var x = 0; x < picture.Width; x++)
                picture[x, y] = row[x] | 0xFF000000;
        }
        return picture;
    }

    public void Dispose()
    {
        // Textures belong to the renderer and the renderer draws on the surface, hence this order.
        Presenter.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroySurface(_surface);
    }
}
