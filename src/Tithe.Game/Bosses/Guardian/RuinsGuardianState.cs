namespace Tithe.Game;

/// <summary>What the guardian is seen doing; each names a state of its animator.</summary>
public enum RuinsGuardianState
{
    Idle,
    Punch,
    Tornado,
    Shot,
    Off,
    On,
}
