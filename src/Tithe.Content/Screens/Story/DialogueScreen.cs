namespace Tithe.Content;

/// <summary>The dialogue box.</summary>
public static class DialogueScreen
{
    public static void Build(CoreStage stage)
    {
        stage.AddCanvas("Dialogue", CanvasOrder.Dialogue).AddChild(stage.DialogueBox);
    }
}
