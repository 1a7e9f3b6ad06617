namespace Tithe.Content;

/// <summary>The "[Table]" sections and "key = text" lines of the text files, whose folder names their locale.</summary>
public sealed class StringTables : IStringTables
{
    private readonly Lazy<OrderedDictionary<(string Locale, string Table, string Key), SourceLine>> _entries;
    private readonly List<ContentException> _unreadable = [];

    /// <summary>The files are read when the first text is asked for.</summary>
    public StringTables(Func<IEnumerable<DataFile>> files) => _entries = new(() => Read(files()));

    public static StringTables Game { get; } = new(() => DataFile.PathsOf(".texts").Select(DataFile.Read));

    public string? Find(Locale locale, string table, string key) =>
        _entries.Value.TryGetValue((locale.Code, table, key), out var entry) ? entry.Text : null;

    /// <summary>The table and key of every entry of a locale.</summary>
    public IEnumerable<(string Table, string Key)> Entries(Locale locale) =>
        _entries.Value.Keys.Where(entry => entry.Locale == locale.Code).Select(entry => (entry.Table, entry.Key));

    public List<string> FindMistakes(Font font)
    {
        var mistakes = new List<ContentException>();
        foreach (var ((_, table, key), entry) in _entries.Value)
            mistakes.AddRange(Problems(table, key, entry.Text, font).Select(entry.Mistake));
        return [.. _unreadable.Concat(mistakes).Select(mistake => mistake.Message).Distinct()];
    }

    private IEnumerable<string> Problems(string table, string key, string text, Font font)
    {
        if (LocalizedString.Inspect(text, out var variables) is { } fault)
            yield return fault;
        foreach (var locale in Locale.Available)
        {
            if (Find(locale, table, key) is not { } other)
                yield return $"{table}/{key} is missing in '{locale.Code}'";
            else if (LocalizedString.Inspect(other, out var others) is null)
                foreach (var variable in variables.Except(others))
                    yield return $"{table}/{key} lacks {{{variable}}} in '{locale.Code}'";
        }
        foreach (var lacking in Unprintable(text, font))
            yield return $"the font has no '{lacking}'";
    }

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

    private OrderedDictionary<(string, string, string), SourceLine> Read(IEnumerable<DataFile> files)
    {
        var entries = new OrderedDictionary<(string, string, string), SourceLine>();
        foreach (var file in files)
        {
            if (file.Path.Split('/') is not [.., var locale, _] || Locale.Available.All(known => known.Code != locale))
            {
                _unreadable.Add(file.Mistake(0, "a text file belongs in a folder named for its locale"));
                continue;
            }

            string? table = null;
            foreach (var line in SourceLine.Of(file))
            {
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
