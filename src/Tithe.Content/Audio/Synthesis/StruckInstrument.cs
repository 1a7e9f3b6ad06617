namespace Tithe.Content;

/// <summary>A string, bar or bell: overtones that die away, the high ones first.</summary>
/// <param name="Ring">Seconds in which the lowest tone of middle C falls to a third.</param>
/// <param name="Damping">How much sooner each higher overtone dies.</param>
internal sealed record StruckInstrument(float Ring, float Damping, (float Ratio, float Level)[] Overtones) : Instrument
{
    private const float Attack = 0.003f * Samples.Rate;

    /// <summary>The overtones of a string plucked at a share of its length.</summary>
    public static (float, float)[] String(float pluckedAt, float dullness, int count = 16) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(n => ((float)n, MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Pow(n, dullness))),
        ];

    protected override void Sound(float[] note, float hertz)
    {
        var ring = Ring * MathF.Pow(262 / hertz, 0.35f);
        foreach (
            var (ratio, level) in Overtones.Where((tone, index) => index == 0 || tone.Ratio * hertz < HighestOvertone)
        )
        {
            var life = ring / (1 + Damping * MathF.Max(0, ratio - 1)) * Samples.Rate;
            var (sine, cosine) = Math.SinCos(Math.Tau * hertz * ratio / Samples.Rate);
            var decay = Math.Exp(-1 / life);
            var (x, y) = ((double)level, 0d);
            var audible = (int)MathF.Min(note.Length, life * 9);
            for (var i = 0; i < audible; i++)
            {
                note[i] += (float)y;
                (x, y) = ((x * cosine - y * sine) * decay, (x * sine + y * cosine) * decay);
            }
        }
        for (var i = 0; i < Attack; i++)
            note[i] *= i / Attack;
    }
}
