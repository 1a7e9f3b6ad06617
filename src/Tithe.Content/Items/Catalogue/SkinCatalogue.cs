/*
 * Builds the list of costumes once, pairing each id with its animation frames.
 */
namespace Tithe.Content;

/// <summary>Every costume of the reaper.</summary>
public static class SkinCatalogue
{
    /// <summary>
    /// The ids come from SkinIds, not from the order here, so a costume's index should not be taken
    /// for its id.
    /// </summary>
    public static IReadOnlyList<Skins> All { get; } =
    [
        Costume(SkinIds.Plain, "plain"),
        Costume(SkinIds.Ferryman, "ferryman"),
        Costume(SkinIds.Scholar, "scholar"),
        Costume(SkinIds.Pope, "pope"),
        Costume(SkinIds.Giant, "giant"),
        Costume(SkinIds.Wanderer, "wanderer"),
        Costume(SkinIds.Slime, "slime"),
        Costume(SkinIds.SeaMonster, "seaMonster"),
        Costume(SkinIds.Golem, "golem"),
        Costume(SkinIds.Serpent, "serpent"),
        Costume(SkinIds.Holiday, "holiday"),
        Costume(SkinIds.Monk, "monk"),
        Costume(SkinIds.Death, "death"),
        Costume(SkinIds.Shaman, "shaman"),
        Costume(SkinIds.Cyborg, "cyborg"),
        Costume(SkinIds.BlackSuit, "blackSuit"),
        Costume(SkinIds.SeaKing, "seaKing"),
        Costume(SkinIds.Silhouette, "silhouette"),
        Costume(SkinIds.Hero, "hero"),
        Costume(SkinIds.Winged, "winged"),
    ];

    /// <summary>
    /// The name is the middle of a sprite key: "pope" loads the frames under "skin.pope.frames", so
    /// it has to match the art exactly.
    /// </summary>
    private static Skins Costume(int id, string name) =>
        new() { ID = id, Skin = Sprites.Frames($"skin.{name}.frames") };
}
