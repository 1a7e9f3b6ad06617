namespace Tithe.Content;

/// <summary>The castle's talking crows.</summary>
internal static class Crows
{
    private static readonly Speaker Crow = new("Crow");

    /// <summary>The one by the mirror, who has opinions on clothes.</summary>
    public static Placeable Outfitter =>
        Perched("dandyCrow.idle", new Speaker("DandyCrow"), ["OneOutfit", "MoreOutfits", "Dressed"])
            .With((root, _) => root.Add(new StatueOutfitCrow()));

    /// <summary>Says "Crow.TOPIC" to a new reaper, and "Crow.TOPICLater" once a great soul has been handed in.</summary>
    public static Placeable Gossip(string topic) =>
        Perched("castleCrow.idle", Crow, [topic, topic + "Later"]).With((root, _) => root.Add(new CrowType1()));

    private static Placeable Perched(string sprite, Speaker who, string[] topics) =>
        new(
            "Crow",
            (root, _) =>
                root.AsPerson(sprite, Array.ConvertAll(topics, topic => who.Says(topic).Sounding(1, "castle.caw")))
        )
        {
            Offset = (0, -0.375),
        };
}
