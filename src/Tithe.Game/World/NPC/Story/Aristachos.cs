namespace Tithe.Game;

/// <summary>Talks of the serpent, before and after its fall.</summary>
public sealed class Aristachos() : NewsTalker(ProgressKeys.SnakeKilled);
