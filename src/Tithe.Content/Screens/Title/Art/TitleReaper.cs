/*
 * Paints one frame of a ten-frame loop of a hooded figure, layered from back to front. Frame turns
 * its index into a phase, has Scythe, Scarf and Robe each fill a canvas of their own, outlines
 * these, and sets the arm and head sprites on top. The phase only shifts sine waves in the scarf
 * and robe; the scythe is the same in each frame.
 */
namespace Tithe.Content;

/// <summary>A large portrait of the reaper, with robe and scarf in the wind.</summary>
internal static class TitleReaper
{
    public const int FrameCount = 10;

    private const int Neck = 57;
    private const int Floor = 88;
    private const int Spine = 52;

    public static PixelCanvas Frame(int frame)
    {
        // Ten frames make one full turn, so a frame 10 would match frame 0 and the loop closes
        // without a jump.
        var phase = frame * MathF.Tau / FrameCount;
        // Frames 0 to 4 give 0 and 5 to 9 give 1, which shifts just the scarf and head by a pixel.
        var breath = frame < FrameCount / 2 ? 0 : 1;
        var figure = new PixelCanvas(100, Floor + 2) { Pivot = (Spine, Floor) };
        figure.Blit(Scythe().Outlined(), -1, -1);
        figure.Blit(Scarf(phase).Outlined(), -1, breath - 1);
        figure.Blit(Robe(phase).Outlined(), -1, -1);
        figure.Put(Sprites.Canvas("title.arm"), Spine + 5, Neck + 4);
        figure.Put(Sprites.Canvas("title.head"), Spine - 1, Neck + 5 + breath);
        return figure;
    }

    private static PixelCanvas Robe(float phase)
    {
        var robe = new PixelCanvas(100, Floor);
        for (var y = Neck; y < Floor; y++)
        {
            var down = (y - Neck) / (float)(Floor - Neck);
            // Scaled by the depth, so the neck stays still while the hem swings by up to 3 pixels.
            var flutter = MathF.Sin(down * 5 - phase) * 3 * down;
            var (left, right) = (
                Spine - 11 - down * 8 - down * down * 15 + flutter,
                Spine + 9 + down * 4 + flutter / 4
            );
            for (var x = (int)left; x < right; x++)
            {
                var across = Maths.InverseLerp(left, right, x);
                var fold = Maths.Repeat(across * 4.3f, 1);
                // The hem is ragged at the left, up to 12 pixels short of Floor, and evens out to
                // Floor at the right, where 1 - across reaches 0.
                var hem = Floor - (1 - across) * (fold * 7 + 3 + 2 * MathF.Sin(across * 7 + phase));
                if (y < hem)
                    robe.Set(x, y, Cloth(x - left, across, fold, down));
            }
        }
        return robe;
    }

    /// <summary>
    /// The first match wins, so the order matters. Across 0.5 gives a fold of 0.15; at down 0.5,
    /// away from the edge, that falls through to the second 'N'.
    /// </summary>
    private static char Cloth(float fromEdge, float across, float fold, float down) =>
        down < 0.2f ? 'p'
        : fromEdge < 1 ? 'N'
        : across > 0.93f ? 'm'
        : fold > 0.86f && down > 0.4f ? 'p'
        : fold > 0.6f ? 'm'
        : fold < 0.16f && across < 0.6f && down > 0.3f ? 'N'
        : 'n';

    private static PixelCanvas Scarf(float phase)
    {
        var scarf = new PixelCanvas(100, Floor);
        foreach (var (length, droop, lag) in new[] { (24, 0.3f, 2f), (38, -0.1f, 0f) })
            for (var back = 0; back < length; back++)
            {
                var wave = back / 4.5f - phase + lag;
                var top = (int)(Neck - 1 + back * droop + MathF.Sin(wave) * MathF.Min(3, back / 6f));
                // The tail is 5 thick until its last seven columns, then tapers to 1 at the tip.
                var (x, breadth) = (Spine - 10 - back, Math.Min(5, 1 + (length - back) / 2));
                var lit = MathF.Cos(wave) > -0.3f;
                scarf.Rect(x, top, 1, breadth, lit ? 'v' : 'u');
                scarf.Set(x, top + breadth - 1, lit ? 'u' : 't');
                scarf.Set(x, top, lit ? 'V' : 'v');
            }
        return scarf;
    }

    private static PixelCanvas Scythe()
    {
        var scythe = new PixelCanvas(100, Floor);
        for (var y = 6; y < Floor; y++)
        {
            // Integer division leans the shaft: x is 71 at the bottom row and 76 at row 6.
            var x = Spine + 19 + (Floor - y) / 14;
            scythe.Blit(PixelCanvas.FromRows(y is > 50 and < 60 && y % 3 != 0 ? "sRq" : "kji"), x, y);
        }
        for (var back = 0; back < 54; back++)
        {
            var top = 5 + (back - 12) * (back - 12) / 76f;
            var breadth = 10 * (1 - MathF.Pow(back / 54f, 1.6f)) + 0.6f;
            // The shade is picked by depth into the blade, scaled to 11 steps. Min holds the index
            // at 10, the last character, when rounding would pass it.
            for (var y = (int)top; y <= top + breadth; y++)
                scythe.Set(
                    Spine + 24 - back,
                    y,
                    "6434556677L"[(int)Math.Min(10, (y - (int)top) * 11 / (breadth + 0.5f))]
                );
        }
        scythe.Put(Sprites.Canvas("title.boss"), Spine + 25, 11);
        return scythe;
    }
}
