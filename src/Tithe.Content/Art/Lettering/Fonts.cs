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

    private static readonly string[] Files = ["body", "small", "numbers", "title"];

    /// <summary>Every line of the font files that cannot be read, with its file and line.</summary>
    public static IEnumerable<string> FindMistakes() =>
        Files.SelectMany(name => new FontFile(name).Mistakes).Select(mistake => mistake.Message).Distinct();

    /// <summary>A line with a mistake is left out, and the check names it.</summary>
    private static Lazy<Font> Load(string name) =>
        new(() => new FontFile(name).ToFont(new Atlas()) with { InlineSprites = Glyphs.CommonSet() });
}
