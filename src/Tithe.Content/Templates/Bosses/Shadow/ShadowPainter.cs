/*
 * Draws the sprites of the shadow's fight pixel by pixel, and the glow that lies under the
 * pillars. Paintings pairs each sprite name with a function that yields its frames, and the
 * templates ask for them by that name. BeamLength also sizes the wave's colliders in ShadowBoss,
 * so picture and hit area change together.
 */
namespace Tithe.Content;

/// <summary>The shadow's well, beams and bursts.</summary>
internal static class ShadowPainter
{
    public const int BeamLength = 12;
    private const string Violet = "0pmnN";

    public static IEnumerable<Painting> Paintings =>
        [
            new("shade.well", () => Enumerable.Range(0, 6).Select(Well)),
            new("shade.warning", () => Enumerable.Range(0, 4).Select(frame => Beam(frame, "nm.p", 6))),
            new("shade.beam", () => new[] { 5, 8, 8, 7, 4, 2, 1 }.Select((half, frame) => Beam(frame, "wNn0", half))),
            new("shade.blast", () => EffectPainter.Blast(16, Violet)),
            new("shade.ring", () => EffectPainter.Ring(44, Violet, squash: 0.7f)),
            new("shade.gloom", () => [new PixelCanvas(Sprite.PixelsPerUnit, Sprite.PixelsPerUnit, '0').Centred()]),
            new("gaol.glow", () => [Glow()]),
        ];

    /// <summary>
    /// The distance is scaled so that 1 is the edge of the ellipse. Index 4 and up is a clear
    /// pixel, and the farthest corner gives 1.414 * 4, so index 5, still inside the seven
    /// characters.
    /// </summary>
    private static PixelCanvas Glow() =>
        PixelCanvas
            .Generate(72, 50, (x, y) => "NNnm..."[(int)(new Vec2(x / 36f - 1, y / 25f - 1).Length * 4)])
            .Centred();

    private static PixelCanvas Well(int frame) =>
        PixelCanvas
            .Generate(
                80,
                60,
                (x, y) =>
                {
                    Vec2 from = ((x - 39.5) / 40, (y - 29.5) / 30);
                    // Dividing the angle by 120 gives three arms, and frame / 6 moves them one
                    // full step over the six frames, so the loop has no jump. The 3 keeps the sum
                    // positive for negative angles; otherwise the remainder, and then the index
                    // below, could be negative.
                    var arm = (from.Angle / 120 + from.Length * 2.2f + frame / 6f + 3) % 1;
                    var depth = from.Length + arm * 0.55f;
                    return from.Length < 0.2f ? '0'
                        : depth > 1 ? '.'
                        : arm < 0.1f ? 'N'
                        : "nmp10"[(int)(arm * 5)];
                }
            )
            .Centred();

    /// <summary>A rippling band that stands on its pivot, coloured from its edge inwards.</summary>
    private static PixelCanvas Beam(int frame, string tones, int half)
    {
        const int length = BeamLength * Sprite.PixelsPerUnit;
        return PixelCanvas
            .Generate(
                20,
                length,
                (x, y) =>
                {
                    // Narrows the band over roughly the last 14 rows at each end.
                    var taper = MathF.Min(1, MathF.Min(y + 2, length - y) / 14f);
                    // Counts pixels inwards from the rippling edge. With half = 6, no ripple and
                    // full taper, x = 15 gives 0.5 and the first tone, while x = 9 gives 5.5 and
                    // is clamped to the last. The ripple turns a quarter per frame, so four frames
                    // close its loop. The widest half, 8, plus a ripple of 1 still fits the 20
                    // columns.
                    var inside = (half + MathF.Sin(y * 0.4f + frame * MathF.PI / 2)) * taper - MathF.Abs(x - 9.5f);
                    return inside < 0 ? '.' : tones[Math.Min((int)inside, tones.Length - 1)];
                }
            )
            .WithPivot(10, length);
    }
}
