namespace Tithe.Game;

/// <summary>
/// The hand that points at the pause button until the player has opened the menu. It watches for that once a load of
/// the game, from a second after it first shows: a hand shown again after the menu was seen open stays.
/// </summary>
public sealed class Tutorial : Behaviour
{
    /// <summary>What the hand points at.</summary>
    public required UIRect PauseMenu { get; init; }

    public required SceneObject HandPointer { get; init; }

    /// <summary>The button to press, beside the hand.</summary>
    public required LocalizedText Prompt { get; init; }

    private string? _shownPrompt;

    public void StartTutorial() => HandPointer.Active = Object.Active = true;

    protected override void OnStarted() => StartRoutine(Watch());

    protected override void OnLateFrame()
    {
        HandPointer.Position = PauseMenu.ScreenRect.Centre;

        var prompt = ControllerSuport.Instance.ForDevice("HintKeyboard", "HintGamepad", "HintTouch");
        if (prompt != _shownPrompt)
            Prompt.Show("UI", _shownPrompt = prompt);
    }

    private IEnumerable<Wait> Watch()
    {
        yield return Wait.Seconds(1);
        var pause = GameManager.gm.PauseMenu.Object;
        yield return Wait.Until(() => pause.Active);
        HandPointer.Active = false;
    }
}
