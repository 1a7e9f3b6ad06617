namespace Tithe.Game;

/// <summary>What every scripted sequence drives: bars, fades, dialogue, skipping and the camera.</summary>
public sealed class CutsceneManager : Behaviour
{
    public static CutsceneManager Instance { get; private set; } = null!;
    public SceneObject? CutscenePlaying { get; set; }

    public void EnableBlackBar(bool enable) { }

    public void EnableButtonsAndText(bool enable) { }

    public void EnableSkip(bool enable) { }

    public void StartDialogue() { }

    public bool DialogueEnded() => default;

    public void FadeOut() { }

    public void FadeIn() { }

    public void FlashScreen(float tempo, bool som) { }

    public void SkipCutscene() { }

    public void StartLookAtIt(VirtualCamera vcam, SceneObject focus, SceneObject requester, float timeToWait) { }

    protected override void OnCreated() => Instance = this;
}
