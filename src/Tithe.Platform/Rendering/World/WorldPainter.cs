using System.Numerics;

namespace Tithe.Platform;

/// <summary>What a <see cref="Renderer"/> paints with: it takes world units, y up, and snaps to the target's pixels.</summary>
public sealed class WorldPainter
{
    private const float ArtPixel = 1f / Platform.Sprite.PixelsPerUnit;

    private Vec2 _origin;

    /// <summary>The part of the world that is being drawn.</summary>
    public Rect View { get; private set; }

    /// <summary>Pixels of the target to one unit.</summary>
    public float PixelsPerUnit { get; private set; }

    internal DrawList List { get; private set; } = null!;

    /// <inheritdoc cref="DrawList.IsStill"/>
    public bool IsStill => List.IsStill;

    /// <inheritdoc cref="DrawList.FillsInLater"/>
    public bool FillsInLater => List.FillsInLater;

    /// <summary>Paints a sprite with its pivot on a point.</summary>
    public void Sprite(Sprite sprite, Vec2 at, Color tint) =>
        Sprite(sprite, Matrix3x2.CreateTranslation(at.X, at.Y), tint);

    /// <summary>Paints a sprite; the matrix takes units round its pivot to the world, as an object's ToWorld does.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 toWorld, Color tint) =>
        Image(sprite.Texture, sprite.Region, PixelsToUnits(sprite.Pivot) * toWorld, tint);

    /// <summary>Paints a piece of a texture; the matrix takes the piece's own pixels, from its top left, to the world.</summary>
    public void Image(Texture texture, RectInt source, in Matrix3x2 toWorld, Color tint) =>
        List.Image(texture, source, ToTarget(toWorld), tint);

    /// <summary>Stretches a piece of a texture over a world rectangle. Rectangles that share an edge leave no seam.</summary>
    public void Image(Texture texture, RectInt source, Rect area, Color tint) =>
        List.Image(texture, source, ToTarget(area), tint);

    /// <summary>Stretches a picture that is still being painted over a world rectangle, once it is there.</summary>
    public void ImageLater(Task<Texture> picture, Rect area, Color tint) =>
        List.ImageLater(picture, ToTarget(area), tint);

    public void Fill(Rect area, Color color) => List.Fill(ToTarget(area), color);

    /// <summary>Takes pixels of art, y down, to units round a pivot, y up.</summary>
    public static Matrix3x2 PixelsToUnits(Vec2 pivot) =>
        new(ArtPixel, 0, 0, -ArtPixel, -pivot.X * ArtPixel, pivot.Y * ArtPixel);

    internal void Begin(DrawList list, Rect view, float pixelsPerUnit)
    {
        (List, View, PixelsPerUnit) = (list, view, pixelsPerUnit);
        // The whole world scrolls by whole pixels, so things that stand still never shift against each other.
        _origin = Snap(new Vec2(-view.X, view.Max.Y) * pixelsPerUnit);
    }

    private Vec2 ToTarget(Vec2 point) => new Vec2(point.X, -point.Y) * PixelsPerUnit + _origin;

    internal Rect ToTarget(Rect area) => Rect.Between(Snap(ToTarget(area.Min)), Snap(ToTarget(area.Max)));

    private Matrix3x2 ToTarget(in Matrix3x2 toWorld) =>
        toWorld * new Matrix3x2(PixelsPerUnit, 0, 0, -PixelsPerUnit, _origin.X, _origin.Y);

    private static Vec2 Snap(Vec2 point) => new(MathF.Floor(point.X + 0.5f), MathF.Floor(point.Y + 0.5f));
}
