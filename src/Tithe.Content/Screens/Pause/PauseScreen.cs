namespace Tithe.Content;

/// <summary>The pause menu with its pages, and the hint that points at it.</summary>
public static class PauseScreen
{
    public static void Build(CoreStage stage)
    {
        stage.Hub.PM = stage.AddCanvas("Pause", CanvasOrder.Menus).AddChild(stage.PauseMenu).Add(new PauseMenu());
    }
}
