namespace Tithe.Game;

/// <summary>The epilogue: a tour of the world, one scene at a time, then the last save and the title with its credits.</summary>
public sealed class FinalCutscene : ScriptedSequence
{
    private const float StillSeconds = 8;
    private const float GlideSeconds = 10;
    private const float RideSeconds = 12;

    public required VirtualCamera Vcam { get; init; }

    /// <summary>Through the town of the dead.</summary>
    public required DollyCart Cart { get; init; }

    /// <summary>Through the village of the living.</summary>
    public required DollyCart Cart2 { get; init; }
    public required Curve Curve { get; init; }

    /// <summary>The scene that is loaded or on its way.</summary>
    public string? Showing { get; private set; }

    protected override bool StaysDarkUntilHandOver => true;

    private static Vec2 CameraStart => (0.5, 12.5);
    private static Vec2 CameraEnd => (0.5, -12);

    protected override void OnCreated() => Play(Tour());

    protected override void Conclude()
    {
        Stage.EnableBlackBar(true);
        Stage.SetScreenToBlack();
        Leave();
    }

    protected override void HandOver() => StartRoutine(EndGame());

    private IEnumerable<Wait> Tour()
    {
        Vcam.Priority = Live;
        Stage.EnableButtonsAndText(false);
        yield return Wait.For(Visit(EpilogueScenes.Castle, CameraStart, Glide(), darkSeconds: 0));
        yield return Wait.For(Visit(EpilogueScenes.Town, Cart.Track[0], Ride(Cart, before: 1, after: 1)));
        yield return Wait.For(Visit(EpilogueScenes.Cathedral, (-131, -152), Hold()));
        yield return Wait.For(Visit(EpilogueScenes.Sewer, (194, -180.75), Hold()));
        if (GameManager.gm.GetProgression(ProgressKeys.HangrotQuest)?.Stage >= 1)
            yield return Wait.For(Visit(EpilogueScenes.Forge, (241, -197), Hold()));
        yield return Wait.For(Visit(EpilogueScenes.Village, Cart2.Track[0], Ride(Cart2, before: 2, after: 0)));
        yield return Wait.For(Visit(EpilogueScenes.SkyRuins, (212, 196.5), Hold()));
        yield return Wait.For(Visit(EpilogueScenes.PowerPlant, (-124, 27.5), Hold()));
    }

    /// <summary>From black to black.</summary>
    private IEnumerable<Wait> Visit(string scene, Vec2 from, IEnumerable<Wait> shot, float darkSeconds = 1)
    {
        // Showing a camera cuts to it, where moving a live one would be seen as a pan.
        (Vcam.Object.Active, Vcam.Position) = (false, from);
        Camera.Main?.PrepareAt(from);
        yield return Wait.Seconds(darkSeconds);
        Vcam.Object.Active = true;
        yield return Wait.For(Scenes.LoadAdditive(Showing = scene).UntilDone());
        yield return Wait.For(Transition.UntilTheViewIsReady());
        Stage.UnfadeBlackScreen();
        yield return Wait.For(shot);
        yield return Wait.For(Leave()!.UntilDone());
    }

    private SceneOperation? Leave()
    {
        var unloading = Showing is null ? null : Scenes.Unload(Showing);
        Showing = null;
        return unloading;
    }

    private static IEnumerable<Wait> Hold(float seconds = StillSeconds)
    {
        yield return Wait.Seconds(seconds);
        Stage.SetScreenToBlack();
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> Glide()
    {
        yield return Wait.Seconds(3);
        var fading = false;
        for (var timer = 0f; timer < 1; )
        {
            timer += Time.Delta / GlideSeconds;
            Vcam.Position = Vec2.Lerp(CameraStart, CameraEnd, Maths.Clamp01(Curve.At(timer)));
            if (timer > 0.9f && !fading)
            {
                fading = true;
                Stage.SetScreenToBlack();
            }
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(2);
    }

    private IEnumerable<Wait> Ride(DollyCart cart, float before, float after)
    {
        yield return Wait.Seconds(before);
        var length = cart.TrackLength;
        for (var timer = 0f; timer < 1; )
        {
            timer += Time.Delta / RideSeconds;
            (cart.Distance, Vcam.Position) = (length * Curve.At(timer), cart.Position);
            yield return Wait.NextFrame;
        }
        yield return Wait.For(Hold(after));
    }

    private IEnumerable<Wait> EndGame()
    {
        // A skip has spent two of the four seconds on its fades.
        yield return Wait.Seconds(Skipped ? 2 : 4);
        (GlobalVar.LastStatue, GlobalVar.StarSave, GlobalVar.ShowCredits) = (1, true, true);
        SaveSlots.SaveCurrent();
        yield return Wait.For(SaveSlots.UntilSaved());
        // The title is built between two frames, so there is never any more progress to report.
        Log.Debug("Loading 0");
        Scenes.Load("MainMenu");
    }
}
