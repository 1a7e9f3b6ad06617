/*
 * Colours the pixels of a drop, working downwards from the northern edge: first the rim, then a
 * face of rock, then whatever Below names. ColorAt picks the layer and hands the bottom to
 * CloudAt, StarAt or DarkAt. These work from world coordinates and fixed noise seeds, so the same
 * pixel gets the same colour each time and neighbouring pieces of ground join up.
 */
namespace Tithe.Content;

/// <summary>A drop: the rock under its northern edge fades into the dark, or hangs over clouds or stars.</summary>
public sealed class Chasm : GroundMaterial
{
    private readonly Ramp _rock;

    public Chasm(Ramp rock) => (_rock, Rough) = (rock, true);

    public static Chasm Sky { get; } = new(Ramp.Limestone) { Below = Depths.Clouds };
    public static Chasm Void { get; } = new(Ramp.Slate) { Below = Depths.Stars };

    public Depths Below { get; init; }

    /// <summary>Recolours the clouds, for another time of day.</summary>
    public ColorTable? Light { get; init; }

    /// <summary>How many pixels further the rock reaches down to clouds or stars: a mountainside, not a floating isle.</summary>
    public int Flank { get; init; }

    internal override Stratum Stratum => Stratum.Chasm;

    internal override char ColorAt(GroundShape shape, int x, int y, int frame)
    {
        var down = shape.Above(x, y);
        // Over clouds or stars two noises, one fine and one broad, make the rock's lower edge
        // ragged; with a Flank of 26 it hangs 38 pixels before they are added.
        var hang =
            Below == Depths.Dark
                ? 26
                : Flank + 12 + PixelNoise.Value(x / 5f, 0, 27) * 12 + PixelNoise.Value(x / 23f, 0, 28) * 14;
        // The rim is tone 4 under the northern edge and on the southern lip, but tone 1 along the
        // sides.
        if (down == 1 || shape.Inset(x, y) == 1)
            return _rock[down == 1 || shape.StratumAt(x, y + 1) != Stratum.Chasm ? 4 : 1];
        if (down <= hang)
        {
            // The rock darkens in steps as it goes down. In the dark, halfway down a hang of 26
            // takes off two levels besides the fixed one, so a stratum of 4 becomes 1.
            var level = LevelOf(Crag.Strata, x, y) - 1 - (int)(down / hang * (Below == Depths.Dark ? 4 : 2));
            return level <= 0 && Below == Depths.Dark ? '0' : _rock[down > hang - 1 ? 0 : level];
        }
        // Light is looked up by the palette letter itself, after the cloud is painted, so
        // recolouring leaves the shapes alone.
        return Below switch
        {
            Depths.Clouds => Light is { } light ? (char)light[(byte)CloudAt(x, y)] : CloudAt(x, y),
            Depths.Stars => StarAt(x, y),
            _ => DarkAt(shape, x, y, down),
        };
    }

    /// <summary>A dimmer ledge far down the northern face, light spilling over the other lips, and a drifting mist.</summary>
    private static char DarkAt(GroundShape shape, int x, int y, int down)
    {
        // Starts at 40, well below the 26 pixels of hanging rock, so darkness parts the two.
        var ledge = 40 + PixelNoise.Value(x / 7f, 0, 35) * 8 + PixelNoise.Value(x / 29f, 0, 36) * 18;
        if (down > ledge && down <= ledge + 9)
            return LevelOf(Crag.Strata, x, y) >= 3 ? '1' : '0';
        if (shape.Inset(x, y) <= 3 + PixelNoise.Value(x / 3f, y / 3f, 37) * 3)
            return '1';
        var mist = PixelNoise.Value(x / 26f, y / 9f, 33) + (PixelNoise.Value(x / 5f, y / 3f, 34) - 0.5f) * 0.14f;
        return mist > 0.7f ? '1' : '0';
    }

    /// <summary>Banks of round puffs, the lower ones in front, over a far haze.</summary>
    private static char CloudAt(int x, int y)
    {
        const int spacing = 16;
        // The lowest row comes first and the first puff that covers the pixel wins, which puts
        // lower puffs in front. One column to each side is enough: a radius is at most 16, and a
        // puff two columns away is at least 18 pixels off. Shifts round down for negative
        // coordinates too, where division would not.
        for (var row = (y >> 3) + 2; row >= (y >> 3) - 2; row--)
        for (var column = (x >> 4) - 1; column <= (x >> 4) + 1; column++)
        {
            var luck = PixelNoise.Hash(column, row, 37);
            var (middleX, middleY) = (column * spacing + 2 + luck * 12, row * 8 + 4);
            // How far the bank's noise rises above its threshold; thicker parts get larger puffs.
            // Below zero the radius may be nothing or negative, and the check after the division
            // discards that result.
            var mass = BankAt(middleX, middleY) - 0.56f;
            var radius = Math.Min(16, 7 + mass * 50 + luck * 4);
            var away = new Vec2(x - middleX, (y - middleY) * 1.35f) / radius;
            if (mass < 0 || away.LengthSquared > 1)
                continue;
            // With no bank 14 pixels further down, the puff is at the bottom of its mass, and its
            // lower right edge is shaded.
            var isUnderside = BankAt(middleX, middleY + 14) < 0.56f;
            if (isUnderside && (away + (0.1, 0.45)).LengthSquared > 1)
                return 'K';
            // The upper left edge is lit where no bank lies above, and on some inner puffs by
            // luck, to break up the mass.
            var isCrest = BankAt(middleX, middleY - 14) < 0.56f || luck < 0.3f;
            return isCrest && (away - (0.15, 0.4)).LengthSquared > 0.9f ? 'w' : 'L';
        }
        return BankAt(x + 20, y * 1.6f) + PixelNoise.Value(x / 20f, y / 3f, 38) * 0.1f > 0.72f ? 'K' : 'J';

        static float BankAt(float x, float y) => PixelNoise.Value(x / 84f, y / 44f, 29);
    }

    private static char StarAt(int x, int y)
    {
        // Each cell of 8 by 8 pixels has one hash, which decides both whether it holds a star and
        // where.
        var luck = PixelNoise.Hash(x >> 3, y >> 3, 30);
        // The star sits at 1 to 6 in its cell, so the arms of a bright one never cross into the
        // next cell, which has another hash.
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
