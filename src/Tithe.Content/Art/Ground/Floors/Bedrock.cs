namespace Tithe.Content;

/// <summary>The floor of a cave: flat rock that breaks into plates in places.</summary>
public sealed class Bedrock : Floor
{
    private readonly Ramp _rock;

    public Bedrock(Ramp rock) =>
        (_rock, Rough, Details) = (rock, true, [Scatter.Rubble, Scatter.Grit with { Chance = 0.1f }]);

    /// <summary>What glows in the deepest cracks, if anything does.</summary>
    public char? Veins { get; init; }

    internal override char SurfaceAt(GroundShape shape, int x, int y)
    {
        var plate = PlateAt(x, y);
        var broken = PixelNoise.Value(x / 38f, y / 28f, 15);
        if (broken < 0.42f)
            return _rock[3];
        if (plate.Margin < 1.1f)
            return broken > 0.8f && Veins is { } glow ? glow : _rock[2];
        return _rock[plate.Margin < 2.6f && plate.Slope < -0.3f && broken > 0.5f ? 4 : 3];
    }

    internal override bool IsDim(GroundShape shape, int x, int y) =>
        shape.Clearance(x, y) < 30 && PlateAt(x, y).Middle is var middle && IsByWall(shape, middle.X, middle.Y);

    private static Stone PlateAt(int x, int y) =>
        Stone.At(x + (int)(PixelNoise.Value(x / 5f, y / 3f, 16) * 3), y, 19, 13);
}
