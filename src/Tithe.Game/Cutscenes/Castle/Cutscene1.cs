namespace Tithe.Game;

/// <summary>The opening: a ghost drifts up the hall, and is made the reaper.</summary>
public sealed class Cutscene1 : CastleSequence
{
    private const float GhostSpeed = 1.5f;

    public required SceneObject Ghost { get; init; }

    /// <summary>Where the ghost walks to, and the reaper appears.</summary>
    public required Vec2 GhostPivot { get; init; }
    public required SceneObject DarkBall { get; init; }

    /// <summary>The castle's music zone, which must not cut in on the opening's music.</summary>
    public required SceneObject SongSwap { get; init; }
    public required Dialogue Dialogue1 { get; init; }
    public required Dialogue Dialogue2 { get; init; }
    public required AudioClip GhostWalk { get; init; }
    public required AudioClip Possess { get; init; }
    public required Checkpoint FirstStatue { get; init; }

    protected override bool StaysDarkUntilHandOver => true;

    public void PlayCutscene()
    {
        SongSwap.Active = false;
        SoundManager.sm.PlaySong(Music, MusicVolume, 1);
        // Showing a camera cuts to it; a blend would give away the reaper, who waits in the wings.
        Vcam.Priority = Live;
        Ghost.Active = Vcam.Object.Active = true;
        Play(Script());
    }

    protected override void OnStarted()
    {
        if (GameManager.gm.HasProgression(ProgressKeys.Cutscene1))
            Object.Destroy();
        else
            PlayCutscene();
    }

    protected override void Conclude()
    {
        base.Conclude();
        BecomeTheReaper();
        GameManager.gm.AddProgression(ProgressKeys.Cutscene1);
        SongSwap.Active = GameManager.gm.mainCanvas.Tutorial.Active = true;
        FirstStatue.ForceAdd();
    }

    protected override void HandOver() => Object.Destroy();

    private IEnumerable<Wait> Script()
    {
        yield return Wait.For(WalkUpTheHall());
        SwitchToSecondCamera();
        yield return Wait.Seconds(1.5f);
        yield return Wait.For(Say(Dialogue1));
        DarkBall.Active = true;
        AudSo.PlayEffect(Possess);
        yield return Wait.Seconds(3);
        Stage.FlashScreen(2, som: true);
        BecomeTheReaper();
        yield return Wait.For(Say(Dialogue2));
    }

    private IEnumerable<Wait> WalkUpTheHall()
    {
        for (var sinceStep = 0f; !Ghost.Position.IsAt(GhostPivot); sinceStep += Time.Delta)
        {
            Ghost.Position = Vec2.MoveTowards(Ghost.Position, GhostPivot, GhostSpeed * Time.Delta);
            if (sinceStep > 1)
            {
                AudSo.PlayEffect(GhostWalk, 0.15f);
                sinceStep = 0;
            }
            if (Ghost.Position.Y >= 0)
                Vcam.Follow ??= Ghost;
            yield return Wait.NextFrame;
        }
    }

    private void BecomeTheReaper()
    {
        DarkBall.Active = Ghost.Active = false;
        GameManager.gm.Reaper.Position = GhostPivot;
    }
}
