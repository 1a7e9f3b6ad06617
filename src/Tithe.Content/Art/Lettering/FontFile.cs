/*
 * Reads a font file line by line into shapes and settings, which ToFont then turns into glyphs.
 * Take handles one line and changes the shared fields at once, so order matters: copies, accents
 * and doubling work on the shapes known so far, and a later line replaces an earlier one. Tones
 * and measures apply to the whole font, with the last setting winning. A bad line is noted in
 * Mistakes and the reading goes on.
 */
namespace Tithe.Content;

/// <summary>
/// Reads a font. A line is a character and its rows of 'x' and '.', standing on the baseline unless "+2" lowers or
/// "-2" raises them; or one of the settings in <see cref="Read"/>.
/// </summary>
internal sealed class FontFile
{
    /// <summary>
    /// Each shape's pivot is at its left edge on the baseline, so its Y is the number of rows above
    /// the baseline.
    /// </summary>
    private readonly Dictionary<char, PixelCanvas> _shapes = [];
    private (int Ascent, int LineHeight, int Space) _measures;
    private string _tones = "w";

    public FontFile(string name) => Read(name);

    /// <summary>The lines that could not be read; each costs only itself.</summary>
    public List<ContentException> Mistakes { get; } = [];

    /// <summary>
    /// Atlas names hold just the character, so two fonts in one atlas would use the same names.
    /// </summary>
    public Font ToFont(Atlas atlas)
    {
        // The outline makes a picture two pixels wider than its shape but the advance is one more,
        // so the outlines of neighbours share a column.
        var glyphs = _shapes.ToDictionary(
            shape => shape.Key,
            shape => new Glyph(
                atlas.Add(shape.Key.ToString(), Finish(shape.Value)),
                shape.Value.Width + 1,
                atlas.Add($"{shape.Key}.rim", Rim(shape.Value))
            )
        );
        // Added last, so these replace any shape drawn for a space.
        glyphs[' '] = glyphs['\u00A0'] = new Glyph(null, _measures.Space);
        return new Font(glyphs) { Ascent = _measures.Ascent, LineHeight = _measures.LineHeight };
    }

    private void Read(string name)
    {
        foreach (var line in SourceLine.Of(DataFile.Read($"Art/Lettering/{name}.font")))
        {
            try
            {
                // False means that no case matched; a badly written shape throws instead.
                if (!line.Blame(() => Take(line.Words)))
                    Mistakes.Add(line.Mistake("this is neither a character nor a setting"));
            }
            catch (ContentException mistake)
            {
                Mistakes.Add(mistake);
            }
        }
    }

    private bool Take(string[] words)
    {
        // A setting with bad values falls through to the default, since its keyword is too long
        // for the character case.
        switch (words)
        {
            case ["measures", var list] when SourceLine.Numbers(list, 3) is [var ascent, var lineHeight, var space]:
                _measures = (ascent, lineHeight, space);
                return true;
            case ["tones", var tones] when tones.All(Palette.IsPixel):
                _tones = tones;
                return true;
            case ["like", var other]:
                // Reads the other font into these same fields, so the lines after this one can
                // override what it brought.
                Read(other);
                return true;
            case ["double"]:
                // Doubles what is drawn so far; later shapes and the measures keep their size.
                foreach (var (character, shape) in _shapes.ToList())
                    _shapes[character] = shape.Doubled();
                return true;
            case ["same", var copies, var originals] when copies.Length == originals.Length:
                // Pairs by position, and both characters then share one canvas.
                foreach (var (copy, original) in copies.Zip(originals))
                    _shapes[copy] = ShapeOf(original);
                return true;
            case ["accent", var accented, var plain, .. var rows] when accented.Length == plain.Length:
                foreach (var (character, letter) in accented.Zip(plain))
                    _shapes[character] = Accented(ShapeOf(letter), ReadShape(rows));
                return true;
            case [[_] or ['\\', _], _, ..]:
                // The last character of the word is the key, so a backslash before it is dropped.
                _shapes[words[0][^1]] = ReadShape(words[1..]);
                return true;
            default:
                return false;
        }
    }

    private PixelCanvas ShapeOf(char character) =>
        _shapes.GetValueOrDefault(character) ?? throw new FormatException($"'{character}' is not drawn yet");

    private static PixelCanvas ReadShape(string[] words)
    {
        // Seven rows and "+2" put the baseline under row 5, leaving two rows below it; "-2" puts
        // it two rows under the shape.
        var drop = words is [.., ['+' or '-', ..] last] ? SourceLine.Numbers(last, 1)[0] : 0;
        var rows = drop == 0 ? words : words[..^1];
        if (
            rows.Length == 0
            || rows.Any(row => row.Length != rows[0].Length || row.Any(pixel => pixel is not ('x' or '.')))
        )
            throw new FormatException("a shape is rows of 'x' and '.', all of one length");
        return PixelCanvas.FromRows(rows).WithPivot(0, rows.Length - drop);
    }

    /// <summary>The mark goes a pixel above the letter, or hangs from the baseline if it was lowered.</summary>
    private static PixelCanvas Accented(PixelCanvas letter, PixelCanvas mark)
    {
        // A pivot inside the mark means it was lowered, so the baselines are joined. Otherwise a
        // letter of 7 rows lifts the mark by 8, leaving one row free.
        var lift = mark.Pivot.Y < mark.Height ? 0 : letter.Pivot.Y + 1;
        var whole = letter.With(mark.Moved((letter.Width - mark.Width + 1) / 2, -lift));
        // A mark can reach left of the letter, so the pivot returns to the left edge of the whole.
        return whole.WithPivot(0, whole.Pivot.Y);
    }

    /// <summary>Shades the rows down to the baseline, and outlines them with a shadow below.</summary>
    private PixelCanvas Finish(PixelCanvas shape)
    {
        // A copy, because "same" may share this shape and Rim still needs it unpainted.
        var fill = shape.Copy();
        // The last tone lands on the row just above the baseline and on any below it. With three
        // tones and a pivot of 7, rows 0 to 4 take the first, row 5 the second and row 6 the
        // third.
        for (var y = 0; y < fill.Height; y++)
            fill.Rect(
                0,
                y,
                fill.Width,
                1,
                ColorTable.Silhouette(_tones[Math.Clamp(_tones.Length + y - fill.Pivot.Y, 0, _tones.Length - 1)])
            );

        var outlined = Outline(fill, Palette.Ink);
        // The outline also covers the shape, so the fill goes over it, moved by the padding.
        outlined.Blit(fill, 1, 1);
        return outlined;
    }

    private static PixelCanvas Rim(PixelCanvas shape)
    {
        var rim = Outline(shape, 'w');
        // Cuts the shape out again and leaves just the ring round it.
        rim.Stencil(shape, 1, 1, Palette.Clear);
        return rim;
    }

    private static PixelCanvas Outline(PixelCanvas shape, Brush brush)
    {
        var outline = shape.Padded(1);
        // Stamps the shape at seven offsets round its own place at (1, 1). The two upper diagonals
        // are skipped, which keeps the top corners thin.
        for (var y = 0; y <= 2; y++)
        for (var x = 0; x <= 2; x++)
            if (y > 0 || x == 1)
                outline.Stencil(shape, x, y, brush);
        return outline;
    }
}
