/*
 * Draws the village's larger pictures pixel by pixel, with characters that stand for palette
 * colours and '.' for pixels outside a shape. Paintings pairs each sprite name with a function
 * that returns its frames, so drawing waits until that function is called. The scenery finds the
 * pictures by these names, so a name must be changed on both sides. Each frame of a picture has
 * the same size and pivot, which keeps it in place while it animates.
 */
namespace Tithe.Content;

/// <summary>Paints the windmill, the maypole and the bunting.</summary>
internal static class VillagePainter
{
    /// <summary>
    /// Sails sizes its canvas from this: half the side is 41 + 3 = 44, while the far corner of a
    /// sail is √(41² + 11²) ≈ 42.5 from the hub, so no angle cuts it off.
    /// </summary>
    private const int SailLength = 41;
    private const int SailFrames = 9;

    /// <summary>A lit and a shaded tone for each ribbon and flag.</summary>
    private static readonly string[] Dyes = ["sR", "yO", "KJ", "wf", "Nn"];

    /// <summary>
    /// The maypole passes through rest between its two swings, 0, 1, 0, -1, so its loop has no
    /// jump.
    /// </summary>
    public static IEnumerable<Painting> Paintings =>
        [
            new("village.mill", () => [Tower()]),
            new("village.sails", () => [.. Enumerable.Range(0, SailFrames).Select(Sails)]),
            new("village.maypole", () => [.. ((int[])[0, 1, 0, -1]).Select(Maypole)]),
            new("village.bunting", () => [Bunting(0), Bunting(1)]),
        ];

    /// <summary>
    /// The outline adds a pixel on every side, which is why the pivot is moved by one.
    /// </summary>
    private static PixelCanvas Tower()
    {
        const int cap = 24,
            footing = 62,
            height = 78,
            middle = 26;
        var tower = PixelCanvas.Generate(2 * middle, height, ColorAt);
        tower.Put(Sprites.Canvas("house.door"), middle, height - 1);
        tower.Put(Sprites.Canvas("house.attic"), middle, 48);
        return tower.Outlined('h').WithPivot(middle + 1, height + 1);

        static char ColorAt(int x, int y)
        {
            // Half the width at this row. The cap widens from about 4 pixels to 20 at its lowest
            // row, and the wall starts at 16, so the cap overhangs it by 4. The wall ends just
            // under 25, within the 26 available.
            var half = y < cap ? 20 * MathF.Sqrt((y + 1f) / cap) : 16 + (y - cap) * 9f / (height - cap);
            var across = (x + 0.5f - middle) / half;
            if (MathF.Abs(across) > 1)
                return '.';
            var shade =
                across < -0.45f ? 0
                : across < 0.3f ? 1
                : across < 0.75f ? 2
                : 3;
            // Every fourth row is a joint, and upright joints come every 7 pixels, 3 further left
            // in each course: x = 0, 7, 14 in the first and 4, 11, 18 in the second.
            var isJoint = y % 4 == 3 || (x + y / 4 * 3) % 7 == 0;
            // The arms are tried from the top, so rows 51 and 52 must stand before the wall that
            // includes them. Each string needs four tones plus the largest step added to shade:
            // the footing adds 2 and so has six.
            return y switch
            {
                < cap => "osRrq"[shade + (isJoint ? 1 : 0)],
                < cap + 3 => "ddcb"[shade],
                51 or 52 => "kjih"[shade],
                < footing => "wfedc"[shade + (PixelNoise.Hash(x / 3, y / 2, 5) < 0.08f ? 1 : 0)],
                _ => "765432"[shade + (isJoint ? 2 : 0)],
            };
        }
    }

