namespace Tithe.Content;

/// <summary>The objects that scenes place to be heard.</summary>
public static class SoundObjects
{
    private static readonly Template PooledSource = new(
        "EffectSource",
        root =>
        {
            root.Add(new AudioSource());
            root.Add(new TempAudioSource());
        }
    );

    /// <summary>Any scene may bring one; the first stays for the whole game.</summary>
    public static Template<SoundManager> Manager { get; } =
        new("SoundManager", root => root.Add(new SoundManager { ASLRPrefab = PooledSource }));
}
