namespace Tithe.Content;

/// <summary>The reaper, wired to the HUD and the input hub.</summary>
public static class ReaperBuilder
{
    public static void Build(CoreStage stage)
    {
        var reaper = stage.Scene.Add(stage.Reaper);
        stage.Hub.AM = reaper.AddChild("Aim").Add(new AimDirection());
        reaper.Add(new BaseReaper());
        stage.Hub.PC = reaper.Add(new PlayerControl());
        stage.Hub.Interagir = reaper.Add(new Interact());
        stage.Hub.SB = reaper.Add(new SkillButton());
        stage.Hub.IB = reaper.Add(new ItemButton());
    }
}
