namespace Tithe.Platform;

/// <summary>A whole texture on a canvas, such as a photograph, a camera's view or drifting fog.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part that is shown, as fractions from the texture's bottom left. Beyond its edges it repeats.</summary>
    public Rect UV { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(CanvasPainter painter)
    {
        if (Texture is not { } texture || UV.Width <= 0 || UV.Height <= 0)
            return;
        var bounds = Rect.Bounds;
        var tile = new Vec2(bounds.Width / UV.Width, bounds.Height / UV.Height);
        var first = bounds.Min - UIRect.Whole(new Vec2(Maths.Repeat(UV.X, 1), Maths.Repeat(UV.Y, 1)) * tile);
        painter.ClipTo(Rect, bounds);
        for (var y = first.Y; y < bounds.Max.Y; y += tile.Y)
        for (var x = first.X; x < bounds.Max.X; x += tile.X)
            painter.Draw(texture, texture.Bounds, new Rect(x, y, tile.X, tile.Y));
    }
}
