/*
 * Paints looping pictures as canvases of colour characters, each under the name by which sprites
 * are asked for. Loop calls a painter once for each phase, and the painters build on Disc, which
 * asks a callback for the colour at each point of a flattened circle. Swirl and Ring supply such
 * callbacks, while Whirlpool and Portal lay ellipses over a swirl. A painter must look the same at
 * phase 0 and 1, or its loop will jump.
 */
namespace Tithe.Content;

/// <summary>Paints what turns: the wind in its stone ring, the gust that carries the reaper, the whirlpool and portals.</summary>
internal static class SwirlPainter
{
    private const int Frames = 6;

    public static Painting[] Paintings =>
        [
            new("wind.spot", () => Loop(phase => Ring('V').With(Swirl(14, 0.7f, "JKLw", '.', phase)))),
            new("wind.spot.gold", () => Loop(phase => Ring('y').With(Swirl(14, 0.7f, "JKLw", '.', phase)))),
            new("wind.gust", () => Loop(phase => Swirl(12, 1, "vKLw", '.', phase))),
            new("whirlpool", () => Loop(phase => Whirlpool(1 - phase))),
            new("arena.portal", () => Loop(Portal)),
        ];

    /// <summary>
    /// Six frames get the phases 0, 1/6 and so on to 5/6. Phase 1 is left out because it would
    /// repeat the first frame.
    /// </summary>
    private static IEnumerable<PixelCanvas> Loop(Func<float, PixelCanvas> paint) =>
        Enumerable.Range(0, Frames).Select(frame => paint((float)frame / Frames));

    /// <summary>Three arms that taper towards the rim, in a ramp from dark to light.</summary>
    private static PixelCanvas Swirl(int radius, float squash, string ramp, char between, float phase) =>
        Disc(
            radius,
            squash,
            (reach, turns) =>
            {
                // The angle jumps by a whole turn at the left edge, which is three whole arms
                // here, so Repeat hides the seam; a factor that is not whole would show it. The
                // share of the radius bends the arms, and one loop moves them on by a third of a
                // turn.
                var acrossArm = Maths.Repeat(3 * turns + 1.5f * reach - phase, 1);
                // The width is about 0.28 at the centre, peaks at 0.62 some 0.41 of the way out,
                // and falls to nothing at the rim.
                var width = 0.62f * MathF.Sin(MathF.PI * (0.15f + 0.85f * reach));
                // An arm's leading edge takes the last colour of the ramp and its far edge the
                // first. At acrossArm 0 a ramp of four gives 3.996, so index 3; without the 0.999
                // it would be 4, past the end.
                return acrossArm < width ? ramp[(int)(ramp.Length * (1 - acrossArm / width) * 0.999f)]
                    : reach < 0.8f ? between
                    : '.';
            }
        );

    /// <summary>
    /// Loop hands this 1 - phase, which falls from 1 to 1/6, so the pool turns the opposite way to
    /// the other swirls.
    /// </summary>
    private static PixelCanvas Whirlpool(float phase)
    {
        var pool = Swirl(26, 0.68f, "IJKL", 'H', phase);
        pool.Ellipse(pool.Width / 2f, pool.Height / 2f + 1, 11, 7.5f, ColorTable.Darker);
        pool.Ellipse(pool.Width / 2f, pool.Height / 2f + 2, 7, 4.5f, ColorTable.Darker);
        pool.Ellipse(pool.Width / 2f, pool.Height / 2f + 2, 4, 2.5f, '1');
        return pool;
    }

    private static PixelCanvas Portal(float phase)
    {
        var portal = Swirl(19, 0.7f, "mnNw", 'p', phase);
        portal.Ellipse(portal.Width / 2f, portal.Height / 2f, 8, 5.5f, ColorTable.Darker);
        portal.Ellipse(portal.Width / 2f, portal.Height / 2f, 4, 3, '0');
        return portal;
    }

    /// <summary>Eight kerbstones, each with a rune, round a sunken floor.</summary>
    private static PixelCanvas Ring(char rune)
    {
        var top = Disc(
            20,
            0.7f,
            (reach, turns) =>
            {
                // Each stone takes an eighth of a turn, and this is the share of the way along it.
                // The tests below run from the inside out and the first match wins: floor, inner
                // edge, joint, rune, then the lit rim and the stone's face.
                var alongStone = Maths.Repeat(8 * turns, 1);
                return reach < 0.66f ? 't'
                    : reach < 0.73f ? (turns > 0 ? '3' : '7')
                    : alongStone < 0.09f ? '4'
                    : MathF.Abs(alongStone - 0.55f) < 0.13f && MathF.Abs(reach - 0.85f) < 0.06f ? rune
                    : reach > 0.94f && turns > 0 ? 'L'
                    : turns > 0 ? '7'
                    : '6';
            }
        );
        // A copy in one colour, moved by two pixels, lies under the top and shows as the stones'
        // side. The outline comes last so that it goes round both.
        return top.Mapped(ColorTable.Silhouette('4')).Moved(0, 2).With(top).Outlined('1');
    }

    /// <summary>The colour is asked by the share of the radius, and by the angle in turns, positive in the upper half.</summary>
    private static PixelCanvas Disc(int radius, float squash, Func<float, float, char> colorAt)
    {
        var rows = Maths.Ceiling(radius * squash);
        return PixelCanvas
            .Generate(
                2 * radius,
                2 * rows,
                (x, y) =>
                {
                    // Takes the pixel's centre, turns y upwards and divides by the squash, so that
                    // the flattened shape is measured as a true circle of radius 1. A radius of 14
                    // at 0.7 gives 10 rows to each half, a canvas of 28 by 20, whose corners fall
                    // outside and stay '.'.
                    var at = new Vec2(x + 0.5f - radius, (rows - y - 0.5f) / squash) / radius;
                    return at.Length > 1 ? '.' : colorAt(at.Length, MathF.Atan2(at.Y, at.X) / MathF.Tau);
                }
            )
            .Centred();
    }
}
