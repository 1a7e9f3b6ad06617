namespace Tithe.Content;

/// <summary>A frequency that glides through some stops, written as "200>900>300" or "C4>G4".</summary>
internal sealed record Sweep(float[] Stops)
{
    public static Sweep Read(AudioLine line, string text) =>
        new([
            .. text.Split('>')
                .Select(stop => Pitches.ReadKey(stop) is { } key ? Pitches.Hertz(key) : line.Number(stop, 1, 18000)),
        ]);

    public static Sweep? Take(AudioLine line, string option) => line.Take(option) is { } text ? Read(line, text) : null;

    /// <summary>The frequency at a share of the way.</summary>
    public float At(float progress)
    {
        var place = progress * (Stops.Length - 1);
        var from = (int)place;
        return from >= Stops.Length - 1
            ? Stops[^1]
            : Stops[from] * MathF.Pow(Stops[from + 1] / Stops[from], place - from);
    }
}
