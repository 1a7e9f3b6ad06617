namespace Tithe.Platform;

/// <summary>Something drawn in the rectangle of its object, over its parent and its earlier siblings.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public UIRect Rect => field ??= Get<UIRect>();

    internal abstract void Draw(CanvasPainter painter);
}
