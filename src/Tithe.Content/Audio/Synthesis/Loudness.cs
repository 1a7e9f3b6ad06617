namespace Tithe.Content;

/// <summary>Measures and sets how loud samples seem, so that nobody has to balance them by ear.</summary>
internal static class Loudness
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;

    /// <summary>The mean level of the loudest stretch of this length, with deep bass counting for less.</summary>
    public static float Of(float[] samples, float seconds)
    {
        const int Blocks = 8;
        var block = Math.Max(1, Samples.FramesIn(seconds) / Blocks);
        var energies = new double[samples.Length / block + Blocks];
        var ear = new SoundFilter(140, 0.5f);
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = 0.75f * ear.Pass(samples[i]).High + 0.25f * samples[i];
            energies[i / block] += heard * heard;
        }
        var loudest = Enumerable.Range(0, energies.Length - Blocks + 1).Max(i => energies[i..(i + Blocks)].Sum());
        return MathF.Max(1e-6f, (float)Math.Sqrt(loudest / (block * Blocks)));
    }

    /// <summary>Brings samples to a loudness, in place.</summary>
    public static float[] Level(float[] samples, float seconds, float loudness = 1)
    {
        var gain = loudness / Of(samples, seconds);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    /// <summary>Interleaves the channels at a gain; the few peaks that would clip are rounded off.</summary>
    public static Samples Master(float gain, params float[][] channels)
    {
        var data = new short[channels[0].Length * channels.Length];
        for (var channel = 0; channel < channels.Length; channel++)
        for (var i = 0; i < channels[channel].Length; i++)
            data[i * channels.Length + channel] = (short)(RoundOff(channels[channel][i] * gain) * short.MaxValue);
        return new Samples(data, channels.Length);
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var frames = Math.Min(samples.Length, Samples.FramesIn(seconds));
        for (var i = 0; i < frames; i++)
            samples[^(i + 1)] *= (float)i / frames;
    }

    private static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
