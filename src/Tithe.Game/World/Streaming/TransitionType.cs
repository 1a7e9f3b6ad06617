namespace Tithe.Game;

/// <summary>Whether a teleport stays among the loaded areas or leaves them all.</summary>
public enum TransitionType
{
    Local,
    Global,
}
