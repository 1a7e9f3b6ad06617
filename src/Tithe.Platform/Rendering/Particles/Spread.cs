namespace Tithe.Platform;

/// <summary>A number that each particle draws for itself: written as <c>2</c> or as <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(double value) => new((float)value, (float)value);

    public static implicit operator Spread((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    internal float Draw() => Min == Max ? Min : Dice.Cosmetic.Range(Min, Max);
}
