namespace Tithe.Platform;

/// <summary>A character's picture with its top left corner, in font pixels from the top left of the text.</summary>
public readonly record struct PlacedGlyph(Sprite? Sprite, int X, int Y, Color? OwnColor, Sprite? Rim = null)
{
    /// <summary>A tag or an inline sprite keeps its own colour, but fades with the text.</summary>
    public Color ColorIn(Color textColor) => OwnColor?.WithAlpha(textColor.A) ?? textColor;
}
