namespace Tithe.Content;

/// <summary>The letterbox, the fades and the text box of cutscenes.</summary>
public static class CutsceneScreen
{
    public static void Build(CoreStage stage)
    {
        stage.Hub.CM = stage.AddCanvas("Cutscene", CanvasOrder.Cutscene);
        stage.Hub.CM.Add(new CutsceneManager());
        stage.Hub.CM.Add(new CutsceneDialogue());
    }
}
