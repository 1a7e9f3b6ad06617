namespace Tithe.Game;

/// <summary>Fades the screen and teleports the reaper.</summary>
public sealed class Transition : Behaviour
{
    public void StartTransition(
        int destination,
        SceneObject? travel,
        Vec2 destinationVector,
        TransitionType type,
        bool heal
    ) { }
}
