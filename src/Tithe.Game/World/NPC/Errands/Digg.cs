namespace Tithe.Game;

/// <summary>The gravedigger: lost in the forest until he tunnels home with the reaper, and in town from then on.</summary>
public sealed class Digg : QuestGiver, IYesInteface, INoInterface, IHasDestination
{
    public const string Quest = "Digg";

    private bool _hasMoved;

    /// <summary>Which of his two placements this is.</summary>
    public required bool Forest { get; init; }

    /// <summary>Where his tunnel comes up.</summary>
    public required Vec2 Teleport { get; init; }

    public Vec2 Destination => Teleport;

    public override int DialogueCount => 2;

    public override void Falar() => Dnpc.SetDialogue(_hasMoved ? 1 : 0);

    public void Yes()
    {
        Begin(Quest);
        _hasMoved = true;
        GameManager
            .gm.mainCanvas.Get<Transition>()
            .StartTransition(-1, null, Teleport, TransitionType.Global, heal: false);
    }

    public void No() { }

    protected override void OnStarted()
    {
        _hasMoved = GameManager.gm.HasProgression(Quest);
        Object.Active = Forest != _hasMoved;
    }
}
