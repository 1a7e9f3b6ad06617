/*
 * Paints discs and rays from a rule per pixel instead of a typed picture. Disc and Halo hand Round
 * a function of depth, slant and angle, and Tone turns a share from 0 to 1 into a letter of a
 * ramp. StickRing then puts arrows on a finished disc.
 */
namespace Tithe.Content;

/// <summary>The round pieces of the HUD, which are easier painted than typed.</summary>
internal static class HudArt
{
    /// <summary>
    /// The pictures are painted when a painting's function runs, not when this list is read. The
    /// halo turns 3 degrees a frame, so after ten frames it has moved by one 30 degree ray and
    /// loops without a jump.
    /// </summary>
    public static Painting[] Paintings =>
        [
            .. Button("touch.large", 46),
            .. Button("touch.medium", 32),
            .. Button("touch.small", 24),
            new("touch.stick", () => [StickRing()]),
            new("touch.knob", () => [Disc(26, rim: "w7654", face: "543")]),
            new("card.halo", () => Enumerable.Range(0, 10).Select(frame => Halo(turn: frame * 3))),
        ];

    private static Painting[] Button(string name, int size) =>
        [
            new(name, () => [Disc(size, rim: "YyOkj", face: "321")]),
            new(name + "Pressed", () => [Disc(size, rim: "wYyOk", face: "pmn")]),
            new(name + "Disabled", () => [Disc(size, rim: "65443", face: "211")]),
        ];

    /// <summary>A face in a bevelled rim; both ramps run from the top left to the bottom right.</summary>
    private static PixelCanvas Disc(int size, string rim, string face) =>
        Round(
            size,
            (depth, slant, _) =>
                depth < 1 ? '0'
                : depth < 3 ? Tone(rim, slant + (depth < 2 ? 0 : 0.2f))
                : depth < 4 ? '0'
                : depth < 6 ? Tone(face, slant)
                : face[1]
        );

    private static PixelCanvas StickRing()
    {
        var ring = Disc(66, rim: "YyOkj", face: "012");
        var arrow = Sprites.Canvas("kit.arrowRight").Centred();
        for (var turn = 0; turn < 360; turn += 90)
        {
            // The arrow and its place turn by the same angle, 22 pixels out from 33, the middle of
            // the 66 pixel ring.
            var place = Vec2.FromAngle(turn) * 22;
            ring.Put(arrow.Rotated(turn), 33 + Maths.Round(place.X), 33 + Maths.Round(place.Y));
        }
        return ring;
    }

    /// <summary>Twelve rays, long and short by turns, round a glow.</summary>
    private static PixelCanvas Halo(int turn) =>
        Round(
            104,
            (depth, _, angle) =>
            {
                // 0 on the middle line of a ray and 1 halfway to the next.
                var offRay = MathF.Abs(Maths.Repeat(angle + turn, 30) - 15) / 15;
                // Light grows inwards and passes 0.36 at a depth of about 4 pixels in a ray's
                // core, 11 on its flanks and 19 between rays, which gives the ragged outline.
                var light =
                    depth / 52
                    + (
                        offRay < 0.2f ? 0.28f
                        : offRay < 0.5f ? 0.14f
                        : 0
                    );
                return light < 0.36f ? '.' : Tone("1Gtuv", (light - 0.36f) * 1.35f);
            }
        );

    /// <summary>Paints a circle from each pixel's depth inside it, its slant away from the light (0 to 1) and its angle.</summary>
    private static PixelCanvas Round(int size, Func<float, float, float, char> colorAt) =>
        PixelCanvas
            .Generate(
                size,
                size,
                (x, y) =>
                {
                    // Measures from the pixel's centre. The sizes used here are even, so no pixel
                    // lies exactly on the middle, where it would have no direction.
                    var offset = new Vec2(x + 0.5f, y + 0.5f) - Vec2.One * size / 2;
                    var (depth, way) = (size / 2f - offset.Length, offset.Normalized);
                    // Slant stays between about 0.01 and 0.99, as the two weights together reach
                    // at most 0.49. Down counts more than right, so the light comes from above and
                    // a little from the left.
                    return depth < 0 ? '.' : colorAt(depth, 0.5f + way.X * 0.25f + way.Y * 0.42f, offset.Angle);
                }
            )
            .Centred();

    /// <summary>
    /// Five letters at 0.5 give index 2. The clamp catches shares of 1 or more, which Disc reaches
    /// by adding 0.2 to the slant.
    /// </summary>
    private static char Tone(string ramp, float share) =>
        ramp[Math.Clamp((int)(share * ramp.Length), 0, ramp.Length - 1)];
}
