namespace Tithe.Game;

/// <summary>Talks of the pope, before and after his fall.</summary>
public sealed class OldLady() : NewsTalker(ProgressKeys.PopeKilled);
