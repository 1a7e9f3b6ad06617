using System.Reflection;

namespace Tithe.Tools;

/// <summary>
/// Looks for texts that nothing shows and for texts that the code asks for but the tables lack. A text is shown when an
/// object of a scene or template holds it, when a dialogue has it, or when the code names its table and key. Where the
/// code computes the key, the keys that it can compute are given by <see cref="Computed"/>.
/// </summary>
public static class TextCheck
{
    /// <summary>What is in the tables but never shown, and for a good reason.</summary>
    public static readonly IReadOnlyDictionary<(string Table, string Key), string> Exceptions = new Dictionary<
        (string, string),
        string
    >
    {
        [("Door.Locked", "1")] = "what a locked door says when its key has no words of its own; every shipped one has",
    };

    /// <param name="shown">Each text that is asked for by its table and key, or computed from data.</param>
    /// <param name="chosen">The tables in which the code computes a key from among the constants that it writes.</param>
    /// <param name="constants">The text constants of the code.</param>
    public static IEnumerable<string> FindMistakes(
        IStringTables texts,
        IEnumerable<(string Table, string Key)> entries,
        IEnumerable<(string Table, string Key)> shown,
        IEnumerable<string> chosen,
        IReadOnlySet<string> constants,
        IReadOnlyDictionary<(string Table, string Key), string> exceptions
    )
    {
        var used = shown.ToHashSet();
        foreach (var (table, key) in used.Order())
            if (texts.Find(Locale.English, table, key) is null)
                yield return $"there is no text {table}/{key}";
        var choosing = chosen.ToHashSet();
        foreach (var (table, key) in entries)
            if (
                !used.Contains((table, key))
                && !(choosing.Contains(table) && constants.Contains(key))
                && !exceptions.ContainsKey((table, key))
            )
                yield return $"nothing shows the text {table}/{key}";
    }

    /// <summary>
    /// What the shipped game shows: what the census reached, the dialogues, the code's constants and what it computes
    /// from data.
    /// </summary>
    public static IEnumerable<(string Table, string Key)> Shown(Census census, IEnumerable<Dialogue> dialogues)
    {
        foreach (var (table, keys) in Computed(census))
        foreach (var key in keys)
            yield return (table, key);
        foreach (var text in census.Reached.OfType<LocalizedString>())
            yield return (text.Table, text.Key);
        foreach (var dialogue in dialogues)
        {
            foreach (var line in dialogue.Lines)
                yield return (dialogue.LocalKey, line.DialogueKey);
            if (dialogue.Character != "")
                yield return (DialogueBox.NamesTable, dialogue.Character);
        }
        foreach (var call in Named().Calls)
            if (call is [{ } table, { } key])
                yield return (table, key);
    }

    /// <summary>The tables in which the code computes a key, which <see cref="Computed"/> must account for.</summary>
    public static IEnumerable<string> ComputedTables() =>
        Named().Calls.Where(call => call is [not null, null]).Select(call => call[0]!).Distinct();

    public static NamedUses Named() =>
        NamedUses.Of(
            Census
                .GameAssemblies.SelectMany(assembly => assembly.GetTypes())
                .SelectMany(type => NamedUses.Methods(type, ["table", "key"], Names(type)))
                .ToDictionary()
        );

    private static string[] Names(Type type) =>
        [
            .. type.GetMethods(
                    BindingFlags.Public
                        | BindingFlags.NonPublic
                        | BindingFlags.Static
                        | BindingFlags.Instance
                        | BindingFlags.DeclaredOnly
                )
                .Select(method => method.Name),
            ".ctor",
        ];

    /// <summary>
    /// The keys that the code computes from data, each of which must be there: for the items, their IDs in the
    /// catalogues; for the statues, the map's places and the lessons, what the shipped game places.
    /// </summary>
    public static Dictionary<string, IEnumerable<string>> Computed(Census census)
    {
        var keys = new Dictionary<string, IEnumerable<string>>();
        Both("Weapons", WeaponCatalogue.All);
        Both("Skills", SkillCatalogue.All);
        Both("Consumables", PotionCatalogue.All);
        Both("KeyItems", KeyItemCatalogue.All);
        keys["Skins"] = IDs(SkinCatalogue.All);
        keys["Statues"] = census
            .Placed.OfType<Checkpoint>()
            .Select(statue => $"{statue.Estatua.ID}")
            .Append($"{TravelMenu.NoDestination}");
        keys["MapNames"] = census
            .Reached.OfType<MapOverlay>()
            .Select(overlay => $"{overlay.Number}")
            .Append($"{MapPointer.Nowhere}");
        keys[Coach.Table] = census
            .Reached.OfType<Lesson>()
            .SelectMany(lesson => new[] { lesson.Keyboard, lesson.Gamepad, lesson.Touch });
        return keys;

        void Both(string table, IEnumerable<Item> items)
        {
            keys[table] = IDs(items);
            keys[table + "Descriptions"] = IDs(items);
        }

        static IEnumerable<string> IDs(IEnumerable<Item> items) => items.Select(item => $"{item.ID}");
    }
}
