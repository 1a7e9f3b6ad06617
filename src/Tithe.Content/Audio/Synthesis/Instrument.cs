namespace Tithe.Content;

/// <summary>Something that plays notes. Every note comes out equally loud, whatever plays it.</summary>
internal abstract record Instrument
{
    /// <summary>Overtones above this are left out, so that nothing folds back or grates.</summary>
    protected const float HighestOvertone = 9000;

    /// <summary>Seconds that a note rings on after it is let go.</summary>
    public float Release { get; init; } = 0.12f;

    /// <summary>The octave that it accompanies in, unless a score says otherwise.</summary>
    public int Octave { get; init; } = 4;

    /// <summary>Its seat, from -1 (left) to 1.</summary>
    public float Pan { get; init; }

    public float[] Play(float hertz, float seconds)
    {
        const float Measured = 0.3f;
        var held = Samples.FramesIn(seconds);
        var released = Samples.FramesIn(Release);

        // A short note is levelled as if it had been held, or it would come out as a shout.
        var note = new float[Math.Max(held + released, Samples.FramesIn(2 * Measured))];
        Sound(note, hertz);
        Loudness.Level(note, Measured);
        for (var i = 0; i < released; i++)
        {
            var left = 1 - (float)i / released;
            note[held + i] *= left * left;
        }
        return note[..(held + released)];
    }

    protected abstract void Sound(float[] note, float hertz);
}
