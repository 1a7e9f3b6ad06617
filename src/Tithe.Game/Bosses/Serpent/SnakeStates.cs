namespace Tithe.Game;

/// <summary>The looks of the serpent's head.</summary>
public enum SnakeStates
{
    Waiting,
    Charging,
    Exposed,
    Dead,
}
