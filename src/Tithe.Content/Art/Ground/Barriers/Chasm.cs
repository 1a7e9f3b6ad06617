namespace Tithe.Content;

/// <summary>A drop: the rock under its northern edge fades into the dark, or hangs over clouds or stars.</summary>
public sealed class Chasm : GroundMaterial
{
    private readonly Ramp _rock;

    public Chasm(Ramp rock) => (_rock, Rough) = (rock, true);

    public static Chasm Sky { get; } = new(Ramp.Granite.Tones[1..]) { Below = Depths.Clouds };
    public static Chasm Void { get; } = new(Ramp.Slate) { Below = Depths.Stars };

    public Depths Below { get; init; }

    internal override Stratum Stratum => Stratum.Chasm;

    internal override char ColorAt(GroundShape shape, int x, int y, int frame)
    {
        var down = shape.Above(x, y);
        var hang =
            Below == Depths.Dark
                ? 26
                : 12 + PixelNoise.Value(x / 5f, 0, 27) * 12 + PixelNoise.Value(x / 23f, 0, 28) * 14;
        if (down == 1 || shape.Inset(x, y) == 1)
            return _rock[down == 1 || shape.StratumAt(x, y + 1) != Stratum.Chasm ? 4 : 1];
        if (down <= hang)
        {
            var level = LevelOf(Crag.Strata, x, y) - 1 - (int)(down / hang * (Below == Depths.Dark ? 4 : 2));
            return level <= 0 && Below == Depths.Dark ? '0' : _rock[down > hang - 1 ? 0 : level];
        }
        return Below switch
        {
            Depths.Clouds => CloudAt(x, y),
            Depths.Stars => StarAt(x, y),
            _ => '0',
        };
    }

    private static char CloudAt(int x, int y)
    {
        var here = Billow(x, y);
        return here < 0.42f ? 'J'
            : here < 0.52f ? 'K'
            : Billow(x, y + 5) < 0.52f ? '7'
            : here > 0.62f && Billow(x + 2, y + 4) > here - 0.01f ? 'w'
            : 'L';

        static float Billow(int x, int y)
        {
            var puff = Stone.At(x, y, 22, 14);
            var (across, down) = ((x - puff.Middle.X) / 22f, (y - puff.Middle.Y) / 14f);
            return PixelNoise.Value(x / 90f, y / 44f, 29) * 0.8f
                + 0.17f
                + MathF.Min(puff.Margin, 6) * 0.006f
                - (across * across + down * down) * 0.1f;
        }
    }

    private static char StarAt(int x, int y)
    {
        var luck = PixelNoise.Hash(x >> 3, y >> 3, 30);
        var away = Math.Abs((x & 7) - 1 - (int)(luck * 997) % 6) + Math.Abs((y & 7) - 1 - (int)(luck * 7919) % 6);
        if (luck < 0.02f && away <= 1)
            return away == 0 ? 'w' : 'I';
        if (luck < 0.16f && away == 0)
            return luck < 0.07f ? 'K' : '4';
        var mist = PixelNoise.Value(x / 70f, y / 40f, 31) + PixelNoise.Value(x / 9f, y / 6f, 32) * 0.15f;
        return mist > 0.88f ? 'p'
            : mist > 0.62f ? '1'
            : '0';
    }
}
