namespace Tithe.Game;

/// <summary>In the epilogue, those whom the reaper has helped come to the town square.</summary>
public sealed class DeathTownCutscene : Behaviour
{
    public required SceneObject Eden { get; init; }
    public required SceneObject Clotilde { get; init; }
    public required SceneObject Liana { get; init; }

    protected override void OnCreated()
    {
        Eden.Active = GameManager.gm.GetProgression(ProgressKeys.EdenQuest)?.Stage >= 3;
        Clotilde.Active = GameManager.gm.GetProgression(ProgressKeys.ClotildeQuest)?.Stage >= 2;
        Liana.Active = GameManager.gm.GetProgression(ProgressKeys.LiannaQuest)?.Stage >= 1;
    }
}
