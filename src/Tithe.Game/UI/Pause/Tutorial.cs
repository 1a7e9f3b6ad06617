namespace Tithe.Game;

/// <summary>The hand that points at the pause button.</summary>
public sealed class Tutorial : Behaviour
{
    public void StartTutorial() { }
}
