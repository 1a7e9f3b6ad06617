/*
 * Builds the list of key items once, pairing each id with an icon from the sprite library.
 */
namespace Tithe.Content;

/// <summary>Every key item: door keys, what quests ask for, the great souls and the maps.</summary>
public static class KeyItemCatalogue
{
    /// <summary>
    /// An id is not a place in this list: 20 and 43 to 45 are not used, so "locket", with id 21,
    /// stands at index 20. Look items up by ID, and keep ids distinct when adding one.
    /// </summary>
    public static IReadOnlyList<KeyItem> All { get; } =
    [
        Key(0, "pass"),
        Key(1, "jelly"),
        Key(2, "cathedralGate"),
        Key(3, "nave"),
        Key(4, "sewerGate"),
        Key(5, "hymnal"),
        Key(6, "storeRoom"),
        Key(7, "popeSoul"),
        Key(8, "garden"),
        Key(9, "cookbook"),
        Key(10, "vault"),
        Key(11, "crystal"),
        Key(12, "windCharm"),
        Key(13, "seaSoul"),
        Key(14, "hammer"),
        Key(15, "ore"),
        Key(16, "dungeon"),
        Key(17, "serpentSoul"),
        Key(18, "almanac"),
        Key(19, "pickaxe"),
        Key(21, "locket"),
        Key(22, "guardianSoul"),
        Key(23, "apple"),
        Key(24, "obol"),
        Key(25, "charm"),
        Key(26, "backRoom"),
        Key(27, "fuse"),
        Key(28, "card"),
        Key(29, "cyborgSoul"),
        Key(30, "map.castle"),
        Key(31, "map.town"),
        Key(32, "map.grayForest"),
        Key(33, "map.cathedral"),
        Key(34, "map.swamp"),
        Key(35, "map.sewer"),
        Key(36, "map.mines"),
        Key(37, "map.summit"),
        Key(38, "map.village"),
        Key(39, "map.isles"),
        Key(40, "map.sky"),
        Key(41, "map.darkForest"),
        Key(42, "map.plant"),
        Key(46, "flower"),
        Key(47, "map.dungeon"),
    ];

    /// <summary>
    /// The icon name gets the prefix "key.", so "map.castle" asks for the sprite "key.map.castle".
    /// </summary>
    private static KeyItem Key(int id, string icon) => new() { ID = id, Icon = Sprites.Get("key." + icon) };
}
