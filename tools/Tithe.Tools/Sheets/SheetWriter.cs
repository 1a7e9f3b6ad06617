/*
 * Collects finished cards on a page from left to right and top to bottom, and writes the page as a
 * PNG when the next card no longer fits. AddSprite and AddText each draw cards at normal size and
 * pass them to Add, which moves the cursor held in _x, _rowTop and _rowBottom. SavePage enlarges
 * the cards and resets that cursor. Finish has to be called after the last card, or the page still
 * being filled is lost.
 */
namespace Tithe.Tools;

/// <summary>Sets sprites and texts in rows on pages that are small enough to look at, and saves them enlarged.</summary>
internal sealed class SheetWriter(string title)
{
    /// <summary>
    /// Sizes here are in pixels before enlargement; a page 300 high comes out at up to about 1200.
    /// </summary>
    private const int PageWidth = 400;
    private const int PageHeight = 300;
    private const int Zoom = 4;
    private const int Gap = 3;
    private const int LabelHeight = 9;

    private readonly List<(Texture Picture, int X, int Y)> _cards = [];
    private readonly List<string> _paths = [];
    private int _x = Gap;
    private int _rowTop = Gap;
    private int _rowBottom = Gap;

    /// <summary>Frames go side by side, on dark stone and again on grass, with a tick under each pivot.</summary>
    public void AddSprite(string name, PixelCanvas[] frames)
    {
        // The first frame sets the cell size for all, with a pixel of margin on each side, so the
        // array must not be empty.
        var (cellWidth, cellHeight) = (frames[0].Width + 2, frames[0].Height + 2);
        // A frame 32 wide takes a cell of 34, and 394 / 34 puts 11 on a card; a frame wider than
        // the page still gets a card of its own.
        var perCard = Math.Max(1, (PageWidth - 2 * Gap) / cellWidth);
        foreach (var (index, strip) in frames.Chunk(perCard).Index())
        {
            var stripWidth = strip.Length * cellWidth;
            // A strip up to 100 wide has the grass copy to its right, a wider one has it below.
            var (grassX, grassY) = stripWidth <= PageWidth / 4 ? (stripWidth, 0) : (0, cellHeight);
            var label = new TextLayout(Fonts.Small) { Text = index == 0 ? name : $"{name} from {index * perCard}" };
            var card = new PixelCanvas(
                Math.Max(grassX + stripWidth, (int)label.Size.X + 1),
                LabelHeight + grassY + cellHeight + 1,
                '1'
            );
            foreach (var (x, y, ground) in new[] { (0, LabelHeight, '3'), (grassX, LabelHeight + grassY, 'C') })
            {
                card.Rect(x, y, stripWidth, cellHeight, ground);
                for (var i = 0; i < strip.Length; i++)
                {
                    card.Blit(strip[i], x + i * cellWidth + 1, y + 1);
                    // Ticks go on the card's bottom row, which the extra pixel of height keeps
                    // free of both grounds.
                    card.Set(x + i * cellWidth + 1 + strip[i].Pivot.X, card.Height - 1, 's');
                }
            }
            Add(Lettered(card, label, Palette.ColorOf('6')));
        }
    }

    public void AddText(Font font, string text)
    {
        var layout = new TextLayout(font) { Text = text, WrapWidth = PageWidth - 3 * Gap };
        Add(Lettered(new PixelCanvas(PageWidth - 2 * Gap, (int)layout.Size.Y + Gap, '3'), layout, Color.White));
    }

    /// <summary>Saves the last page and lists them all.</summary>
    public string Finish()
    {
        SavePage();
        return string.Join(' ', _paths);
    }

    private static Texture Lettered(PixelCanvas card, TextLayout text, Color color)
    {
        var picture = card.ToTexture();
        foreach (var glyph in text.VisibleGlyphs)
            if (glyph.Sprite is { } sprite)
                Paste(picture, sprite.Texture, sprite.Region, (glyph.X + 1, glyph.Y), 1, glyph.ColorIn(color));
        return picture;
    }

    private static void Paste(Texture target, Texture source, RectInt region, (int X, int Y) at, int zoom, Color tint)
    {
        for (var y = 0; y < region.Height * zoom; y++)
        for (var x = 0; x < region.Width * zoom; x++)
            if (
                source[region.X + x / zoom, region.Y + y / zoom] is var pixel and not 0
                && target.Bounds.Contains(at.X + x, at.Y + y)
            )
                target[at.X + x, at.Y + y] = (Color.FromArgb(pixel) * tint).Argb;
    }

    private void Add(Texture card)
    {
        // The row check comes first, since moving down a row may be what pushes the card off the
        // page. SavePage then resets the cursor, so the card lands at the top left of a new page.
        if (_x + card.Width > PageWidth)
            (_x, _rowTop) = (Gap, _rowBottom);
        if (_rowTop + card.Height > PageHeight)
            SavePage();
        _cards.Add((card, _x, _rowTop));
        _x += card.Width + Gap;
        _rowBottom = Math.Max(_rowBottom, _rowTop + card.Height + Gap);
    }

    private void SavePage()
    {
        if (_cards.Count == 0)
            return;
        var width = _cards.Max(card => card.X + card.Picture.Width) + Gap;
        // The page is cut to its cards; _rowBottom already includes the gap below the lowest one.
        var page = new PixelCanvas(width * Zoom, _rowBottom * Zoom, '1').ToTexture();
        foreach (var (picture, x, y) in _cards)
            Paste(page, picture, picture.Bounds, (x * Zoom, y * Zoom), Zoom, Color.White);

        _paths.Add(Artifacts.PathOf($"sheets/{title}-{_paths.Count + 1}.png"));
        File.WriteAllBytes(_paths[^1], Png.Encode(page, withAlpha: false));
        _cards.Clear();
        (_x, _rowTop, _rowBottom) = (Gap, Gap, Gap);
    }
}
