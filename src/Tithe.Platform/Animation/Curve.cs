namespace Tithe.Platform;

/// <summary>A value over time, through keys in rising order of time; before the first and after the last it holds.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly Func<float, float> _ease;

    private Curve((float Time, float Value)[] keys, Func<float, float> ease)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (_keys, _ease) = (keys, ease);
    }

    /// <summary>From (0, 0) to (1, 1), gathering speed.</summary>
    public static Curve EaseIn { get; } = new([(0, 0), (1, 1)], t => t * t);

    /// <summary>From (0, 0) to (1, 1), coming to rest.</summary>
    public static Curve EaseOut { get; } = new([(0, 0), (1, 1)], t => t * (2 - t));

    /// <summary>From (0, 0) to (1, 1), slow at both ends.</summary>
    public static Curve EaseInOut { get; } = Smooth((0, 0), (1, 1));

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Through(params (float Time, float Value)[] keys) => new(keys, t => t);

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, Maths.SmoothStep);

    /// <summary>Holds each key's value until the next.</summary>
    public static Curve Steps(params (float Time, float Value)[] keys) => new(keys, _ => 0);

    public float At(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return Maths.Lerp(from.Value, to.Value, _ease(Maths.InverseLerp(from.Time, to.Time, time)));
        }
        return _keys[^1].Value;
    }
}
