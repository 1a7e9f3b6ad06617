using System.Numerics;

namespace Tithe.Platform;

/// <summary>A rich text in the world, centred on its object unless its pivot says otherwise.</summary>
public sealed class WorldText(Font font) : Renderer, IShowsText
{
    /// <summary>How far accents, outlines and inline sprites may reach outside the lines, in font pixels.</summary>
    private const int Overhang = 4;

    public TextLayout Layout { get; } = new(font) { Align = TextAlign.Centre };

    public string Text
    {
        get => Layout.Text;
        set => Layout.Text = value;
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the text that lies on the object, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vec2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The outline of characters whose colour is too dark to stand out from the usual one.</summary>
    public Color? RimOfDarkText { get; init; }

    public override Rect Bounds => Rect.Between(default, Layout.Size).Grown(Overhang).Transformed(ToWorld());

    protected override void Draw(WorldPainter painter)
    {
        var toWorld = ToWorld();
        foreach (var glyph in Layout.VisibleGlyphs)
        {
            if (glyph.Sprite is not { } sprite)
                continue;
            var (place, color) = (Matrix3x2.CreateTranslation(glyph.X, glyph.Y) * toWorld, glyph.ColorIn(Color));
            painter.Image(sprite.Texture, sprite.Region, place, color);
            if (RimOfDarkText is { } pale && glyph.Rim is { } rim && IsDark(color))
                painter.Image(rim.Texture, rim.Region, place, pale.WithAlpha(color.A));
        }
    }

    private static bool IsDark(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B < 0.45f;

    private Matrix3x2 ToWorld()
    {
        var pivot = new Vec2(MathF.Floor(Layout.Size.X * Pivot.X), MathF.Floor(Layout.Size.Y * (1 - Pivot.Y)));
        return WorldPainter.PixelsToUnits(pivot) * Object.ToWorld;
    }
}
