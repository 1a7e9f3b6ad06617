/*
 * Holds the layers of an effect with its overall options and renders them to samples. With folds
 * in the options line by line: pitch and time multiply what was there, while the others replace
 * it. Render calls Synthesise, which mixes the layers, then adds echo and room, and ends in a loop
 * blend or a fade; only then is the loudness set.
 */
namespace Tithe.Content;

/// <summary>An effect: its layers, and what is done to their sum.</summary>
internal sealed record SoundRecipe(SoundLayer[] Layers)
{
    private const float UsualLoudness = 0.2f;
    private const float HighestPeak = 1.15f;
    private const float RoomSeconds = 1.1f;

    public float Gain { get; private init; } = 1;
    public bool Loops => LoopOverlap > 0;
    public float Length => Loops ? DryLength - Overlap : DryLength + Tail;

    private float Pitch { get; init; } = 1;
    private float Stretch { get; init; } = 1;
    private float Room { get; init; }
    private (float Delay, float Feedback) Echo { get; init; }
    private float LoopOverlap { get; init; }

    private float DryLength => Layers.Max(layer => layer.End) * Stretch;
    /// <summary>
    /// At most half the sound, so that the part blended in never outlasts what is kept.
    /// </summary>
    private float Overlap => MathF.Min(LoopOverlap, DryLength / 2);

    /// <summary>
    /// Counts the echoes until they fall below 3 percent: a feedback of 0.5 needs
    /// log(0.03)/log(0.5), about 5.06, so 6 repeats, or 1.2 seconds at a delay of 0.2.
    /// </summary>
    private float Tail =>
        MathF.Max(
            Room > 0 ? RoomSeconds * 0.6f : 0,
            Echo.Feedback > 0 ? Echo.Delay * MathF.Ceiling(MathF.Log(0.03f, Echo.Feedback)) : 0
        );

    /// <summary>This recipe under the options of a line that concern the whole effect.</summary>
    public SoundRecipe With(AudioLine line) =>
        this with
        {
            Pitch = Pitch * line.Take("pitch", 1, 0.1f, 8),
            Stretch = Stretch * line.Take("time", 1, 0.1f, 8),
            Gain = line.Take("gain", Gain, 0.05f, 2),
            Room = line.Take("room", Room, 0, 1),
            LoopOverlap = line.Take("loop", LoopOverlap, 0, 2),
            Echo = line.TakePair("echo", 1, 0.85f) is (> 0, _) echo ? echo : Echo,
        };

    public Samples Render()
    {
        var samples = Synthesise();
        var gain = MathF.Min(UsualLoudness / Loudness.Of(samples, 0.1f), HighestPeak / samples.Max(MathF.Abs));
        return Loudness.Master(gain * Gain, samples);
    }

    /// <summary>The effect at no particular loudness.</summary>
    public float[] Synthesise()
    {
        var samples = new float[Samples.FramesIn(Loops ? DryLength : Length)];
        // Seeded by the length, so the same recipe draws the same noise at each rendering.
        var random = new RandomStream(samples.Length);
        foreach (var layer in Layers)
            layer.AddTo(samples, Pitch, Stretch, random);

        // At least 1, so that each sample reads an earlier one. Working in place makes the echoes
        // repeat, at 0.5, 0.25 and so on.
        var delay = Math.Max(1, Samples.FramesIn(Echo.Delay));
        for (var i = delay; i < samples.Length; i++)
            samples[i] += samples[i - delay] * Echo.Feedback;

        var reverb = Room > 0 ? new Reverb(RoomSeconds) : null;
        var noOffset = new SoundFilter(25);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = noOffset.Pass(samples[i] + (reverb?.Pass(samples[i]).Left * Room ?? 0)).High;

        if (Loops)
            return BlendEndIntoStart(samples, Samples.FramesIn(Length));
        Loudness.FadeOut(samples, 0.004f + Tail / 3);
        return samples;
    }

    private static float[] BlendEndIntoStart(float[] samples, int length)
    {
        var overlap = Math.Min(length, samples.Length - length);
        for (var i = 0; i < overlap; i++)
        {
            // Sine and cosine keep the power even through the blend. At i = 0 the result is
            // samples[length], which directly follows the last sample kept, so the loop joins
            // without a click.
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            samples[i] = samples[i] * rising + samples[length + i] * falling;
        }
        return samples[..length];
    }
}
