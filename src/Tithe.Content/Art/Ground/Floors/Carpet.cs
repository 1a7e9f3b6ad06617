/*
 * Colours a rug by distance from its edge, so the border follows whatever outline the carpet cells
 * make.
 */
namespace Tithe.Content;

/// <summary>A rug with a gold-trimmed border and a row of lozenges; its tones are seam, field and border.</summary>
public sealed class Carpet(Ramp cloth) : Floor
{
    private const int Border = 8;

    internal override char SurfaceAt(GroundShape shape, int x, int y) =>
        shape.Margin(x, y, Border) switch
        {
            1 or Border => cloth[0],
            3 => 'k',
            5 or 6 => ((x >> 1) + (y >> 1) & 1) == 0 ? 'j' : cloth[2],
            < Border => cloth[2],
            _ => FieldAt(shape, x, y),
        };

    private char FieldAt(GroundShape shape, int x, int y)
    {
        var (middleX, middleY) = ((x & ~15) + 8, (y & ~15) + 8);
        var distance = Math.Abs(x - middleX) + Math.Abs(y - middleY);
        // A lozenge is judged by its middle, so it appears whole or not at all near an edge.
        if (distance > 7 || shape.Margin(middleX, middleY, 16) <= 16)
            return cloth[1];
        if (((x >> 4) + (y >> 4) & 1) != 0)
            return cloth[distance == 1 ? 2 : 1];
        return distance switch
        {
            0 => 'k',
            1 or 6 => cloth[2],
            3 or 4 => cloth[0],
            _ => cloth[1],
        };
    }
}
