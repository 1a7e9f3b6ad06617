namespace Tithe.Content;

/// <summary>Molten rock under drifting rafts of crust. It lights the ground beside it.</summary>
public sealed class Lava : Liquid
{
    public Lava() => (Bank, Edge) = ("1bahq", 'h');

    /// <summary>From the coolest crust to the hottest seam.</summary>
    public Ramp Tones { get; init; } = "rRoOyY";

    private protected override Ramp Streaks => Tones.Tones[1..];

    private protected override char SurfaceAt(int x, int y, int inset, int frame)
    {
        var swell = Swell(frame, PixelNoise.Value(x / 40f, y / 30f, 22));
        if (inset <= 3 + swell / 2)
            return Tones[inset == 2 ? 4 : 3];
        var raft = Stone.At(x + swell - 1, y, 20, 13);
        var heat = PixelNoise.Value(x / 34f, y / 24f, 23) * 4 + swell * 0.45f;
        if (raft.Margin < heat - 1.6f)
            return Tones[4];
        if (raft.Margin < heat)
            return Tones[3];
        if (raft.Margin < heat + 2.5f || raft.Luck < 0.35f || inset < 7)
            return Tones[2];
        return Tones[raft.Margin > heat + 5 && raft.Luck > 0.65f ? 0 : 1];
    }
}
