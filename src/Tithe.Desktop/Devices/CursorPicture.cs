using SDL;
using static SDL.SDL3;

namespace Tithe.Desktop;

/// <summary>Makes a sprite the system's cursor, which unlike one drawn by the game never lags behind the hand.</summary>
internal sealed unsafe class CursorPicture : IDisposable
{
    private (Sprite? Sprite, int Scale) _shown;
    private SDL_Cursor* _cursor;

    /// <summary>With no sprite, or on a system that refuses it, the system's own arrow is shown.</summary>
    public void Show(Sprite? sprite, int scale)
    {
        if (_shown == (sprite, scale))
            return;
        _shown = (sprite, scale);
        var cursor = sprite is null ? null : Create(sprite, scale);
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
        SDL_DestroyCursor(_cursor);
        _cursor = cursor;
    }

    public void Dispose() => Show(null, 0);

    private static SDL_Cursor* Create(Sprite sprite, int scale)
    {
        var (width, height) = (sprite.Width * scale, sprite.Height * scale);
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = sprite.Texture[sprite.Region.X + i % width / scale, sprite.Region.Y + i / width / scale];

        fixed (uint* first = pixels)
        {
            const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            var surface = SDL_CreateSurfaceFrom(width, height, Format, (nint)first, width * sizeof(uint));
            var hotSpot = sprite.Pivot * scale + Vec2.One * (scale / 2);
            var cursor = SDL_CreateColorCursor(surface, (int)hotSpot.X, (int)hotSpot.Y);
            SDL_DestroySurface(surface);
            return cursor;
        }
    }
}
