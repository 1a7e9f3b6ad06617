/*
 * Loads every text file into one ordered map at the first lookup, then serves texts by locale,
 * table and key and checks the translations against each other and the font. Read fills both the
 * map and the list of unreadable lines, so the list means nothing until the map has been asked
 * for. FindMistakes joins that list to what Problems finds in each entry. Problems in turn
 * compares the entry with its counterpart in each available locale and looks for faulty markup and
 * missing glyphs.
 */
namespace Tithe.Content;

/// <summary>The "[Table]" sections and "key = text" lines of the text files, whose folder names their locale.</summary>
public sealed class StringTables : IStringTables
{
    /// <summary>
    /// Keeps the order of files and lines, so entries and mistakes come out in that order.
    /// </summary>
    private readonly Lazy<OrderedDictionary<(string Locale, string Table, string Key), SourceLine>> _entries;
    private readonly List<ContentException> _unreadable = [];

    /// <summary>The files are read when the first text is asked for.</summary>
    public StringTables(Func<IEnumerable<DataFile>> files) => _entries = new(() => Read(files()));

    public static StringTables Game { get; } = new(() => DataFile.PathsOf(".texts").Select(DataFile.Read));

    /// <summary>
    /// Null means that there is no such entry. A line "key =" is an entry, and is found with an
    /// empty text.
    /// </summary>
    public string? Find(Locale locale, string table, string key) =>
        _entries.Value.TryGetValue((locale.Code, table, key), out var entry) ? entry.Text : null;

    /// <summary>The table and key of every entry of a locale.</summary>
    public IEnumerable<(string Table, string Key)> Entries(Locale locale) =>
        _entries.Value.Keys.Where(entry => entry.Locale == locale.Code).Select(entry => (entry.Table, entry.Key));

    public List<string> FindMistakes(Font font)
    {
        var mistakes = new List<ContentException>();
        // Asking for the entries runs Read if nothing has yet, which must come before _unreadable
        // is joined in below.
        foreach (var ((_, table, key), entry) in _entries.Value)
            mistakes.AddRange(Problems(table, key, entry.Text, font).Select(entry.Mistake));
        // Two equal faults in one text, such as a missing character used twice, are told once.
        return [.. _unreadable.Concat(mistakes).Select(mistake => mistake.Message).Distinct()];
    }

    /// <summary>
    /// Runs for the entry of each locale in turn, so a difference is caught from whichever side has
    /// more. A key given in one of three locales is reported missing twice, once for each of the
    /// others.
    /// </summary>
    private IEnumerable<string> Problems(string table, string key, string text, Font font)
    {
        if (LocalizedString.Inspect(text, out var variables) is { } fault)
            yield return fault;
        foreach (var locale in Locale.Available)
        {
            if (Find(locale, table, key) is not { } other)
                yield return $"{table}/{key} is missing in '{locale.Code}'";
            else
            {
                // A faulty counterpart is passed over here, as it is an entry too and its fault is
                // reported on its own turn.
                if (LocalizedString.Inspect(other, out var others) is null)
                    foreach (var variable in variables.Except(others))
                        yield return $"{table}/{key} lacks {{{variable}}} in '{locale.Code}'";
                foreach (var sprite in SpritesLacking(text, other, font))
                    yield return $"{table}/{key} lacks <sprite={sprite}> in '{locale.Code}'";
            }
        }
        foreach (var markup in MarkupFaults(text))
            yield return $"{table}/{key} {markup}";
        foreach (var lacking in Unprintable(text, font))
            yield return $"the font has no '{lacking}'";
    }

    /// <summary>Glyphs that the other text shows fewer times; one that the font lacks is reported as such.</summary>
    private static IEnumerable<int> SpritesLacking(string text, string other, Font font)
    {
        var (mine, theirs) = (Sprites(text, font), Sprites(other, font));
        // Compares counts, not mere presence: a sprite shown twice here and once there is lacking,
        // and Distinct reports it once.
        return mine.Distinct().Where(shown => mine.Count(shown.Equals) > theirs.Count(shown.Equals));
    }

