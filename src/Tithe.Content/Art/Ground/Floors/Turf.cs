namespace Tithe.Content;

/// <summary>Open ground in broad patches of three tones, darkest beside walls and trees: grass, snow, sand or ash.</summary>
public sealed class Turf : Floor
{
    public Turf(Ramp tones) => (Tones, Rough) = (tones, true);

    public Ramp Tones { get; }

    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var height = PixelNoise.Value(x / 46f, y / 30f, 7) + (PixelNoise.Value(x / 2.2f, y / 3.5f, 3) - 0.5f) * 0.13f;
        if (shape.StratumAt(x, y) == Stratum.Floor)
            height -= Math.Max(0, 28 - shape.Clearance(x, y)) / 60f;
        return Tones[
            height < 0.13f ? 0
            : height < 0.68f ? 1
            : 2
        ];
    }

    /// <summary>How many pixels of it hang over an edge in one column.</summary>
    internal static int Overhang(int x, int y) =>
        PixelNoise.Hash(x >> 3, y >> 4, 17) < 0.3f ? 0 : "01320120"[x & 7] - '0';
}
