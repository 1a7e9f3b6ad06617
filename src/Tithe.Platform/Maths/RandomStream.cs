namespace Tithe.Platform;

/// <summary>A seeded stream of random numbers that is the same on every machine.</summary>
public sealed class RandomStream(int seed)
{
    private const int FractionSteps = 1 << 24;

    private ulong _state = (ulong)seed;

    /// <summary>A number in [0, 1], both ends included.</summary>
    public float Value() => (Next() >> 40) / (float)(FractionSteps - 1);

    /// <summary>A number in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number in [min, max); an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public Vec2 InsideUnitCircle() => Direction() * MathF.Sqrt(Value());

    public Vec2 Direction() => Vec2.FromAngle(Range(0f, 360f));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
