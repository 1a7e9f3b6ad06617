/*
 * Paints a bridge cell by cell, each working out its share from how far the bridge goes on in the
 * four directions, as Reach tells. A reach of zero marks an open side or an end, which gets rails,
 * posts or a landing. Bridges running east and west are arched and drawn in columns, the others
 * flat and drawn in rows. Later strokes cover earlier ones, so planks come first and posts last.
 */
namespace Tithe.Content;

/// <summary>One cell of a bridge: its planks, and rails and posts on the sides that are open.</summary>
internal sealed class BridgeCell(Landscape land, Cell cell)
{
    private const int Tile = Sprite.PixelsPerUnit;

    /// <summary>How many pixels the ends rest on the banks.</summary>
    private const int Landing = 7;

    private readonly Ramp _wood = land.LookAt(cell).Bridge;

    public void Paint(GroundCanvas canvas, int left, int top)
    {
        if (land.RunsEastWest(cell))
            PaintEastWest(canvas, left, top);
        else
            PaintNorthSouth(canvas, left, top);
    }

    private void PaintEastWest(GroundCanvas canvas, int left, int top)
    {
        var (before, after) = (Reach((-1, 0)), Reach((1, 0)));
        var (isNorth, isSouth) = (Reach((0, 1)) == 0, Reach((0, -1)) == 0);
        // Only the end cells stretch beyond their own square, so that the deck overlaps the bank.
        var (from, to) = (left - (before == 0 ? Landing : 0), left + Tile + (after == 0 ? Landing : 0));
        for (var x = from; x < to; x++)
        {
            // Measured over the whole bridge with both landings, from 0 at its western tip towards
            // 1 at the eastern, so that the arch runs on unbroken from cell to cell. At 0.5 it
            // lifts the deck by 3 pixels.
            var along = (before * Tile + x - left + Landing) / ((before + after + 1f) * Tile + 2 * Landing);
            var arch = (int)(3.4f * float.SinPi(along));
            canvas.Rect(x, top - arch, 1, Tile, PlankAt(x));
            if (isNorth)
                PaintRail(canvas, x, top - arch - 7);
            if (!isSouth)
                continue;
            canvas.Rect(x, top + Tile - arch, 1, 3, _wood[1]);
            // The shadow deepens with the arch, from 3 rows at the ends to 6 in the middle.
            canvas.Rect(x, top + Tile - arch + 3, 1, arch + 3, ColorTable.Darker);
            PaintRail(canvas, x, top + Tile - arch - 7);
        }
        if (isNorth)
            PaintPosts(top + 3);
        if (isSouth)
            PaintPosts(top + Tile + 3);

        void PaintPosts(int foot)
        {
            if (before == 0)
                PaintPost(canvas, from, foot);
            // Between the ends every second cell has a post: in a bridge of five, those with 1 and
            // 3 cells before them. It stands 3 pixels higher, as the deck is raised there.
            if (before % 2 == 1 && after > 0)
                PaintPost(canvas, left + 6, foot - 3);
            if (after == 0)
                PaintPost(canvas, to - 5, foot);
        }
    }

    private void PaintNorthSouth(GroundCanvas canvas, int left, int top)
    {
        var (from, to) = (
            top - (Reach((0, 1)) == 0 ? Landing / 2 : 0),
            top + Tile + (Reach((0, -1)) == 0 ? Landing / 2 : 0)
        );
        for (var y = from; y < to; y++)
            canvas.Rect(left, y, Tile, 1, PlankAt(y));
        if (Reach((-1, 0)) == 0)
            PaintSide(canvas, left, top);
        // The eastern side alone casts a shadow on what lies beside it, so a cell with a neighbour
        // there is finished.
        if (Reach((1, 0)) > 0)
            return;
        canvas.Rect(left + Tile, top, 4, Tile, ColorTable.Darker);
        PaintSide(canvas, left + Tile - 5, top);
    }

    private void PaintSide(GroundCanvas canvas, int x, int top)
    {
        canvas.Rect(x, top, 4, Tile, _wood[1]);
        canvas.Rect(x + 1, top, 1, Tile, _wood[6]);
        canvas.Rect(x + 2, top, 1, Tile, _wood[5]);
        // Counted from the north, so the first cell and every second one after it has a post; the
        // southern end gets its own below.
        if (Reach((0, 1)) % 2 == 0)
            PaintPost(canvas, x, top + 5);
        if (Reach((0, -1)) == 0)
            PaintPost(canvas, x, top + Tile + 2);
    }

    private void PaintRail(GroundCanvas canvas, int x, int y)
    {
        canvas.Rect(x, y, 1, 4, _wood[1]);
        canvas.Set(x, y + 1, _wood[6]);
        canvas.Set(x, y + 2, _wood[5]);
    }

    private void PaintPost(GroundCanvas canvas, int x, int foot)
    {
        canvas.Rect(x + 1, foot - 13, 3, 13, _wood[1]);
        // Wider but two rows shorter than the strip before it, which leaves the outline's corners
        // cut.
        canvas.Rect(x, foot - 12, 5, 11, _wood[1]);
        for (var column = 0; column < 3; column++)
            canvas.Rect(x + 1 + column, foot - 12, 1, 11, _wood[5 - column]);
        canvas.Rect(x + 1, foot - 12, 2, 1, _wood[6]);
    }

    private char PlankAt(int along)
    {
        // The added multiple of 6 keeps the remainder from going negative west or north of the
        // origin, down to -60,000, without shifting the planks: -1 gives the last pixel of plank
        // 9,999.
        var (plank, within) = Math.DivRem(along + 6 * 10_000, 6);
        return _wood[
            within == 5 ? 3
            : within == 0 || PixelNoise.Hash(plank) > 0.6f ? 5
            : 4
        ];
    }

    private int Reach(Cell step) => land.Reach(cell, step);
}
