/*
 * Draws the pope's halo and spells from formulas, pixel by pixel. Paintings pairs each sprite name
 * with a function, so nothing is drawn until that function is run and its frames are read. Most
 * entries go through Each, which asks a painter for frames 0 to 3; the round ones choose a colour
 * from the distance to the middle and, through OffSpoke, from the angle. The names are the ones
 * PopeSpells asks for, so rename them in both places.
 */
using static Tithe.Content.EffectPainter;

namespace Tithe.Content;

/// <summary>Paints the pope's halo and his spells.</summary>
internal static class PopePainter
{
    /// <summary>
    /// The order matters: Orb and Pillar walk along it from the edge inwards.
    /// </summary>
    private const string Gold = "oOyYw";
    /// <summary>
    /// Also the divisor of every smooth turn: the frames turn by 0, 0.25, 0.5 and 0.75 of a gap
    /// between spokes, and the next would be a whole gap, which looks like frame 0, so the loop has
    /// no jump.
    /// </summary>
    private const int Frames = 4;

    public static IEnumerable<Painting> Paintings =>
        [
            new("pope.halo", () => Each(frame => Halo(frame, reach: 3))),
            new("pope.glory", () => Each(frame => Halo(frame, reach: 10))),
            new("pope.circle", () => Each(frame => Seal(12, frame, "OyYw").Outlined('i'))),
            new("pope.mark", () => Each(frame => Seal(16, frame, "RsyY").Outlined('q'))),
            new("pope.charge", () => Each(frame => Orb(6, frame, rays: 4).Outlined('R'))),
            new("pope.flare", () => Each(frame => Orb(8, frame, rays: 6))),
            new(
                "pope.sun",
                () => Each(frame => Orb(19, frame, rays: 12).Outlined('R').With(Sprites.Canvas("pope.eye")))
            ),
            new("pope.portal", () => Each(Portal)),
            new("pope.shield", () => WardPainter.Shield(40, "OyYw").Skip(2).Take(5)),
            new("pope.beam", () => Each(Beam)),
            new("pope.pillar", () => Each(Pillar)),
        ];

    private static IEnumerable<PixelCanvas> Each(Func<int, PixelCanvas> frame) =>
        Enumerable.Range(0, Frames).Select(frame);

    /// <summary>How near a point lies to one of some spokes: 0 on it, 1 half way to the next.</summary>
    private static float OffSpoke(float x, float y, int spokes, float turn = 0) =>
        MathF.Abs(Maths.Repeat(MathF.Atan2(x, -y) / MathF.Tau * spokes + 0.5f + turn, 1) - 0.5f) * 2;

    /// <summary>
    /// The canvas leaves one pixel beyond the longest ray: with reach 3 it has radius 23, and the
    /// rays end at 17 + 5 = 22.
    /// </summary>
    private static PixelCanvas Halo(int frame, int reach)
    {
        const int radius = 17;
        return Radial(
            radius + reach + 3,
            1,
            (x, y) =>
            {
                var beyond = float.Hypot(x, y) - radius;
                // There are 16 rays, and those on one of 8 spokes are long. The whole-number
                // division gives 0, 0, 1, 1, so frames 2 and 3 turn by half a gap and long and
                // short rays change places.
                var isLong = OffSpoke(x, y, 8, frame / 2 * 0.5f) < 0.5f;
                // With reach 3 the rays are 5 and 3 long, and 4 and 2 in odd frames, which makes
                // them flicker.
                var length = (reach + 2) * (isLong ? 1 : 0.6f) - frame % 2;
                // The allowed width shrinks from 0.56 at the ring to 0.06 at the tip, so a ray
                // tapers to a point.
                var isRay = beyond > 0 && OffSpoke(x, y, 16) < 0.5f * (1 - beyond / length) + 0.06f && beyond < length;
                // The ranges overlap and the first match wins, which leaves three bands of one
                // pixel each.
                return beyond is > -1 and <= 0 ? 'Y'
                    : beyond is > -2 and <= 0 ? 'y'
                    : beyond is > -3 and <= 0 ? 'o'
                    : isRay ? Tone("OyY", 1 - beyond / length)
                    : '.';
            }
        );
    }

