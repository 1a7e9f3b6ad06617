namespace Tithe.Game;

/// <summary>What an arm of the last boss shows; each is also the name of a state of its animator.</summary>
public enum FinalBossArmStates
{
    Idle,
    Appear,
    Disapper,
    Hurt,
    Transform,
    Back,
}
