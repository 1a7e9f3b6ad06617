/*
 * Picks the slab under a pixel by hashing its row and left edge, then reads that slab's picture,
 * whose digits are levels in the stone's ramp.
 */
namespace Tithe.Content;

/// <summary>Flagstones of two widths in offset rows, a few of them cracked.</summary>
public sealed class Slabs(Ramp stone) : Floor
{
    private static readonly PixelCanvas Long = Sprites.Canvas("ground.slab_long");
    private static readonly PixelCanvas[] Short = Sprites.Canvases("ground.slab");

    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var (left, slab) = SlabAt(x, y);
        return stone[LevelOf(slab, x - left, y)];
    }

    internal override bool IsDim(GroundShape shape, int x, int y)
    {
        var (left, slab) = SlabAt(x, y);
        // Tests the slab's middle, so a slab dims as a whole.
        return !Raised && IsByWall(shape, left + slab.Width / 2, (y & ~15) + 8);
    }

    private static (int Left, PixelCanvas Slab) SlabAt(int x, int y)
    {
        var row = y >> 4;
        var shift = (row & 1) * 8 + (int)(PixelNoise.Hash(row, 1) * 2) * 16;
        // Masking rounds down, below zero too. With shift 24, x = 60 gives 84, then 64, then a
        // pair starting at 40; if the pair isn't one long slab, the short one starts at 80 - 24 =
        // 56.
        var pair = (x + shift & ~31) - shift;
        if (PixelNoise.Hash(pair, row, 3) < 0.55f)
            return (pair, Long);
        var left = (x + shift & ~15) - shift;
        return (left, Short[(int)(PixelNoise.Hash(left, row, 4) * Short.Length)]);
    }
}
