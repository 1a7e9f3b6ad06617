namespace Tithe.Tools;

/// <summary>Looks through all the content for mistakes.</summary>
public static class ContentCheck
{
    private static readonly Lazy<Census> ShippedCensus = new(() =>
    {
        using var game = new TestGame(GameSetup.Options);
        return Census.Take(GameSetup.Options, World.Areas);
    });

    /// <summary>Each check gives one line a mistake, beginning with the file and line where it knows them.</summary>
    private static readonly Func<IEnumerable<string>>[] Checks =
    [
        // The census comes first, so that what it asks for is all that building the game asks for.
        () => AssetCheck.FindSpriteMistakes(ShippedCensus.Value, Sprites.Library),
        () => Sprites.Library.FindMistakes(),
        Fonts.FindMistakes,
        () => StringTables.Game.FindMistakes(Fonts.Body),
        () => World.Areas.SelectMany(AreaCheck.FindMistakes),
        () => World.Areas.SelectMany(AreaCheck.FindGatesWithoutRoads),
        () => SceneCheck.FindMistakes(ShippedCensus.Value, World.Areas, start: Vec2.Zero),
        // Building the scenes is what declares the dialogues.
        () =>
            DialogueCheck.FindMistakes(
                [.. Dialogues.Declared],
                StringTables.Game,
                DialogueCheck.PlacesOf(ShippedCensus.Value.Components)
            ),
        () => Sounds.Book.Mistakes,
        () => Music.Book.Mistakes,
        () =>
            ComponentCheck.FindMistakes(
                ShippedCensus.Value.Components,
                ComponentCheck.Defined(Census.GameAssemblies),
                ComponentCheck.Exceptions,
                ComponentCheck.AddedBy
            ),
        () => AssetCheck.FindSoundMistakes(ShippedCensus.Value),
        () =>
            TextCheck.FindMistakes(
                StringTables.Game,
                StringTables.Game.Entries(Locale.English),
                TextCheck.Shown(ShippedCensus.Value, Dialogues.Declared),
                TextCheck.ComputedTables(),
                NamedUses.Literals,
                TextCheck.Exceptions
            ),
        () => ItemCheck.FindMistakes(ShippedCensus.Value.Placed, ItemCheck.Catalogued(), ItemCheck.Exceptions),
    ];

    public static Outcome Run(string[] arguments)
    {
        var mistakes = FindMistakes();
        mistakes.ForEach(Console.WriteLine);
        return mistakes.Count == 0 ? Outcome.Success("no mistakes") : Outcome.Failure($"{mistakes.Count} mistakes");
    }

    public static List<string> FindMistakes()
    {
        // Reading the compiled code needs no game, so it is done while the scenes are built.
        var reading = Task.Run(() => NamedUses.Literals);
        var mistakes = new List<string>();
        foreach (var check in Checks)
        {
            try
            {
                mistakes.AddRange(check());
            }
            catch (ContentException mistake)
            {
                mistakes.Add(mistake.Message);
            }
        }
        reading.Wait();
        return [.. mistakes.Distinct()];
    }
}
