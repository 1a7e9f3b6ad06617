namespace Tithe.Content;

/// <summary>For every pixel of a picture, how far it is from the nearest seed pixel, up to a limit.</summary>
internal sealed class DistanceField : IDisposable
{
    public const int Limit = 32;

    private const int Straight = 5;

    private readonly byte[] _steps;

    /// <summary>A square field counts a diagonal step as one, which keeps the corners of masonry sharp.</summary>
    public DistanceField(int width, int height, bool square, Func<int, bool> isSeed)
    {
        var (diagonal, count) = (square ? Straight : 7, width * height);
        _steps = ShapeBuffers.Bytes.Rent(count);
        for (var i = 0; i < count; i++)
            _steps[i] = (byte)(isSeed(i) ? 0 : Limit * Straight);
        // The ends of the rows run into each other, but only in the margin that nobody looks at.
        for (var i = width + 1; i < count; i++)
            Relax(i, -1, -width, diagonal);
        for (var i = count - width - 2; i >= 0; i--)
            Relax(i, 1, width, diagonal);
    }

    public int this[int index] => _steps[index] / Straight;

    public void Dispose() => ShapeBuffers.Bytes.Return(_steps);

    private void Relax(int i, int across, int down, int diagonal)
    {
        var straight = Math.Min(_steps[i + across], _steps[i + down]) + Straight;
        var slanting = Math.Min(_steps[i + down - 1], _steps[i + down + 1]) + diagonal;
        _steps[i] = (byte)Math.Min(_steps[i], Math.Min(straight, slanting));
    }
}
