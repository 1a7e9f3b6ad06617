namespace Tithe.Content;

/// <summary>Frozen water that bears a walker: frosted at the bank, dark where it is deep, and cracked into plates.</summary>
public sealed class Ice : Floor
{
    private const int Frost = 7;

    public Ice() => Rough = true;

    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var fromBank = shape.Margin(x, y, Frost);
        if (fromBank == 1)
            return '5';
        if (fromBank + PixelNoise.Value(x / 5f, y / 3f, 2) * 4 < Frost)
            return 'K';
        var isDeep = PixelNoise.Value(x / 60f, y / 34f, 4) + (PixelNoise.Value(x / 7f, y / 2f, 6) - 0.5f) * 0.1f > 0.5f;
        if (Stone.At(x, y, 46, 28).Margin < 0.8f && PixelNoise.Value(x / 26f, y / 20f, 8) > 0.45f)
            return isDeep ? 'K' : 'L';
        var glints = ((x + y) & 15) is 0 or 1 or 4 && PixelNoise.Value(x / 14f, y / 9f, 9) > 0.72f;
        return "IJK"[(isDeep ? 0 : 1) + (glints ? 1 : 0)];
    }
}
