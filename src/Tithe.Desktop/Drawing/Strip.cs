namespace Tithe.Desktop;

/// <summary>One axis of an upright copy: a run of texture pixels and the whole window pixels that it covers.</summary>
internal readonly record struct Strip(int Source, int SourceLength, int Start, int Length)
{
    public int End => Start + Length;

    /// <summary>Rounds both ends, so that neighbours meet exactly. A negative scale mirrors round the offset.</summary>
    public static Strip Of(int source, int sourceLength, double scale, double offset)
    {
        var (one, other) = (Snap(offset), Snap(offset + sourceLength * scale));
        return new Strip(source, sourceLength, Math.Min(one, other), Math.Abs(one - other));
    }

    /// <summary>
    /// Cuts the strip to [0, limit) without changing its scale: into the whole texture pixels that fit, and a piece at
    /// each end for a pixel that only partly does. Returns how many pieces there are.
    /// </summary>
    public int Crop(int limit, Span<Strip> pieces)
    {
        var scale = (double)Length / SourceLength;
        var first = Start >= 0 ? 0 : (int)Math.Ceiling(-Start / scale);
        var last = End <= limit ? SourceLength : (int)Math.Floor((limit - Start) / scale);
        var (from, to) = (Start + Snap(first * scale), Start + Snap(last * scale));

        var count = 0;
        if (Start < 0 && from > 0)
            pieces[count++] = new Strip(Source + first - 1, 1, 0, Math.Min(from, limit));
        if (last > first)
            pieces[count++] = new Strip(Source + first, last - first, from, to - from);
        if (End > limit && to < limit && last >= first)
            pieces[count++] = new Strip(Source + last, 1, to, limit - to);
        return count;
    }

    private static int Snap(double place) => (int)Math.Floor(Math.Clamp(place, -1e8, 1e8) + 0.5);
}
