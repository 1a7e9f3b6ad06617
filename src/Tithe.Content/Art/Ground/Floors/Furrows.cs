/*
 * Draws furrows eight pixels high, three of 'i' then five of 'j', which noise shifts up or down in
 * stretches, inside a rim of 'c'.
 */
namespace Tithe.Content;

/// <summary>A ploughed field.</summary>
public sealed class Furrows : Floor
{
    public Furrows() => Rough = true;

    internal override char SurfaceAt(GroundShape shape, int x, int y) =>
        shape.Margin(x, y, 1) == 1 ? 'c'
        : (y + (int)(PixelNoise.Value(x / 4f, y >> 3, 2) * 2) & 7) > 2 ? 'j'
        : 'i';
}
