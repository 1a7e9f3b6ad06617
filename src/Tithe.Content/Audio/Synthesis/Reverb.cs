/*
 * Turns a stream of single samples into a stereo echo, one Pass call for each sample in order. The
 * input loses its bass, is smeared by three short diffusers and enters eight longer lines, whose
 * damped outputs are mixed back into them. The rings, the filter and the clock keep state between
 * calls, so separate streams need separate instances.
 */
namespace Tithe.Content;

/// <summary>A room: eight delay lines that feed one another and lose their treble on each round.</summary>
internal sealed class Reverb(float seconds)
{
    private const float Brightness = 0.55f;

    /// <summary>Each line is a ring of this length, read at its own distance behind the writing.</summary>
    private const int Ring = 4096;

    private static readonly int[] DiffuserDelays = [149, 379, 613];
    private static readonly int[] Delays = [1123, 1447, 1693, 2039, 2357, 2711, 3109, 3557];

    private readonly float[][] _diffusers = [.. DiffuserDelays.Select(_ => new float[Ring])];
    private readonly float[][] _lines = [.. Delays.Select(_ => new float[Ring])];
    /// <summary>
    /// A longer line loses more on each trip, so that all fade alike, to a thousandth after the
    /// given seconds.
    /// </summary>
    private readonly float[] _gains = [.. Delays.Select(delay => MathF.Pow(0.001f, delay / (seconds * Samples.Rate)))];
    private readonly float[] _heard = new float[Delays.Length];
    private SoundFilter _noBass = new(180);
    private int _time;

    public (float Left, float Right) Pass(float input)
    {
        input = Diffuse(_noBass.Pass(input).High) + 1e-12f;
        var sum = 0f;
        for (var i = 0; i < _lines.Length; i++)
            sum += _heard[i] += (_lines[i][Ago(Delays[i])] * _gains[i] - _heard[i]) * Brightness;
        // Runs only once every _heard is fresh. Taking away sum / 4, which is 2 / 8 of the sum,
        // keeps the mixing itself from adding energy; another number of lines needs another
        // divisor.
        for (var i = 0; i < _lines.Length; i++)
            _lines[i][Ago(0)] = input + _heard[(i + 3) % Delays.Length] - sum / 4;
        _time++;
        return (
            (_heard[0] - _heard[2] + _heard[5] - _heard[7]) / 3,
            (_heard[1] - _heard[3] + _heard[4] - _heard[6]) / 3
        );
    }

    /// <summary>
    /// The mask wraps negative times too, since Ring is a power of two: at time 0, 149 frames ago
    /// is slot 3947. Delays must stay below Ring.
    /// </summary>
    private int Ago(int frames) => (_time - frames) & (Ring - 1);

    private float Diffuse(float sample)
    {
        for (var i = 0; i < _diffusers.Length; i++)
        {
            var held = _diffusers[i][Ago(DiffuserDelays[i])];
            var stored = sample + held * 0.6f;
            sample = held - stored * 0.6f;
            _diffusers[i][Ago(0)] = stored;
        }
        return sample;
    }
}
