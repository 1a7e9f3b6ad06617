/*
 * Paints the castle straight onto a canvas the caller owns, from back to front, so that later
 * shapes cover earlier ones: bridge, rock, towers, gate. Positions derive from x and foot, the
 * line on which the towers stand and the rock begins. Variation comes from Hash and Value fed with
 * coordinates, so moving the castle also changes its bricks and windows.
 */
using static Tithe.Content.PixelNoise;

namespace Tithe.Content;

/// <summary>Death's castle on its rock, far off, with the bridge that leads to it.</summary>
internal static class TitleCastle
{
    /// <summary>From the back to the front; a tower without a spire has battlements.</summary>
    private static readonly (int X, int Width, int Height, int Spire)[] Towers =
    [
        (-13, 7, 56, 17),
        (17, 8, 62, 20),
        (2, 13, 72, 32),
        (33, 9, 40, 19),
        (-24, 11, 38, 22),
        (3, 35, 38, 0),
        (4, 79, 16, 0),
        (-37, 9, 23, 15),
        (44, 9, 24, 14),
        (-3, 17, 23, 13),
    ];

    public static void Paint(PixelCanvas land, int x, int foot)
    {
        // The deck ends at x - 40, while the rock's left edge at that depth is near x - 45 or
        // further out, so the rock painted next hides the bridge's end.
        Bridge(land, x - 118, x - 40, foot + 12);
        Rock(land, x + 3, foot);
        foreach (var tower in Towers)
            Tower(land, x + tower.X, foot, tower.Width, tower.Height, tower.Spire);
        land.Put(Sprites.Canvas("title.gate"), x - 3, foot);
    }

    private static void Tower(PixelCanvas land, int middle, int foot, int width, int height, int spire)
    {
        var (left, top) = (middle - width / 2, foot - height);
        land.Rect(left, top, width, height, '2');
        land.Rect(left, top, Math.Min(width / 3, 4), height, '3');
        land.Rect(left, top, 1, height, '5');
        land.Rect(left + width - 2, top, 2, height, '1');
        // One brick per 30 pixels of wall: 7 by 56 gives 13. The swapped Hash arguments give
        // column and row separate values, and width - 4 keeps the two-pixel bricks off the shaded
        // right edge.
        for (var brick = 0; brick < width * height / 30; brick++)
            land.Rect(
                left + 1 + (int)(Hash(brick, middle) * (width - 4)),
                top + (int)(Hash(middle, brick) * height),
                2,
                1,
                '3'
            );
        land.Rect(left - 1, top, width + 2, 1, '4');
        land.Rect(left, top + 1, width, 1, '1');

        for (var up = 1; up <= spire; up++)
        {
            // The exponent above 1 makes the spire curve inwards. For width 7 and spire 17, half
            // goes from 4 in the lowest row, one pixel wider than the wall on either side, to 0 at
            // the tip.
            var half = (int)((width / 2 + 2) * MathF.Pow(1 - (float)up / spire, 1.35f) + 0.3f);
            land.Rect(middle - half, top - up, 2 * half + 1, 1, '1');
            land.Rect(middle - half, top - up, half, 1, 'G');
            land.Set(middle - half, top - up, half > 0 ? 'I' : '4');
        }
        for (var merlon = left - 1; spire == 0 && merlon < left + width; merlon += 4)
            land.Rect(merlon, top - 2, 2, 2, '3');

        // Windows stand in columns 7 apart, centred on the tower: width 35 starts at middle - 14
        // and gets five columns, width 13 gets one. The Hash test leaves some of them dark.
        for (var y = top + 5; y < foot - 6; y += 10)
        for (var x = middle - (width - 7) / 14 * 7; x < left + width - 3; x += 7)
            if (Hash(x, y, 3) < 0.7f)
            {
                land.Rect(x, y, width > 10 ? 2 : 1, 4, 'o');
                land.Rect(x, y + 1, 1, 3, 'y');
            }
    }

    private static void Rock(PixelCanvas land, int middle, int top)
    {
        for (var down = 0; down < 70; down++)
        {
            // Widens with the square of the depth, from 47 at the top to about 83 in the last row,
            // so the rock flares at its base.
            var half = 47 + down * down / 130f;
            var left = (int)(middle - half - Value(down / 4f, 0, 5) * 6);
            for (var x = left; x < middle + half + Value(down / 4f, 1, 5) * 6; x++)
            {
                // Dividing by half stretches the facets as the rock widens, and the last term
                // darkens them towards the right.
                var facet = Value((x - middle) / half * 11, down / 13f, 6) - (x - left) / 260f;
                land.Set(
                    x,
                    top + down,
                    x == left || down == 0 ? '4'
                        : facet > 0.52f ? '3'
                        : facet > 0.14f ? '2'
                        : '1'
                );
            }
        }
    }

    private static void Bridge(PixelCanvas land, int from, int to, int deck)
    {
        for (var x = from - 70; x < to; x++)
        {
            // The deck sinks with the square of the distance from the castle, 31 pixels at the far
            // end.
            var top = deck + (to - x) * (to - x) / 700;
            // Adding 140, a multiple of 14, keeps the remainder from going negative left of from
            // without shifting the arches. The result runs from -4.5 to 8.5: ten columns of arch,
            // then four of pier.
            var inArch = (x - from + 140) % 14 - 4.5f;
            // Piers reach down 50. Under an arch the masonry is 6 deep at the crown and 8 at its
            // ends.
            var depth = inArch > 5 ? 50 : 10 - (int)MathF.Sqrt(MathF.Max(0, 25 - inArch * inArch));
            land.Rect(x, top, 1, depth, inArch is > 5 and < 6 ? '3' : '2');
            land.Set(x, top, '4');
            // Only 6.5 fits, so one column in each 14 carries a post.
            if (inArch is > 6 and < 7)
            {
                land.Rect(x, top - 3, 1, 3, '2');
                land.Set(x, top - 4, 'V');
            }
        }
    }
}
