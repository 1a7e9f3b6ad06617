namespace Tithe.Platform;

/// <summary>One character of a rich text, or one inline sprite, with the colour that a tag gave it.</summary>
public readonly record struct RichCharacter(char Character, int? InlineSprite, Color? Color);
