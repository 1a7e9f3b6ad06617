namespace Tithe.Content;

/// <summary>A two-pole filter that stays stable while its frequency sweeps.</summary>
internal struct SoundFilter
{
    private float _gain;
    private float _damping;
    private float _scale;
    private float _first;
    private float _second;

    public SoundFilter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    public const float Flat = 0.707f;

    public void Tune(float hertz, float resonance = Flat)
    {
        _gain = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 18000) / Samples.Rate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_damping + _gain));
    }

    public (float Low, float Band, float High) Pass(float input)
    {
        // The tiny offset keeps a dying tail away from denormal numbers, which are very slow.
        var high = (input + 1e-12f - (_damping + _gain) * _first - _second) * _scale;
        var band = _gain * high + _first;
        var low = _gain * band + _second;
        _first = _gain * high + band;
        _second = _gain * band + low;
        return (low, band * _damping, high);
    }
}
