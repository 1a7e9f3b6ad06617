namespace Tithe.Content;

/// <summary>The people of the world, each for one line of a room's legend. These first ones live in the town of the dead.</summary>
public static partial class People
{
    public static Placeable Caronte =>
        Quester("Caronte", ["Hello", "More", "Flask", "Strap", "Oar", "Cloak", "Done"], (_, _) => new Caronte());

    public static Placeable Chronos =>
        Quester("Chronos", ["Hello", "Poor", "Sold", "Holding", "Offer?"], (_, _) => new Chronos());

    public static Placeable Fikri =>
        Quester("Fikri", ["Hello", "Waiting", "Hymnal", "Cookery", "Almanac", "Vault", "Done"], (_, _) => new Fikri());

    public static Placeable Lianna => Quester("Lianna", ["Ask", "Thanks", "Done"], (_, _) => new Lianna());

    public static Placeable OldLady => Quester("OldLady", ["Hello", "Later"], (_, _) => new OldLady());

    /// <summary>His counter is in the row south of him. He holds back the three wares of <paramref name="later"/>.</summary>
    public static Placeable Shopkeeper(Placeable[] later) =>
        Quester(
            "Shopkeeper",
            ["Hello", "BackRoom", "AfterPope", "ScytheTaken", "AfterSerpent"],
            (root, site) =>
            {
                SceneObject[] hidden = [.. later.Select(site.Nearest)];
                foreach (var ware in hidden)
                    ware.Active = false;
                root.Get<CircleCollider>().Radius = 1.8f;
                return new TheShopkeeper { pivot = root.AddChild("Counter", (0, -0.7)), HiddenItens = hidden };
            }
        );

    /// <summary>Wired to the nearest giant, golden tree and <paramref name="door"/>.</summary>
    public static Placeable Eden(Placeable door) =>
        Quester(
            "Eden",
            ["Hello", "Unproven", "Hunt", "Waiting", "Thanks", "Done"],
            (_, site) =>
                new Eden
                {
                    Giant = site.Nearest(Bestiary.Giant),
                    GT = site.Nearest(Treasures.GoldenTree).Get<GoldenTree>(),
                    Arena = ArenaBehind(site.Nearest(door), "DeathTown"),
                }
        );

    /// <summary>Someone who idles as "name.idle" and has a dialogue on each topic; one that ends in "?" is a question.</summary>
    private static Placeable Quester(string name, string[] topics, Func<SceneObject, Site, Talker> script) =>
        new(
            name,
            (root, site) =>
            {
                var speaker = new Speaker(name);
                root.AsPerson(
                    $"{char.ToLowerInvariant(name[0])}{name[1..]}.idle",
                    [.. topics.Select(topic => topic[^1] == '?' ? speaker.Asks(topic[..^1]) : speaker.Says(topic))]
                );
                root.Add(script(root, site));
            }
        )
        {
            Offset = (0, -0.375),
        };

    private static QuestArena ArenaBehind(SceneObject door, string musicAfter) =>
        new()
        {
            MiniBossDoor = door.Get<Door>(),
            MiniBoss = Music.Get("miniboss"),
            Snow = Music.Get(musicAfter),
        };
}
