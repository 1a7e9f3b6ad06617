namespace Tithe.Content;

/// <summary>A solid mass. Its southernmost pixels are seen as a face, and the rest from above.</summary>
public abstract class Wall : GroundMaterial
{
    /// <summary>The height of the face in pixels, where the wall is thick enough to show it; at most 48.</summary>
    public int Height { get; init; } = 48;

    internal sealed override Stratum Stratum => Stratum.Wall;

    /// <summary>How much of a column that is so many pixels thick is face.</summary>
    internal abstract int FaceHeight(int thickness);

    internal override char ColorAt(GroundShape shape, int x, int y, int frame)
    {
        if (shape.StratumAt(x, y) != Stratum.Face)
            return TopAt(shape, x, y);
        var (up, height) = (shape.Below(x, y) - 1, FaceHeight(shape.Above(x, y) + shape.Below(x, y) - 1));
        return FaceAt(shape, x, y, up, down: height - 1 - up);
    }

    private protected abstract char TopAt(GroundShape shape, int x, int y);

    /// <summary>A pixel of the face, so many rows up from its foot and down from its brow.</summary>
    private protected abstract char FaceAt(GroundShape shape, int x, int y, int up, int down);
}
