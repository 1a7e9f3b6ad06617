/*
 * Keeps one table of named instruments and looks them up by name. Struck entries carry a fixed
 * list of (ratio, level) overtones, many of them made by String, which the static using brings in
 * from StruckInstrument. Held entries instead carry a function from an overtone's number and a
 * frequency to a level, put together from the small curves at the end of the class. The table is
 * built once, so two lookups of one name hand back the same object.
 */
using static Tithe.Content.StruckInstrument;

namespace Tithe.Content;

/// <summary>The instruments that scores and sound recipes can name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// The indexer form means that a name entered twice would silently keep the later instrument
    /// instead of throwing. In struck entries the first overtone matters: StruckInstrument sounds
    /// it at any pitch, while the others are dropped once they reach HighestOvertone. The piano's
    /// extra 1.0015 tone beats slowly against its 1: at 262 Hz they lie about 0.4 Hz apart.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["harp"] = new StruckInstrument(0.8f, 0.7f, String(0.3f, 1.7f, 10))
        {
            Release = 0.9f,
            Octave = 3,
            Pan = -0.4f,
        },
        ["pluck"] = new StruckInstrument(0.6f, 0.4f, String(0.17f, 1.5f))
        {
            Release = 0.25f,
            Octave = 3,
            Pan = 0.4f,
        },
        ["pizz"] = new StruckInstrument(0.14f, 0.5f, String(0.28f, 1.4f, 10)) { Release = 0.2f, Pan = 0.3f },
        ["piano"] = new StruckInstrument(1.1f, 0.3f, [(1.0015f, 0.15f), .. String(0.12f, 1.9f, 12)])
        {
            Release = 0.45f,
            Octave = 3,
            Pan = -0.15f,
        },
        ["harpsichord"] = new StruckInstrument(0.6f, 0.15f, String(0.11f, 1.25f, 20)) { Pan = -0.35f },
        ["bell"] = new StruckInstrument(
            1.5f,
            0.45f,
            [(1, 1), (0.5f, 0.25f), (1.003f, 0.3f), (2, 0.55f), (3.01f, 0.3f), (4.16f, 0.2f), (5.43f, 0.1f)]
        )
        {
            Release = 1.8f,
            Pan = 0.25f,
        },
        ["celesta"] = new StruckInstrument(0.8f, 0.9f, [(1, 1), (2, 0.14f), (4, 0.22f), (6.27f, 0.06f)])
        {
            Release = 0.8f,
            Octave = 5,
            Pan = 0.35f,
        },
        ["marimba"] = new StruckInstrument(0.28f, 1.3f, [(1, 1), (4, 0.45f), (9.9f, 0.12f)])
        {
            Release = 0.3f,
            Pan = -0.3f,
        },
        ["steel"] = new StruckInstrument(0.45f, 0.3f, [(1, 1), (2.005f, 0.8f), (3, 0.35f), (4.02f, 0.15f), (5, 0.05f)])
        {
            Release = 0.35f,
            Pan = 0.15f,
        },
        ["timpani"] = new StruckInstrument(
            0.3f,
            1.2f,
            [(1, 1), (1.5f, 0.6f), (1.98f, 0.4f), (2.44f, 0.2f), (2.9f, 0.12f)]
        )
        {
            Release = 0.7f,
            Octave = 2,
        },
        ["bass"] = new StruckInstrument(0.6f, 0.45f, String(0.2f, 1.6f, 12)) { Release = 0.07f, Octave = 2 },
        ["flute"] = new HeldInstrument(0.045f, Levels(1, 0.3f, 0.13f, 0.04f, 0.02f))
        {
            Vibrato = 0.14f,
            Breath = 0.3f,
            Pan = 0.1f,
        },
        ["ocarina"] = new HeldInstrument(0.03f, Levels(1, 0.04f, 0.07f)) { Vibrato = 0.2f, Breath = 0.15f },
        ["oboe"] = new HeldInstrument(0.035f, (n, hz) => (0.5f + Peak(hz, 1150, 450)) * Below(hz, 2800) / n)
        {
            // The oboe's tone has one broad hump: the bracket is 2.5 at 1150 Hz and sinks towards
            // 0.5 far from it, before Below and 1 / n thin it.
            Vibrato = 0.1f,
            Pan = -0.1f,
        },
        ["clarinet"] = new HeldInstrument(0.035f, (n, hz) => Hollow(n, 0.1f) * Below(hz, 2000))
        {
            Vibrato = 0.04f,
            Breath = 0.1f,
            Pan = -0.15f,
        },
        ["horn"] = new HeldInstrument(0.06f, Saw(850))
        {
            Vibrato = 0.04f,
            Chorus = 0.03f,
            Release = 0.18f,
            Pan = -0.2f,
        },
        ["brass"] = new HeldInstrument(0.04f, (n, hz) => Below(hz, 2200) / MathF.Pow(n, 0.75f))
        {
            Vibrato = 0.07f,
            Chorus = 0.05f,
            Sustain = 0.65f,
            Pan = 0.15f,
        },
        ["violin"] = new HeldInstrument(0.05f, (n, hz) => (1 + 0.7f * Peak(hz, 2400, 600)) * Below(hz, 2800) / n)
        {
            // The violin's hump is milder than the oboe's: the bracket is 2.4 at 2400 Hz and nears
            // 1 far away.
            Vibrato = 0.17f,
            Chorus = 0.04f,
            Release = 0.16f,
            Pan = -0.15f,
        },
        ["cello"] = new HeldInstrument(0.045f, Saw(1100))
        {
            Vibrato = 0.1f,
            Release = 0.14f,
            Octave = 2,
            Pan = 0.1f,
        },
        ["strings"] = new HeldInstrument(0.25f, Saw(1900))
        {
            Vibrato = 0.07f,
            Chorus = 0.1f,
            Sustain = 1,
            Release = 0.5f,
            Pan = -0.2f,
        },
        ["staccato"] = new HeldInstrument(0.014f, Saw(2300))
        {
            Chorus = 0.1f,
            Sustain = 0.3f,
            Release = 0.06f,
            Octave = 3,
            Pan = -0.35f,
        },
        ["choir"] = new HeldInstrument(
            0.22f,
            (n, hz) =>
                (0.35f + Peak(hz, 650, 160) + 0.6f * Peak(hz, 1080, 170) + 0.3f * Peak(hz, 2700, 250))
                * Below(hz, 2400)
                / n
        )
        {
            // The choir's three humps add up to 2, 1.2 and 0.6 over a floor of 0.35. Their centres
            // are fixed in hertz, so they stay put whatever note is played.
            Vibrato = 0.16f,
            Chorus = 0.11f,
            Breath = 0.12f,
            Sustain = 1,
            Release = 0.55f,
            Pan = 0.2f,
        },
        ["organ"] = new HeldInstrument(0.025f, Levels(1, 0.7f, 0.35f, 0.4f, 0.04f, 0.16f, 0, 0.14f))
        {
            Chorus = 0.025f,
            Sustain = 1,
        },
        ["accordion"] = new HeldInstrument(0.04f, (n, hz) => Hollow(n, 0.55f) * Below(hz, 2800))
        {
            Chorus = 0.12f,
            Release = 0.07f,
            Pan = 0.2f,
        },
        ["glass"] = new HeldInstrument(0.4f, Levels(1, 0.2f, 0.03f, 0.08f))
        {
            Chorus = 0.08f,
            Sustain = 1,
            Release = 0.8f,
        },
        ["lead"] = new HeldInstrument(0.008f, (n, hz) => Hollow(n, 0.3f) * Below(hz, 3400))
        {
            Vibrato = 0.18f,
            Chorus = 0.06f,
            Release = 0.06f,
        },
        ["synth"] = new StruckInstrument(0.5f, 0.55f, [.. Enumerable.Range(1, 28).Select(n => ((float)n, 1f / n))])
        {
            // The synth's 28 overtones fall as 1 / n, and its damping of 0.55 makes the last die 1
            // + 0.55 * 27, or nearly 16, times sooner than the first.
            Release = 0.05f,
            Octave = 2,
        },
    };

    /// <summary>
    /// Gives null for an unknown name, so the caller has to report it. Case counts: "Harp" is not
    /// found.
    /// </summary>
    public static Instrument? Find(string name) => Instruments.GetValueOrDefault(name);

    /// <summary>
    /// Overtones count from 1, hence the n - 1. Past the end of the list the level is 0, so
    /// Levels(1, 0.04f, 0.07f) gives 0.04 for the second overtone and silence from the fourth on.
    /// The frequency is ignored.
    /// </summary>
    private static Func<int, float, float> Levels(params float[] levels) => (n, _) => levels.ElementAtOrDefault(n - 1);

    /// <summary>
    /// The 1 / n series of a sawtooth, dulled above the cutoff: with Saw(850), overtone 2 at 850 Hz
    /// gets 0.707 / 2, about 0.35.
    /// </summary>
    private static Func<int, float, float> Saw(float cutoff) => (n, hertz) => Below(hertz, cutoff) / n;

    /// <summary>A reed's tone, whose even overtones are weak.</summary>
    private static float Hollow(int n, float evenShare) => (n % 2 == 0 ? evenShare : 1) / n;

    /// <summary>
    /// A smooth treble cut: close to 1 well below the cutoff, 0.707 at it, 0.24 at twice it, and
    /// then about a quarter for each further doubling.
    /// </summary>
    private static float Below(float hertz, float cutoff) => 1 / MathF.Sqrt(1 + MathF.Pow(hertz / cutoff, 4));

    /// <summary>
    /// A hump that is 2 at the centre, 1 at one width to either side and 0.4 at two. It never quite
    /// reaches 0.
    /// </summary>
    private static float Peak(float hertz, float centre, float width) =>
        2 / (1 + MathF.Pow((hertz - centre) / width, 2));
}
