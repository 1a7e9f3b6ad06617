/*
 * Finds the brick that owns a pixel, then shades the pixel by its place in that brick, so a
 * brick's luck and dimming come from its own corner.
 */
namespace Tithe.Content;

/// <summary>Small bricks laid in a zigzag, lying and standing by turns.</summary>
public sealed class Herringbone(Ramp stone) : Floor
{
    private const int Half = 6;

    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var (left, top, lying) = BrickAt(x, y);
        var (across, down, luck) = (x - left, y - top, PixelNoise.Hash(left, top, 41));
        if (across == (lying ? 2 * Half : Half) - 1 || down == (lying ? Half : 2 * Half) - 1)
            return stone[3];
        // Luck 0.75 gives 0.75 * 24 - 14 = 4, so pixels 1 to 3 of the top row shine; below 0.625
        // none do.
        var isWet = down == 0 && across > 0 && across < luck * 24 - 14;
        return stone[isWet ? 5 : 4];
    }

    internal override bool IsDim(GroundShape shape, int x, int y)
    {
        var (left, top, _) = BrickAt(x, y);
        return IsByWall(shape, left + Half / 2, top + Half / 2) && shape.Clearance(x, y) < 20;
    }

    private static (int Left, int Top, bool Lying) BrickAt(int x, int y)
    {
        var (column, row) = (Block(x, Half), Block(y, Half));
        // Along a row of 6 pixel cells the turns run left half, right half, lower half, upper
        // half. Pixel (8, 2) is in column 1, row 0, turn 1: a lying brick from (0, 0).
        var turn = Wrap(column - row, 4);
        return ((turn == 1 ? column - 1 : column) * Half, (turn == 2 ? row - 1 : row) * Half, turn < 2);
    }
}