    /// <summary>
    /// Leaves out numbers beyond the font's sprites, which Unprintable reports instead.
    /// </summary>
    private static List<int> Sprites(string text, Font font)
    {
        var sprites = new List<int>();
        foreach (var (_, sprite, _) in new RichTextReader(text))
            if (sprite is { } number && number < font.InlineSprites.Count)
                sprites.Add(number);
        return sprites;
    }

    /// <summary>Colours that are left open or closed once too often, and angle brackets that the reader would print.</summary>
    private static IEnumerable<string> MarkupFaults(string text)
    {
        var open = 0;
        // Goes on from the next '<' rather than from behind the '>', so in "<<#ff0000>" the first
        // bracket is reported as text and the second still opens a colour.
        for (var start = text.IndexOf('<'); start >= 0; start = text.IndexOf('<', start + 1))
        {
            // Without a '>' this is -1, the tag stays empty and the lone '<' is what gets
            // reported.
            var end = text.IndexOf('>', start);
            var tag = end > start ? text[(start + 1)..end] : "";
            if (tag == "/color")
            {
                if (open == 0)
                    yield return "closes a colour that is not open";
                // Staying at zero keeps a surplus close from cancelling a later opening:
                // "</color><#ff0000>" yields both faults.
                open = Math.Max(0, open - 1);
            }
            else if (tag is ['#', .. { Length: 6 } digits] && digits.All(char.IsAsciiHexDigit))
                open++;
            else if (!IsSprite(tag))
                yield return $"shows '{(end > start ? text[start..(end + 1)] : "<")}' as text";
        }
        if (open > 0)
            yield return "leaves a colour open";
    }

    /// <summary>
    /// The length is tested because All is true of no digits, which would let "sprite=" pass.
    /// </summary>
    private static bool IsSprite(string tag) =>
        tag.StartsWith("sprite=", StringComparison.Ordinal) && tag.Length > 7 && tag[7..].All(char.IsAsciiDigit);

    /// <summary>
    /// A line break needs no glyph. Sprites count from zero, so a number equal to the font's count
    /// is already lacking.
    /// </summary>
    private static List<string> Unprintable(string text, Font font)
    {
        var lacking = new List<string>();
        foreach (var (character, sprite, _) in new RichTextReader(text))
            if (
                sprite is null
                    ? character != '\n' && !font.Glyphs.ContainsKey(character)
                    : sprite >= font.InlineSprites.Count
            )
                lacking.Add(sprite is null ? character.ToString() : $"<sprite={sprite}>");
        return lacking;
    }

    /// <summary>
    /// A bad file or line is noted in _unreadable and skipped, so one mistake hides no others. Of
    /// two entries with the same key the first stays.
    /// </summary>
    private OrderedDictionary<(string, string, string), SourceLine> Read(IEnumerable<DataFile> files)
    {
        var entries = new OrderedDictionary<(string, string, string), SourceLine>();
        foreach (var file in files)
        {
            // The locale is the last folder: "a/en/menu.texts" gives "en". A path without a folder
            // fails the pattern and is refused.
            if (file.Path.Split('/') is not [.., var locale, _] || Locale.Available.All(known => known.Code != locale))
            {
                _unreadable.Add(file.Mistake(0, "a text file belongs in a folder named for its locale"));
                continue;
            }

            // Starts afresh in each file, so a table never runs on into the next one.
            string? table = null;
            foreach (var line in SourceLine.Of(file))
            {
                // Headers are tried first, so "[a = b]" names a table. Other lines split at their
                // first '=' only: "a = b = c" gives the key "a" and the text "b = c".
                if (line.Text is ['[', .. var name, ']'])
                    table = name;
                else if (
                    table is null
                    || line.Text.Split('=', 2, StringSplitOptions.TrimEntries) is not [not "" and var key, var text]
                )
                    _unreadable.Add(line.Mistake("this should be 'key = text' below a '[Table]'"));
                else if (
                    !entries.TryAdd((locale, table, key), line with { Text = text.Replace("\\n", "\n") })
                    && entries[(locale, table, key)] is var first
                )
                    _unreadable.Add(line.Mistake($"{table}/{key} is already given at {first.File}:{first.Number}"));
            }
        }
        return entries;
    }
}
