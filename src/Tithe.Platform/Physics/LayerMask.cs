/*
 * Packs a set of layers into one uint, bit n standing for layer n, so set operations are plain bit
 * arithmetic.
 */
namespace Tithe.Platform;

/// <summary>A set of the layers 0 to 31.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Of(1, 3) gives binary 1010; no layers give None, and repeats change nothing.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
}
