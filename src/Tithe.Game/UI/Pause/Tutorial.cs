namespace Tithe.Game;

/// <summary>The hand that points at the pause button until the player has opened the menu.</summary>
public sealed class Tutorial : Behaviour
{
    /// <summary>What the hand points at.</summary>
    public required UIRect PauseMenu { get; init; }

    public required SceneObject HandPointer { get; init; }

    /// <summary>The button to press, beside the hand.</summary>
    public required LocalizedText Prompt { get; init; }

    private string? _shownPrompt;

    public void StartTutorial() => HandPointer.Active = Object.Active = true;

    protected override void OnLateFrame()
    {
        if (GameManager.gm.PauseMenu.Object.Active)
            HandPointer.Active = false;
        HandPointer.Position = PauseMenu.ScreenRect.Centre;

        var prompt = ControllerSuport.Instance.ForDevice("HintKeyboard", "HintGamepad", "HintTouch");
        if (prompt != _shownPrompt)
            Prompt.Show("UI", _shownPrompt = prompt);
    }
}
