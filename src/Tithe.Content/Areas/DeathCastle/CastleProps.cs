/*
 * Supplies the furniture that the legends of DeathCastleArea place, each piece built anew on every
 * read from a sprite name and a few measures. Terrain is left to the area, which puts the
 * hourglass on water and the bridge posts on patch ground.
 */
namespace Tithe.Content;

/// <summary>The castle's own furniture.</summary>
internal static class CastleProps
{
    /// <summary>
    /// The picture comes from CastlePaintings under the same name. Its moonlight is shifted two
    /// units down, so the pool falls below the hanging window and not on it.
    /// </summary>
    public static Placeable RoseWindow =>
        Scenery.Hanging("castle.roseWindow", height: 0.55).Lit(LightPool.Moon(2.2) with { Offset = (0, -2) });

    public static Placeable Hourglass => Scenery.Standing("castle.hourglass", 0, 0.15f) with { Shadow = null };
    public static Placeable Effigy => Scenery.Standing("castle.effigy", width: 1.1);
    public static Placeable SoulJar => Scenery.Standing("castle.soulJar", 0.7, 0.2f).Lit(LightPool.Soul(1.5));
    public static Placeable Bookcase => Scenery.Standing("castle.bookcase", width: 2);
    public static Placeable Ledger => Scenery.Standing("castle.ledger", 1.6, 0.22f).Lit(LightPool.Warm());
    public static Placeable Papers => Scenery.Lying("castle.papers");
    public static Placeable Feathers => Scenery.Lying("castle.feathers");
    public static Placeable Cage => Scenery.Standing("castle.cage", width: 0.7);
    public static Placeable Rook => Scenery.Standing("castle.rook", 0, 0.3f);
    public static Placeable ScytheRack => Scenery.Standing("castle.rack", width: 1.7);
    public static Placeable Sarcophagus => Scenery.Standing("castle.sarcophagus", width: 1.8);
    public static Placeable BridgePost => Scenery.Standing("castle.post", width: 0);
    public static Placeable Roses => Scenery.Standing("castle.roses", width: 0.9);
}
