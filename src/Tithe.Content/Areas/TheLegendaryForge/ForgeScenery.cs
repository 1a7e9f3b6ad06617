/*
 * Builds the forge's furnishings as standing scenery, anew on each read; Furnace and Crucible are
 * animated and give warm light, and Ingots takes the default width.
 */
namespace Tithe.Content;

/// <summary>The smith's things.</summary>
internal static class ForgeScenery
{
    public static Placeable Anvil => Scenery.Standing("forge.anvil", width: 0.9);
    public static Placeable Furnace => Scenery.Standing("forge.furnace", 1.8, 0.11f).Lit(LightPool.Warm(3.6));
    public static Placeable Rack => Scenery.Standing("forge.rack", width: 1.2);
    public static Placeable Ingots => Scenery.Standing("forge.ingots");
    public static Placeable Crucible => Scenery.Standing("forge.crucible", 0.7, 0.3f).Lit(LightPool.Warm(1.8));
}
