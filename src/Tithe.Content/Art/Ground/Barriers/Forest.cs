namespace Tithe.Content;

/// <summary>Trees too dense to walk through. They are painted into the ground, darker the deeper they stand.</summary>
public sealed class Forest : GroundMaterial
{
    private readonly Turf _ground;
    private readonly Tree[] _trees;
    private readonly Tree _bush;

    public Forest(Turf ground, Tree[] trees, Tree bush) =>
        (_ground, _trees, _bush, Rough) = (ground, trees, bush, true);

    internal override Stratum Stratum => Stratum.Forest;

    public static Forest Mixed(Turf ground) => new(ground, [Tree.Oak, Tree.Oak, Tree.Pine], Tree.Bush);

    internal override char ColorAt(GroundShape shape, int x, int y, int frame)
    {
        var depth = shape.Inset(x, y) + PixelNoise.Value(x / 2.2f, y / 3.5f, 3) * 5;
        return depth < 12 ? _ground.Tones[0] : Darker(_ground.Tones[0]);
    }

    /// <summary>What grows with its foot at a pixel: a tree if its crown would hide no open ground, else a bush.</summary>
    internal PixelCanvas? GrowthAt(GroundShape shape, int x, int y)
    {
        var variant = (int)(PixelNoise.Hash(x, y, 33) * 1000);
        if (shape.Inset(x, y) < 2)
            return null;
        if (IsCovered(x, y - 48) && IsCovered(x - 15, y - 30) && IsCovered(x + 15, y - 30) && IsCovered(x, y - 16))
        {
            var depth = Math.Min(shape.Inset(x, y - 24), shape.Inset(x, y) + 12) + variant % 9;
            return _trees[variant / 16 % _trees.Length]
                .Picture(
                    variant,
                    shade: depth > 34 ? 2
                        : depth > 24 ? 1
                        : 0
                );
        }
        return IsCovered(x, y - 10) ? _bush.Picture(variant) : null;

        bool IsCovered(int x, int y) => shape.StratumAt(x, y) is Stratum.Forest or Stratum.Wall;
    }
}
