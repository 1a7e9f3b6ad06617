namespace Tithe.Game;

/// <summary>A villager with one thing to say.</summary>
public sealed class Eran : SimpleDialogue;
