using System.Collections.Concurrent;
using System.Globalization;

namespace Tithe.Content;

/// <summary>Makes dialogues of the string tables whose entries are numbered from 1. See also <see cref="Speaker"/>.</summary>
public static class Dialogues
{
    private static readonly ConcurrentDictionary<(string Name, string Speaker, bool Asks), Dialogue> Made = [];

    /// <summary>Every dialogue that has been asked for so far.</summary>
    public static IEnumerable<Dialogue> Declared => Made.Values.OrderBy(made => made.Name, StringComparer.Ordinal);

    /// <summary>The lines of a table; without a speaker there is no name box.</summary>
    public static Dialogue Of(string table, string speaker = "", bool asks = false) =>
        Made.GetOrAdd(
            (table, speaker, asks),
            _ => new Dialogue
            {
                Name = table,
                LocalKey = table,
                Character = speaker,
                ChoiceBox = asks,
                Lines = LinesOf(table),
            }
        );

    // Lines are counted as in the text files, from 1.
    extension(Dialogue dialogue)
    {
        public Dialogue Shaking(int line) => dialogue.Changing(line, said => said with { Shake = true });

        public Dialogue Unnamed(int line) => dialogue.Changing(line, said => said with { HideName = true });

        public Dialogue Sounding(int line, string sound) =>
            dialogue.Changing(line, said => said with { Effect = Sounds.Get(sound) });

        private Dialogue Changing(int line, Func<Line, Line> change)
        {
            Line[] lines = [.. dialogue.Lines];
            lines[line - 1] = change(lines[line - 1]);
            return dialogue with { Lines = lines };
        }
    }

    /// <summary>A table that is not there still gets its first line, which then shows as missing.</summary>
    private static Line[] LinesOf(string table) =>
        [
            .. Enumerable
                .InfiniteSequence(1, 1)
                .Select(number => number.ToString(CultureInfo.InvariantCulture))
                .TakeWhile(key => key == "1" || StringTables.Game.Find(Locale.English, table, key) is not null)
                .Select(key => new Line(key)),
        ];
}
