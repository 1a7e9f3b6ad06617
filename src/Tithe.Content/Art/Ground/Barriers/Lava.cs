/*
 * Colours lava by a heat made of noise, the swell of the frame and nearness to the bank.
 */
namespace Tithe.Content;

/// <summary>Molten rock under drifting rafts of crust. It lights the ground beside it.</summary>
public sealed class Lava : Liquid
{
    public Lava() => (Bank, Edge) = ("1bahq", 'h');

    /// <summary>From the coolest crust to the hottest seam.</summary>
    public Ramp Tones { get; init; } = "qRoOyY";

    /// <summary>
    /// Leaves out the coolest tone, and follows Tones if that is set anew.
    /// </summary>
    private protected override Ramp Streaks => Tones.Tones[1..];

    private protected override char SurfaceAt(int x, int y, int inset, int frame)
    {
        var swell = Swell(frame, PixelNoise.Value(x / 40f, y / 30f, 22));
        // A glowing border whose width pulses with the swell, brightest at its second pixel.
        if (inset <= 3 + swell / 2)
            return Tones[inset == 2 ? 4 : 3];
        var eddy = PixelNoise.Value(x / 8f, y / 5f, 36) * 0.14f;
        // Within 12 pixels of the bank heat rises, by 0.24 at inset 4, so crust seldom forms
        // there.
        var heat = PixelNoise.Value(x / 30f, y / 16f, 23) + eddy + swell * 0.012f + Math.Max(0, 12 - inset) * 0.03f;
        if (heat < 0.3f && Stone.At(x, y, 9, 6) is var raft)
            return Tones[raft.Margin < 1 ? 2 : 0];
        // The narrow band from 0.66 to 0.69 must come before the wider one, or its thin hot seam
        // would be lost: 0.67 gives tone 3, 0.75 gives 2.
        return Tones[
            heat switch
            {
                < 0.46f => 1,
                > 0.66f and < 0.69f => 3,
                < 0.84f => 2,
                < 0.99f => 3,
                _ => 4,
            }
        ];
    }
}
