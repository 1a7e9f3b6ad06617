/*
 * Picks sprites by name prefix, or the font specimens, and hands them to a SheetWriter that lays
 * them out and saves the pages. Content mistakes are collected along the way and turn the outcome
 * into a failure, but the sprites that could be drawn are still saved.
 */
namespace Tithe.Tools;

/// <summary>Draws the sprites whose names begin with any of the prefixes, or with "fonts" a specimen of each font.</summary>
public static class SheetVerb
{
    public static Outcome Run(string[] prefixes)
    {
        // Only the first prefix names the files, stripped to ASCII letters and digits: "hero_run"
        // gives "herorun".
        var title = prefixes.Length == 0 ? "all" : string.Concat(prefixes[0].Where(char.IsAsciiLetterOrDigit));
        var page = new SheetWriter(title);
        if (prefixes is ["fonts"])
        {
            WriteSpecimens(page);
            return Outcome.Success(page.Finish());
        }

        var names = Sprites
            .Library.Names.Where(name =>
                prefixes.Length == 0 || prefixes.Any(p => name.StartsWith(p, StringComparison.Ordinal))
            )
            .ToList();
        // Header mistakes count whatever the prefixes are, and the set keeps a message that
        // several sprites share from being printed twice.
        var mistakes = new HashSet<string>(Sprites.Library.HeaderMistakes);
        foreach (var name in names)
        {
            try
            {
                page.AddSprite(name, Sprites.Canvases(name));
            }
            catch (ContentException mistake)
            {
                mistakes.Add(mistake.Message);
            }
        }

        foreach (var mistake in mistakes)
            Console.WriteLine(mistake);
        // Finish is what saves the last page, so it is called in both branches that have sprites
        // to show.
        return names.Count == 0 ? Outcome.Failure("no sprite's name begins so")
            : mistakes.Count > 0 ? Outcome.Failure($"{mistakes.Count} mistakes; the rest is in {page.Finish()}")
            : Outcome.Success($"{names.Count} sprites in {page.Finish()}");
    }

    private static void WriteSpecimens(SheetWriter page)
    {
        const string Sample =
            "The quick brown fox jumps over the lazy dog, <#e57239>twice</color>! Coração, você é o último? ÁGUA 0123456789";
        page.AddText(Fonts.Body, string.Concat(Fonts.Body.Glyphs.Keys));
        page.AddText(
            Fonts.Body,
            string.Join(' ', Fonts.Body.InlineSprites.Select((_, index) => $"{index}<sprite={index}>"))
        );
        foreach (var font in new[] { Fonts.Body, Fonts.Small, Fonts.Numbers, Fonts.Title })
            page.AddText(font, Sample);
    }
}
