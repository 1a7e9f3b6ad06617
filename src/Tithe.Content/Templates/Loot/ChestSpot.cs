namespace Tithe.Content;

/// <summary>A chest in a room's legend, with what it holds.</summary>
public sealed record ChestSpot(IReadOnlyList<Loot> Contents) : Placeable("Chest");
