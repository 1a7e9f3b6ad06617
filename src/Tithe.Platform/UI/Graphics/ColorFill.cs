namespace Tithe.Platform;

/// <summary>A plain colour over its rectangle: a fade, a letterbox bar, the shade behind a dialog.</summary>
public sealed class ColorFill : Graphic, IShowsSprite
{
    /// <summary>It has none; the interface is here so that animations can drive its colour.</summary>
    Sprite? IShowsSprite.Sprite
    {
        get => null;
        set { }
    }

    internal override void Draw(CanvasPainter painter) => painter.Fill(Rect.Bounds);
}
