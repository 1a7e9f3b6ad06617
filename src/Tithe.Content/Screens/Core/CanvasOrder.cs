namespace Tithe.Content;

/// <summary>The canvases of the game scene, from the back to the front.</summary>
public enum CanvasOrder
{
    Hud,
    Menus,
    Dialogue,
    ItemCard,
    Cutscene,
    Fades,
}
