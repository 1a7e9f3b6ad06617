namespace Tithe.Game;

/// <summary>A cutscene in the throne room: it has two cameras and its own music, and gives both back at its end.</summary>
public abstract class CastleSequence : ScriptedSequence
{
    protected const float MusicVolume = 0.3f;
    protected const float MusicFadeSeconds = 3;

    /// <summary>The camera that it opens on.</summary>
    public required VirtualCamera Vcam { get; init; }
    public required VirtualCamera Vcam2 { get; init; }
    public required AudioClip Music { get; init; }
    public required AudioClip CastleSong { get; init; }

    protected void SwitchToSecondCamera() => (Vcam.Priority, Vcam2.Priority) = (Released, Live);

    protected override void Conclude()
    {
        Vcam.Priority = Vcam2.Priority = Released;
        SoundManager.sm.PlaySong(CastleSong, MusicVolume, MusicFadeSeconds);
    }
}
