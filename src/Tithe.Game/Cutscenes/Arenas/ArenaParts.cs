namespace Tithe.Game;

/// <summary>What the cutscene of every boss arena works with.</summary>
public sealed record ArenaParts
{
    public required StoryBoss Boss { get; init; }

    /// <summary>The way in and every way on; the fight holds them all shut.</summary>
    public required IReadOnlyList<Door> Doors { get; init; }
    public required BossRematch BossRematch { get; init; }

    /// <summary>The solid box across the way in, on the cutscene's own object.</summary>
    public required Collider Entry { get; init; }

    /// <summary>Looks at the boss during its introduction and its defeat.</summary>
    public required VirtualCamera Vcam { get; init; }
    public required Dialogue Dialogue1 { get; init; }
    public required AudioClip BossMusic { get; init; }
    public required AudioClip Bell { get; init; }
    public required AudioClip DeathFlash { get; init; }
    public required AudioClip Defeated { get; init; }
    public required AudioClip FlashSound { get; init; }
}
