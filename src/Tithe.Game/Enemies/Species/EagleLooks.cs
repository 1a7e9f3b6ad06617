namespace Tithe.Game;

/// <summary>The frames of an <see cref="Eagle"/>. Each list has two; the diving ones point downwards.</summary>
public sealed record EagleLooks(
    IReadOnlyList<Sprite> Flying,
    Sprite Diving,
    Sprite Dead,
    IReadOnlyList<Sprite> BeatingWings,
    IReadOnlyList<Sprite> SweptWings,
    IReadOnlyList<Sprite> DroopingWings
);
