namespace Tithe.Content;

/// <summary>A moving surface that lies below a bank.</summary>
public abstract class Liquid : GroundMaterial
{
    public const int Frames = 4;

    protected Liquid() => Rough = true;

    /// <summary>The rows of the northern bank from the top; a beach has none.</summary>
    public string Bank { get; init; } = "Bjiih";

    /// <summary>The line along the other shores.</summary>
    public char Edge { get; init; } = 'B';

    internal sealed override Stratum Stratum => Stratum.Liquid;

    internal Waterfall Falls => LazyInitializer.EnsureInitialized(ref field, () => new Waterfall(Streaks));

    /// <summary>Five tones for where it falls, the last of them foam.</summary>
    private protected abstract Ramp Streaks { get; }

    internal override char ColorAt(GroundShape shape, int x, int y, int frame)
    {
        var (down, inset) = (shape.Above(x, y), shape.Inset(x, y));
        if (down <= Bank.Length + 1 && shape.StratumAt(x, y - down) is Stratum.Floor or Stratum.Forest)
        {
            if (down <= Bank.Length)
                return Bank[down - 1];
            inset = Math.Min(inset, Bank.Length == 0 ? 1 : 2);
        }
        // A stream runs on into its fall with no shore between them.
        if (inset < 8 && (shape[x, y + shape.Below(x, y)] is Waterfall || shape[x, y - down] is Waterfall))
            inset = Math.Max(inset, Math.Min(8, shape.Sideways(x, y, 8)));
        return inset == 1 ? Edge : SurfaceAt(x, y, inset, frame);
    }

    /// <summary>Rises and falls from 0 to 2 over the frames, out of step from place to place.</summary>
    internal static int Swell(int frame, float phase) => "0121"[frame + (int)(phase * 4) & 3] - '0';

    private protected abstract char SurfaceAt(int x, int y, int inset, int frame);
}
