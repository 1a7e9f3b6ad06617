namespace Tithe.Content;

/// <summary>A chord such as "Dm", "A7" or "F/C", in semitones: its root and bass above C, its tones above the root.</summary>
internal sealed record Chord(int Root, int Bass, int[] Tones)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["dim7"] = [0, 3, 6, 9],
        ["m7b5"] = [0, 3, 6, 10],
        ["aug"] = [0, 4, 8],
        ["5"] = [0, 7, 7],
    };

    public static Chord Read(AudioLine line, string text)
    {
        var halves = text.Split('/');
        return
            Pitches.ReadLetter(halves[0]) is var (root, kind)
            && Kinds.TryGetValue(kind, out var tones)
            && Pitches.ReadLetter(halves[^1]) is var (bass, _)
            ? new Chord(root, bass, tones)
            : throw line.Mistake($"'{text}' is not a chord");
    }

    /// <summary>The key of a degree of the chord's own: 1, 3, 5, 7 (the octave in a triad), 8, 10 and so on.</summary>
    public int Degree(int degree, int octave)
    {
        var (octavesUp, step) = Math.DivRem(degree - 1, 7);
        var above = step switch
        {
            1 => 2,
            3 => 5,
            5 => Tones[1] == 3 ? 8 : 9,
            _ => step / 2 < Tones.Length ? Tones[step / 2] : 12,
        };
        return Place(Root, octave, reachDown: 2) + above + 12 * octavesUp;
    }

    public int BassKey(int octave) => Place(Bass, octave, reachDown: 2);

    /// <summary>All the tones within one fixed octave, so that from chord to chord the voices hardly move.</summary>
    public int[] Voicing(int octave) => [.. Tones.Distinct().Select(tone => Place(Root + tone, octave, reachDown: 5))];

    private static int Place(int semitones, int octave, int reachDown) =>
        12 * (octave + 1) - reachDown + (semitones + reachDown + 12) % 12;
}
