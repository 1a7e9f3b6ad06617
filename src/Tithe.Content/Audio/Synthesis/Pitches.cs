namespace Tithe.Content;

/// <summary>Note names and their pitches. A key is a semitone number, with middle C (C4) at 60.</summary>
internal static class Pitches
{
    public static float Hertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    /// <summary>Reads a leading "C", "F#" or "Bb" as semitones above C, and hands back what follows it.</summary>
    public static (int Semitones, string After)? ReadLetter(string text)
    {
        var semitones = text is [>= 'A' and <= 'G', ..] ? "C D EF G A B".IndexOf(text[0]) : -1;
        return text switch
        {
            _ when semitones < 0 => null,
            [_, '#', ..] => (semitones + 1, text[2..]),
            [_, 'b', ..] => (semitones - 1, text[2..]),
            _ => (semitones, text[1..]),
        };
    }

    public static int? ReadKey(string text) =>
        ReadLetter(text) is (var semitones, [>= '0' and <= '8' and var octave])
            ? semitones + 12 * (octave - '0' + 1)
            : null;
}
