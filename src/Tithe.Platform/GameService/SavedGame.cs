namespace Tithe.Platform;

/// <summary>A saved game that the game service has opened.</summary>
public sealed record SavedGame(string Name, string Description);
