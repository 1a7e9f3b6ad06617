/*
 * Draws falling water in streaks that move down with the frame, below a ragged brow. ColorAt
 * settles the side edges first, then the brow, then the streaks, and finds the edges by asking
 * whether neighbouring pixels hold this same instance. PaintFoam is a separate step that draws
 * over pixels already coloured.
 */
namespace Tithe.Content;

/// <summary>A liquid pouring down a face, with foam at its foot.</summary>
internal sealed class Waterfall(Ramp streaks) : GroundMaterial
{
    private const int Period = 32;

    internal override Stratum Stratum => Stratum.Wall;

    /// <summary>Heaps foam on the foot of the fall in one cell, whose bottom left corner is given.</summary>
    internal void PaintFoam(GroundCanvas canvas, int left, int bottom, int frame)
    {
        for (var puff = 0; puff < 6; puff++)
        {
            var luck = PixelNoise.Hash(left + puff, bottom, 24);
            // Two rows of three puffs, 7 pixels apart. The hash leaves out the frame, so puffs
            // stay in place and only their radius swells.
            var (x, y) = (left + puff % 3 * 7 + 1, bottom - 3 + puff / 3 * 5 + (int)(luck * 3));
            var radius = 3.5f + Liquid.Swell(frame, luck * 10) * 0.6f;
            canvas.Ellipse(x, y + 1, radius + 1, radius - 0.5f, streaks[2]);
            canvas.Ellipse(x, y, radius + 0.5f, radius - 1, streaks[3]);
            canvas.Ellipse(x - 1, y - 1, radius - 0.5f, radius - 1.8f, streaks[4]);
        }
    }

    internal override char ColorAt(GroundShape shape, int x, int y, int frame)
    {
        if (shape[x - 1, y] != this || shape[x + 1, y] != this)
            return 'a';
        if (shape[x, y - 3 - Wrap(x + frame, 3)] != this)
            return streaks[shape[x, y - 1 - Wrap(x, 2)] == this ? 4 : 1];
        // Each frame moves the streaks 8 rows, so four frames make one whole period and the loop
        // closes without a jump.
        var fallen = Wrap(y - frame * Period / Liquid.Frames + (int)(PixelNoise.Hash(x >> 1, 0, 25) * Period), Period);
        var shine = PixelNoise.Value(x / 2.5f, 0, 26) * 2.2f + MathF.Abs(fallen - Period / 2f) / Period * 4;
        // The cap at 3 keeps the last tone for the foam.
        return streaks[Math.Min(3, (int)shine)];
    }
}
