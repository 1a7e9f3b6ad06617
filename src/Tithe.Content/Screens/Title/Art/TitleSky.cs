/*
 * Paints the backdrop of the sky with its stars and moon, and, apart from it, banks of cloud for
 * layers that move. Sky fills a whole stage sheet in order: colour bands, stars, two rings of
 * glow, then the moon's disc over them. Clouds and CloudStrip both call Banks and differ in
 * whether a bank may run over the right end and come back at the left. Shapes and positions come
 * from PixelNoise, steered by the salts.
 */
using static Tithe.Content.PixelNoise;
using static Tithe.Content.TitleStage;

namespace Tithe.Content;

/// <summary>The last light of dusk, the stars, the moon and the clouds that cross it.</summary>
internal static class TitleSky
{
    private const int MoonX = MiddleX - 138;
    private const int MoonY = MiddleY - 8;
    private const int MoonRadius = 58;

    /// <summary>The colour of the sky down to each height below the middle of the screen.</summary>
    private static readonly (int Until, char Color)[] Bands =
    [
        (-150, '0'),
        (-72, '1'),
        (-34, 'p'),
        (14, 'm'),
        (38, 'n'),
        (52, 'N'),
        (999, 'f'),
    ];

    /// <summary>
    /// Moves each colour one step along Bands, so the glow lightens whatever band lies under it.
    /// </summary>
    private static readonly ColorTable Halo = ColorTable.FromPairs("01 1p pm mn nN");

    public static PixelCanvas Sky()
    {
        var sky = Layer();
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            // The noise is stretched 46 wide and 1.6 high, which breaks the band borders into flat
            // streaks.
            var streaked = y - MiddleY + (Value(x / 46f, y / 1.6f) - 0.5f) * 20;
            var band = 0;
            // Bands must ascend, and the 999 at its end stops this search: y - MiddleY is at most
            // 219.
            while (streaked > Bands[band].Until)
                band++;
            sky.Set(x, y, Bands[band].Color);
        }
        for (var star = 0; star < 900; star++)
        {
            var (x, y) = ((int)(Hash(star, 1) * Width), (int)(Hash(star, 2) * (MiddleY - 14)));
            sky.Set(x, y, "33445567"[star % 8]);
        }
        // The rings overlap, so the glow has two strengths. From radius 63 to 73 a '1' becomes
        // 'p'; inside 63 it is moved again, to 'm'. The moon then covers the inner 58.
        sky.Ellipse(MoonX, MoonY, MoonRadius + 15, MoonRadius + 15, Halo);
        sky.Ellipse(MoonX, MoonY, MoonRadius + 5, MoonRadius + 5, Halo);
        sky.Put(Moon(), MoonX, MoonY);
        return sky;
    }

    /// <summary>Long banks with lit tops, which join up from side to side.</summary>
    public static PixelCanvas Clouds(int height, int count, string tones, int salt) =>
        Banks(Width, height, count, tones, salt, wraps: true);

    /// <summary>Banks that stop short of both ends, for one of the strips that scroll along side by side.</summary>
    public static PixelCanvas CloudStrip(int width, int height, int count, string tones, int salt) =>
        Banks(width, height, count, tones, salt, wraps: false);

    /// <summary>
    /// First draws the banks in one colour as a mask, then colours each pixel by its painted
    /// neighbours. It reads tones[0] to tones[2], so three characters are needed.
    /// </summary>
    private static PixelCanvas Banks(int width, int height, int count, string tones, int salt, bool wraps)
    {
        // A bank's shadow trails this far behind it, and a strip keeps clear of its ends by the margin.
        const int Trail = 24;
        const int Margin = 4;
        var shape = new PixelCanvas(width, height);
        for (var bank = 0; bank < count; bank++)
        {
            // With a hash from 0 up to 1, floor lies between 14 and height - 5. The rise is at
            // most 13 and the shadow ends at floor + 3, so a bank fits the height.
            var (floor, length) = (14 + (int)(Hash(bank, 1, salt) * (height - 18)), 50 + Hash(bank, 2, salt) * 70);
            // A strip takes the bank, its shadow and both margins off the space for left edges:
            // width 256 and length 100 leave 124. The modulo below then matters only for wrapping
            // banks.
            var room = wraps ? width : width - 2 * Margin - Trail - (int)MathF.Ceiling(length);
            var left = (wraps ? 0 : Margin) + (bank + Hash(bank, 0, salt) * 0.7f) * room / count;
            for (var x = 0; x < length; x++)
            {
                var swell = MathF.Sin(x / length * MathF.PI);
                var lobes = MathF.Abs(MathF.Sin(x / 6.5f + bank + Value(x / 14f, bank, salt) * 2));
                var rise = (int)(swell * swell * (4 + 4 * lobes + 5 * Value(x / 22f, bank, salt + 1)));
                shape.Rect(((int)left + x) % width, floor - rise, 1, rise + 1, '0');
                shape.Rect(((int)left + x + Trail) % width, floor + 2, 1, (int)(swell * 2.2f), '0');
            }
        }
        // The top row of a bank gets tones[0], pixels with paint three further right and down get
        // tones[1], and the lower right rim is left with tones[2].
        return PixelCanvas.Generate(
            width,
            height,
            (x, y) =>
                !shape.IsPainted(x, y) ? '.'
                : !shape.IsPainted(x, y - 1) && shape.IsPainted(x, y + 1) ? tones[0]
                : shape.IsPainted(x + 3, y + 3) ? tones[1]
                : tones[2]
        );
    }

    private static PixelCanvas Moon()
    {
        var moon = new PixelCanvas(2 * MoonRadius, 2 * MoonRadius).Centred();
        moon.Ellipse(MoonRadius, MoonRadius, MoonRadius, MoonRadius, 'e');
        // Each smaller disc sits further up and left and recolours the one below, which leaves the
        // darker rim widest at the lower right.
        moon.Ellipse(MoonRadius - 2, MoonRadius - 2, MoonRadius - 3, MoonRadius - 3, ColorTable.FromPairs("ef"));
        moon.Ellipse(MoonRadius - 7, MoonRadius - 7, MoonRadius - 10, MoonRadius - 10, ColorTable.FromPairs("fw"));
        // Darkens by one step, w to f and f to e; the rim's 'e' has no pair here.
        var seas = ColorTable.FromPairs("wf fe");
        for (var y = 0; y < moon.Height; y++)
        for (var x = 0; x < moon.Width; x++)
            if (Value(x / 17f, y / 13f, 4) * 0.75f + Value(x / 4f, y / 3f, 5) * 0.25f > 0.6f)
                moon.Set(x, y, seas);
        // The second disc is shifted by one pixel, so a crescent of 'e' remains at each crater's
        // upper left. They come after the seas, which would otherwise mottle them.
        foreach (var (x, y, radius) in new[] { (27, 31, 7), (86, 24, 5), (15, 62, 4), (99, 55, 6), (50, 12, 3) })
        {
            moon.Ellipse(x, y, radius, radius, 'e');
            moon.Ellipse(x + 1, y + 1, radius - 0.6f, radius - 0.6f, 'f');
        }
        return moon;
    }
}
