using System.Numerics;

namespace Tithe.Platform;

/// <summary>A rich text in a rectangle.</summary>
public sealed class Label(Font font) : Graphic, IShowsText, IArranges
{
    private readonly TextLayout _layout = new(font);

    public string Text
    {
        get => _layout.Text;
        set => _layout.Text = value;
    }

    /// <summary>Where the text lies in the rectangle: one of the points of <see cref="Anchor"/>.</summary>
    public Vec2 Align
    {
        get;
        set => (field, _layout.Align) = (value, (TextAlign)Maths.Round(value.X * 2));
    } = Anchor.TopLeft;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether the rectangle takes the text's width.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Whether the rectangle takes the text's height.</summary>
    public bool FitHeight { get; set; }

    /// <inheritdoc cref="TextLayout.VisibleCount"/>
    public int VisibleCount
    {
        get => _layout.VisibleCount;
        set => _layout.VisibleCount = value;
    }

    /// <inheritdoc cref="TextLayout.CharacterCount"/>
    public int CharacterCount => _layout.CharacterCount;

    /// <summary>What the text itself covers, round the rectangle's pivot.</summary>
    public Rect TextBounds
    {
        get
        {
            var (bounds, size) = (Rect.Bounds, _layout.Size);
            var corner = UIRect.Whole(bounds.Min + (bounds.Size - size) * Align);
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    bool IArranges.Arrange(UIRect rect)
    {
        _layout.WrapWidth = Wraps ? rect.Bounds.Width : float.PositiveInfinity;
        return rect.Fit(_layout.Size, FitWidth, FitHeight);
    }

    internal override void Draw(CanvasPainter painter)
    {
        var text = TextBounds;
        _layout.Draw(painter.List, new Matrix3x2(1, 0, 0, -1, text.X, text.Max.Y) * painter.ToWindow, painter.Tint);
    }
}
