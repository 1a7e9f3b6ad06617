namespace Tithe.Content;

/// <summary>A run of bars, each with the chords that share it evenly, and the parts played over them.</summary>
internal sealed record ScoreSection(Chord[][] Bars, List<ScorePart> Parts, int Shift)
{
    /// <summary>The chord at a place given in bars, and the place where it ends.</summary>
    public (Chord Chord, float End) ChordAt(float place)
    {
        var nudged = place + 0.001f;
        var bar = Math.Min((int)nudged, Bars.Length - 1);
        var chords = Bars[bar];
        var index = Math.Min((int)((nudged - bar) * chords.Length), chords.Length - 1);
        return (chords[index], bar + (index + 1f) / chords.Length);
    }
}
