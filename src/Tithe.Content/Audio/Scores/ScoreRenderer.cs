/*
 * Mixes the notes of a score into two channels and returns them as finished samples. Render groups
 * notes that sound alike, synthesises one of each group in parallel, and adds it at every place
 * where the group plays. Reverb, fade and final gain follow in that order, all working on the same
 * two buffers. An instance renders once, since the buffers are never cleared.
 */
namespace Tithe.Content;

/// <summary>Performs a score. What rings past the end of a loop is laid over its start, so it has no seam.</summary>
internal sealed class ScoreRenderer(Score score)
{
    private const float UsualLoudness = 0.135f;

    /// <summary>Half the cores, so that the game keeps its own.</summary>
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private readonly float[] _left = new float[Samples.FramesIn(score.Length)];
    private readonly float[] _right = new float[Samples.FramesIn(score.Length)];

    public Samples Render()
    {
        var random = new RandomStream(_left.Length);
        // Only Sound runs on the workers; the loop below mixes on the calling thread, so the
        // buffers need no lock. Keeping the order gives each note the same random level in every
        // rendering.
        var groups = score.Notes().GroupBy(Likeness).AsParallel().AsOrdered().WithDegreeOfParallelism(Workers);
        foreach (var (alike, sound) in groups.Select(alike => (alike, Sound(alike.First()))))
        {
            foreach (var note in alike)
                Add(sound, note, note.Level * random.Range(0.92f, 1.05f));
        }
        AddRoom();
        if (!score.Loops)
        {
            Loudness.FadeOut(_left, 1);
            Loudness.FadeOut(_right, 1);
        }
        // Measured after reverb and fade, so that the gain fits what is heard. At a Gain of 1, a
        // measured 0.27 is halved.
        var loudness = (Loudness.Of(_left, 8) + Loudness.Of(_right, 8)) / 2;
        return Loudness.Master(score.Gain * UsualLoudness / loudness, _left, _right);
    }

    /// <summary>Notes that agree in this sound the same, and are synthesised once.</summary>
    private static (string, int, int) Likeness(PlayedNote note) =>
        note.Part.Drum is null ? (note.Part.Name, note.Key, Maths.Round(note.Seconds * 100)) : (note.Part.Name, 0, 0);

    private static float[] Sound(PlayedNote note) =>
        note.Part.Drum is { } drum
            ? Loudness.Level(drum.Synthesise(), 0.08f, drum.Gain)
            : note.Part.Instrument!.Play(Pitches.Hertz(note.Key), note.Seconds * 0.94f);

    private void Add(float[] sound, PlayedNote note, float level)
    {
        // Sine and cosine keep the power even across the stage: a centred note gets about 0.71 on
        // both sides.
        var (right, left) = MathF.SinCos((Math.Clamp(note.Pan, -1, 1) + 1) * MathF.PI / 4);
        var at = Samples.FramesIn(note.Start);
        foreach (var sample in sound)
        {
            if (at >= _left.Length)
            {
                if (!score.Loops)
                    return;
                // The tail of a loop carries on from the first frame, while a piece that ends
                // drops it.
                at %= _left.Length;
            }
            _left[at] += sample * level * left;
            _right[at++] += sample * level * right;
        }
    }

    private void AddRoom()
    {
        var seconds = 1.2f + 3 * score.Room;
        var reverb = new Reverb(seconds);
        // The end of a loop is run through the reverb first and the output thrown away, so the
        // opening already carries the echo of the ending.
        if (score.Loops)
            for (var i = Math.Max(0, _left.Length - Samples.FramesIn(seconds)); i < _left.Length; i++)
                reverb.Pass(_left[i] + _right[i]);

        var wet = score.Room * 0.5f;
        for (var i = 0; i < _left.Length; i++)
        {
            var (left, right) = reverb.Pass(_left[i] + _right[i]);
            _left[i] += left * wet;
            _right[i] += right * wet;
        }
    }
}
