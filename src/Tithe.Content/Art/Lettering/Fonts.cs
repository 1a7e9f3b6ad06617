namespace Tithe.Content;

/// <summary>The game's outlined pixel fonts. Unless they say otherwise, their inline sprites are the <see cref="Glyphs"/>.</summary>
public static class Fonts
{
    private static readonly Lazy<Font> LazyBody = Load("body");
    private static readonly Lazy<Font> LazySmall = Load("small");
    private static readonly Lazy<Font> LazyNumbers = Load("numbers");
    private static readonly Lazy<Font> LazyTitle = Load("title");

    /// <summary>For everything that is read: capitals of 7 pixels on lines of 12.</summary>
    public static Font Body => LazyBody.Value;

    /// <summary>For HUD labels and counts: capitals only, of 5 pixels on lines of 9.</summary>
    public static Font Small => LazySmall.Value;

    /// <summary>The body font with heavy digits, for damage and the purse.</summary>
    public static Font Numbers => LazyNumbers.Value;

    /// <summary>For headings: capitals of 14 pixels on lines of 24.</summary>
    public static Font Title => LazyTitle.Value;

    /// <summary>The map page numbers its prompts in its own way.</summary>
    public static Font WithMapGlyphs(this Font font) => font with { InlineSprites = Glyphs.MapSet() };

    /// <summary>In the title of a save slot, sprite 0 is the star of a finished game.</summary>
    public static Font WithStarGlyph(this Font font) => font with { InlineSprites = [Sprites.Get("glyph.star")] };

    private static Lazy<Font> Load(string name) =>
        new(() => new FontFile(name).ToFont(new Atlas()) with { InlineSprites = Glyphs.CommonSet() });
}
