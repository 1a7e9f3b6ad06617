namespace Tithe.Game;

/// <summary>A statue that saves the game.</summary>
public sealed class Checkpoint : Behaviour
{
    public void ForceAdd() { }
}
