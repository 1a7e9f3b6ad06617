/*
 * Lays lines one sprite pixel thick over an area, with their coordinates at both ends. Draw walks
 * the columns and then the rows, IsDrawn picks the lines and their colours, and Number writes the
 * figures. These stand outside Bounds, so a view needs a margin around the area to show them.
 */
using System.Globalization;

namespace Tithe.Tools;

/// <summary>Draws an area's border, and a numbered grid of world coordinates over it.</summary>
internal sealed class Ruler : Renderer
{
    private const int Spacing = 5;
    private const float Pixel = 1f / Sprite.PixelsPerUnit;

    private readonly RectInt _cells;

    public Ruler(RectInt cells) => (_cells, SortingOrder) = (cells, DrawOrder.Label);

    public override Rect Bounds => _cells;

    protected override void Draw(WorldPainter painter)
    {
        // The end is included, since cells 0 to 9 have their far border at 10.
        for (var x = _cells.X; x <= Bounds.Max.X; x++)
            if (IsDrawn(x, _cells.X, _cells.Width, out var color))
            {
                painter.Fill(new Rect(x, _cells.Y, Pixel, _cells.Height), color);
                Number(painter, x, (x, Bounds.Max.Y + 1.2));
                Number(painter, x, (x, _cells.Y - 0.2));
            }
        for (var y = _cells.Y; y <= Bounds.Max.Y; y++)
            if (IsDrawn(y, _cells.Y, _cells.Height, out var color))
            {
                painter.Fill(new Rect(_cells.X, y, _cells.Width, Pixel), color);
                Number(painter, y, (_cells.X - 2, y + 0.8));
                Number(painter, y, (Bounds.Max.X + 0.3, y + 0.8));
            }
    }

    /// <summary>
    /// With a first line of -7 and a length of 20, the borders are -7 and 13, the lines at 0 and 10
    /// are the stronger white, and those at -5 and 5 the fainter. A colour is set even for a line
    /// that is skipped, as an out parameter demands.
    /// </summary>
    private static bool IsDrawn(int line, int first, int length, out Color color)
    {
        var isBorder = line == first || line == first + length;
        color = isBorder ? Palette.ColorOf('y') : Color.White.WithAlpha(line % (2 * Spacing) == 0 ? 0.25f : 0.08f);
        return isBorder || line % Spacing == 0;
    }

    private static void Number(WorldPainter painter, int number, Vec2 topLeft)
    {
        var text = new TextLayout(Fonts.Body) { Text = number.ToString(CultureInfo.InvariantCulture) };
        // Text is measured in pixels downwards and the world in units upwards, hence the factor
        // (Pixel, -Pixel). The black box goes first, so that the glyphs lie on top of it.
        painter.Fill(Rect.Between(topLeft, topLeft + text.Size * (Pixel, -Pixel)), Color.Black);
        foreach (var glyph in text.VisibleGlyphs)
            if (glyph.Sprite is { } sprite)
                painter.Sprite(
                    sprite,
                    topLeft + (new Vec2(glyph.X, glyph.Y) + sprite.Pivot) * (Pixel, -Pixel),
                    Color.White
                );
    }
}
