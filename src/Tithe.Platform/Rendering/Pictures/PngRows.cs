namespace Tithe.Platform;

/// <summary>The pixels of a PNG before compression: rows of bytes, each led by the filter that predicts it.</summary>
internal static class PngRows
{
    /// <summary>Writes every row unfiltered, which suits flat pixel art best.</summary>
    public static void Write(Texture texture, int channels, Stream rows)
    {
        var row = new byte[1 + texture.Width * channels];
        for (var y = 0; y < texture.Height; y++)
        {
            for (int x = 0, at = 1; x < texture.Width; x++, at += channels)
            {
                var pixel = texture[x, y];
                (row[at], row[at + 1], row[at + 2]) = ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
                if (channels == 4)
                    row[at + 3] = (byte)(pixel >> 24);
            }
            rows.Write(row);
        }
    }

    public static void Read(Stream rows, int channels, Texture texture)
    {
        // Each row is kept behind one blank pixel, so the first pixel has a left neighbour like the rest.
        var row = new byte[(1 + texture.Width) * channels];
        var above = new byte[row.Length];
        for (var y = 0; y < texture.Height; y++)
        {
            var filter = rows.ReadByte();
            Png.Require(filter is >= 0 and <= 4, "a row is damaged");
            rows.ReadExactly(row.AsSpan(channels));
            for (var i = channels; filter != 0 && i < row.Length; i++)
                row[i] += (byte)Predict(filter, row[i - channels], above[i], above[i - channels]);

            for (int x = 0, at = channels; x < texture.Width; x++, at += channels)
            {
                var alpha = channels == 4 ? row[at + 3] : 255;
                texture[x, y] = (uint)(alpha << 24 | row[at] << 16 | row[at + 1] << 8 | row[at + 2]);
            }
            (row, above) = (above, row);
        }
    }

    private static int Predict(int filter, int left, int above, int corner) =>
        filter switch
        {
            1 => left,
            2 => above,
            3 => (left + above) / 2,
            _ => Nearest(left + above - corner, left, above, corner),
        };

    private static int Nearest(int guess, int left, int above, int corner)
    {
        var (toLeft, toAbove, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - above), Math.Abs(guess - corner));
        if (toLeft <= toAbove && toLeft <= toCorner)
            return left;
        return toAbove <= toCorner ? above : corner;
    }
}
