namespace Tithe.Content;

/// <summary>Natural rock: a cliff with open ground on top, or the wall of a cave with boulders fading into the dark.</summary>
public sealed class Crag : Wall
{
    private readonly Ramp _rock;

    public Crag(Ramp rock) => (_rock, Rough, Height) = (rock, true, 34);

    /// <summary>The ground that lies on top and hangs over the brow.</summary>
    public Floor? Top { get; init; }

    internal static PixelCanvas Strata { get; } = Sprites.Canvas("ground.crag");

    internal override int FaceHeight(int thickness) => Math.Min(Height, Top is null ? thickness * 2 / 3 : thickness);

    private protected override char TopAt(GroundShape shape, int x, int y)
    {
        var inset = shape.Inset(x, y);
        if (Top is null)
            return inset == 1 ? _rock[0] : BoulderAt(shape, x, y);
        // The brow over the face is drawn by the face; the other sides get a rocky rim.
        if (inset > 5 || shape.StratumAt(x, y + 6) == Stratum.Face)
            return Top.SurfaceAt(shape, x, y);
        return inset is 1 or 5 ? _rock[1] : _rock[LevelOf(Strata, x, y)];
    }

    private protected override char FaceAt(GroundShape shape, int x, int y, int up, int down)
    {
        if (Top is Turf turf && down <= Turf.Overhang(x, 0) + 1)
            return down <= Turf.Overhang(x, 0) ? turf.Tones[down == 0 ? 2 : 1] : Darker(turf.Tones[0]);
        if (up == 0 || shape.StratumAt(x - 1, y) == Stratum.Floor || shape.StratumAt(x + 1, y) == Stratum.Floor)
            return _rock[1];
        var level = LevelOf(Strata, x, y + (int)(PixelNoise.Value(x / 16f, 0, 8) * 9));
        return _rock[up < 6 || down < 5 ? level - 1 : level];
    }

    private char BoulderAt(GroundShape shape, int x, int y)
    {
        var boulder = Stone.At(x, y, 15, 11);
        var depth =
            shape.StratumAt(boulder.Middle.X, boulder.Middle.Y) == Stratum.Wall
                ? shape.Inset(boulder.Middle.X, boulder.Middle.Y) + boulder.Luck * 6
                : 0;
        if (depth > 26)
            return boulder.Margin > 2 && boulder.Slope < 0.1f ? '1' : '0';
        var level = 4 - (int)(depth / 10);
        return _rock[
            boulder.Margin < 1.3f ? level - 3
            : boulder.Slope < -0.35f ? level + 1
            : boulder.Slope > 0.3f ? level - 1
            : level
        ];
    }
}
