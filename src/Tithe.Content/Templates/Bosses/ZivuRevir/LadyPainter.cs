/*
 * Paints the boss's spells, the two halves of the orb and the stonework as functions from a
 * pixel's place to a palette letter, where '.' leaves the pixel clear. Paintings names each sprite
 * and says how many frames it has, and Each runs a painter once per frame number. Radial painters
 * work in coordinates measured from the centre, with y growing downwards. Several loops are
 * seamless only because their step per frame matches their frame count, so the two must be changed
 * together.
 */
using static Tithe.Content.EffectPainter;

namespace Tithe.Content;

/// <summary>Paints Zivu Revir's spells, the orb of the two worlds, and the stonework of her arena.</summary>
internal static class LadyPainter
{
    private const string Shade = "pmnNw";
    private const int OrbRadius = 19;

    public static IEnumerable<Painting> Paintings =>
        [
            new("lady.ward", () => WardPainter.Shield(42, "mnNw").Skip(2).Take(5)),
            new("lady.slash", () => Slash(48, 130, "qRsw").Skip(1).Take(1)),
            new("lady.blast", () => Blast(38, Shade)),
            new("lady.reach", () => Each(4, Reach)),
            new("lady.scratch", () => [Tear(0, width: 1.4f, "ssR")]),
            new("lady.cut", () => Each(2, frame => Tear(frame, width: 6.5f, frame == 0 ? "00pRsw" : "0p0nNw"))),
            new("orb.earth", () => Each(16, frame => Half(-1, frame, Earth))),
            new("orb.astral", () => Each(16, frame => Half(1, frame, Heavens))),
            new("orb.glow", () => Each(4, Glow)),
            new("orb.ray", () => Each(4, Ray)),
            new("convergence.ring", () => [StoneRing()]),
            new("convergence.sigil", () => [Sigil()]),
        ];

    private static IEnumerable<PixelCanvas> Each(int frames, Func<int, PixelCanvas> paint) =>
        Enumerable.Range(0, frames).Select(paint);

    /// <summary>A direction as a share of the whole turn, clockwise from the top.</summary>
    private static float Turn(float x, float y) => Maths.Repeat(MathF.Atan2(x, -y) / MathF.Tau, 1);

    /// <summary>
    /// Eighteen dashes, each filling 0.65 of its share of the circle. A frame moves them by a
    /// quarter of a dash, so the fourth leads back into the first.
    /// </summary>
    private static PixelCanvas Reach(int frame) =>
        Radial(
            36,
            1,
            (x, y) => float.Hypot(x, y) is > 34 and < 36 && (Turn(x, y) * 18 + frame / 4f) % 1 < 0.65f ? 's' : '.'
        );

    /// <summary>A ragged slit that is widest in its middle; the ramp runs from its depth to its lips.</summary>
    private static PixelCanvas Tear(int frame, float width, string ramp) =>
        PixelCanvas
            .Generate(
                96,
                18,
                (x, y) =>
                {
                    // The sine closes the slit towards both ends. The frame number feeds this
                    // noise, so the ragged lips differ between frames.
                    var half =
                        width
                        * MathF.Sin((x + 0.5f) / 96 * MathF.PI)
                        * (0.7f + 0.5f * PixelNoise.Value(x / 3f, 0, frame));
                    // The centre line wanders by noise that does not depend on the frame, so the
                    // slit stays put while its lips change. The added 0.5 keeps the tips from
                    // thinning away to nothing.
                    var off = MathF.Abs(y - 8.5f + (PixelNoise.Value(x / 7f, 0, 5) - 0.5f) * width / 2) / (half + 0.5f);
                    return off > 1 ? '.' : Tone(ramp, off);
                }
            )
            .Centred();

    /// <summary>One side of a turning globe, with a broken edge that fits the other side's.</summary>
    private static PixelCanvas Half(int side, int frame, Func<Vec2, float, char> surface) =>
        Radial(
                OrbRadius,
                1,
                (x, y) =>
                {
                    // The break zigzags between x = -2 and x = 2, and the side's sign picks which
                    // part is kept. At y = 0 it lies at -2, so x = -1 gives 1 for the right half,
                    // a bright rim pixel, and -1 for the left, which is left clear.
                    var past = (x - (Maths.PingPong(y, 4) - 2)) * side;
                    var (u, v) = (x / OrbRadius, y / OrbRadius);
                    if (past < 0 || u * u + v * v > 1)
                        return '.';
                    // Height of the globe's surface towards the viewer; the test above has already
                    // ruled out a negative root.
                    var z = MathF.Sqrt(1 - u * u - v * v);
                    // Sixteen frames of a 32nd turn make half a turn, which is the period of the
                    // fold below. Another frame count needs another divisor, or the loop will
                    // jump.
                    var longitude = MathF.Atan2(u, z) + frame * MathF.Tau / 32;
                    // Folded, so that half a turn of the globe brings the same face round again.
                    var place = new Vec2(7 + Maths.PingPong(longitude, MathF.PI / 2) * 1.8f, 7 + v * 2);
                    return past < 1.2f ? 'Y' : surface(place, 0.22f + 0.5f * z - 0.3f * u - 0.3f * v);
                }
            )
            .Outlined();

    /// <summary>
    /// The first match wins, so the 0.78 layer covers the other two, and the second noise divides
    /// what remains. Light then picks a tone within the chosen ramp.
    /// </summary>
    private static char Earth(Vec2 place, float light) =>
        PixelNoise.Value(place.X * 2, place.Y * 3, 8) > 0.78f ? Tone("67Lw", light)
        : PixelNoise.Value(place.X * 1.4f, place.Y * 1.4f, 3) > 0.52f ? Tone("BCDEF", light)
        : Tone("GHIIJ", light);

