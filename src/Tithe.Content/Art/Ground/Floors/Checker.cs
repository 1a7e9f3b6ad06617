/*
 * Colours 16-pixel squares that alternate by the parity of column plus row, with one hash per
 * square setting its vein and shine.
 */
namespace Tithe.Content;

/// <summary>Polished squares of two stones, veined like marble.</summary>
public sealed class Checker(Ramp first, Ramp second) : Floor
{
    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var (column, row, across, down) = (x >> 4, y >> 4, x & 15, y & 15);
        var stone = (column + row & 1) == 0 ? first : second;
        // Both stones share the first one's joint tone, so the grid looks even.
        if (across == 15 || down == 15)
            return first[2];
        var luck = PixelNoise.Hash(column, row, 6);
        // Luck below 0.15 slants the vein one way, up to 0.3 the other, and above that there is
        // none.
        var vein = across + down * (luck < 0.15f ? 0.6f : -0.7f) + PixelNoise.Value(x / 4f, y / 4f, 7) * 5;
        var isVein = luck < 0.3f && (int)vein == (luck < 0.15f ? 13 : 5) && PixelNoise.Hash(x >> 1, y >> 1) < 0.8f;
        var isShine = (down == 0 && across < 3 + luck * 8) || (across == 0 && down < 3);
        return stone[isVein || isShine ? 4 : 3];
    }
}
