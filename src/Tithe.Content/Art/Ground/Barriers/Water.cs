/*
 * Colours a water surface by its distance from the shore, which Liquid.ColorAt passes on as inset
 * after dealing with the bank and the outermost line. Noise bends the limits between depths, and
 * Swell moves the rim and shallows over the frames. Beyond the shallows, IsRipple lays small marks
 * over the two deeper tones.
 */
namespace Tithe.Content;

/// <summary>Water with a lapping rim, three depths and ripples.</summary>
public sealed class Water : Liquid
{
    public static Water Sea { get; } =
        new()
        {
            Tones = "IJvKL",
            Bank = "",
            Edge = 'w',
            Shallows = 9,
        };

    /// <summary>Deep, middling, shallow, ripples and rim.</summary>
    public Ramp Tones { get; init; } = "HIuJV";

    /// <summary>How many pixels from the shore the shallows reach.</summary>
    public int Shallows { get; init; } = 5;

    private protected override Ramp Streaks =>
        $"{Tones[1]}{Tones[3]}{Lighter(Tones[3])}{Lighter(Lighter(Tones[3]))}{Lighter(Lighter(Lighter(Tones[3])))}";

    private protected override char SurfaceAt(int x, int y, int inset, int frame)
    {
        var swell = Swell(frame, PixelNoise.Value(x / 30f, y / 30f, 19));
        if (inset <= 2 + swell / 2)
            return Tones[4];
        // The noise weighs more as the inset grows to 8, so the depth lines wander offshore but
        // stay close to the bank near it.
        var depth = inset + (PixelNoise.Value(x / 9f, y / 6f, 20) - 0.5f) * Math.Min(inset, 8);
        if (depth <= Shallows + swell * 0.5f)
            return Tones[2];
        var isDeep = depth > Shallows + 14;
        return IsRipple(x, y, frame) ? Tones[isDeep ? 1 : 3] : Tones[isDeep ? 0 : 1];
    }

    private static bool IsRipple(int x, int y, int frame)
    {
        var row = y >> 3;
        var shifted = x + (int)(PixelNoise.Hash(row, 3) * 16);
        // Each box of 16 by 8 pixels has one number, which decides whether it has a ripple, on
        // which row and in what phase.
        var luck = PixelNoise.Hash(shifted >> 4, row, 21);
        if (luck > 0.4f)
            return false;
        // The remainder keeps the ripple's first row between 0 and 5, so its second still fits the
        // box: luck 0.25 gives 22 % 6, rows 4 and 5.
        var (fromMiddle, down) = (Math.Abs((shifted & 15) - 8), (y & 7) - (int)(luck * 90) % 6);
        var reach = Swell(frame, luck * 2.5f);
        // A reach of 2 draws five pixels, then two on either side one row lower, at 3 and 4 from
        // the middle.
        return down == 0 ? fromMiddle <= reach : down == 1 && fromMiddle > reach && fromMiddle <= reach + 1 + reach / 2;
    }
}
