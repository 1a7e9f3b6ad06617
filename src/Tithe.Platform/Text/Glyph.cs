namespace Tithe.Platform;

/// <summary>A character's picture, whose pivot is the pen on the baseline, and how far the pen then moves.</summary>
/// <param name="Rim">The outline of the picture alone, in white.</param>
public readonly record struct Glyph(Sprite? Sprite, int Advance, Sprite? Rim = null);
