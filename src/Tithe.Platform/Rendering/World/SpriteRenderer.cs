/*
 * Draws a sprite once at its pivot, or repeated over TiledSize, in up to two layers: the tinted
 * sprite and, for a flash, its white silhouette on top. Draw picks the layers and Paint places
 * each of them. LocalBounds serves both the culling rectangle and the pivot of the tiles, so the
 * two agree on where the tiled area lies.
 */
using System.Numerics;

namespace Tithe.Platform;

/// <summary>Draws a sprite at its object.</summary>
public sealed class SpriteRenderer : Renderer, IShowsSprite
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Material Material { get; set; }

    /// <summary>Repeats the sprite over this many units, from the top left; the pivot keeps its share of the size.</summary>
    public Vec2? TiledSize { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Color MaterialColor
    {
        get => Material.Color;
        set => Material = Material with { Color = value };
    }

    /// <inheritdoc cref="Material.Flash"/>
    public float FlashAmount
    {
        get => Material.Flash;
        set => Material = Material with { Flash = value };
    }

    public override Rect Bounds => LocalBounds.Transformed(ToWorld);

    private Rect LocalBounds
    {
        get
        {
            var own = Sprite?.Bounds ?? default;
            // Scales the pivot's offset with the size: a sprite 1 unit wide with its left edge at
            // -0.5, tiled over 4 units, starts at -2.
            return Sprite is not null && TiledSize is { } size
                ? new Rect(own.X / own.Width * size.X, own.Y / own.Height * size.Y, size.X, size.Y)
                : own;
        }
    }

    private Matrix3x2 ToWorld =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Object.ToWorld : Object.ToWorld;

    protected override void Draw(WorldPainter painter)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        var tint = Color * Material.Color;
        // At a full flash the silhouette alone is painted. Below that it lies over the sprite with
        // its alpha scaled, so 0.25 whitens by a quarter.
        if (Material.Flash < 1)
            Paint(painter, Sprite, tint);
        if (Material.Flash > 0)
            Paint(painter, Sprite.Silhouette, tint.WithAlpha(tint.A * MathF.Min(Material.Flash, 1)));
    }

    private void Paint(WorldPainter painter, Sprite sprite, Color tint)
    {
        if (TiledSize is not { } size)
        {
            painter.Sprite(sprite, ToWorld, tint);
            return;
        }

        // The pivot in pixels from the top left of the whole tiled area, y down: a left edge at -2
        // units gives 32.
        var pivot = new Vec2(-LocalBounds.X, LocalBounds.Max.Y) * Sprite.PixelsPerUnit;
        var (width, height) = (Maths.Round(size.X * Sprite.PixelsPerUnit), Maths.Round(size.Y * Sprite.PixelsPerUnit));
        for (var y = 0; y < height; y += sprite.Height)
        for (var x = 0; x < width; x += sprite.Width)
        {
            // The last column and row are cut to what is left: 40 pixels of a 16 pixel sprite make
            // pieces of 16, 16 and 8.
            var piece = sprite.Region with
            {
                Width = Math.Min(sprite.Width, width - x),
                Height = Math.Min(sprite.Height, height - y),
            };
            // Taking the piece's offset from the pivot moves it right and down by that many
            // pixels, before any flip, so the tiled area mirrors as a whole.
            var toWorld = WorldPainter.PixelsToUnits(pivot - new Vec2(x, y)) * ToWorld;
            // Pieces outside the view are skipped, since a large tiled area may overlap it with
            // only a few.
            if (new Rect(0, 0, piece.Width, piece.Height).Transformed(toWorld).Overlaps(painter.View))
                painter.Image(sprite.Texture, piece, toWorld, tint);
        }
    }
}
