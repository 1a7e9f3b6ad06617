/*
 * Repeats a 32 pixel tile, a 31 pixel plate and its seam, and picks each plate's kind by a hash of
 * its tile.
 */
namespace Tithe.Content;

/// <summary>Riveted steel plates, with a tread plate or a grating here and there.</summary>
public sealed class Plates(Ramp steel) : Floor
{
    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var (across, down, luck) = (x & 31, y & 31, PixelNoise.Hash(x >> 5, y >> 5, 11));
        var margin = Math.Min(Math.Min(across, 30 - across), Math.Min(down, 30 - down));
        // The first match wins: seams, lit edges and rivets come before the luck tests, so they
        // look the same on each kind of plate. Luck below 0.09 makes a grating, above 0.7 a tread.
        var level = (across, down) switch
        {
            (31, _) or (_, 31) => 2,
            (0, _) or (_, 0) => 4,
            (3 or 26, 3 or 26) => 5,
            (3 or 26, 4 or 27) or (4 or 27, 3 or 26) => 2,
            _ when luck < 0.09f && margin >= 6 => margin == 6 ? 2 : (down % 3 == 0 ? 4 : 1),
            _ when luck > 0.7f && margin >= 5 && IsTread(across, down) => 4,
            _ => 3,
        };
        return steel[level];
    }

    internal override bool IsDim(GroundShape shape, int x, int y) => shape.Clearance(x, y) < 3;

    private static bool IsTread(int across, int down) => (across % 6, down % 6) is (0, 0) or (1, 1) or (4, 3) or (3, 4);
}
