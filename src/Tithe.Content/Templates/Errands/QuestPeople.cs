namespace Tithe.Content;

/// <summary>The people of the errands that cross the world, each one line in a legend. First, Digg and those who miss him.</summary>
public static partial class QuestPeople
{
    private static Vec2 Feet => (0, -0.375);

    /// <summary>In town, once he has dug his way back.</summary>
    public static Placeable DiggAtHome { get; } =
        Person(
            "Digg",
            "digg.idle",
            (root, _) => new Digg { Forest = false, Teleport = root.Position + (0, -1) },
            DiggSays
        );

    public static Placeable Reed { get; } =
        Person("Reed", "reed.idle", (_, _) => new Reed(), Lines("Reed", "Waiting", "Key", "After"));

    /// <summary>They stand hand in hand, two cells wide.</summary>
    public static Placeable SueAndLily { get; } =
        Person("SueAndLily", "sisters.idle", (_, _) => new SueAndLily(), Lines("SueAndLily", "Waiting", "Home"));

    private static Dialogue[] DiggSays => [new Speaker("Digg").Asks("Lost"), new Speaker("Digg").Says("Home")];

    /// <param name="to">Where his tunnel sets the reaper down, near <see cref="DiggAtHome"/>.</param>
    public static Placeable DiggInForest(Vec2 to) =>
        Person("Digg", "digg.lost", (_, _) => new Digg { Forest = true, Teleport = to }, DiggSays);

    internal static Dialogue[] Lines(string speaker, params string[] topics) =>
        [.. topics.Select(new Speaker(speaker).Says)];

    internal static Placeable Person(
        string name,
        string sprite,
        Func<SceneObject, Site, Talker> script,
        Dialogue[] texts
    ) =>
        new(
            name,
            (root, site) =>
            {
                root.AsPerson(sprite, texts);
                root.Add(script(root, site));
            }
        )
        {
            Offset = Feet,
        };
}
