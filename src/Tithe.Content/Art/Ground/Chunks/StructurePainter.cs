/*
 * Walks the canvas a cell at a time and shades or draws over what is there, asking the landscape
 * what each cell holds. Treads are shaded here, while bridges and foam are left to their own
 * painters.
 */
namespace Tithe.Content;

/// <summary>Paints what lies over the materials cell by cell: the treads of steps, bridges, and the foam of falls.</summary>
internal static class StructurePainter
{
    private const int Tile = Sprite.PixelsPerUnit;

    public static void Paint(GroundCanvas canvas, Landscape land, int frame)
    {
        for (var top = canvas.Pixels.Y - Tile; top <= canvas.Pixels.Y + canvas.Pixels.Height; top += Tile)
        for (var left = canvas.Pixels.X - Tile; left <= canvas.Pixels.X + canvas.Pixels.Width; left += Tile)
        {
            var cell = GroundShape.CellOf(left, top);
            // Treads lie across the way the steps are walked, so a north-south flight gets
            // horizontal bands.
            if (land[cell] == Terrain.Steps)
                PaintTreads(canvas, left, top, across: !land.RunsEastWest(cell));
            else if (land[cell] == Terrain.Bridge)
                new BridgeCell(land, cell).Paint(canvas, left, top);
            else if (land[cell + (0, 1)] == Terrain.Falls && land[cell] != Terrain.Falls)
                land.LookAt(cell + (0, 1)).Water.Falls.PaintFoam(canvas, left, top, frame);
        }
    }

    private static void PaintTreads(GroundCanvas canvas, int left, int top, bool across)
    {
        for (var step = 0; step < Tile; step += 8)
        {
            Band(step + 3, 1, ColorTable.Lighter);
            Band(step + 4, 4, ColorTable.Darker);
            // The last row is also in the band before, so it is shaded twice.
            Band(step + 7, 1, ColorTable.Darker);
        }

        void Band(int from, int thickness, ColorTable shade)
        {
            if (across)
                canvas.Rect(left, top + from, Tile, thickness, shade);
            else
                canvas.Rect(left + from, top, thickness, Tile, shade);
        }
    }
}
