namespace Tithe.Content;

/// <summary>The paper under the map: a tile of stains, fibres and a faint dotted grid.</summary>
internal static class Parchment
{
    private const int Size = 192;
    private const int GridStep = 48;

    public static Texture Texture { get; } = PixelCanvas.Generate(Size, Size, ColorAt).ToTexture();

    private static char ColorAt(int x, int y)
    {
        if ((x % GridStep == 0 || y % GridStep == 0) && (x + y) % 4 == 0)
            return 'd';
        if (PixelNoise.Hash(x / 3, y, 5) < 0.004f)
            return 'd';
        return PixelNoise.Hash(x / 2, y, 6) < 0.05f * Stain(x, y) ? 'f' : 'e';
    }

    /// <summary>From 0 to 1, and 0 at the tile's rim so that it repeats without a seam.</summary>
    private static float Stain(int x, int y) =>
        MathF.Sin(MathF.PI * x / Size) * MathF.Sin(MathF.PI * y / Size) * PixelNoise.Value(x / 24f, y / 24f, 7);
}
