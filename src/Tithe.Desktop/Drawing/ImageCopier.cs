/*
 * Draws part of a texture through a matrix, in one of three ways that Copy chooses from the
 * matrix's axes. Upright pieces are snapped to whole pixels and cropped to the target by Strip,
 * turned ones go to SDL as a rectangle and an angle, and the rest as three corners. The target's
 * size is fixed at construction, so Presenter makes a new copier whenever it aims at a target.
 */
using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Tithe.Desktop;

/// <summary>Copies a piece of a texture by the cheapest SDL call that can do what its matrix asks.</summary>
internal readonly unsafe struct ImageCopier(SDL_Renderer* renderer, int targetWidth, int targetHeight)
{
    private const float Negligible = 1e-4f;
    private const SDL_FlipMode BothMirrors = SDL_FlipMode.SDL_FLIP_HORIZONTAL | SDL_FlipMode.SDL_FLIP_VERTICAL;

    /// <summary>
    /// Presenter fills rectangles through this as well, so fills and images round their edges
    /// alike.
    /// </summary>
    public static SDL_FRect Covered(Strip x, Strip y) => Box(x.Start, y.Start, x.Length, y.Length);

    public void Copy(SDL_Texture* texture, RectInt source, in Matrix3x2 m, bool blendsInSoftware)
    {
        // Where one texture pixel to the right and one down lead in the window.
        var (across, down) = (new Vec2(m.M11, m.M12), new Vec2(m.M21, m.M22));
        // At this limit the far end of a piece 1000 pixels wide strays by 0.1 pixel. The next test
        // takes axes within about 0.06 degrees of a right angle as merely turned.
        if (MathF.Abs(m.M12) < Negligible && MathF.Abs(m.M21) < Negligible)
            CopyUpright(texture, source, m, blendsInSoftware);
        else if (MathF.Abs(Vec2.Dot(across.Normalized, down.Normalized)) < 10 * Negligible)
            CopyTurned(texture, source, m);
        else
            CopySheared(texture, source, m);
    }

    private void CopyUpright(SDL_Texture* texture, RectInt source, in Matrix3x2 m, bool blendsInSoftware)
    {
        var x = Strip.Of(source.X, source.Width, m.M11, m.M31);
        var y = Strip.Of(source.Y, source.Height, m.M22, m.M32);
        // A piece can round away to nothing. It must stop here, because Crop divides by the
        // strip's scale.
        if (x.Length == 0 || y.Length == 0)
            return;
        if (x.End <= 0 || y.End <= 0 || x.Start >= targetWidth || y.Start >= targetHeight)
            return;

        // Strips have no negative length, so the mirroring has to be handed to SDL separately.
        var flip =
            (m.M11 < 0 ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0) | (m.M22 < 0 ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0);
        // Mirrored pieces go out whole, since Crop takes the first texture pixel to lie at the
        // strip's start.
        if (flip != 0)
        {
            var (from, to) = (Box(source), Covered(x, y));
            SDL_RenderTextureRotated(renderer, texture, &from, &to, 0, null, flip);
            return;
        }

        // Without a GPU, SDL scales whatever crosses the edge into a new surface of its full size before it clips.
        Span<Strip> columns = stackalloc Strip[3];
        Span<Strip> rows = stackalloc Strip[3];
        // Ten texture pixels at scale 4 from -5, with a limit of 20, give three pieces: pixel 1 on
        // 0 to 3, pixels 2 to 5 on 3 to 19, and pixel 6 on 19 to 20.
        columns = columns[..x.Crop(targetWidth, columns)];
        foreach (var row in rows[..y.Crop(targetHeight, rows)])
        foreach (var column in columns)
        {
            var from = Box(column.Source, row.Source, column.SourceLength, row.SourceLength);
            var to = Covered(column, row);
            // SDL scales and blends in one slow loop, but turns in two fast ones; a half turn undoes both mirrors.
            if (blendsInSoftware && (from.w != to.w || from.h != to.h))
                SDL_RenderTextureRotated(renderer, texture, &from, &to, 180, null, BothMirrors);
            else
                SDL_RenderTexture(renderer, texture, &from, &to);
        }
    }

    private void CopyTurned(SDL_Texture* texture, RectInt source, in Matrix3x2 m)
    {
        var across = new Vec2(m.M11, m.M12);
        var width = MathF.Round(across.Length * source.Width);
        var height = MathF.Round(new Vec2(m.M21, m.M22).Length * source.Height);
        if (width == 0 || height == 0)
            return;
        // SDL turns the rectangle round its centre, so it is placed unturned about the point where
        // the source's centre lands.
        var corner = (new Vec2(source.Width, source.Height) / 2).Transformed(m) - new Vec2(width, height) / 2;
        var (from, to) = (Box(source), Box(MathF.Round(corner.X), MathF.Round(corner.Y), width, height));
        // A negative determinant means a mirrored matrix. The angle already follows the across
        // axis, so only the down axis is left to flip.
        var flip = m.GetDeterminant() < 0 ? SDL_FlipMode.SDL_FLIP_VERTICAL : SDL_FlipMode.SDL_FLIP_NONE;
        // Rounding lets a quarter turn be exactly that.
        SDL_RenderTextureRotated(renderer, texture, &from, &to, Math.Round(across.Angle, 2), null, flip);
    }

    /// <summary>
    /// The fourth corner follows from the other three. Nothing is rounded, so edges may fall
    /// between pixels.
    /// </summary>
    private void CopySheared(SDL_Texture* texture, RectInt source, in Matrix3x2 m)
    {
        var from = Box(source);
        var origin = Point(Vec2.Zero.Transformed(m));
        var right = Point(new Vec2(source.Width, 0).Transformed(m));
        var down = Point(new Vec2(0, source.Height).Transformed(m));
        SDL_RenderTextureAffine(renderer, texture, &from, &origin, &right, &down);
    }

    private static SDL_FPoint Point(Vec2 point) => new() { x = point.X, y = point.Y };

    private static SDL_FRect Box(RectInt area) => Box(area.X, area.Y, area.Width, area.Height);

    private static SDL_FRect Box(float x, float y, float width, float height) =>
        new()
        {
            x = x,
            y = y,
            w = width,
            h = height,
        };
}
