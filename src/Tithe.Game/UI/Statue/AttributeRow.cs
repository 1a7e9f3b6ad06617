namespace Tithe.Game;

/// <summary>The number of one attribute on the level-up screen, between its two buttons.</summary>
public sealed record AttributeRow(Button Minus, Label Value, Button Plus);
