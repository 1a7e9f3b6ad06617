/*
 * Paints two large pictures from arithmetic and keeps one sprite made by SpriteMask. Paintings
 * pairs each name with a function, so a canvas is drawn when that function runs, not when the list
 * is read. The rose picks a colour for each pixel from its distance and angle to the centre, while
 * the organ is built in layers, where a later rectangle covers an earlier one.
 */
using static Tithe.Content.EffectPainter;

namespace Tithe.Content;

/// <summary>Paints what is too large to type in the pope's arena.</summary>
internal static class SanctuaryArt
{
    public static Sprite Light { get; } = SpriteMask.Pool(1.8f);

    public static IEnumerable<Painting> Paintings =>
        [new("sanctuary.rose", () => [Rose()]), new("sanctuary.organ", () => [Organ()])];

    /// <summary>A rose window laid in the floor, in dull stones that no spell can be mistaken for.</summary>
    private static PixelCanvas Rose()
    {
        const int radius = 64;
        return Radial(
            radius,
            0.75f,
            (x, y) =>
            {
                // Atan2 covers half a turn either way, so turn runs from -6 to 6; both ends round
                // to an even number, and the glass shows no seam there.
                var (distance, turn) = (float.Hypot(x, y), MathF.Atan2(x, y) / MathF.Tau * 12);
                // Distance from the nearest petal's axis: a turn of 2 gives 0, and 2.5, midway
                // between two petals, gives 1.
                var off = MathF.Abs(Maths.Repeat(turn + 0.5f, 1) - 0.5f) * 2;
                var petal = Math.Min(53 - 15 * off * off - distance, (0.92f - off) * distance / 4);
                var bead = float.Hypot((1 - off) * distance / 3.8f, distance - 50);
                var star = 17 - 8 * off - distance;
                var isWorn = PixelNoise.Hash((int)MathF.Floor(x / 3), (int)MathF.Floor(y / 3)) < 0.16f;
                var glass = MathF.Round(turn) % 2 == 0 ? "GH" : "hq";
                // The first match wins, so the rings must stay in order from the rim inwards.
                return distance > radius ? '.'
                    : distance > radius - 1.4f ? '1'
                    : distance > radius - 3 ? 'd'
                    : distance > radius - 7 ? (Maths.Repeat(turn * 4, 1) < 0.5f ? 'c' : 'b')
                    : distance > radius - 8.4f ? 'd'
                    : star > 0
                        ? (
                            distance < 5 ? 'q'
                            : distance < 6.5f || star < 1.6f ? 'd'
                            : 'c'
                        )
                    : distance < 19 ? '2'
                    : distance < 21 ? 'd'
                    : petal > 1.3f ? glass[isWorn || petal < 3 ? 0 : 1]
                    : petal > 0 || bead < 2.6f ? 'c'
                    : '2';
            }
        );
    }

    /// <summary>Pipes that rise to the middle, in a case of dark wood.</summary>
    private static PixelCanvas Organ()
    {
        const int pipes = 9;
        var organ = new PixelCanvas(pipes * 4 + 2, 45);
        for (var pipe = 0; pipe < pipes; pipe++)
        {
            // The middle pipe starts at row 0 and the outermost ones at row 16; all of them end at
            // row 36.
            var (left, top) = (1 + pipe * 4, Math.Abs(pipe - pipes / 2) * 4);
            for (var column = 0; column < 4; column++)
                organ.Rect(left + column, top, 1, 36 - top, "YyOi"[column]);
            organ.Rect(left, top, 3, 1, 'w');
            organ.Rect(left, 25 + top / 4, 3, 2, 'h');
        }
        organ.Rect(0, 20, organ.Width, 2, 'j');
        organ.Rect(0, 22, organ.Width, 1, 'h');
        // Starts at row 34, over the last two rows of the pipes, to hide their cut ends.
        organ.Tile(PixelCanvas.FromRows("k", "j", "h", "j", "i"), 0, 34, organ.Width, 5);
        organ.Tile(
            PixelCanvas.FromRows("jhhhhi", "jhOOhi", "jhOohi", "jhhhhi", "iiiiii", "hhhhhh"),
            0,
            39,
            organ.Width,
            6
        );
        return organ.Outlined();
    }
}
