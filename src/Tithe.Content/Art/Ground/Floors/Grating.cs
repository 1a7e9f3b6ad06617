namespace Tithe.Content;

/// <summary>A walkway of iron mesh in a riveted frame, with the dark showing through.</summary>
public sealed class Grating(Ramp iron) : Floor
{
    private const int Frame = 4;

    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var margin = shape.Margin(x, y, Frame);
        var isRusty = PixelNoise.Value(x / 14f, y / 10f, 42) > 0.66f;
        var level = margin switch
        {
            1 or Frame => 1,
            2 => ((x + y) & 7) == 0 ? 5 : 4,
            3 => 3,
            _ when (y & 3) == 0 => isRusty ? 4 : 3,
            _ when (x & 3) == 0 => 3,
            _ => (y & 3) == 1 ? 0 : 2,
        };
        return iron[level];
    }
}
