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

    /// <summary>Starts a piece when the player enters a rectangle: a whole area, or a zone of one. Add it at the origin.</summary>
    public static Template<SongSwaper> MusicZone(AudioClip piece, Rect bounds, float volume = SongSwaper.UsualVolume) =>
        new(
            "MusicZone",
            root =>
            {
                root.LocalPosition = bounds.Centre;
                root.Add(new BoxCollider { Size = bounds.Size, IsTrigger = true });
                return root.Add(new SongSwaper { Music = piece, VolumeMultiplier = volume });
            }
        );
}
