namespace Tithe.Platform;

/// <summary>Sixteen-bit sound, in mono or in interleaved stereo.</summary>
public sealed record Samples(short[] Data, int Channels)
{
    /// <summary>Frames a second, of every clip and of the mixer.</summary>
    public const int Rate = 44100;

    public int Frames => Data.Length / Channels;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);
}
