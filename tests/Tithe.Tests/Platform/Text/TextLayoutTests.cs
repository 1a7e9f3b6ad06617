/*
 * Checks how text is wrapped, aligned, coloured and counted, on a font whose glyphs are one-pixel
 * sprites named after their characters. The line test rebuilds each row from the names and places
 * of the sprites, so a case can state its result as plain text. The other tests cover colour tags,
 * the reuse of an unchanged string and the characters that the fonts must hold.
 */
namespace Tithe.Tests;

public sealed class TextLayoutTests
{
    /// <summary>Every character is one pixel, so places read as columns and rows.</summary>
    private static readonly Font Grid = new(
        "abcdef<>#/?".ToDictionary(c => c, c => new Glyph(Dot($"{c}"), 1)).Append(new(' ', new(null, 1))).ToDictionary()
    )
    {
        Ascent = 1,
        LineHeight = 1,
        InlineSprites = [Dot("*")],
    };

    /// <summary>
    /// Alignment works within the widest line, not the wrap width: in the centred case "a" lands at
    /// column (3 - 1) / 2 = 1, though lines may be 9 wide. Z has no glyph and 7 no inline sprite,
    /// so both become a question mark.
    /// </summary>
    [Theory]
    [InlineData("ab cd ef", 5, TextAlign.Left, "ab cd|ef")]
    [InlineData("ab   cdef", 4, TextAlign.Right, "  ab|cdef")]
    [InlineData("a\n\nbcd", 9, TextAlign.Centre, " a||bcd")]
    [InlineData("abcde f", 2, TextAlign.Left, "ab|cd|e|f")]
    [InlineData("ab", 0, TextAlign.Left, "a|b")]
    [InlineData("<#ff0000>ab</color> <sprite=0>c", 4, TextAlign.Left, "ab|*c")]
    [InlineData("a<b><#ab>Z<sprite=7><", 99, TextAlign.Left, "a<b><#ab>??<")]
    public void TextsAreSetInLines(string text, int width, TextAlign align, string lines)
    {
        var layout = new TextLayout(Grid)
        {
            Text = text,
            WrapWidth = width,
            Align = align,
        };

        var rows = Enumerable.Repeat("", layout.LineCount).ToArray();
        // Spaces have no sprite; PadRight restores them from the x of the next visible glyph.
        foreach (var (sprite, x, y, _, _) in layout.VisibleGlyphs)
            if (sprite is not null)
                rows[y] = rows[y].PadRight(x) + sprite.Name;

        Assert.Equal(lines, string.Join('|', rows));
        Assert.Equal(new Vec2(rows.Max(row => row.Length), rows.Length), layout.Size);
    }

    [Fact]
    public void TagsAreNotCountedAndKeepTheirColourWhileTheTextFades()
    {
        var layout = new TextLayout(Grid) { Text = "<#FF0000>a<#0000ff>b</color>c</color>d <sprite=0>e" };
        Assert.Equal(7, layout.CharacterCount);

        var list = new DrawList();
        layout.VisibleCount = 6;
        layout.Draw(list, default, 1, new Color(0, 1, 0, 0.5f));

        // Showing six characters drops the e, and the space draws nothing, which leaves five
        // commands. Closing the inner tag returns c to red, d takes the green given to Draw, and
        // the sprite stays white.
        Assert.Equal(
            [0x80FF0000, 0x800000FF, 0x80FF0000, 0x8000FF00, 0x80FFFFFF],
            list.Commands.Select(c => c.Tint.Argb)
        );
        layout.Text = "ab";
        Assert.Equal(2, layout.CharacterCount);
    }

    [Fact]
    public void ACounterKeepsItsStringUntilItsValueChanges()
    {
        var text = new WorldText(Grid);
        text.Show($"{86}/{1.5f:0.00}");
        var first = text.Text;
        text.Show($"{86}/{1.5f:0.00}");

        Assert.Equal("86/1.50", first);
        Assert.Same(first, text.Text);
    }

    [Fact]
    public void EveryFontSpellsPortugueseAndAllOfAscii()
    {
        var wanted =
            "áàâãéêíóôõúüçÁÀÂÃÉÊÍÓÔÕÚÜÇºª" + string.Concat(Enumerable.Range(32, 95).Select(code => (char)code));
        foreach (
            var font in new[] { Fonts.Body, Fonts.Small.WithMapGlyphs(), Fonts.Numbers, Fonts.Title.WithStarGlyph() }
        )
            Assert.Empty(wanted.Except(font.Glyphs.Keys));
    }

    private static Sprite Dot(string name) => new PixelCanvas(1, 1, 'w').ToSprite(name);
}
