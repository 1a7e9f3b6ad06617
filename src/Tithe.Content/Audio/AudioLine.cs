using System.Globalization;

namespace Tithe.Content;

/// <summary>A line of a sounds or score file: plain words, and options written as key=value.</summary>
internal sealed class AudioLine
{
    private readonly DataFile _file;
    private readonly int _index;
    private readonly Dictionary<string, string> _options = [];

    private AudioLine(DataFile file, int index)
    {
        (_file, _index) = (file, index);
        var words = file.Lines[index].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var word in words.TakeWhile(word => word[0] != '#'))
        {
            if (word.Split('=') is [{ Length: > 0 } key, var value])
                _options[key] = value;
            else
                Words.Add(word);
        }
    }

    public List<string> Words { get; } = [];

    /// <summary>The lines in groups, each from one opening line up to the next.</summary>
    public static List<List<AudioLine>> Blocks(IEnumerable<DataFile> files, Func<AudioLine, bool> opens)
    {
        var blocks = new List<List<AudioLine>>();
        foreach (var file in files)
        {
            var first = blocks.Count;
            var lines = Enumerable.Range(0, file.Lines.Length).Select(index => new AudioLine(file, index));
            foreach (var line in lines.Where(line => line.Words.Count + line._options.Count > 0))
            {
                if (blocks.Count == first || opens(line))
                    blocks.Add([]);
                blocks[^1].Add(line);
            }
        }
        return blocks;
    }

    public ContentException Mistake(string problem) => _file.Mistake(_index, problem);

    public string Word(int index, string what) =>
        index < Words.Count ? Words[index] : throw Mistake($"{what} is missing");

    /// <summary>Takes an option off the line, so that <see cref="Finish"/> can tell which were never understood.</summary>
    public string? Take(string key) => _options.Remove(key, out var value) ? value : null;

    public float Take(string key, float fallback, float min, float max) =>
        Take(key) is { } text ? Number(text, min, max) : fallback;

    /// <summary>An option of two numbers, as in vib=6:0.5; zeros when it is absent.</summary>
    public (float, float) TakePair(string key, float firstMax, float secondMax) =>
        Take(key)?.Split(':') switch
        {
            null => default,
            [var first, var second] => (Number(first, 0, firstMax), Number(second, 0, secondMax)),
            _ => throw Mistake($"{key} takes two numbers, as in {key}=2:0.5"),
        };

    public float Number(string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= min
        && value <= max
            ? value
            : throw Mistake(
                string.Create(CultureInfo.InvariantCulture, $"'{text}' is not a number from {min} to {max}")
            );

    public void Finish()
    {
        if (_options.Count > 0)
            throw Mistake($"the option '{_options.Keys.First()}' means nothing here");
    }
}
