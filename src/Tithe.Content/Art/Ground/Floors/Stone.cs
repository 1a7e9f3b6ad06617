namespace Tithe.Content;

/// <summary>A pixel of an endless pavement of irregular stones.</summary>
/// <param name="Luck">The same all over one stone, in [0, 1).</param>
/// <param name="Margin">About how many pixels away the next stone is.</param>
/// <param name="Slope">Towards -1 at the stone's top left and +1 at its bottom right.</param>
/// <param name="Middle">The pixel that the stone grew from.</param>
internal readonly record struct Stone(float Luck, float Margin, float Slope, (int X, int Y) Middle)
{
    public static Stone At(int x, int y, int width, int height)
    {
        var (u, v) = ((float)x / width, (float)y / height);
        var (column, row) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        var (nearest, second, owner, offset) = (9f, 9f, (X: 0, Y: 0), Vec2.Zero);
        for (var j = row - 1; j <= row + 1; j++)
        for (var i = column - 1; i <= column + 1; i++)
        {
            var from = new Vec2(
                u - i - (j & 1) * 0.4f - PixelNoise.Hash(i, j, 12) * 0.6f,
                v - j - 0.2f - PixelNoise.Hash(i, j, 13) * 0.6f
            );
            if (from.Length is var distance && distance < nearest)
                (second, nearest, owner, offset) = (nearest, distance, (i, j), from);
            else
                second = MathF.Min(second, distance);
        }
        return new Stone(
            PixelNoise.Hash(owner.X, owner.Y, 14),
            (second - nearest) * height,
            offset.X * 0.7f + offset.Y * 1.5f,
            (owner.X * width + width / 2, owner.Y * height + height / 2)
        );
    }
}
