namespace Tithe.Game;

/// <summary>What the pause menu sounds like.</summary>
public sealed record PauseSounds(
    AudioClip OpenMenu,
    AudioClip Tab,
    AudioClip Select,
    AudioClip Equip,
    AudioClip Unequip,
    AudioClip Sale
);
