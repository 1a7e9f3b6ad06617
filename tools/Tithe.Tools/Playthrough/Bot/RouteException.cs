namespace Tithe.Tools;

/// <summary>The bot could not do what its route says.</summary>
public sealed class RouteException(string message) : Exception(message);