    /// <summary>Two rings with beads between them, round a star of two squares.</summary>
    private static PixelCanvas Seal(int radius, int frame, string ramp) =>
        Radial(
            radius,
            1,
            (x, y) =>
            {
                var depth = radius - float.Hypot(x, y);
                // 0.707 is about one over the root of two: half the side of a square whose corners
                // lie 4 inside the rim. For radius 12 it is 5.66, with corners 8 from the middle.
                var side = (radius - 4) * 0.707f;
                var square = Math.Max(MathF.Abs(x), MathF.Abs(y)) - side;
                var diamond = (MathF.Abs(x) + MathF.Abs(y)) * 0.707f - side;
                // Two lit arcs face each other and move on by an eighth of a circle each frame;
                // after four frames they have changed places.
                var isLit = OffSpoke(x, y, 2, frame / (float)Frames) < 0.3f;
                // Read from the rim inwards: outer ring, beads, inner ring, star. The ramp must
                // have four letters, as index 3 is used.
                return depth < 0 ? '.'
                    : depth < 1.2f ? ramp[isLit ? 3 : 2]
                    : depth < 3 ? (OffSpoke(x, y, 12) < 0.35f ? ramp[3] : '.')
                    : depth < 4.1f ? ramp[0]
                    : square is > -1 and <= 0 || diamond is > -0.8f and <= 0 ? ramp[isLit ? 2 : 1]
                    : '.';
            }
        );

    private static PixelCanvas Orb(int radius, int frame, int rays) =>
        Radial(
            radius,
            1,
            (x, y) =>
            {
                // On a ray the edge is the full radius, half way between two it is 0.62 of it. The
                // root makes it fall away steeply beside the ray, which gives sharp points.
                var edge = radius * (1 - 0.38f * MathF.Sqrt(OffSpoke(x, y, rays, frame / (float)Frames)));
                var depth = 1 - float.Hypot(x, y) / edge;
                return depth < 0 ? '.' : Tone(Gold, 0.1f + depth * 1.7f);
            }
        );

    /// <summary>A gold hoop with the sky winding away inside it.</summary>
    private static PixelCanvas Portal(int frame)
    {
        const int radius = 23;
        return Radial(
                radius,
                1,
                (x, y) =>
                {
                    var distance = float.Hypot(x, y);
                    // Adding the distance to the turn bends the three arms into a spiral, one
                    // whole gap further round for every 11 pixels outwards.
                    var arm = OffSpoke(x, y, 3, distance / 11 + frame / (float)Frames);
                    // Scallops the rim: the hoop reaches 23 on each of 8 spokes and is cut back
                    // between them, but the second test stops the cut at 20, so the hoop is never
                    // broken.
                    return distance > radius - 4 * OffSpoke(x, y, 8) && distance > radius - 3 ? '.'
                        : distance > radius - 4.2f ? 'Y'
                        : distance > radius - 5.4f ? 'O'
                        : distance > radius - 6.4f ? 'G'
                        : Tone("HIJKLw", 1.2f - distance / 20 - arm * 0.45f);
                }
            )
            .Outlined('i');
    }

    /// <summary>
    /// One pixel wide with its pivot on the left edge, so stretching it along x lengthens it in one
    /// direction only. Both strings must be equally long, or the beam would shift between frames.
    /// </summary>
    private static PixelCanvas Beam(int frame)
    {
        var across = frame % 2 == 0 ? "RoyYwwwwYyoR" : "RoOyYwwYyOoR";
        return PixelCanvas.Generate(1, across.Length, (_, y) => across[y]).WithPivot(0, across.Length / 2);
    }

    /// <summary>Streaks fall down it, and its top frays away.</summary>
    private static PixelCanvas Pillar(int frame)
    {
        const int half = 12;
        const int height = 176;
        const int foot = 8;
        return PixelCanvas
            .Generate(
                2 * half,
                height,
                (x, y) =>
                {
                    var across = MathF.Abs(x + 0.5f - half) / half;
                    // Rows count downwards. Above the last 8 rows only the distance from the
                    // middle column matters; in them the second term grows and rounds off the
                    // foot.
                    var depth = 1 - float.Hypot(across, Math.Max(0, y - (height - foot)) / (float)foot);
                    // Columns share a streak in pairs. The pattern repeats every 64 rows and drops
                    // 16 each frame, so after four frames it meets itself.
                    var streak = Maths.Repeat(PixelNoise.Hash(x / 2) + y / 64f - frame / (float)Frames, 1);
                    // The frame is part of the hash, so the torn top changes each time, and it
                    // reaches lower towards the sides.
                    var isFrayed = y < 60 * PixelNoise.Hash(x / 2, frame) + 30 * across;
                    return depth < 0 || isFrayed ? '.' : Tone(Gold, depth * 1.5f + (streak < 0.3f ? 0.22f : 0));
                }
            )
            .WithPivot(half, height - foot - 2);
    }
}
