namespace Tithe.Platform;

/// <summary>A pixel font in white, so that text can be given any colour. All measures are in its own pixels.</summary>
public sealed record Font(IReadOnlyDictionary<char, Glyph> Glyphs)
{
    /// <summary>From the top of a line to its baseline.</summary>
    public required int Ascent { get; init; }

    public required int LineHeight { get; init; }

    /// <summary>What "&lt;sprite=N&gt;" shows. Each is centred on the line and keeps its own colours.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; init; } = [];

    /// <summary>A character that the font lacks shows as a question mark.</summary>
    public Glyph this[char character] =>
        Glyphs.TryGetValue(character, out var glyph) ? glyph : Glyphs.GetValueOrDefault('?');

    /// <summary>The size of a rich text; keep a <see cref="TextLayout"/> to measure every frame.</summary>
    public Vec2 Measure(string text, float wrapWidth = float.PositiveInfinity) =>
        new TextLayout(this) { Text = text, WrapWidth = wrapWidth }.Size;
}
