namespace Tithe.Game;

/// <summary>The identifier of one object in a level.</summary>
public sealed record UniqueID(string Value);
