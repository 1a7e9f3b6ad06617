/*
 * Lists the fight's sprites by name, each paired with a function that yields its frames. Most
 * entries call shared painters, while the ripples, orrery, kerb and two globes are worked out here
 * pixel by pixel. Those four drawings go through Round, which gives a colour function each pixel's
 * offset from the centre and takes back one palette character, with '.' for pixels outside the
 * shape.
 */
namespace Tithe.Content;

/// <summary>The painted sprites of the last fight.</summary>
internal static class AstroPaintings
{
    /// <summary>
    /// "astro.reach" needs its three frames: Reach shifts the ripples by 3 pixels a frame in a
    /// pattern that repeats every 9, so a fourth would equal the first.
    /// </summary>
    public static IEnumerable<Painting> Paintings =>
        [
            new("astro.body", AstroBodyPainter.Frames),
            new("astro.hand", () => ((float[])[0.3f, 0.5f, 0.8f, 0.5f]).Select(AstroArmPainter.Astral)),
            new("astro.limpHand", () => [AstroArmPainter.Astral(curl: 2.4f, beat: 0)]),
            new("astro.blade", () => Enumerable.Range(0, 4).Select(AstroArmPainter.Physical)),
            new("astro.burst", () => EffectPainter.Blast(36, "pmnNVw", frames: 8)),
            new("astro.reach", () => Enumerable.Range(0, 3).Select(Reach)),
            new("astro.shield", () => WardPainter.Shield(30, "mnNw")),
            new("astro.well", () => SpellPainter.Vortex(10, "mnNw")),
            new("astro.rift", () => SpellPainter.Vortex(14, "qRsw")),
            new("astro.scream", () => EffectPainter.Ring(72, "qRsw", frames: 8)),
            new("astro.beckon", () => EffectPainter.Ring(14, "kOyY", squash: 0.6f)),
            new("astro.heartbeat", () => EffectPainter.Ring(28, "OyYw", frames: 8).Skip(2)),
            new("astro.splatter", () => EffectPainter.Puff(11, "qrRs")),
            new("astro.kerb", () => [Kerb()]),
            new("astro.orrery", () => [Orrery()]),
            new("astro.deadWorld", () => [World(34, sea: "0123", land: "1456", air: 'v', salt: 4)]),
            new("astro.livingWorld", () => [World(38, sea: "01GH", land: "0ABC", air: 'K', salt: 9)]),
        ];

    /// <summary>
    /// Samples at pixel centres with y turned upwards: for a radius of 34, x runs from -33.5 to
    /// 33.5 and the top row has y = 33.5.
    /// </summary>
    private static PixelCanvas Round(int radiusX, int radiusY, Func<Vec2, char> colorAt) =>
        PixelCanvas
            .Generate(2 * radiusX, 2 * radiusY, (x, y) => colorAt((x + 0.5 - radiusX, radiusY - y - 0.5)))
            .Centred();

    /// <summary>The rim of a coming burst, with ripples that run inwards.</summary>
    private static PixelCanvas Reach(int frame) =>
        Round(
            34,
            34,
            pixel =>
                pixel.Length switch
                {
                    > 33 => '.',
                    > 32 => 'w',
                    > 30 => 'N',
                    var far => (far + frame * 3) % 9 < 1 ? 'n' : '.',
                }
        );

    /// <summary>The brass rings and the star that are set into the floor.</summary>
    private static PixelCanvas Orrery() =>
        Round(
            104,
            48,
            pixel =>
            {
                var round = new Vec2(pixel.X / 2.1f, pixel.Y);
                // The % operator keeps the sign of its left side, so a full turn is added to keep
                // the angle tests below from going negative.
                var (far, angle) = (round.Length, Maths.WrapAngle(round.Angle) + 360);
                // Runs from 1 at each multiple of 45 degrees to 0 halfway between two of them.
                var ray = 1 - Maths.PingPong(angle, 22.5f) / 22.5f;
                // Cubing makes the points slender. They reach 26 on the axes and 17 on the
                // diagonals, and the switch between the two falls where ray is 0, so it leaves no
                // step.
                var star = 6 + ray * ray * ray * (Maths.PingPong(angle, 45) < 22.5f ? 20 : 11);
                var isRing = far is (> 45.2f and < 46.2f) or (> 40 and < 40.8f) or (> 28 and < 28.8f);
                var isMark = far is > 40 and < 46 && angle % 15 < 0.9f;
                // The orbit of 34.4 lies midway between the rings at 28.8 and 40, which leaves
                // room for the planets' outer radius of 3.6.
                var planet = Enumerable.Range(0, 5).Min(i => Vec2.Distance(round, Vec2.FromAngle(90 + i * 72) * 34.4f));
                // The first match wins, so wear is tested first and eats through star, rings and
                // planets alike.
                return PixelNoise.Value(pixel.X / 5, pixel.Y / 4, 6) > 0.86f ? '.'
                    : far < star ? (angle % 45 < 22.5f ? 'c' : 'b')
                    : isRing || isMark || planet is > 2.6f and < 3.6f ? 'c'
                    : planet < 2.6f ? 'G'
                    : far is > 40 and < 46 ? '2'
                    : '.';
            }
        );

    /// <summary>The pale, brass-bound stones round the floor, which show where the void begins.</summary>
    private static PixelCanvas Kerb() =>
        Round(
            120,
            56,
            pixel =>
            {
                var (fromSide, fromEnd) = (120 - MathF.Abs(pixel.X), 56 - MathF.Abs(pixel.Y));
                // The nearer edge decides which way the stones run; the added half size keeps the
                // distance along it positive for the joints.
                var (inset, along) = fromSide < fromEnd ? (fromSide, pixel.Y + 56) : (fromEnd, pixel.X + 120);
                var isChipped = PixelNoise.Value(pixel.X / 3, pixel.Y / 3, 8) > 0.8f;
                // Insets are 0.5, 1.5 and so on, so five pixels of stone are followed by one of
                // brass and one of shadow.
                return inset > 7 ? '.'
                    : inset > 6 ? '2'
                    : inset > 5 ? (isChipped ? 'j' : 'k')
                    : along % 16 < 1 ? '3'
                    : inset < 1 && !isChipped ? '7'
                    : isChipped ? '5'
                    : '6';
            }
        );

    /// <summary>A far globe, lit from the top left.</summary>
    private static PixelCanvas World(int radius, string sea, string land, char air, int salt) =>
        Round(
            radius,
            radius,
            pixel =>
            {
                var at = pixel / radius;
                if (at.Length > 1)
                    return '.';
                // The early return above keeps this root real; it is the sphere's height, 1 in the
                // middle and 0 at the rim.
                var height = MathF.Sqrt(1 - at.LengthSquared);
                var light = 0.6f * height + Vec2.Dot(at, (-0.5, 0.5));
                if (pixel.Length > radius - 1.3f)
                    return light > 0.1f ? air : sea[light > -0.4f ? 2 : 1];
                // Dividing by the height crowds the land towards the rim, as on a real sphere: the
                // scale is 2 in the middle and nearly 4.9 at the edge.
                var map = at * (3.4f / (0.7f + height)) + (20, 20);
                var rough = PixelNoise.Value(map.X * 3, map.Y * 3, salt + 1);
                var ramp = PixelNoise.Value(map.X, map.Y, salt) + rough * 0.3f > 0.68f ? land : sea;
                // Both ramps need four colours, dark to light. In the middle, light is 0.6, which
                // gives 2.64 and so index 2 before roughness is added.
                return ramp[Math.Clamp((int)(light * 3.4f + 0.6f + rough * 0.5f), 0, 3)];
            }
        );
}
