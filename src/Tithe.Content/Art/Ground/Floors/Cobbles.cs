/*
 * Colours irregular setts from a stone pattern; being rough, their borders with other rough ground
 * are ragged.
 */
namespace Tithe.Content;

/// <summary>Rounded setts for streets and squares.</summary>
public sealed class Cobbles : Floor
{
    private readonly Ramp _stone;

    public Cobbles(Ramp stone) => (_stone, Rough) = (stone, true);

    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var sett = Stone.At(x, y, 10, 7);
        // Pixels touching another material take the joint tone, which outlines the paving.
        if (sett.Margin < 1 || shape.Margin(x, y, 1) == 1)
            return _stone[2];
        return _stone[sett.Slope < -0.5f + sett.Luck * 0.4f || sett.Luck > 0.93f ? 4 : 3];
    }
}
