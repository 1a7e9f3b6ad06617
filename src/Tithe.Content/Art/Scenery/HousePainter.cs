/*
 * Builds the house in layers on one canvas: the front, the roof over its top edge, an attic gable
 * if the block is large enough, then the chimney. The painters share the row called eaves, 38
 * pixels above the bottom, where roof meets wall. Recolouring comes after all of them and before
 * the rim, so the rim stays 'h' whatever table is passed.
 */
namespace Tithe.Content;

/// <summary>Paints a half-timbered house over a footprint of cells. Its pivot is the middle of the footprint.</summary>
internal static class HousePainter
{
    /// <summary>Where the chimney's mouth is, from the top right corner.</summary>
    public const int ChimneyInset = 22;

    private const int Eave = 6;
    private const int Storey = 38;
    private const int Footing = 8;
    private const int Ridge = 6;

    private static readonly ColorTable Sunlit = ColorTable.FromPairs("Rs so rR qr");

    public static PixelCanvas Paint(int columns, int rows, ColorTable colors)
    {
        // Counting at least two rows keeps eaves at 30 or more, so PaintRoof's division by eaves -
        // Ridge never meets zero.
        var house = new PixelCanvas(columns * 16 + 2 * Eave, Math.Max(rows, 2) * 16 + 36);
        var eaves = house.Height - Storey;
        PaintFront(house, eaves);
        PaintRoof(house, eaves);
        if (columns >= 4 && rows >= 3)
            PaintGable(house, eaves);
        house.Blit(Sprites.Canvas("house.chimney"), house.Width - ChimneyInset - 6, 0);
        // The rim adds a pixel on every side, hence each + 1; the middle of the footprint lies
        // rows * 8 pixels above the bottom.
        return house.Mapped(colors).Outlined('h').WithPivot(house.Width / 2 + 1, house.Height + 1 - rows * 8);
    }

    private static void PaintFront(PixelCanvas house, int top)
    {
        var (width, middle, sill) = (house.Width - 2 * Eave, house.Width / 2, house.Height - Footing);
        house.Rect(Eave, top, width, Storey, 'f');
        house.Tile(Sprites.Canvas("ground.stone.courses").Mapped(ColorTable.Lighter), Eave, sill, width, Footing);

        // Leaves 13 pixels on each side of the middle for the door. Four columns give a side of
        // 19, one bay and a window in it; three give 11, too narrow for the window test below.
        var side = width / 2 - 13;
        var bays = Math.Max(1, side / 25);
        for (var bay = 0; bay <= bays; bay++)
            foreach (var x in (int[])[Eave + bay * side / bays, house.Width - Eave - 3 - bay * side / bays])
            {
                house.Rect(x, top, 3, sill - top, 'i');
                house.Rect(x, top, 1, sill - top, 'j');
            }
        house.Rect(Eave, sill - 2, width, 2, 'i');
        house.Rect(Eave, top, width, 7, ColorTable.Darker);
        house.Rect(Eave, top, width, 3, ColorTable.Darker);

        house.Put(Sprites.Canvas("house.door"), middle, house.Height - 1);
        for (var bay = 0; bay < bays && side >= 18; bay++)
        {
            var x = Eave + (2 * bay + 1) * side / (2 * bays) + 2;
            house.Put(Sprites.Canvas("house.window"), x, sill - 6);
            house.Put(Sprites.Canvas("house.window"), house.Width - x, sill - 6);
        }
    }

    private static void PaintRoof(PixelCanvas house, int eaves)
    {
        var shingles = Sprites.Canvas("house.shingles");
        for (var y = Ridge; y <= eaves; y++)
        {
            // The roof is 8 pixels narrower on each side at the ridge than at the eaves.
            var (inset, course) = ((eaves - y) * 8 / (eaves - Ridge), (y - Ridge) / 5);
            var down = (float)(y - Ridge) / (eaves - Ridge);
            for (var x = inset; x < house.Width - inset; x++)
            {
                // One value serves a block of 8 by 5 pixels, shifted by 5 on odd courses, so a
                // tint covers a whole block instead of speckling it.
                var luck = PixelNoise.Hash((x + course % 2 * 5) / 8, course, 2);
                house[x, y] = shingles[x % shingles.Width, (y - Ridge) % shingles.Height];
                // Trim is tested first, so the shading tables below never alter it.
                if (x < inset + 2 || y < Ridge + 2)
                    house.Set(x, y, 'k');
                else if (x >= house.Width - inset - 2 || y == Ridge + 2 || y >= eaves - 1)
                    house.Set(x, y, y == eaves - 1 ? 'j' : 'i');
                else if (down < 0.32f || (down < 0.57f && luck > 0.6f))
                    house.Set(x, y, Sunlit);
                else if (luck < 0.08f)
                    house.Set(x, y, ColorTable.Darker);
            }
        }
    }

    private static void PaintGable(PixelCanvas house, int eaves)
    {
        const int height = 23;
        var middle = house.Width / 2;
        for (var half = 1; half <= height; half++)
        for (var x = middle - half; x < middle + half; x++)
        {
            // Counts whole pixels in from the slope, so the bands run parallel to it. The slope's
            // own bands are tested before the beam in the last two rows, and so continue down to
            // the eaves.
            var color = (int)(half - MathF.Abs(x - middle + 0.5f)) switch
            {
                0 => 'h',
                < 4 => x < middle ? 'k' : 'j',
                var inside when inside == 4 || half > height - 2 => 'i',
                < 7 => 'd',
                < 9 => 'e',
                _ => 'f',
            };
            house.Set(x, eaves - height + half, color);
        }
        house.Put(Sprites.Canvas("house.attic"), middle, eaves - 4);
    }
}
