namespace Tithe.Content;

/// <summary>Both HUDs, the item card and the game-over screen.</summary>
public static class HudScreen
{
    public static void Build(CoreStage stage)
    {
        var canvas = stage.Scene.Add(stage.MainCanvas);
        canvas.Add(new UICanvas { Order = (int)CanvasOrder.Hud });
        canvas.Add(
            new MainCanvas
            {
                DialogueBox = stage.DialogueBox,
                Tutorial = stage.Tutorial,
                BlueScreen = new SceneObject("BlueScreen"),
                pauseMenu = stage.PauseMenu.Get<PauseMenu>(),
            }
        );
    }
}
