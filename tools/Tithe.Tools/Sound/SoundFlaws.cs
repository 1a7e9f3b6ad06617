namespace Tithe.Tools;

/// <summary>Listens to samples for silence, clipping and a click where they loop.</summary>
public static class SoundFlaws
{
    private const int Quiet = short.MaxValue / 100;
    private const int FramesAroundSeam = 200;

    public static IEnumerable<string> Of(Samples samples, bool loops)
    {
        var peak = samples.Data.Max(sample => Math.Abs((int)sample));
        if (peak < Quiet)
            yield return "is silent";
        if (peak >= short.MaxValue)
            yield return "clips";
        if (loops && Enumerable.Range(0, samples.Channels).Any(channel => ClicksAtSeam(samples, channel)))
            yield return "clicks where it loops";
    }

    /// <summary>A click is a jump from the end to the start well beyond any that the sound makes nearby.</summary>
    private static bool ClicksAtSeam(Samples samples, int channel)
    {
        int At(int frame) =>
            samples.Data[(frame % samples.Frames + samples.Frames) % samples.Frames * samples.Channels + channel];
        int JumpTo(int frame) => Math.Abs(At(frame) - At(frame - 1));

        var usual = Enumerable.Range(1, FramesAroundSeam).Max(frame => Math.Max(JumpTo(frame), JumpTo(-frame)));
        return JumpTo(0) > 1.5f * usual + Quiet / 4;
    }
}
