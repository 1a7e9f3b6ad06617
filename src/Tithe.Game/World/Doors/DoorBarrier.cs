namespace Tithe.Game;

/// <summary>A wall of wind across a passage.</summary>
public sealed class DoorBarrier : Behaviour
{
    public void TurnOff() { }
}