    private static PixelCanvas Sails(int frame)
    {
        const int middle = SailLength + 3;
        var sails = PixelCanvas.Generate(2 * middle, 2 * middle, ColorAt).Outlined('h');
        sails.Ellipse(middle + 1, middle + 1, 4, 4, 'h');
        sails.Ellipse(middle + 0.5f, middle + 0.5f, 2.5f, 2.5f, 'k');
        return sails.WithPivot(middle + 1, middle + 1);

        char ColorAt(int x, int y)
        {
            for (var arm = 0; arm < 4; arm++)
            {
                // Nine frames of 10 degrees make a quarter turn, from 30 to 110 degrees for the
                // first arm. With four equal arms, the step from the last frame back to the first
                // is again 10 degrees.
                var (sin, cos) = MathF.SinCos((arm + (frame + 3f) / SailFrames) * MathF.PI / 2);
                var (dx, dy) = (x + 0.5f - middle, y + 0.5f - middle);
                // Turns the pixel's offset from the hub into the arm's own axes: distance out
                // along the spar, and distance to one side of it.
                var (along, across) = (dx * cos + dy * sin, dy * cos - dx * sin);
                if (along is < 0 or > SailLength || across is < -1 or > 11)
                    continue;
                if (across < 1)
                    return 'j';
                // Bars start at 11 and recur every 7.3, the fifth at 40.2 closing the end at 41.
                // Nearer the hub there is no cloth, and the loop goes on to the next arm.
                if (along > 11)
                    return (along - 11) % 7.3f < 1 || across > 10 ? 'k'
                        : across < 3 ? 'e'
                        : across < 7 ? 'f'
                        : 'w';
            }
            return '.';
        }
    }

    private static PixelCanvas Maypole(int sway)
    {
        const int middle = 24,
            height = 66;
        var pole = new PixelCanvas(3, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < 3; x++)
            pole.Set(x, y, Dyes[(y + x) / 3 % 2 * 3][x / 2]);

        var maypole = new PixelCanvas(2 * middle + 1, height + 2);
        // Six ribbons share five dyes, so the last repeats the first. Outer ribbons end higher: a
        // reach of 21 stops before row 53, one of 7 before row 58.
        foreach (var (index, reach) in ((int[])[-21, -14, -7, 8, 15, 21]).Index())
            for (var y = 10; y < 60 - Math.Abs(reach) / 3; y++)
            {
                // Squaring this makes the ribbons flare towards the bottom, and multiplying the
                // sway by it keeps their tops still.
                var down = (y - 10) / 46f;
                var x =
                    middle
                    + (int)
                        MathF.Round(reach * (0.3f + 0.7f * down * down) + sway * 2 * down * MathF.Sin(y / 7f + index));
                maypole.Set(x, y, Dyes[index % Dyes.Length][0]);
                maypole.Set(x + 1, y, Dyes[index % Dyes.Length][1]);
            }
        maypole.Blit(pole.Outlined('h'), middle - 2, 0);
        maypole.Put(Sprites.Canvas("village.wreath").Outlined('A'), middle, 14);
        return maypole.WithPivot(middle, height + 1);
    }

    private static PixelCanvas Bunting(int flutter)
    {
        const int width = 100,
            height = 40;
        var bunting = new PixelCanvas(width, height);
        for (var x = 2; x < width - 2; x++)
        {
            var (flag, column) = Math.DivRem(x - 2, 8);
            var cord = 2 + (int)(7 * MathF.Sin(x * MathF.PI / width));
            // The tip is at column 3 or 4, in turn from flag to flag, and flutter swaps them. With
            // the tip at 3, columns 0 to 7 drop 1, 3, 5, 7, 5, 3, 1 and -1, the last being the gap
            // before the next flag.
            var drop = 7 - 2 * Math.Abs(column - 3 - (flag + flutter) % 2);
            bunting.Set(x, cord, 'h');
            if (drop > 0)
            {
                bunting.Rect(x, cord + 1, 1, drop, Dyes[flag % Dyes.Length][column / 5]);
                bunting.Set(x, cord + 1 + drop, 'h');
            }
        }
        // Drawn last, so that the poles cover the ends of the cord and of the outer flags.
        foreach (var x in (int[])[0, width - 4])
        {
            bunting.Rect(x, 0, 4, height, 'h');
            bunting.Rect(x + 1, 1, 1, height - 2, 'k');
            bunting.Rect(x + 2, 1, 1, height - 2, 'j');
        }
        return bunting.WithPivot(width / 2, height);
    }
}
