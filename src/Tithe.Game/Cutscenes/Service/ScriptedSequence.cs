namespace Tithe.Game;

/// <summary>
/// A cutscene that can be skipped. Whether it is watched or skipped, the bars go, <see cref="Conclude"/> runs once and
/// <see cref="HandOver"/> runs once, so whatever must last belongs in those two and not in the script.
/// </summary>
public abstract class ScriptedSequence : Behaviour, ICutsceneSkip
{
    /// <summary>The priority of a camera that has taken over from the one that follows the reaper.</summary>
    protected const int Live = 11;
    protected const int Released = 9;

    private const float FadeSeconds = 1;

    /// <summary>From <see cref="Play"/> until the script has ended or a skip was accepted.</summary>
    public bool IsPlaying { get; private set; }

    public bool Skipped { get; private set; }

    protected static CutsceneManager Stage => CutsceneManager.Instance;

    protected AudioSource AudSo => field ??= Get<AudioSource>();

    /// <summary>After a skip, the picture comes back only with the hand-over, a second later than usual.</summary>
    protected virtual bool StaysDarkUntilHandOver => false;

    public void Skip()
    {
        if (!IsPlaying)
            return;
        (IsPlaying, Skipped) = (false, true);
        StopAllRoutines();
        Stage.Clean();
        Stage.FadeOut();
        StartRoutine(SkipToEnd());
    }

    /// <summary>Shows a dialogue and waits until it has been read. The box stays, for the next one.</summary>
    protected static IEnumerable<Wait> Say(Dialogue dialogue)
    {
        GlobalVar.CurrentLines = dialogue;
        Stage.EnableButtonsAndText(true);
        Stage.StartDialogue();
        while (!Stage.DialogueEnded() || GlobalVar.CurrentLines?.Name != dialogue.Name)
            yield return Wait.NextFrame;
    }

    /// <summary>Brings the bars down and runs the script. A skip stops it, and every other routine of this component.</summary>
    protected void Play(IEnumerable<Wait> script)
    {
        IsPlaying = true;
        Stage.EnableBlackBar(true);
        Stage.CutscenePlaying = Object;
        StartRoutine(Watch(script));
    }

    /// <summary>Puts cameras, actors, music and records as they are at the end, however far the script came.</summary>
    protected abstract void Conclude();

    /// <summary>Starts what comes next: at once after watching, and a second after <see cref="Conclude"/> after a skip.</summary>
    protected abstract void HandOver();

    private IEnumerable<Wait> Watch(IEnumerable<Wait> script)
    {
        yield return Wait.For(script);
        IsPlaying = false;
        Close();
        HandOver();
    }

    private IEnumerable<Wait> SkipToEnd()
    {
        yield return Wait.Seconds(FadeSeconds);
        Close();
        if (!StaysDarkUntilHandOver)
            Stage.FadeIn();
        yield return Wait.Seconds(FadeSeconds);
        if (StaysDarkUntilHandOver)
            Stage.FadeIn();
        HandOver();
    }

    private void Close()
    {
        Stage.EnableButtonsAndText(false);
        Stage.EnableBlackBar(false);
        Conclude();
    }
}
