/*
 * Keeps one SDL texture for each game texture that has been drawn lately. Get makes the SDL copy
 * on first use, stamps it with the current frame, uploads the pixels if their version has changed
 * and returns the handle. EndFrame moves the frame count on and at intervals sweeps out copies
 * whose stamp is too old. A handle belongs to the cache, so callers should ask for it again each
 * frame and not store it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tithe.Desktop;

/// <summary>SDL's copies of our textures: made when first drawn, kept up to date, and freed after a while unused.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer) : IDisposable
{
    /// <summary>
    /// Sweeps come only every 60 frames, so a copy goes 301 to 360 frames after its last use. One
    /// last used in frame 10 survives the sweep at 300 and is freed at 360.
    /// </summary>
    private const int FramesKept = 300;
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private long _frame;

    public int Count => _copies.Count;

    public SDL_Texture* Get(Texture texture)
    {
        ref var copy = ref CollectionsMarshal.GetValueRefOrNullRef(_copies, texture);
        if (Unsafe.IsNullRef(ref copy))
        {
            // Create throws before anything is stored, so a failure leaves no entry behind. The
            // reference above is null at this point and must be looked up again once the entry
            // exists.
            _copies[texture] = new Copy { Handle = Create(texture) };
            copy = ref CollectionsMarshal.GetValueRefOrNullRef(_copies, texture);
        }
        copy.LastUsed = _frame;
        // A new copy's Version is null, which differs from any number, so its first Get uploads. A
        // render target is left out, as its contents are drawn on the renderer's side and an
        // upload would overwrite them.
        if (copy.Version != texture.Version && texture is not RenderTarget)
        {
            copy.Version = texture.Version;
            fixed (uint* pixels = texture.Pixels)
                SDL_UpdateTexture(copy.Handle, null, (nint)pixels, texture.Width * sizeof(uint));
        }
        return copy.Handle;
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(_frame - FramesKept);
    }

    /// <summary>
    /// No stamp reaches long.MaxValue, so every copy is freed. This has to run while the renderer
    /// still exists.
    /// </summary>
    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long frame)
    {
        foreach (var (texture, copy) in _copies)
        {
            if (copy.LastUsed >= frame)
                continue;
            SDL_DestroyTexture(copy.Handle);
            // Dictionary allows Remove during its own enumeration; adding an entry here would make
            // the loop throw.
            _copies.Remove(texture);
        }
    }

    private SDL_Texture* Create(Texture texture)
    {
        var handle = SDL_CreateTexture(
            renderer,
            texture.IsOpaque ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            texture is RenderTarget
                ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET
                : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            texture.Width,
            texture.Height
        );
        if (handle is null)
            throw new InvalidOperationException($"No texture of {texture.Width} x {texture.Height}: {SDL_GetError()}");
        SDL_SetTextureScaleMode(handle, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return handle;
    }

    // Kept in the dictionary itself, so that a texture that comes back after it was freed costs no garbage.
    private struct Copy
    {
        public SDL_Texture* Handle;
        public int? Version;
        public long LastUsed;
    }
}
