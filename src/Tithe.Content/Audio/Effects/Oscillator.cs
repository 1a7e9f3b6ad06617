/*
 * Turns a frequency into the next sample of one waveform. The phase and the filters carry over
 * from call to call, so the pitch can glide without a jump; each note needs its own oscillator,
 * called once per sample in order. For the noise waves the frequency tunes a filter instead of
 * setting a cycle.
 */
namespace Tithe.Content;

/// <summary>Makes one waveform, sample by sample, at a frequency that may change.</summary>
internal sealed class Oscillator(Waveform waveform, float resonance, RandomStream random)
{
    private static readonly float[] MetalOvertones = [1, 1.58f, 2.32f, 2.91f, 4.17f, 5.43f];

    private SoundFilter _filter = new(650, 3);
    private SoundFilter _throat = new(1150, 4);
    private double _turns;

    public float Next(float hertz)
    {
        var step = MathF.Min(0.45f, hertz / Samples.Rate);
        _turns += waveform == Waveform.Growl ? step * random.Range(-1.5f, 3.5f) : step;
        // Growl can step backwards and make the turns negative; Floor still gives a phase from 0
        // up, as -0.25 becomes 0.75.
        var phase = (float)(_turns - Math.Floor(_turns));
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Waveform.Saw => Saw(phase, step),
            Waveform.Metal => Metal(step),
            Waveform.Growl => Voiced(Saw(phase, step)),
            Waveform.Noise => Filtered(random.Range(-1f, 1f), hertz).Band / MathF.Sqrt(step),
            Waveform.Rumble => Filtered(random.Range(-1f, 1f), hertz).Low / MathF.Sqrt(step),
            Waveform.Hiss => Filtered(random.Range(-1f, 1f), hertz).High,
            _ => Filtered(random.Value() < 0.003f ? random.Range(-1f, 1f) : 0, hertz).Band / step,
        };
    }

    /// <summary>A ramp whose jump is smoothed over two samples, which keeps it from aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        // At a step of 0.1, a phase of 0.95 gives 0.9 - 0.25 = 0.65 and a phase of 0.05 gives
        // -0.65, so the jump passes through zero.
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private float Metal(float step)
    {
        var sum = 0f;
        // Uses the unwrapped turns, since wrapping would make overtones with fractional ratios
        // jump. Overtones too near half the sample rate are left out.
        foreach (var ratio in MetalOvertones)
            if (ratio * step < 0.4f)
                sum += (float)Math.Sin(Math.Tau * _turns * ratio) / ratio;
        return sum;
    }

    private float Voiced(float buzz)
    {
        var mouth = _filter.Pass(buzz);
        return 0.25f * mouth.Low + mouth.Band + 0.25f * _throat.Pass(buzz).Low;
    }

    private (float Low, float Band, float High) Filtered(float sample, float hertz)
    {
        _filter.Tune(hertz, resonance);
        return _filter.Pass(sample);
    }
}
