namespace Tithe.Content;

/// <summary>A room: eight delay lines that feed one another and lose their treble on each round.</summary>
internal sealed class Reverb(float seconds)
{
    private const float Brightness = 0.55f;

    private static readonly int[] Delays = [1123, 1447, 1693, 2039, 2357, 2711, 3109, 3557];

    private readonly float[][] _diffusers = [new float[149], new float[379], new float[613]];
    private readonly float[][] _lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[] _gains = [.. Delays.Select(delay => MathF.Pow(0.001f, delay / (seconds * Samples.Rate)))];
    private readonly float[] _heard = new float[Delays.Length];
    private SoundFilter _noBass = new(180);
    private int _time;

    public (float Left, float Right) Pass(float input)
    {
        input = Diffuse(_noBass.Pass(input).High) + 1e-12f;
        var sum = 0f;
        for (var i = 0; i < _lines.Length; i++)
            sum += _heard[i] += (_lines[i][_time % Delays[i]] * _gains[i] - _heard[i]) * Brightness;
        for (var i = 0; i < _lines.Length; i++)
            _lines[i][_time % Delays[i]] = input + _heard[(i + 3) % _lines.Length] - sum / 4;
        _time++;
        return (
            (_heard[0] - _heard[2] + _heard[5] - _heard[7]) / 3,
            (_heard[1] - _heard[3] + _heard[4] - _heard[6]) / 3
        );
    }

    private float Diffuse(float sample)
    {
        foreach (var line in _diffusers)
        {
            ref var held = ref line[_time % line.Length];
            var stored = sample + held * 0.6f;
            sample = held - stored * 0.6f;
            held = stored;
        }
        return sample;
    }
}
