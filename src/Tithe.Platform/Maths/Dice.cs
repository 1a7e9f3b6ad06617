namespace Tithe.Platform;

/// <summary>The random numbers of the rules, from the engine's seed.</summary>
public static class Dice
{
    /// <summary>A stream for what only shows or sounds, so that a spark never changes a fight.</summary>
    public static RandomStream Cosmetic => Engine.Current.CosmeticRandom;

    private static RandomStream Rules => Engine.Current.RulesRandom;

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value() => Rules.Value();

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomStream.InsideUnitCircle"/>
    public static Vec2 InsideUnitCircle() => Rules.InsideUnitCircle();

    public static T Pick<T>(IReadOnlyList<T> choices) => Rules.Pick(choices);
}
