/*
 * Paints the logo in stages that depend on their order. Letters and Blade first build one
 * silhouette, which Gilded colours by looking at which neighbouring pixels are painted. The steel
 * edge is kept on its own canvas and laid on afterwards, so that the gilding does not recolour it.
 * Paint then adds the outline, the boss and a dark depth behind the whole.
 */
namespace Tithe.Content;

/// <summary>"Tithe" in gold black letter, written with a broad nib; the bar of its T is a scythe's blade.</summary>
internal static class TitleLogotype
{
    public const int Width = 176;
    public const int Height = 78;

    /// <summary>
    /// Paths run along the middle of a stroke. Nib is half its breadth across, so 5 gives ten
    /// stamps.
    /// </summary>
    private static readonly (int Nib, Vec2[] Path)[] Strokes =
    [
        (5, [(39, 12), (39, 60)]),
        (3, [(25, 68), (31, 63), (39, 63), (45, 66), (50, 63)]),
        (4, [(60, 38), (64, 42), (64, 60), (69, 65), (73, 61)]),
        (4, [(86, 29), (86, 60), (91, 65), (98, 58)]),
        (2, [(78, 39), (97, 39)]),
        (4, [(109, 21), (112, 25), (112, 62), (115, 65)]),
        (4, [(112, 47), (123, 37), (130, 43), (130, 61), (134, 65), (138, 61)]),
        (4, [(160, 37), (149, 45), (149, 59), (157, 65), (168, 57)]),
        (4, [(160, 37), (166, 44), (152, 54)]),
    ];

    public static PixelCanvas Paint()
    {
        var (shape, edge) = (Letters(), new PixelCanvas(Width, Height));
        Blade(shape, edge);
        var logo = Gilded(shape);
        logo.Blit(edge, 0, 0);
        // The crop takes off the border around the outlined picture and returns to Width by
        // Height, so the coordinates below still match the strokes; the boss at x 39 sits on the
        // stem of the T.
        logo = logo.Outlined('h').Cropped(1, 1, Width, Height);
        logo.Put(Sprites.Canvas("title.boss"), 39, 9);

        var deep = new PixelCanvas(Width, Height);
        // Two copies of the silhouette, moved by (0, 1) and (1, 2), show below the logo as its
        // thickness.
        for (var down = 1; down <= 2; down++)
            deep.Stencil(logo, down / 2, down, 'q');
        deep.Blit(logo, 0, 0);
        return deep.Outlined().Centred();
    }

    private static PixelCanvas Letters()
    {
        var ink = new PixelCanvas(Width, Height);
        foreach (var (nib, path) in Strokes)
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            for (var t = 0f; t <= 1; t += 0.01f)
            for (var along = -nib; along < nib; along++)
            {
                // The nib is held at a slant, rising 0.7 for each pixel to the right, so strokes
                // across it come out broad and strokes along it thin. The stamps of 2 by 2 overlap
                // and close the gaps between steps.
                var at = Vec2.Lerp(from, to, t) + new Vec2(along, -along * 0.7f);
                ink.Rect(Maths.Round(at.X), Maths.Round(at.Y) - 1, 2, 2, '0');
            }
        return ink;
    }

    /// <summary>
    /// The first match wins, so a pixel on both a lit and a shaded edge is lit. Inside, colour goes
    /// by height in bands, and x % 9 / 5 makes their borders jagged: at y 8, x 3 is still 'Y' but x
    /// 6 is already 'y'.
    /// </summary>
    private static PixelCanvas Gilded(PixelCanvas ink) =>
        PixelCanvas.Generate(
            Width,
            Height,
            (x, y) =>
                !ink.IsPainted(x, y) ? '.'
                : !ink.IsPainted(x, y - 1) || !ink.IsPainted(x - 1, y) ? (y < 53 ? 'w' : 'Y')
                : !ink.IsPainted(x, y + 1) || !ink.IsPainted(x + 1, y) ? 'j'
                : !ink.IsPainted(x + 2, y) ? 'k'
                : (y + x % 9 / 5) switch
                {
                    < 9 => 'Y',
                    < 24 => 'y',
                    < 44 => 'Y',
                    < 53 => 'y',
                    < 61 => 'O',
                    _ => 'o',
                }
        );

    /// <summary>Gold like the letters, so that it reads as part of the T; only its whetted edge is steel.</summary>
    private static void Blade(PixelCanvas shape, PixelCanvas edge)
    {
        for (var x = 3; x < 102; x++)
        {
            // The back is highest at x 42, where it is 2, and bends down to about 14 at the left
            // end and 20 at the right.
            var back = 2 + (x - 42) * (x - 42) / (x < 42 ? 125f : 190f);
            // Broadest at x 38, with 13.2, and down to about 1.2 at both ends. The divisors 35 and
            // 64 are the distances from 38 to the loop's bounds, so they must change together.
            var breadth = 12 * (1 - MathF.Pow(Math.Abs(x - 38) / (x < 38 ? 35f : 64f), x < 38 ? 3 : 1.7f)) + 1.2f;
            var bottom = (int)(back + breadth);
            shape.Rect(x, (int)back, 1, bottom - (int)back + 1, '0');
            // Steel starts at x 46 and reaches its full four pixels at x 52. The cap of 4 matches
            // the four colours below, and breadth keeps the steel within the thin tip.
            var steel = Math.Min((x - 44) / 2, Math.Min(4, (int)breadth));
            for (var up = 0; up < steel; up++)
                edge.Set(x, bottom - up, "wL7j"[up]);
        }
    }
}
