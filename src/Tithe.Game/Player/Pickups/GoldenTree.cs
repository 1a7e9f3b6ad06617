namespace Tithe.Game;

/// <summary>The tree that regrows the golden apple.</summary>
public sealed class GoldenTree : Behaviour { }
