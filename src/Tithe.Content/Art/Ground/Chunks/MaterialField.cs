namespace Tithe.Content;

/// <summary>Turns cells into pixels: built materials fill their cells, and rough ones meet in ragged curves.</summary>
internal static class MaterialField
{
    private const int Tile = Sprite.PixelsPerUnit;
    private const int Ring = 2;

    /// <summary>
    /// The material of every pixel of a rectangle of whole cells, row by row, as its place in the list that is given
    /// back: a chunk has only a few, and a byte a pixel is far less to fill and to read than a reference.
    /// </summary>
    public static GroundMaterial[] Of(Landscape land, RectInt pixels, Span<byte> field)
    {
        var (columns, rows) = (pixels.Width / Tile + 2 * Ring, pixels.Height / Tile + 2 * Ring);
        var materials = new List<GroundMaterial>();
        var cells = new byte[columns, rows];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var material = land.MaterialAt(
                GroundShape.CellOf(pixels.X + (column - Ring) * Tile, pixels.Y + (row - Ring) * Tile)
            );
            var kind = materials.IndexOf(material);
            if (kind < 0)
            {
                kind = materials.Count;
                materials.Add(material);
            }
            cells[column, row] = checked((byte)kind);
        }

        for (var top = 0; top < pixels.Height; top += Tile)
        for (var left = 0; left < pixels.Width; left += Tile)
        {
            var (column, row) = (left / Tile + Ring, top / Tile + Ring);
            var own = cells[column, row];
            var isPlain = !materials[own].Rough || IsAlone(materials, cells, column, row);
            for (var y = top; y < top + Tile; y++)
                if (isPlain)
                    field.Slice(y * pixels.Width + left, Tile).Fill(own);
                else
                    for (var x = left; x < left + Tile; x++)
                        field[y * pixels.Width + x] = Vote(
                            materials,
                            cells,
                            own,
                            new Vec2(x, y) + Wobble(pixels.X + x, pixels.Y + y)
                        );
        }
        return [.. materials];
    }

    private static bool IsAlone(List<GroundMaterial> materials, byte[,] cells, int column, int row)
    {
        for (var j = row - 1; j <= row + 1; j++)
        for (var i = column - 1; i <= column + 1; i++)
            if (materials[cells[i, j]].Rough && cells[i, j] != cells[column, row])
                return false;
        return true;
    }

    /// <summary>In eighths of a pixel, so that it adds up alike in every chunk.</summary>
    private static Vec2 Wobble(int x, int y) =>
        new(
            MathF.Round(PixelNoise.Value(x / 4f, y / 4f, 1) * 20 + PixelNoise.Value(x / 19f, y / 17f, 2) * 52 - 32) / 8,
            MathF.Round(PixelNoise.Value(x / 5f, y / 3f, 3) * 20 + PixelNoise.Value(x / 23f, y / 17f, 4) * 52 - 32) / 8
        );

    /// <summary>The rough material with the most weight among the nine cells round a point.</summary>
    private static byte Vote(List<GroundMaterial> materials, byte[,] cells, byte own, Vec2 pixel)
    {
        var (u, v) = (pixel.X / Tile + Ring, pixel.Y / Tile + Ring);
        var (column, row) = ((int)u, (int)v);
        var (winner, most) = (own, 0f);
        for (var candidate = 0; candidate < 9; candidate++)
        {
            var material = cells[column + candidate % 3 - 1, row + candidate / 3 - 1];
            if (!materials[material].Rough || (material == winner && most > 0))
                continue;
            var weight = 0f;
            for (var voter = candidate; voter < 9; voter++)
                if (cells[column + voter % 3 - 1, row + voter / 3 - 1] == material)
                    weight += Spline(u - column, voter % 3) * Spline(v - row, voter / 3);
            if (weight > most)
                (winner, most) = (material, weight);
        }
        return winner;
    }

    private static float Spline(float t, int neighbour) =>
        neighbour switch
        {
            0 => (1 - t) * (1 - t) / 2,
            1 => 0.5f + t * (1 - t),
            _ => t * t / 2,
        };
}
