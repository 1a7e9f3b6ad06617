/*
 * Works out when, how loud and at what key the notes of a piece sound. The heading line gives the
 * timing, and ScoreReader fills Order before Length or Notes is used. Notes walks the sections,
 * repeats the phrases of their parts and passes the notes to Play, which looks up the chords and
 * yields notes in seconds. Positions stay in steps until SecondsAt converts them.
 */
namespace Tithe.Content;

/// <summary>A piece of music: its sections in playing order, and how time is counted in them.</summary>
internal sealed class Score(AudioLine heading)
{
    private const float RingOutSeconds = 2.5f;

    private readonly float _tempo = heading.Take("tempo", 100, 30, 300);
    private readonly float _stepsInBeat = heading.Take("beat", 2, 1, 6);
    private readonly float _swing = heading.Take("swing", 0, 0, 0.5f);
    private readonly int _shift = (int)heading.Take("shift", 0, -12, 12);

    public int StepsInBar { get; } = (int)heading.Take("bar", 8, 2, 32);
    public float Room { get; } = heading.Take("room", 0.3f, 0, 1);

    /// <summary>Below 1 for a piece that its callers play louder than a fight's, so that the two sit right together.</summary>
    public float Gain { get; } = heading.Take("gain", 1, 0.05f, 1);
    public bool Loops { get; } = heading.Words is not [_, _, "once"];
    public List<ScoreSection> Order { get; } = [];

    /// <summary>
    /// A loop lasts exactly as long as its bars, so that its end meets its start; other pieces get
    /// extra time for the last notes to die away.
    /// </summary>
    public float Length =>
        SecondsAt(Order.Sum(section => section.Bars.Length) * StepsInBar) + (Loops ? 0 : RingOutSeconds);

    /// <summary>Every note of the piece, with the chords worked out.</summary>
    public IEnumerable<PlayedNote> Notes()
    {
        var sectionStart = 0;
        foreach (var section in Order)
        {
            // A phrase starts over until the section is full: two bars in a section of eight play
            // four times. The notes therefore come part by part, not in order of time.
            foreach (var part in section.Parts)
                for (var bar = 0; bar < section.Bars.Length; bar += part.Phrase.Bars)
                    foreach (var note in part.Phrase.Notes)
                    foreach (
                        var played in Play(
                            section,
                            sectionStart,
                            part,
                            note with
                            {
                                Start = note.Start + bar * StepsInBar,
                            }
                        )
                    )
                        yield return played;
            sectionStart += section.Bars.Length * StepsInBar;
        }
    }

    /// <summary>A note that follows the chords is struck anew when the chord changes under it.</summary>
    private IEnumerable<PlayedNote> Play(ScoreSection section, int sectionStart, ScorePart part, PhraseNote note)
    {
        // A note is cut at the end of its section, however long it was written.
        var end = MathF.Min(note.Start + note.Steps, section.Bars.Length * StepsInBar);
        // A remainder of 0.02 steps or less is dropped, so rounding leaves no stray blip.
        for (float from = note.Start, to; from < end - 0.02f; from = to)
        {
            var (chord, chordEnd) = section.ChordAt(from / StepsInBar);
            // In bars of 8 steps with two chords, a degree held for the whole bar is struck at
            // steps 0 and 4, while a written key sounds once for all 8.
            to = note.FollowsChords ? MathF.Min(end, chordEnd * StepsInBar) : end;
            var keys = note.KeysOver(chord, part.Octave);
            var stress = from % _stepsInBeat == 0 ? 1 : 0.85f;
            // Dividing by the root keeps a chord about as strong as a single note: each of four
            // voices gets half the level.
            var level = part.Volume * note.Force * stress / MathF.Sqrt(keys.Length);
            var (start, seconds) = (SecondsAt(sectionStart + from), SecondsAt(to) - SecondsAt(from));
            foreach (var (voice, key) in keys.Index())
            {
                // Voices spread around the part's own place: three of them sit at -0.55, 0 and
                // +0.55 from it.
                var pan = part.Pan + (keys.Length > 1 ? 1.1f * voice / (keys.Length - 1) - 0.55f : 0);
                var played = new PlayedNote(
                    part,
                    key + part.Shift + section.Shift + _shift,
                    start,
                    seconds,
                    level,
                    pan
                );
                yield return played;
                if (part.Echo > 0)
                    yield return played with
                    {
                        Start = SecondsAt(sectionStart + from + part.Echo),
                        Level = level * 0.27f,
                        Pan = pan > 0 ? -0.7f : 0.7f,
                    };
            }
        }
    }

    /// <summary>
    /// At tempo 100 with 2 steps in a beat, a step takes 0.3 s. Swing delays the odd steps and
    /// leaves the even ones in place.
    /// </summary>
    private float SecondsAt(float step) => (step + _swing * Maths.PingPong(step, 1)) * 60 / (_tempo * _stepsInBeat);
}
