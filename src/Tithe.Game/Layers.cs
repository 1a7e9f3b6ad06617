namespace Tithe.Game;

/// <summary>The layers that decide what touches, and what sees, what; <see cref="LayerRules"/> says which meet.</summary>
public static class Layers
{
    /// <summary>Meets everything that walks, strikes or stands in the way, but is never aimed at and blocks no path.</summary>
    public const int Default = 0;

    /// <summary>Pots, chests, levers, people: they stop walkers and can be struck, but do not block sight.</summary>
    public const int Prop = 7;

    /// <summary>Stops walkers, shots and sight.</summary>
    public const int Wall = 8;

    /// <summary>Deep water, lava, fences and low props: they stop walkers and dashes, but not shots or sight.</summary>
    public const int LowWall = 9;

    /// <summary>An enemy's own body: what the aim locks on.</summary>
    public const int Enemy = 10;

    /// <summary>The reaper's own body and none of its children, which would get in the way of sight rays.</summary>
    public const int Player = 11;

    /// <summary>Whatever of an enemy or a trap hurts on touch and a dash slips through: blows, shots, beams.</summary>
    public const int EnemyAttack = 12;

    /// <summary>Stops walkers, but a dash clears it.</summary>
    public const int Gap = 13;

    /// <summary>The reaper's weapons, skills, shots, pools and shield.</summary>
    public const int PlayerAttack = 14;

    /// <summary>The aim pivot's trigger, which meets enemies only.</summary>
    public const int Aim = 15;

    /// <summary>Rubble that stops the reaper and breaks under an enemy, so paths lead through it.</summary>
    public const int Debris = 16;

    /// <summary>Triggers for the reaper alone: talk and use zones, pickups, stairs, room, music and cutscene zones.</summary>
    public const int Interaction = 17;

    /// <summary>Ground that hurts, also during a dash, and is never remembered as safe.</summary>
    public const int Hazard = 18;

    /// <summary>Where a fishing line may land; only ever looked for.</summary>
    public const int FishingWater = 19;

    /// <summary>An enemy that can be touched and struck but not aimed at.</summary>
    public const int UntargetableEnemy = 20;

    /// <summary>The triggers that load an area while the reaper is inside.</summary>
    public const int Streaming = 21;

    /// <summary>The cells that a push block may slide over; only ever looked for.</summary>
    public const int BlockTrack = 22;

    /// <summary>The shapes of the areas under the map's cursor; only ever looked for.</summary>
    public const int MapArea = 23;

    /// <summary>The shapes of the markers under the map's cursor; only ever looked for.</summary>
    public const int MapSticker = 24;

    /// <summary>A body that keeps to the floor like a walker, but passes over the reaper: the guardian's whirlwind.</summary>
    public const int Whirlwind = 25;
}
