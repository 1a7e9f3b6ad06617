namespace Tithe.Game;

/// <summary>An audience with the quest giver, who activates it. It opens from black, with the reaper before the throne.</summary>
public abstract class AudienceSequence : CastleSequence
{
    public static readonly Vec2 ReaperMark = (0.5, 6);

    protected override bool StaysDarkUntilHandOver => true;

    protected abstract IEnumerable<Wait> Script();

    protected override void OnStarted() => StartRoutine(SetTheStage());

    /// <summary>After watching, the cameras are still needed to blend away from.</summary>
    protected override void HandOver() => Object.Destroy(Skipped ? 0 : 3);

    private IEnumerable<Wait> SetTheStage()
    {
        Stage.SetScreenToBlack();
        SoundManager.sm.StopSong(1);
        yield return Wait.Seconds(1);
        Vcam.Priority = Live;
        GameManager.gm.Reaper.Position = ReaperMark;
        yield return Wait.Seconds(1);
        Stage.DisableBlackScreen();
        Stage.EnableButtonsAndText(false);
        SoundManager.sm.PlaySong(Music, MusicVolume, MusicFadeSeconds);
        Play(Script());
    }
}
