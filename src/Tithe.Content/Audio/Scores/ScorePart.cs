namespace Tithe.Content;

/// <summary>What one instrument or one drum plays in a section.</summary>
internal sealed record ScorePart(string Name, Phrase Phrase, float Volume, float Pan)
{
    public Instrument? Instrument { get; init; }
    public SoundRecipe? Drum { get; init; }
    public int Octave { get; init; }

    /// <summary>Semitones up.</summary>
    public int Shift { get; init; }

    /// <summary>Steps after which each note comes back softly; 0 for never.</summary>
    public float Echo { get; init; }
}