    /// <summary>
    /// Cuts the surface into cells a seventh wide and turns those with a low hash into stars. The
    /// offset of 7 in the caller keeps the coordinates positive, so the casts round the same way
    /// everywhere.
    /// </summary>
    private static char Heavens(Vec2 place, float light) =>
        PixelNoise.Hash((int)(place.X * 7), (int)(place.Y * 7), 2) < 0.06f ? 'w'
        : PixelNoise.Value(place.X * 1.5f, place.Y * 1.5f, 6) > 0.55f ? Tone("tuvV", light)
        : Tone("pmnnN", light);

    private static PixelCanvas Glow(int frame) =>
        Radial(
            56,
            0.75f,
            (x, y) =>
            {
                // A triangle wave draws 14 points whose edge runs between 44 and 56, the full
                // radius. Each frame shifts it by a quarter, so four frames close the loop.
                var edge = 44 + 12 * MathF.Abs(Maths.Repeat(Turn(x, y) * 14 + frame / 4f, 1) * 2 - 1);
                return float.Hypot(x, y) > edge ? '.' : Tone("wwwwwwYy", float.Hypot(x, y) / edge);
            }
        );

    /// <summary>A cone of streaks that falls from its pivot, bright at the edges so that its reach can be judged.</summary>
    private static PixelCanvas Ray(int frame) =>
        PixelCanvas
            .Generate(
                108,
                176,
                (x, y) =>
                {
                    // The cone widens from 7 to about 52.5 at the last row, which just fits the
                    // 108 columns.
                    var half = 7 + y * 0.26f;
                    var across = (x - 53.5f) / half;
                    // Taking the frame off y makes the streaks slide down, by 0.12 * 90 = 10.8
                    // pixels a frame. The 9 keeps the first coordinate positive across the cone.
                    var streak = PixelNoise.Value(across * 6 + 9, y / 90f - frame * 0.12f, 4);
                    return MathF.Abs(across) > 1 || y > 176 - 14 * across * across - 10 * streak ? '.'
                        : (1 - MathF.Abs(across)) * half < 2 ? 'w'
                        : Tone("yYYw", 0.55f + streak * 0.6f - y / 330f);
                }
            )
            .WithPivot(54, 0);

    /// <summary>What is left of the wall between the worlds: a hoop of wedge stones, with a piece gone from its top.</summary>
    private static PixelCanvas StoneRing() =>
        Radial(
                56,
                1,
                (x, y) =>
                {
                    const int stones = 20;
                    // The half step centres stone 0 on the top. A turn of 0.99 gives 20.3, which
                    // the remainder below brings back to stone 0.
                    var (turn, distance) = (Turn(x, y) * stones + 0.5f, float.Hypot(x, y));
                    var (stone, along) = ((int)turn % stones, turn % 1);
                    // Each fourth stone reaches out to 56 and the others to 52. Stones 2, 3 and 17
                    // are left out, and the hoop is cut off flat below y = 36.
                    var depth = (stone % 4 == 0 ? 56 : 52) - distance;
                    if (depth < 0 || distance < 41 || y > 36 || stone is 2 or 3 or 17)
                        return '.';
                    var isRune = MathF.Abs(along - 0.5f) < 0.16f && distance is > 44 and < 49.5f;
                    // Lit from the upper left, with the outer two pixels brightened and the inner
                    // two darkened to give the stones an edge.
                    var light = 0.5f - (x + y) / 260 + (depth < 2 ? 0.25f : 0) - (distance < 43 ? 0.3f : 0);
                    return along < 0.08f ? '1'
                        : isRune && PixelNoise.Hash((int)(x / 1.5f), (int)(y / 1.5f)) < 0.7f
                            ? (stone % 4 == 0 ? 'V' : 'u')
                        : Tone("23456", light);
                }
            )
            .Outlined()
            .WithPivot(57, 45);

    /// <summary>A star of five points in a lettered ring, inlaid in the floor.</summary>
    private static PixelCanvas Sigil() =>
        Radial(
            112,
            0.62f,
            (x, y) =>
            {
                var distance = float.Hypot(x, y);
                // Five lines, each 30 from the centre, cross to form the star. Their points lie at
                // 30 / cos 72, about 97, so they meet the inner ring at 96 to 98.
                var isStar = Enumerable
                    .Range(0, 5)
                    .Any(point => MathF.Abs(Vec2.Dot(new(x, y), Vec2.FromAngle(270 + 72 * point)) - 30) < 1.1f);
                // Sixty letters, each a grid of three by three cells: 300 / 60 = 5 columns, of
                // which 0.6 are used, and rows 40 to 42 of the band from 100 to 107.5. The hash
                // decides which cells are inlaid.
                var isLetter =
                    Turn(x, y) * 60 % 1 < 0.6f
                    && PixelNoise.Hash((int)(Turn(x, y) * 300), (int)(distance / 2.5f)) < 0.6f;
                // Tested first, so wear eats through rings, letters and star alike.
                return PixelNoise.Value(x / 9 + 40, y / 9 + 40, 1) > 0.8f ? '.'
                    : distance is > 109.5f and < 112 or > 96 and < 98 ? 'm'
                    : distance is > 100 and < 107.5f && isLetter ? 'n'
                    : distance < 96 && isStar ? 'm'
                    : '.';
            }
        );
}
