namespace Tithe.Tools;

/// <summary>
/// Looks for sprites, sounds, pieces of music and texts that nothing uses, and for names that the code asks for but
/// that are not there. A thing is used when an object of a scene or template holds it, when the code names it, or when
/// the game asked for it while the scenes and templates were built; and so is all that it is made of.
/// </summary>
public static partial class AssetCheck
{
    [System.Text.RegularExpressions.GeneratedRegex("_[0-9]+$")]
    private static partial System.Text.RegularExpressions.Regex FrameNumber();

    public static IEnumerable<string> FindSpriteMistakes(Census census, SpriteLibrary library)
    {
        var uses = NamedUses.Of(
            NamedUses.Methods(typeof(Sprites), ["name"], "Get", "Frames", "Canvas", "Canvases", "Has")
        );
        var named = uses.Calls.Select(call => call[0]).OfType<string>().ToHashSet();
        var missing = uses
            .Calls.Zip(uses.Sites)
            .Where(use => use.First[0] is { } name && !library.Has(name))
            .Select(use => $"{CodeLines.Of(use.Second.Caller, use.Second.Offset)}: there is no sprite '{use.First[0]}'")
            .Distinct()
            .Order(StringComparer.Ordinal);
        foreach (var mistake in missing)
            yield return mistake;
        var held = census.Reached.OfType<Sprite>().Select(sprite => FrameNumber().Replace(sprite.Name, ""));
        var used = Closure(
            named.Concat(held).Concat(census.SpritesAsked).Concat(census.HeldTexts).Where(library.Has),
            name =>
            {
                library.Canvases(name);
                return library.MadeOf(name);
            }
        );
        // A family is made as a whole: a copy brings every member of the family it copies, and a door's style is
        // painted in every view and state, for a map to set its doors of that style in any.
        var families = used.Select(name => FamilyOf(library, name)).OfType<string>().ToHashSet();
        foreach (var name in library.AllNames.Where(name => !used.Contains(name)))
            if (FamilyOf(library, name) is not { } family || !families.Contains(family))
                yield return $"nothing shows the sprite '{name}'";
    }

    private static string? FamilyOf(SpriteLibrary library, string name) =>
        library.CopiedFamilyOf(name)
        ?? DoorStyle
            .All.Select(style => $"door.{style.Name}")
            .FirstOrDefault(style => name.StartsWith(style + ".", StringComparison.Ordinal));

    public static IEnumerable<string> FindSoundMistakes(Census census) =>
        FindSoundMistakes(
            Sounds.Book,
            Music.Book,
            census.Reached.OfType<AudioClip>().Select(clip => clip.Name).Concat(census.SoundsAsked),
            NamesGiven(typeof(Sounds)),
            NamesGiven(typeof(Music))
        );

    /// <param name="held">The clips that objects hold or that the game asked for.</param>
    /// <param name="soundsNamed">The names that the code gives for effects, and below for music.</param>
    public static IEnumerable<string> FindSoundMistakes(
        SoundBook sounds,
        ScoreBook music,
        IEnumerable<string> held,
        IEnumerable<string> soundsNamed,
        IEnumerable<string> musicNamed
    )
    {
        var heard = held.ToList();
        var (pieces, missingPieces) = Used(music, musicNamed, heard);
        var (effects, missingEffects) = Used(sounds, soundsNamed, [.. heard, .. pieces.SelectMany(music.BuiltFrom)]);
        return missingEffects
            .Select(name => $"the code asks for the sound '{name}', which is not there")
            .Concat(missingPieces.Select(name => $"the code asks for the piece of music '{name}', which is not there"))
            .Concat(Unused(sounds, effects).Select(name => $"nothing plays the sound '{name}'"))
            .Concat(Unused(music, pieces).Select(name => $"nothing plays the piece of music '{name}'"));
    }

    /// <summary>The names that the code hands to a type's Get.</summary>
    private static IEnumerable<string> NamesGiven(Type type) =>
        NamedUses.Of(NamedUses.Methods(type, ["name"], "Get")).Calls.Select(call => call[0]).OfType<string>();

    /// <summary>What is used, with all that it is made of.</summary>
    public static HashSet<string> Closure(IEnumerable<string> used, Func<string, IEnumerable<string>> partsOf)
    {
        var found = new HashSet<string>();
        var open = new Stack<string>(used);
        while (open.TryPop(out var name))
            if (found.Add(name))
                foreach (var part in partsOf(name))
                    open.Push(part);
        return found;
    }

    private static (HashSet<string> Used, List<string> Missing) Used(
        ClipBook book,
        IEnumerable<string> named,
        IEnumerable<string> held
    )
    {
        var names = named.ToHashSet();
        var missing = names.Where(name => book.Find(name) is null).Order(StringComparer.Ordinal).ToList();
        var used = Closure(names.Concat(held).Where(name => book.Find(name) is not null), book.BuiltFrom);
        return (used, missing);
    }

    private static IEnumerable<string> Unused(ClipBook book, HashSet<string> used) =>
        book.Clips.Select(clip => clip.Name).Where(name => !used.Contains(name));
}
