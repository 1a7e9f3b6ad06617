/*
 * Lists the paintings for golem punches and for bombs: a warning, then what follows the strike.
 * Quake makes a golem's three from one radius and ramp, using EffectPainter for the wave and the
 * impact. Warning and Cracks are painted here through Round, which hands them each pixel's
 * distance and angle. Ramps need three letters or more, as Warning reads the third.
 */
namespace Tithe.Content;

/// <summary>The shock waves and blasts of the enemies, and the marks that warn of them.</summary>
internal static class EnemyPaintings
{
    /// <summary>How far a golem's punch reaches, in pixels.</summary>
    public const int PunchRadius = 32;
    public const int GiantPunchRadius = 52;
    public const int BombRadius = 28;
    public const int WarningFrames = 8;

    public static IEnumerable<Painting> Paintings =>
        [
            .. Quake("golem", PunchRadius, EffectPainter.FireRamp),
            .. Quake("eliteGolem", PunchRadius, EffectPainter.FireRamp),
            .. Quake("mineGolem", PunchRadius, "tuvVw"),
            .. Quake("dreadGolem", PunchRadius, "pmnNw"),
            .. Quake("blueGolem", GiantPunchRadius, "HIvVLw"),
            new("warning.bomb", () => Warning(BombRadius, EffectPainter.FireRamp)),
            new("blast.bomb", () => EffectPainter.Blast(BombRadius + 2, EffectPainter.FireRamp)),
        ];

    /// <summary>
    /// Here age is the frame's index, 0 to 5, and not the fraction that EffectPainter uses. The
    /// impact's radius is divided in whole numbers: 32 gives 10, 52 gives 17.
    /// </summary>
    private static Painting[] Quake(string golem, int radius, string ramp) =>
        [
            new("warning." + golem, () => Warning(radius, ramp)),
            new(
                "quake." + golem,
                () => EffectPainter.Ring(radius + 2, ramp).Select((wave, age) => Cracks(radius, ramp, age).With(wave))
            ),
            new("impact." + golem, () => EffectPainter.Blast(radius / 3, ramp)),
        ];

    /// <summary>A dashed circle round what will be struck, which a second one grows to meet.</summary>
    private static IEnumerable<PixelCanvas> Warning(int radius, string ramp)
    {
        // Sectors of 11.25 degrees make 16 dashes, which swap with their gaps on every even frame
        // until the last, when the circle closes. The half added to the frames keeps the inner
        // circle visible to the end: for radius 32 it stops at 30.1, just inside the outer band
        // that begins at 30.8.
        const int frames = WarningFrames;
        return Enumerable
            .Range(1, frames)
            .Select(frame =>
                Round(
                    radius,
                    (distance, degrees) =>
                        distance > radius - 1.2f
                            ? (frame == frames || (int)(degrees / 11.25f) % 2 == frame / 2 % 2 ? ramp[2] : '.')
                        : MathF.Abs(distance - radius * frame / (frames + 0.5f)) < 0.55f ? ramp[1]
                        : '.'
                )
            );
    }

    /// <summary>Jagged rays that glow in the ground, and cool from their tips.</summary>
    private static PixelCanvas Cracks(int radius, string ramp, int age) =>
        Round(
            radius,
            (distance, degrees) =>
            {
                const int rays = 9;
                var ray = (int)(degrees / 360 * rays);
                // Shifts the ray sideways by up to about a third of its 40 degree sector, changing
                // with distance, which makes it jagged.
                var bend = (PixelNoise.Value(distance / 4, ray * 3) - 0.5f) * 0.7f;
                // Turns the angle off the ray into pixels of arc, so that a ray does not widen
                // outwards: a tenth of a sector at distance 20 is 1.4 pixels.
                var aside = MathF.Abs(degrees / 360 * rays - ray - 0.5f - bend) * MathF.Tau / rays * distance;
                // 1 at the centre and 0 at the ray's own end, which lies between 70% and 100% of
                // the radius. It sets both the width and the heat below, so tips are thin and go
                // dark first.
                var left = 1 - distance / (radius * (0.7f + 0.3f * PixelNoise.Hash(ray)));
                return left < 0 || aside > 0.5f + left
                    ? '.'
                    : ramp[Math.Clamp((int)(left * 4) + 2 - age, 0, ramp.Length - 1)];
            }
        );

    /// <summary>
    /// Blanks the corners outside the circle, so callers need not test for them.
    /// </summary>
    private static PixelCanvas Round(int radius, Func<float, float, char> colorAt) =>
        PixelCanvas
            .Generate(
                2 * radius,
                2 * radius,
                (x, y) =>
                {
                    var point = new Vec2(x + 0.5f - radius, y + 0.5f - radius);
                    return point.Length > radius ? '.' : colorAt(point.Length, point.Angle);
                }
            )
            .Centred();
}
