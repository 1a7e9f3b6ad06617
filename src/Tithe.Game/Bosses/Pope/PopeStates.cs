namespace Tithe.Game;

/// <summary>The pope's looks, named as the states of his animator.</summary>
public enum PopeStates
{
    Idle,

    /// <summary>Casting.</summary>
    Pray,
    Fly,

    /// <summary>Resting, before and after a spell.</summary>
    Praise,
    Dead,
}
