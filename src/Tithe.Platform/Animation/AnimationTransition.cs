namespace Tithe.Platform;

/// <summary>A way from one state, or from any, to another.</summary>
internal sealed record AnimationTransition(string? From, string To, float ExitTime, string? Trigger = null);
