namespace Tithe.Content;

/// <summary>Something blown, bowed or sung, which sounds for as long as the note is held.</summary>
/// <param name="Overtone">The level of the n-th overtone, given n and its frequency.</param>
internal sealed record HeldInstrument(float Attack, Func<int, float, float> Overtone) : Instrument
{
    private const int TableSize = 2048;
    private const int MostOvertones = 48;

    private static readonly float[] Sine =
    [
        .. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];

    /// <summary>In semitones; it sets in as the note is held.</summary>
    public float Vibrato { get; init; }

    /// <summary>In semitones. Above zero, two more players join in, this far sharp and flat.</summary>
    public float Chorus { get; init; }

    public float Breath { get; init; }

    /// <summary>The share of its level that a note settles at.</summary>
    public float Sustain { get; init; } = 0.8f;

    protected override void Sound(float[] note, float hertz)
    {
        var table = BuildTable(hertz);
        var random = new RandomStream((int)hertz);
        AddPlayer(note, table, hertz, level: 1, random);
        if (Chorus > 0)
        {
            AddPlayer(note, table, hertz * MathF.Pow(2, Chorus / 12), level: 0.45f, random);
            AddPlayer(note, table, hertz * MathF.Pow(2, -0.8f * Chorus / 12), level: 0.45f, random);
        }

        var air = new SoundFilter(2 * hertz, 2);
        var (settling, mellowed) = (1f, 0f);
        for (var i = 0; i < note.Length; i++)
        {
            var swell = Maths.SmoothStep(i / (Attack * Samples.Rate));
            var breath = Breath > 0 ? air.Pass(random.Range(-Breath, Breath)).Band * (0.4f + settling) : 0;
            settling = MathF.Max(1e-6f, settling * (1 - 2.5f / Samples.Rate));

            // The tone opens up as it swells, which is most of what tells brass from a buzzer.
            mellowed += (note[i] + breath - mellowed) * (0.04f + 0.8f * swell * swell * swell);
            note[i] = mellowed * swell * float.Lerp(Sustain, 1, settling);
        }
    }

    private float[] BuildTable(float hertz)
    {
        var table = new float[TableSize + 1];
        var count = Math.Clamp((int)(HighestOvertone / hertz), 1, MostOvertones);
        for (var n = 1; n <= count; n++)
        {
            var level = Overtone(n, n * hertz);

            // Staggered phases keep the peaks of a bright tone low.
            var phase = n * n * 97;
            for (var i = 0; i <= TableSize; i++)
                table[i] += level * Sine[(i * n + phase) % TableSize];
        }
        return table;
    }

    private void AddPlayer(float[] note, float[] table, float hertz, float level, RandomStream random)
    {
        const float SemitoneShare = 0.0595f;
        var vibratoStep = random.Range(4.7f, 5.7f) * TableSize / Samples.Rate;
        var place = (double)random.Range(0, TableSize);
        for (var i = 0; i < note.Length; i++)
        {
            var index = (int)place;
            note[i] += level * float.Lerp(table[index], table[index + 1], (float)(place - index));
            var depth = Vibrato * SemitoneShare * MathF.Min(1, i / (0.5f * Samples.Rate));
            place += hertz * (1 + depth * Sine[(int)(i * vibratoStep) % TableSize]) * TableSize / Samples.Rate;
            place %= TableSize;
        }
    }
}
