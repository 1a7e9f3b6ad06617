namespace Tithe.Platform;

/// <summary>A character's picture, whose pivot is the pen on the baseline, and how far the pen then moves.</summary>
public readonly record struct Glyph(Sprite? Sprite, int Advance);
