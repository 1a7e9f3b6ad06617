namespace Tithe.Platform;

/// <summary>A sound whose name and length are known at once; its samples are made only when speakers want them.</summary>
public sealed class AudioClip(string name, float length, Func<Samples> render)
{
    public string Name { get; } = name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; } = length;

    public static AudioClip Silent(string name, float length) =>
        new(name, length, () => new Samples(new short[Samples.FramesIn(length)], Channels: 1));

    /// <summary>Makes the samples afresh, on any thread. This is slow: the game leaves it to the mixer.</summary>
    public Samples Render() => render();

    public override string ToString() => Name;
}
