/*
 * Builds the arch by asking ColorAt for each pixel's letter from its depth inside a pointed
 * outline, then lays the bones sprite over the crown.
 */
namespace Tithe.Content;

/// <summary>Paints a pointed arch of stone for a wall's face, shut by an iron-bound door or open on the dark.</summary>
internal static class ArchPainter
{
    private const int Width = 54;
    private const int Height = 56;
    private const int Spring = 34;

    public static PixelCanvas Paint(bool shut)
    {
        var arch = PixelCanvas.Generate(Width, Height, (x, y) => ColorAt(x, y, shut));
        arch.Put(Sprites.Canvas("scenery.bones"), Width / 2, 6);
        return arch;
    }

    private static char ColorAt(int x, int y, bool shut)
    {
        var (across, up) = (MathF.Abs(x - Width / 2 + 0.5f), Math.Max(0, Spring - y));
        // Each side is an arc of radius 36 centred 10 pixels past the middle, so the two meet in a
        // point. From row 34 down, up is 0 and the jambs run straight, 26 pixels from the middle.
        var inside = 36 - float.Hypot(across + 10, up);
        var along = up > 0 ? MathF.Atan2(up, across + 10) * 30 : y;
        return inside switch
        {
            <= 0 => '.',
            < 1 => '1',
            < 7 when along % 8 < 1 => '3',
            < 2.3f => '6',
            < 6 => '5',
            < 7 => '3',
            _ when inside < 9 || across < 1 || !shut => '0',
            _ when y % 14 is >= 8 and <= 10 => x % 5 == 0 && y % 14 == 9 ? '5' : '3',
            _ when x % 5 == 0 || inside < 11 => 'h',
            _ => x % 5 == 1 && PixelNoise.Hash(x, y / 5) > 0.4f ? 'j' : 'i',
        };
    }
}
