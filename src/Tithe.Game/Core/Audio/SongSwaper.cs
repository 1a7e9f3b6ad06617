namespace Tithe.Game;

/// <summary>A zone that changes the song when the player walks into it.</summary>
public sealed class SongSwaper : Behaviour
{
    public const float UsualVolume = 0.5f;

    private const float FadeSeconds = 2;

    public required AudioClip Music { get; init; }
    public float VolumeMultiplier { get; init; } = UsualVolume;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
            SoundManager.sm.PlaySong(Music, VolumeMultiplier, FadeSeconds);
    }
}
