/*
 * Builds bare trees and palms on a canvas that the helpers paint in place. A bare tree grows by
 * recursion in a single letter and is shaded afterwards from its silhouette, while a palm gets its
 * colours as trunk, fronds and crown are laid on in turn. Both end with a rim that shifts the
 * picture by one pixel, so the pivots count that pixel in.
 */
namespace Tithe.Content;

/// <summary>Paints the trees whose shape is in their limbs.</summary>
internal static class BranchPainter
{
    public static PixelCanvas Bare(int seed)
    {
        var wood = new PixelCanvas(50, 56);
        Limb(wood, (25, 54), heading: 266 + seed * 3, length: 17, girth: 3.2f, seed * 100 + 1);
        Limb(wood, (24, 51), heading: 150, length: 6, girth: 1.1f, 0);
        Limb(wood, (26, 51), heading: 30, length: 6, girth: 1.1f, 0);
        var lit = PixelCanvas.Generate(
            wood.Width,
            wood.Height,
            (x, y) =>
                !wood.IsPainted(x, y) ? '.'
                : !wood.IsPainted(x - 1, y) ? 'd'
                : !wood.IsPainted(x + 2, y) || PixelNoise.Hash(x, y / 4, seed) < 0.2f ? 'b'
                : 'c'
        );
        return lit.Outlined('1').WithPivot(26, 55);
    }

    public static PixelCanvas Palm(int seed)
    {
        var palm = new PixelCanvas(56, 58);
        var (lean, height) = ((seed % 2 * 2 - 1) * (3 + seed), 36 + seed % 3 * 3);
        for (var up = 0; up < height; up++)
        {
            // The square keeps the foot upright and bends the top: with a lean of 4 and a height
            // of 39, row 20 moves 1 pixel and row 38 moves 3.
            var x = 26 + lean * up * up / (height * height);
            var bark = up % 4 == 0 ? "jiiih" : "ekkji";
            palm.Blit(PixelCanvas.FromRows(up < 10 ? bark : bark[..2] + bark[3..]), x, 57 - up);
        }
        var top = new Vec2(28 + lean, 57 - height);
        foreach (var heading in (int[])[245, 295, 205, 335, 170, 10, 125, 55])
            Frond(palm, top, heading + PixelNoise.Hash(heading, seed) * 14 - 7);
        palm.Put(PixelCanvas.FromRows(".kj.kj", "kjihji", ".ih.ih"), (int)top.X, (int)top.Y + 4);
        return palm.Outlined('A').WithPivot(29, 57);
    }

    private static void Limb(PixelCanvas wood, Vec2 from, float heading, float length, float girth, int seed)
    {
        for (var along = 0; along < length; along++)
        {
            // The whole-number division holds one bend, up to 4.5 degrees either way, for three
            // steps.
            heading += (PixelNoise.Hash(along / 3, seed) - 0.5f) * 9;
            from += Vec2.FromAngle(heading);
            wood.Ellipse(from.X, from.Y, girth, girth, 'c');
        }
        // Girth shrinks to 0.63 at each fork, which ends the recursion: 3.2, 2.0 and 1.27 fork,
        // 0.8 stops. Roots start at 1.1 and so never fork.
        if (girth < 1.2f)
            return;
        foreach (var side in (int[])[-1, 1])
        {
            var luck = PixelNoise.Hash(side, seed, 3);
            Limb(
                wood,
                from,
                heading + side * (18 + luck * 22),
                length * (0.6f + luck * 0.2f),
                girth * 0.63f,
                seed * 3 + side
            );
        }
    }

    private static void Frond(PixelCanvas palm, Vec2 from, float heading)
    {
        const int length = 21;
        var direction = Vec2.FromAngle(heading) * (1, 0.85);
        for (var along = 0; along < length; along++)
        {
            var rib = from + direction * (along * (direction.Y > 0.5f ? 0.6f : 1)) + (0, along * along / 55f);
            var (x, y) = ((int)rib.X, (int)rib.Y);
            // Leaflets are longest in mid-frond, 6 pixels on even columns and 4 on odd, and shrink
            // to 1 at both ends, which gives a ragged fringe.
            var hang = 1 + (int)(float.SinPi((along + 1f) / (length + 1)) * (x % 2 == 0 ? 5 : 3));
            palm.Rect(x, y, 1, hang + 1, 'B');
            palm.Rect(x, y, 1, hang, direction.X < 0 ? 'D' : 'C');
            palm.Rect(x, y - 1, 1, 2, direction.X < 0 ? 'E' : 'D');
            palm.Set(x, y - 1, direction.X < 0 ? 'F' : 'E');
        }
    }
}
