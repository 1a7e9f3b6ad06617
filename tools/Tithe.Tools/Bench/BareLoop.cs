using SDL;
using static SDL.SDL3;

namespace Tithe.Tools;

/// <summary>
/// The floor that the game is measured against: SDL alone, drawing 500 sprites over a background under an overlay, by
/// the same calls that the game's presenter makes for them.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private const int Sprites = 500;
    private const int PixelScale = 3;
    private const SDL_FlipMode BothMirrors = SDL_FlipMode.SDL_FLIP_HORIZONTAL | SDL_FlipMode.SDL_FLIP_VERTICAL;

    private readonly SDL_Surface* _surface;
    private readonly SDL_Renderer* _renderer;
    private readonly SDL_Texture* _background;
    private readonly SDL_Texture* _sprite;
    private readonly RandomStream _dice = new(1);

    public BareLoop(int width, int height)
    {
        _surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        _renderer = SDL_CreateSoftwareRenderer(_surface);
        _background = NewTexture(width / PixelScale, height / PixelScale, SDL_BlendMode.SDL_BLENDMODE_NONE);
        _sprite = NewTexture(16, 16, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetRenderDrawBlendMode(_renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetRenderDrawColor(_renderer, 0, 0, 0, 80);
    }

    public void Frame()
    {
        SDL_RenderTexture(_renderer, _background, null, null);
        var from = new SDL_FRect { w = 16, h = 16 };
        for (var i = 0; i < Sprites; i++)
        {
            var target = new SDL_FRect
            {
                x = _dice.Range(0, _surface->w - 48),
                y = _dice.Range(0, _surface->h - 48),
                w = 16 * PixelScale,
                h = 16 * PixelScale,
            };
            // Without a GPU, SDL scales and blends in one slow loop but turns in two fast ones, and a half turn
            // undoes both mirrors: the presenter draws every enlarged, blended sprite this way.
            SDL_RenderTextureRotated(_renderer, _sprite, &from, &target, 180, null, BothMirrors);
        }
        SDL_RenderFillRect(_renderer, null);
        SDL_FlushRenderer(_renderer);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(_renderer);
        SDL_DestroySurface(_surface);
    }

    private SDL_Texture* NewTexture(int width, int height, SDL_BlendMode blend)
    {
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = i % 16 is < 3 or > 12 ? 0 : 0xFF000000 | (uint)_dice.Range(0, 0xFFFFFF);
        var texture = SDL_CreateTexture(
            _renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            width,
            height
        );
        fixed (uint* start = pixels)
            SDL_UpdateTexture(texture, null, (nint)start, width * sizeof(uint));
        SDL_SetTextureBlendMode(texture, blend);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return texture;
    }
}
