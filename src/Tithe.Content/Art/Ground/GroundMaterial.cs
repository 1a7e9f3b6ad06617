namespace Tithe.Content;

/// <summary>What a terrain is made of. It gives a colour for any pixel of the world, and keeps no state.</summary>
public abstract class GroundMaterial
{
    /// <summary>Whether its outline is rounded and ragged, rather than following the cells.</summary>
    public bool Rough { get; init; }

    /// <summary>The small things that lie on it.</summary>
    public Scatter[] Details { get; init; } = [];

    internal abstract Stratum Stratum { get; }

    /// <summary>Pixels are counted from the world's origin, y down.</summary>
    internal abstract char ColorAt(GroundShape shape, int x, int y, int frame);

    /// <summary>Whether a pixel sinks one tone where no light falls on it.</summary>
    internal virtual bool IsDim(GroundShape shape, int x, int y) => false;

    /// <summary>The remainder that is never negative, for patterns that repeat across the origin.</summary>
    private protected static int Wrap(int value, int period) => (value % period + period) % period;

    private protected static int Block(int value, int period) => (value - Wrap(value, period)) / period;

    private protected static int LevelOf(PixelCanvas pattern, int x, int y) =>
        pattern[Wrap(x, pattern.Width), Wrap(y, pattern.Height)] - '0';

    private protected static char Darker(char color) => (char)ColorTable.Darker[(byte)color];

    private protected static char Lighter(char color) => (char)ColorTable.Lighter[(byte)color];
}
