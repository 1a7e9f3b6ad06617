/*
 * Lays rows of boards eight pixels high, each row shifted by its own hash so that the joints don't
 * line up.
 */
namespace Tithe.Content;

/// <summary>Nailed boards that run east and west.</summary>
public sealed class Planks(Ramp wood) : Floor
{
    private const int Length = 48;

    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var (row, down) = (y >> 3, y & 7);
        // Moves the row by 0 to 40 pixels in steps of 8, short of a whole board.
        var shifted = x + (int)(PixelNoise.Hash(row, 2) * 6) * 8;
        var (along, luck) = (Wrap(shifted, Length), PixelNoise.Hash(Block(shifted, Length), row, 9));
        if (down == 7 || along == 0 || (along is 3 or Length - 3 && down is 2 or 5))
            return wood[2];
        var grain = PixelNoise.Value(shifted / 9f, y, 10);
        // A luckier board has a lower threshold, down to about 0.77, and so more light grain.
        return wood[(down == 0 && grain < 0.75f) || grain > 1.02f - luck * 0.25f ? 4 : 3];
    }
}
