/*
 * Turns the text of tunes and drum lines into notes timed in steps from the start of the phrase.
 * Both readers split the words into bars with SplitBars, place notes by bar index times steps in a
 * bar, and reject a bar that does not fit. ReadNotes takes lengths from the words and ReadStrokes
 * from the number of letters. Score later repeats the result by its bar count and resolves notes
 * that depend on chords.
 */
namespace Tithe.Content;

/// <summary>Some bars of notes or of drum strokes, timed in steps. It repeats until its section ends.</summary>
internal sealed record Phrase(List<PhraseNote> Notes, int Bars)
{
    /// <summary>Whether it follows the chords, as against a melody written out in notes.</summary>
    public bool Accompanies => Notes.TrueForAll(note => note.Kind != NoteKind.Key);

    public static List<string[]> SplitBars(IEnumerable<string> words) =>
        [.. string.Join(' ', words).Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    public static Phrase ReadNotes(AudioLine line, IEnumerable<string> words, int stepsInBar)
    {
        var bars = SplitBars(words);
        var notes = new List<PhraseNote>();
        foreach (var (index, bar) in bars.Index())
        {
            var filled = 0f;
            foreach (var word in bar)
            {
                var halves = word.Split(':');
                var (start, steps) = (
                    index * stepsInBar + filled,
                    halves.Length > 1 ? line.Number(halves[1], 0.1f, 64) : 1
                );
                // A "-" lengthens whatever came last, even across a bar line, so "C4:2 -" is one
                // note of 3 steps. Its steps still count towards the bar it stands in.
                if (halves[0] == "-" && notes.Count > 0)
                    notes[^1] = notes[^1] with { Steps = notes[^1].Steps + steps };
                else
                    notes.Add(ReadNote(line, halves[0]) with { Start = start, Steps = steps });
                filled += steps;
            }
            // The tolerance lets rounded fractions pass: three notes of 0.33 steps fill 0.99 of a
            // step.
            if (MathF.Abs(filled - stepsInBar) > 0.02f)
                throw line.Mistake(
                    FormattableString.Invariant($"bar {index + 1} has {filled} steps, not {stepsInBar}")
                );
        }
        // Rests go only now, because a "-" after a rest must lengthen the rest and not the note
        // before it.
        notes.RemoveAll(note => note.Kind == NoteKind.Rest);
        return new Phrase(notes, bars.Count);
    }

    /// <summary>Reads bars like "X..ox.x.", whose letters share the bar evenly: loud, plain and soft strokes.</summary>
    public static Phrase ReadStrokes(AudioLine line, IEnumerable<string> words, int stepsInBar)
    {
        var bars = SplitBars(words).ConvertAll(bar => string.Concat(bar));
        var notes = new List<PhraseNote>();
        foreach (var (index, bar) in bars.Index())
        {
            // The empty bar is ruled out first, as it would divide by zero. With 8 steps, 16
            // strokes last half a step each and 4 last two, but 6 are refused.
            if (bar.Length == 0 || (bar.Length % stepsInBar != 0 && stepsInBar % bar.Length != 0))
                throw line.Mistake($"bar {index + 1} has {bar.Length} strokes, which do not fit {stepsInBar} steps");
            var steps = (float)stepsInBar / bar.Length;
            foreach (var (place, letter) in bar.Index().Where(stroke => stroke.Item != '.'))
            {
                var force = letter switch
                {
                    'X' => 1.3f,
                    'x' => 1,
                    'o' => 0.45f,
                    _ => throw line.Mistake($"'{letter}' is not a stroke"),
                };
                notes.Add(new PhraseNote(NoteKind.Stroke, 0, index * stepsInBar + place * steps, steps, force));
            }
        }
        return new Phrase(notes, bars.Count);
    }

    /// <summary>
    /// Start and length are left at zero here for ReadNotes to fill in.
    /// </summary>
    private static PhraseNote ReadNote(AudioLine line, string text) =>
        text switch
        {
            "." => new(NoteKind.Rest),
            "*" => new(NoteKind.Chord),
            "b" => new(NoteKind.Bass),
            [>= '1' and <= '9', ..] => new(NoteKind.Degree, (int)line.Number(text, 1, 22)),
            _ => new(
                NoteKind.Key,
                Pitches.ReadKey(text) ?? throw line.Mistake($"'{text}' is neither a note nor a tune")
            ),
        };
}
