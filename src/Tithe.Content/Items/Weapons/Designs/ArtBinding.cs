namespace Tithe.Content;

/// <summary>What the press and the release of the art button do to a weapon.</summary>
internal sealed record ArtBinding(Action Start, Action? End = null, bool NoRecharge = false);
