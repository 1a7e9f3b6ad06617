namespace Tithe.Game;

/// <summary>How far a story boss has come.</summary>
public enum BossPhase
{
    Waiting,
    Fighting,
    Dying,
}
