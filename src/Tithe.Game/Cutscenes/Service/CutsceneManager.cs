namespace Tithe.Game;

/// <summary>What every scripted sequence drives: bars, fades, dialogue, skipping and the camera.</summary>
public sealed partial class CutsceneManager : Behaviour
{
    public static CutsceneManager Instance { get; private set; } = null!;

    /// <summary>The letterbox, shown exactly while this object is active.</summary>
    public required SceneObject BlackBar { get; init; }
    public required SceneObject Touch { get; init; }

    /// <summary>The text box, the Next prompt and their parts.</summary>
    public required SceneObject[] ButtonsAndText { get; init; }
    public required CutsceneDialogue CDialogue { get; init; }

    /// <summary>The Skip prompt; while it is hidden, so is the skip input.</summary>
    public required SceneObject Skip { get; init; }
    public required CameraBrain Brain { get; init; }

    /// <summary>The epilogue, inactive until it is started.</summary>
    public required SceneObject LastCut { get; init; }

    /// <summary>The sequence that hears a skip. It is forgotten when the bars go.</summary>
    public SceneObject? CutscenePlaying { get; set; }

    public void EnableBlackBar(bool enable)
    {
        BlackBar.Active = enable;
        Touch.Active = !enable;
        ControllerSuport.Instance.ChangeActionMap(
            enable ? ControllerSuport.AllMaps.UI : ControllerSuport.AllMaps.Player
        );
        if (enable)
            return;
        CutscenePlaying = null;
        CDialogue.Resetar();
        Log.Debug("ChangeActionToPlayer: DisableBlackBar");
    }

    public void EnableButtonsAndText(bool enable)
    {
        foreach (var part in ButtonsAndText)
            part.Active = enable;
    }

    public void EnableSkip(bool enable) => Skip.Active = enable;

    /// <summary>Shows the first line of <see cref="GlobalVar.CurrentLines"/>.</summary>
    public void StartDialogue()
    {
        CDialogue.Resetar();
        CDialogue.Next();
    }

    public bool DialogueEnded() => CDialogue is { IsLive: true, Ended: true };

    public void Clean() => CDialogue.Clean();

    public void SetPlayingCutscene(SceneObject cut) => CutscenePlaying = cut;

    public void SkipCutscene()
    {
        if (!Transicao.Active && BlackBar.Active && CutscenePlaying.Exists())
            CutscenePlaying.Find<ICutsceneSkip>()?.Skip();
    }

    public void StartLookAtIt(VirtualCamera vcam, SceneObject focus, SceneObject requester, float timeToWait) =>
        StartRoutine(LookAtIt(vcam, focus, requester, timeToWait));

    public VirtualCamera? GetCurrentActiveVirtualCamera() => Brain.LiveCamera;

    public void StartFinalCutscene() => LastCut.Active = true;

    protected override void OnCreated() => Instance = this;

    private IEnumerable<Wait> LookAtIt(VirtualCamera vcam, SceneObject focus, SceneObject requester, float waitTime)
    {
        GlobalVar.DisableInput = true;
        EnableSkip(false);
        EnableBlackBar(true);
        yield return Wait.Seconds(1);
        vcam.Priority = 11;
        vcam.ForcePosition(focus.Position);
        yield return Wait.Seconds(2 * waitTime);
        requester.Find<ICutsceneFeedback>()?.CutsceneFeedback();
        yield return Wait.Seconds(waitTime);
        vcam.Priority = 9;
        yield return Wait.Seconds(waitTime);
        EnableBlackBar(false);
        EnableSkip(true);
        GlobalVar.DisableInput = false;
    }
}
