using System.Buffers;

namespace Tithe.Content;

/// <summary>
/// The large buffers that the shape of a chunk is worked out in, kept from one chunk to the next so that painting the
/// ground makes next to no garbage. A few chunks' worth are kept; painters beyond that make their own.
/// </summary>
internal static class ShapeBuffers
{
    /// <summary>Enough for the shape of a chunk and its margins.</summary>
    private const int Largest = 1 << 18;

    public static ArrayPool<byte> Bytes { get; } = ArrayPool<byte>.Create(Largest, 32);

    public static ArrayPool<Stratum> Strata { get; } = ArrayPool<Stratum>.Create(Largest, 8);
}
