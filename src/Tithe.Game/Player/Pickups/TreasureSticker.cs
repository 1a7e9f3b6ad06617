/*
 * Passes each marker to CreateSticker through Put, which adds the treasure's position and scene
 * name, while the callers choose the icon and title.
 */
namespace Tithe.Game;

/// <summary>The map's markers for chests and obols.</summary>
internal static class TreasureSticker
{
    public static void ClosedChest(SceneObject chest, string id) => Put(chest, id, 0, "StickerChest");

    /// <summary>
    /// Uses the same title as a closed chest, with icon 1 instead of 0.
    /// </summary>
    public static void OpenChest(SceneObject chest, string id) => Put(chest, id, 1, "StickerChest");

    public static void TakenObol(SceneObject obol, string id) => Put(obol, id, 4, "StickerObol");

    private static void Put(SceneObject treasure, string id, int icon, string title) =>
        GameManager.gm.CreateSticker(id, icon, treasure.Position, new(5, 5, 5), title, treasure.Scene!.Name);
}
