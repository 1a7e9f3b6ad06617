namespace Tithe.Platform;

/// <summary>A colour that changes from time 0 to time 1. Colour and alpha have keys of their own, in rising time.</summary>
public sealed class Gradient
{
    public (float Time, Color Color)[] ColorKeys { get; init; } = [(0, Color.White)];
    public (float Time, float Alpha)[] AlphaKeys { get; init; } = [(0, 1)];

    /// <summary>Passes through the colours, and their alphas, at even steps.</summary>
    public static Gradient Of(params Color[] colors)
    {
        var step = 1f / Math.Max(1, colors.Length - 1);
        var colorKeys = new (float, Color)[colors.Length];
        var alphaKeys = new (float, float)[colors.Length];
        for (var i = 0; i < colors.Length; i++)
            (colorKeys[i], alphaKeys[i]) = ((i * step, colors[i]), (i * step, colors[i].A));
        return new Gradient { ColorKeys = colorKeys, AlphaKeys = alphaKeys };
    }

    /// <summary>The same colours, opaque until a time and clear at the end.</summary>
    public Gradient FadingFrom(float time) => new() { ColorKeys = ColorKeys, AlphaKeys = [(time, 1), (1, 0)] };

    public Gradient Copy() => new() { ColorKeys = [.. ColorKeys], AlphaKeys = [.. AlphaKeys] };

    public Color Evaluate(float time)
    {
        var (fromColor, toColor, colorShare) = Between(ColorKeys, time);
        var (fromAlpha, toAlpha, alphaShare) = Between(AlphaKeys, time);
        return Color.Lerp(fromColor, toColor, colorShare).WithAlpha(Maths.Lerp(fromAlpha, toAlpha, alphaShare));
    }

    public static implicit operator Gradient(Color color) => Of(color);

    private static (T From, T To, float Share) Between<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        return (from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
