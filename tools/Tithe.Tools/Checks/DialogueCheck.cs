namespace Tithe.Tools;

/// <summary>Looks for dialogues that share a name, and for lines and speakers that are missing or too long for the box.</summary>
public static class DialogueCheck
{
    /// <param name="placed">The line of a map or of code that places someone who says a dialogue, by its name.</param>
    public static IEnumerable<string> FindMistakes(
        IReadOnlyCollection<Dialogue> dialogues,
        IStringTables texts,
        IReadOnlyDictionary<string, LayoutSource>? placed = null
    ) =>
        dialogues
            .CountBy(dialogue => dialogue.Name)
            .Where(name => name.Value > 1)
            .Select(name => $"{name.Value} different dialogues are named {name.Key}")
            .Concat(
                Locale.Available.SelectMany(locale =>
                    dialogues.SelectMany(dialogue =>
                        Faults(dialogue, locale, texts)
                            .Select(fault =>
                                placed?.GetValueOrDefault(dialogue.Name) is { File: not null } source
                                    ? $"{source.File}:{source.Line}: {fault}"
                                    : fault
                            )
                    )
                )
            );

    /// <summary>Where the first of those who say each dialogue was placed, for the dialogues that areas place.</summary>
    public static Dictionary<string, LayoutSource> PlacesOf(IEnumerable<Component> components) =>
        components
            .OfType<DialogueNPC>()
            .SelectMany(speaker => speaker.Texts.Select(text => (text.Name, Placement.Of(speaker.Object)?.Source)))
            .Where(said => said.Source is not null)
            .DistinctBy(said => said.Name)
            .ToDictionary(said => said.Name, said => said.Source!.Value);

    internal static string? Missing(string table, string key) =>
        StringTables.Game.Find(Locale.English, table, key) is null ? $"there is no text {table}/{key}" : null;

    private static IEnumerable<string> Faults(Dialogue dialogue, Locale locale, IStringTables texts)
    {
        var faults = dialogue.Lines.Select(line =>
            Fault(dialogue.LocalKey, line.DialogueKey, StoryParts.TextWidth, StoryParts.TextLines)
        );
        if (dialogue.Character != "")
            faults = faults.Append(
                Fault(DialogueBox.NamesTable, dialogue.Character, DialogueScreen.NameWidth, lines: 1)
            );
        return faults.OfType<string>();

        string? Fault(string table, string key, int width, int lines) =>
            texts.Find(locale, table, key) is not { } text ? $"{table}/{key} is missing in '{locale.Code}'"
            : new TextLayout(Fonts.Body) { WrapWidth = width, Text = text }.LineCount > lines
                ? $"{table}/{key} is too long for its box in '{locale.Code}'"
            : null;
    }
}
