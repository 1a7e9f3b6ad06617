namespace Tithe.Game;

/// <summary>What the controller of every mini-boss room works with.</summary>
/// <param name="MiniBoss">The music of the fight.</param>
/// <param name="NormalClip">The music after it.</param>
public sealed record MiniBossRoomParts(
    BaseEnemy Boss,
    IReadOnlyList<Door> Doors,
    AudioClip MiniBoss,
    AudioClip NormalClip
);
