/*
 * Generates the looping cells for the magic curtain and the wind wall, pixel by pixel. Loop calls
 * Curtain or Gale with a phase from 0 to 7/8, and both repeat at phase 1, so the last frame leads
 * into the first.
 */
namespace Tithe.Content;

/// <summary>Paints the cells that barriers are made of, as loops that join up side by side.</summary>
internal static class BarrierPainter
{
    private const int Frames = 8;
    private const int Tile = Sprite.PixelsPerUnit;

    public static Painting[] Paintings =>
        [new("barrier.magic", () => Loop(30, Curtain)), new("barrier.wind", () => Loop(2 * Tile, Gale))];

    private static IEnumerable<PixelCanvas> Loop(int height, Func<int, int, float, char> colorAt) =>
        Enumerable
            .Range(0, Frames)
            .Select(frame =>
                PixelCanvas
                    .Generate(Tile, height, (x, y) => colorAt(x, height - 1 - y, (float)frame / Frames))
                    .WithPivot(Tile / 2, height)
            );

    /// <summary>Tongues of light that climb from a bright line in the floor.</summary>
    private static char Curtain(int x, int y, float phase)
    {
        // Whole waves across 16 pixels make neighbouring cells meet; the height stays between 15
        // and 29.
        var tongue =
            22 + 4 * MathF.Sin(MathF.Tau * (x / 16f + phase)) + 3 * MathF.Sin(MathF.Tau * (x * 3 / 16f - phase));
        // Sparks climb 2 pixels a frame: in column 1 from row 9 to row 11. Adding 32 keeps the
        // remainder from going negative.
        var spark = (y - (int)(phase * 16) + x * 7 + 32) % 16 == 0 && x % 4 == 1;
        return spark ? 'w'
            : y > tongue ? '.'
            : y < 2 ? "Nw"[y]
            : y > tongue - 1.5f || y < tongue * 0.25f ? 'N'
            : y < tongue * 0.55f || x % 4 == 1 ? 'n'
            : x % 2 == 0 ? 'm'
            : '.';
    }

    /// <summary>A whirlwind that sways on its point, with bright bands winding round it.</summary>
    private static char Gale(int x, int y, float phase)
    {
        var radius = 2 + 6 * MathF.Sqrt(y / 30f);
        // Sway shrinks from 4.48 at the point to about 0.2 at the top, where the funnel fills the
        // cell.
        var sway = MathF.Sin(MathF.Tau * (phase + y / 26f)) * (8.4f - radius) * 0.7f;
        var across = (x - 7.5f - sway) / radius;
        if (MathF.Abs(across) > 1)
            return '.';
        var height = y + 2.5f * MathF.Sqrt(1 - across * across);
        var (coil, within) = ((int)(height / 4), height % 4);
        // Subtracting twice the phase winds the bands round exactly two turns a loop.
        var shine = Maths.Repeat(across / 3 + coil * 0.37f - 2 * phase, 1);
        return height >= 32
                ? (
                    across * across > 0.6f ? 'L'
                    : y == 31 ? 'K'
                    : 'I'
                )
            : within < 1 ? (MathF.Abs(across) < 0.6f ? 'I' : '.')
            : shine < 0.3f ? 'w'
            : shine < 0.5f ? 'L'
            : within < 2 || across > 0.6f ? 'J'
            : 'K';
    }
}
