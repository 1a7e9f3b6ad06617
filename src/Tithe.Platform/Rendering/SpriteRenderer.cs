/*
 * Paints one sprite through its object's matrix; Bounds and Draw share ToWorld, so the area tested
 * against the view follows the flips too.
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

    public override Rect Bounds => (Sprite?.Bounds ?? default).Transformed(ToWorld);

    /// <summary>
    /// The flip comes first, in the sprite's own units, so it mirrors round the pivot.
    /// </summary>
    private Matrix3x2 ToWorld => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Object.ToWorld;

    protected override void Draw(WorldPainter painter)
    {
        if (Sprite is not null)
            painter.Sprite(Sprite, ToWorld, Color);
    }
}
