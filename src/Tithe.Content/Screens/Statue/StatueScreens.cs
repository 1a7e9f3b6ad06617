namespace Tithe.Content;

/// <summary>The screens of the statue and the mirror.</summary>
public static class StatueScreens
{
    public static void Build(CoreStage stage)
    {
        stage.Hub.SM = stage.AddCanvas("Statue", CanvasOrder.Menus).AddChild(stage.StatueMenu).Add(new StatueMenu());
    }
}
