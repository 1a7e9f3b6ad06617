namespace Tithe.Desktop;

/// <summary>The window could not be opened; the message is one line for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
