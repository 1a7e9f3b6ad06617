namespace Tithe.Game;

/// <summary>The layers that decide what touches, and what sees, what.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Stops walkers, shots and sight.</summary>
    public const int Wall = 8;

    /// <summary>Deep water, lava, fences and low props: they stop walkers and dashes, but not shots or sight.</summary>
    public const int LowWall = 9;

    public const int Enemy = 10;
    public const int Player = 11;
    public const int EnemyAttack = 12;

    /// <summary>Stops walkers, but a dash clears it.</summary>
    public const int Gap = 13;

    public const int Debris = 16;
    public const int UntargetableEnemy = 20;
}
