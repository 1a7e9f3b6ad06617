namespace Tithe.Game;

/// <summary>One line of the level-up screen's board: an effect as it is, and as it would be.</summary>
public sealed record PreviewRow(StatEffect Effect, Label Old, Label New);
