namespace Tithe.Platform;

/// <summary>Draws a sprite at its object.</summary>
public sealed class SpriteRenderer : Renderer, IShowsSprite
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
}
