namespace Tithe.Game;

/// <summary>In the epilogue, Sawyer works at the forge if he has his pickaxe back.</summary>
public sealed class ForgeCutscene : Behaviour
{
    public required SceneObject Sawyer { get; init; }

    protected override void OnCreated() =>
        Sawyer.Active = GameManager.gm.GetProgression(ProgressKeys.SawyerQuest)?.Stage >= 1;
}
