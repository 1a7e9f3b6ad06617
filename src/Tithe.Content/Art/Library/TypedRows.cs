/*
 * Read sorts the words of a block's lines into frames, each word being one or more rows, and
 * Padded then brings the frames to one size. A '|' moves on to the next frame of the band, and
 * each line starts again at the band's first frame; a '/' starts a new band after the frames made
 * so far.
 */
namespace Tithe.Content;

/// <summary>Reads the frames that a block types out: side by side between "|", or one after another between "/".</summary>
internal static class TypedRows
{
    public static PixelCanvas[] Read(SpriteDefinition definition)
    {
        if (definition.Body.Count == 0)
            return definition.IsPart
                ? [new PixelCanvas(1, 1)]
                : throw new FormatException($"'{definition.Name}' has no rows");

        var frames = new List<List<string>>();
        var firstOfBand = 0;
        foreach (var line in definition.Body)
        {
            var column = 0;
            // "ab|cd" puts a row in each of two frames, while "ab cd" puts two rows in the same
            // frame.
            foreach (var word in line.Text.Replace("|", " | ").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (word == "/")
                    (firstOfBand, column) = (frames.Count, 0);
                else if (word == "|")
                    column++;
                else
                {
                    // Frames appear only when a row needs them: "| cd" leaves frame 0 without
                    // rows, to be padded clear, while "ab |" adds no second frame.
                    while (frames.Count <= firstOfBand + column)
                        frames.Add([]);
                    frames[firstOfBand + column].AddRange(line.Blame(() => Repeated(word)));
                }
            }
        }
        if (frames.Count == 0)
            throw new FormatException($"'{definition.Name}' has no rows");
        return Padded(
            frames,
            isLeftHalf: definition.Steps.Any(step => step.StartsWith("mirror", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// "ab*3" is the row "ab" three times. This is no iterator on purpose of its checks: they run
    /// inside the caller's Blame, and with yield they would run only later, in AddRange.
    /// </summary>
    private static IEnumerable<string> Repeated(string word)
    {
        var pieces = word.Split('*', 2);
        foreach (var letter in pieces[0].Where(letter => !Palette.IsPixel(letter)))
            throw new FormatException($"'{letter}' in '{word}' is not a palette letter");
        var times = pieces is [_, var count] ? SourceLine.Numbers(count, 1)[0] : 1;
        return times > 0 ? Enumerable.Repeat(pieces[0], times) : throw new FormatException($"'{word}' repeats no row");
    }

    /// <summary>Short frames stand on the ground, and the short rows of a half figure keep to its middle.</summary>
    private static PixelCanvas[] Padded(List<List<string>> frames, bool isLeftHalf)
    {
        // At width 4 the row "ab" becomes "ab..", or "..ab" in a half figure, where it must touch
        // the right edge. Missing rows are added at the top.
        var (width, height) = (frames.SelectMany(rows => rows).Max(row => row.Length), frames.Max(rows => rows.Count));
        return
        [
            .. frames.Select(rows =>
                PixelCanvas.FromRows([
                    .. Enumerable
                        .Repeat("", height - rows.Count)
                        .Concat(rows)
                        .Select(row => isLeftHalf ? row.PadLeft(width, '.') : row.PadRight(width, '.')),
                ])
            ),
        ];
    }
}
