namespace Tithe.Game;

/// <summary>The second leaf of a door, with its two looks.</summary>
public sealed record DoorLeaf(SpriteRenderer Renderer, Sprite Open, Sprite Close);
