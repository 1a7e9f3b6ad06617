namespace Tithe.Tools;

/// <summary>
/// What a run of frames came to: milliseconds of rules in all, a median and a 99th percentile frame, bytes, and the
/// frames that drew some ground as the plain fill.
/// </summary>
internal sealed record FrameFigures(int Frames, double Rules, double Median, double Slowest, long Bytes, int Bare);
