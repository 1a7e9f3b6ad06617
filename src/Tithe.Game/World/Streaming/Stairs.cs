namespace Tithe.Game;

/// <summary>Asks whether to go (dialogue 0) and teleports on a yes, or tells that the way is blocked (dialogue 1).</summary>
public sealed class Stairs : Talker, IYesInteface, INoInterface, IHasDestination
{
    public required Vec2 Teleport { get; init; }
    public required TransitionType Type { get; init; }

    /// <summary>The story record without which the stairs are blocked, if they can be.</summary>
    public string? NeededProgress { get; init; }

    public bool IsBlockable => NeededProgress is not null;

    public override int DialogueCount => IsBlockable ? 2 : 1;

    Vec2 IHasDestination.Destination => Teleport;

    public override void Falar() =>
        Dnpc.SetDialogue(NeededProgress is { } key && !GameManager.gm.HasProgression(key) ? 1 : 0);

    public void Yes() => Scenes.Find<Transition>()!.StartTransition(-1, travel: null, Teleport, Type, heal: false);

    public void No() { }
}
