using System.Globalization;

namespace Tithe.Content;

/// <summary>A line of a sprite, font or text file that can be blamed for a mistake.</summary>
internal readonly record struct SourceLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The lines of a file that are neither blank nor comments, trimmed.</summary>
    public static IEnumerable<SourceLine> Of(DataFile file) =>
        file
            .Lines.Select((text, index) => new SourceLine(file.Path, index + 1, text.Trim()))
            .Where(line => line.Text is not ("" or ['#', ..]));

    /// <summary>Reads so many whole numbers parted by commas.</summary>
    public static int[] Numbers(string text, int count)
    {
        var pieces = text.Split(',');
        var numbers = new int[count];
        for (var i = 0; i < count; i++)
            if (pieces.Length != count || !int.TryParse(pieces[i], CultureInfo.InvariantCulture, out numbers[i]))
                throw new FormatException(
                    $"'{text}' should be {(count == 1 ? "a whole number" : $"{count} whole numbers")}"
                );
        return numbers;
    }

    public ContentException Mistake(string problem) => new(File, Number, problem);

    /// <summary>Does some reading, and reports a <see cref="FormatException"/> in it as a mistake on this line.</summary>
    public T Blame<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException problem)
        {
            throw Mistake(problem.Message);
        }
    }
}
