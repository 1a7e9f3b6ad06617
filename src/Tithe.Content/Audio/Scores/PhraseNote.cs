namespace Tithe.Content;

/// <summary>A note as written; its value is a key or a degree of the chord, according to its kind.</summary>
internal readonly record struct PhraseNote(
    NoteKind Kind,
    int Value = 0,
    float Start = 0,
    float Steps = 0,
    float Force = 1
)
{
    public bool FollowsChords => Kind is NoteKind.Degree or NoteKind.Bass or NoteKind.Chord;

    public int[] KeysOver(Chord chord, int octave) =>
        Kind switch
        {
            NoteKind.Degree => [chord.Degree(Value, octave)],
            NoteKind.Bass => [chord.BassKey(octave)],
            NoteKind.Chord => chord.Voicing(octave),
            _ => [Value],
        };
}

internal enum NoteKind
{
    Rest,
    Key,
    Degree,
    Bass,
    Chord,
    Stroke,
}
