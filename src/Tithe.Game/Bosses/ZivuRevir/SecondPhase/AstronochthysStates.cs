namespace Tithe.Game;

/// <summary>The postures of the last boss's body.</summary>
public enum AstronochthysStates
{
    IdleWithArms,
    Stun,
    Recover,
}
