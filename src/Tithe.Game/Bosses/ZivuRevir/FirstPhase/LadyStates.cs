namespace Tithe.Game;

/// <summary>What Zivu Revir is seen doing in her fight.</summary>
public enum LadyStates
{
    Idle,
    Conjuring,
    OneHandConjuring,
    Teleport,
    Unteleport,
    Defeated,
    Absorbing,
}
