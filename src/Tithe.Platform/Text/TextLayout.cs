using System.Numerics;
using System.Runtime.InteropServices;

namespace Tithe.Platform;

/// <summary>A rich text set in lines. It is arranged again when asked after a change, and reuses its memory.</summary>
public sealed class TextLayout(Font font)
{
    private readonly List<RichCharacter> _characters = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<(int Start, int End, int Width)> _lines = [];
    private int _width;
    private bool _isArranged;

    public Font Font
    {
        get;
        set => Change(ref field, value);
    } = font;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    /// <summary>Lines break between words, or inside a word that is too long, to stay within this width.</summary>
    public float WrapWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    public TextAlign Align
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How many characters are drawn. The others keep their room, so typing never reflows the text.</summary>
    public int VisibleCount { get; set; } = int.MaxValue;

    /// <summary>Spaces, line breaks and inline sprites count; tags do not.</summary>
    public int CharacterCount => Arranged()._characters.Count;

    public int LineCount => Arranged()._lines.Count;

    /// <summary>The widest line by all the lines, in font pixels. Lines are aligned within this width.</summary>
    public Vec2 Size => new(Arranged()._width, _lines.Count * Font.LineHeight);

    public ReadOnlySpan<PlacedGlyph> VisibleGlyphs =>
        CollectionsMarshal.AsSpan(Arranged()._glyphs)[..Math.Clamp(VisibleCount, 0, _glyphs.Count)];

    /// <summary>Draws with the top left corner of <see cref="Size"/> at a window point.</summary>
    public void Draw(DrawList list, Vec2 topLeft, float scale, Color color) =>
        Draw(list, new Matrix3x2(scale, 0, 0, scale, topLeft.X, topLeft.Y), color);

    /// <summary>The matrix takes font pixels, y down from the top left corner of <see cref="Size"/>, to the window.</summary>
    public void Draw(DrawList list, in Matrix3x2 toWindow, Color color)
    {
        foreach (var glyph in VisibleGlyphs)
            if (glyph.Sprite is { } sprite)
                list.Image(
                    sprite.Texture,
                    sprite.Region,
                    Matrix3x2.CreateTranslation(glyph.X, glyph.Y) * toWindow,
                    glyph.ColorIn(color)
                );
    }

    private void Change<T>(ref T setting, T value)
    {
        _isArranged &= EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private TextLayout Arranged()
    {
        if (_isArranged)
            return this;
        _isArranged = true;
        _characters.Clear();
        _glyphs.Clear();
        _lines.Clear();
        _width = 0;
        foreach (var character in new RichTextReader(Text))
            _characters.Add(character);
        for (var start = 0; start < _characters.Count; start = _lines[^1].End)
        {
            _lines.Add(TakeLine(start));
            _width = Math.Max(_width, _lines[^1].Width);
        }
        for (var line = 0; line < _lines.Count; line++)
            PlaceLine(line);
        return this;
    }

    /// <summary>The spaces and the line break at its end belong to a line, but add nothing to its width.</summary>
    private (int Start, int End, int Width) TakeLine(int start)
    {
        var (pen, width) = (0, 0);
        (int, int, int)? upToLastWord = null;
        for (var i = start; i < _characters.Count; i++)
        {
            var character = _characters[i].Character;
            if (character == '\n')
                return (start, i + 1, width);
            pen += GlyphOf(_characters[i]).Advance;
            if (character == ' ')
                upToLastWord = width > 0 ? (start, i + 1, width) : null;
            else if (pen > WrapWidth && i > start)
                return upToLastWord ?? (start, i, width);
            else
                width = pen;
        }
        return (start, _characters.Count, width);
    }

    private void PlaceLine(int line)
    {
        var (start, end, width) = _lines[line];
        var (pen, top) = ((_width - width) * (int)Align / 2, line * Font.LineHeight);
        for (var i = start; i < end; i++)
        {
            var character = _characters[i];
            var (sprite, advance, rim) = GlyphOf(character);
            _glyphs.Add(
                sprite is null ? default
                : character.InlineSprite is not null
                    ? new(sprite, pen, top + (Font.LineHeight - sprite.Height >> 1), Color.White)
                : new(sprite, pen - (int)sprite.Pivot.X, top + Font.Ascent - (int)sprite.Pivot.Y, character.Color, rim)
            );
            pen += advance;
        }
    }

    private Glyph GlyphOf(RichCharacter character) =>
        character.InlineSprite switch
        {
            null => character.Character == '\n' ? default : Font[character.Character],
            { } index when index < Font.InlineSprites.Count => new(
                Font.InlineSprites[index],
                Font.InlineSprites[index].Width
            ),
            _ => Font['?'],
        };
}
