namespace Tithe.Game;

/// <summary>The box in which people talk outside cutscenes. It is open exactly while its object is active.</summary>
public sealed class DialogueBox : Typewriter
{
    public const string NamesTable = "NPCNames";

    public required SceneObject NameBox { get; init; }
    public required LocalizedText NameString { get; init; }
    public required SceneObject Yes { get; init; }
    public required SceneObject No { get; init; }

    /// <summary>The mark that a line is complete and waits for the player.</summary>
    public required SceneObject More { get; init; }
    public required SceneObject Touch { get; init; }
    public required SceneObject Reaper { get; init; }
    public required ControllerSuport CS { get; init; }

    /// <summary>Completes the line, or shows the next one, or closes the box; a question waits for its answer.</summary>
    public void Next()
    {
        if (IsTyping)
            FinishTyping();
        else if (GlobalVar.CurrentLines is { } dialogue && HasNextLine)
            Show(dialogue, BeginNextLine(dialogue));
        else if (GlobalVar.CurrentLines is not { ChoiceBox: true })
            Object.Active = false;
        ShowWhatIsAwaited();
    }

    // The box closes first, so that whoever hears the answer may open it again.
    public void YesButton()
    {
        Object.Active = false;
        Reaper.Get<Interact>().Yes();
    }

    public void NoButton()
    {
        Object.Active = false;
        Reaper.Get<Interact>().No();
    }

    protected override void OnEnabled()
    {
        Touch.Active = false;
        GlobalVar.DisableInput = true;
        CS.ChangeActionMap(ControllerSuport.AllMaps.UI);
        CS.InputActions.UI.Next.Performed += OnNextPressed;
        Rewind();
        if (GlobalVar.CurrentLines is null)
            Log.Error("Falha ao encontrar fala");
        Next();
    }

    protected override void OnFrame()
    {
        if (IsTyping)
            TypeOn();
        ShowWhatIsAwaited();
    }

    protected override void OnDisabled()
    {
        CS.InputActions.UI.Next.Performed -= OnNextPressed;
        NameBox.Active = Yes.Active = No.Active = false;
        Touch.Active = true;
        // The hub is already gone when the box closes with its scene.
        if (CS.IsLive)
            CS.ChangeActionMap(ControllerSuport.AllMaps.Player);
        Log.Debug("ChangeActionToPlayer: DisableDialogueBox");
        GlobalVar.DisableInput = false;
    }

    private void OnNextPressed(ActionContext press) => Next();

    private void Show(Dialogue dialogue, Line line)
    {
        SoundManager.sm.PlaySFX(line.Effect, GlobalVar.SFX, Reaper.Position);
        if (line.Shake)
            ShakeCam.Instance.ShakeCamera(3, 1);
        NameBox.Active = !line.HideName && dialogue.Character != "";
        if (NameBox.Active)
            NameString.Show(NamesTable, dialogue.Character);
    }

    private void ShowWhatIsAwaited()
    {
        var asks = IsLive && !IsTyping && !HasNextLine && GlobalVar.CurrentLines is { ChoiceBox: true };
        Yes.Active = No.Active = asks;
        More.Active = !IsTyping && !asks;
    }
}
