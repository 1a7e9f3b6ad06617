namespace Tithe.Content;

/// <summary>A material that is walked on.</summary>
public abstract class Floor : GroundMaterial
{
    private const int Riser = 7;

    /// <summary>Stands one step above the floors around it, like a dais.</summary>
    public bool Raised { get; init; }

    internal sealed override Stratum Stratum => Stratum.Floor;

    /// <summary>The pattern alone, which may also be seen on top of a cliff or under trees.</summary>
    internal abstract char SurfaceAt(GroundShape shape, int x, int y);

    internal override char ColorAt(GroundShape shape, int x, int y, int frame)
    {
        var color = SurfaceAt(shape, x, y);
        if (!Raised)
            return IsLower(this) && shape[x - 1, y - 3] is Floor { Raised: true } ? Darker(color) : color;
        var drop = 1;
        while (drop <= Riser && !IsLower(shape[x, y + drop]))
            drop++;
        if (drop == 1 || IsLower(shape[x - 1, y]) || IsLower(shape[x + 1, y]) || IsLower(shape[x, y - 1]))
            return Darker(Darker(Darker(color)));
        if (drop < Riser)
            return (x & 15) == 0 || drop == 2 ? Darker(Darker(color)) : Darker(color);
        return drop == Riser || IsLower(shape[x - 2, y]) || IsLower(shape[x, y - 2]) ? Lighter(Lighter(color)) : color;
    }

    /// <summary>Whether the stone whose middle is at a pixel lies in the gloom along the walls.</summary>
    private protected static bool IsByWall(GroundShape shape, int x, int y) =>
        shape.Clearance(x, y) < 4 + PixelNoise.Value(x / 40f, y / 40f, 5) * 20 + PixelNoise.Hash(x, y, 5) * 8;

    private static bool IsLower(GroundMaterial other) => other is Floor { Raised: false } and not Carpet;
}
