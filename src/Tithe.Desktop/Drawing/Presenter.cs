/*
 * Carries out the commands of a draw list in order, as filled rectangles or as copies of textures.
 * The fields for target, clip and copier mirror the renderer's state, so that Draw changes it only
 * when a command differs from the one before. They stay true because Aim and Clip set field and
 * renderer together; setting the renderer's target or clip elsewhere would break that. Handles
 * come from the texture cache, which is told when the list is done.
 */
using SDL;
using static SDL.SDL3;

namespace Tithe.Desktop;

/// <summary>Carries draw lists out on an SDL renderer, which stays the caller's to present and, after this, to destroy.</summary>
public sealed unsafe class Presenter(SDL_Renderer* renderer) : IDisposable
{
    private readonly TextureCache _textures = new(renderer);
    private readonly bool _inSoftware = SDL_GetRendererName(renderer) == "software";
    private RenderTarget? _target;
    private RectInt? _clip;
    private ImageCopier _copier;

    /// <summary>How many textures SDL holds a copy of.</summary>
    public int TextureCount => _textures.Count;

    /// <summary>Clears to black and draws the list.</summary>
    public void Draw(DrawList list)
    {
        // Aims even if the window is already the target, as this also reads its size afresh after
        // a resize.
        Aim(null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        foreach (ref readonly var command in list.AsSpan())
        {
            // A clear tint hides only an alpha blend; the other modes can change pixels whatever
            // the alpha is.
            if (command.Tint.A <= 0 && command.Blend == Blend.Alpha)
                continue;
            // The target comes before the clip, because Aim takes the clip off.
            if (command.Target != _target)
                Aim(command.Target);
            if (command.Clip != _clip)
                Clip(command.Clip);
            if (_clip is { Width: <= 0 } or { Height: <= 0 })
                continue;
            if (command.Texture is null)
                Fill(command);
            else
                Copy(command, command.Texture);
        }
        // Leaves the renderer aimed at the window, ready for the caller to present.
        Aim(null);
        _textures.EndFrame();
    }

    /// <summary>Drops SDL's copies of the textures, as is needed when it reports that the graphics device was reset.</summary>
    public void ForgetTextures() => _textures.Dispose();

    public void Dispose() => ForgetTextures();

    private void Aim(RenderTarget? target)
    {
        _target = target;
        SDL_SetRenderTarget(renderer, target is null ? null : _textures.Get(target));
        // SDL keeps a clip for each target, so an older one could still be set on this one.
        Clip(null);
        int width,
            height;
        SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        _copier = new ImageCopier(renderer, width, height);
    }

    private void Clip(RectInt? clip)
    {
        _clip = clip;
        var box = new SDL_Rect();
        (box.x, box.y, box.w, box.h) = clip.GetValueOrDefault();
        // Null lifts the clip; the zeros in the box are then not used.
        SDL_SetRenderClipRect(renderer, clip is null ? null : &box);
    }

    private void Fill(in DrawCommand command)
    {
        var m = command.ToWindow;
        // Maps a square of one by one, reading just the matrix's scale and offset.
        var box = ImageCopier.Covered(Strip.Of(0, 1, m.M11, m.M31), Strip.Of(0, 1, m.M22, m.M32));
        if (box.w == 0 || box.h == 0)
            return;
        var color = command.Tint.Argb;
        // The colour holds alpha in its top byte, then red, green and blue: 0x80FF0000 is red at
        // half strength.
        SDL_SetRenderDrawColor(renderer, (byte)(color >> 16), (byte)(color >> 8), (byte)color, (byte)(color >> 24));
        SDL_SetRenderDrawBlendMode(renderer, BlendOf(command, opaque: true));
        SDL_RenderFillRect(renderer, &box);
    }

    private void Copy(in DrawCommand command, Texture texture)
    {
        var handle = _textures.Get(texture);
        var tint = command.Tint.Argb;
        // Tint and blend stay with SDL's texture after a copy, so they are set anew each time.
        SDL_SetTextureColorMod(handle, (byte)(tint >> 16), (byte)(tint >> 8), (byte)tint);
        SDL_SetTextureAlphaMod(handle, (byte)(tint >> 24));
        var blend = BlendOf(command, texture.IsOpaque);
        SDL_SetTextureBlendMode(handle, blend);
        _copier.Copy(
            handle,
            command.Source,
            command.ToWindow,
            _inSoftware && blend == SDL_BlendMode.SDL_BLENDMODE_BLEND
        );
    }

    /// <summary>
    /// An opaque picture with a full tint covers what lies below, so it needs no blending. A fill
    /// has no texture and passes as opaque, leaving its tint to decide.
    /// </summary>
    private static SDL_BlendMode BlendOf(in DrawCommand command, bool opaque) =>
        command.Blend switch
        {
            Blend.Multiply => SDL_BlendMode.SDL_BLENDMODE_MOD,
            Blend.Alpha when !opaque || command.Tint.A < 1 => SDL_BlendMode.SDL_BLENDMODE_BLEND,
            _ => SDL_BlendMode.SDL_BLENDMODE_NONE,
        };
}
