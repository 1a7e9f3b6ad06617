/*
 * Colours bricks of 16 by 8 pixels, joints included, with one hash per brick deciding its wear.
 */
namespace Tithe.Content;

/// <summary>Small bricks in running bond, some worn and some sunk.</summary>
public sealed class Bricks(Ramp stone) : Floor
{
    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var shifted = x + (y >> 3 & 1) * 8;
        var (across, down, luck) = (shifted & 15, y & 7, PixelNoise.Hash(shifted >> 4, y >> 3, 8));
        if (down == 7 || across == 15 || (down == 6 && across > 12 + luck * 3))
            return stone[2];
        // Luck 0.5 lights columns 1 to 5; below about 0.22 none are lit.
        var isLit = down == 0 && across > 0 && across < luck * 18 - 3;
        var isChipped = luck < 0.12f && down == 3 && across is > 4 and < 8;
        return stone[
            isLit ? 4
            : isChipped ? 2
            : 3
        ];
    }

    internal override bool IsDim(GroundShape shape, int x, int y)
    {
        var shift = (y >> 3 & 1) * 8;
        // Tests the brick's middle so that it dims as one: at x 20, y 10 the brick spans 8 to 23
        // and gives 16.
        return IsByWall(shape, (x + shift & ~15) - shift + 8, (y & ~7) + 4) && shape.Clearance(x, y) < 20;
    }
}
