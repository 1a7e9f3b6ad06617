namespace Tithe.Content;

/// <summary>The game scene: the reaper, the cameras and every screen. The areas are loaded beside it.</summary>
public static class CoreScene
{
    public const string Name = "Core";

    /// <summary>A builder may take components from the objects that the builders before it have filled.</summary>
    public static void Build(Scene scene, IReadOnlyList<Area> areas)
    {
        var stage = new CoreStage(scene, areas);
        PersistentServices.AddTo(scene);
        scene.Add(SoundObjects.Manager);
        scene.WakeFirst(
            scene.Add("LoadData").Add(new LoadData { Reaper = stage.Reaper, Loadout = stage.Loadout }),
            scene.Add("ControllerSuport").Add(stage.Hub)
        );
        AddCameras(stage);
        PauseScreen.Build(stage);
        StatueScreens.Build(stage);
        DialogueScreen.Build(stage);
        CutsceneScreen.Build(stage);
        Epilogue.AddTour(stage);
        HudScreen.Build(stage);
        ReaperBuilder.Build(stage);
        stage.Reaper.Position = DeathCastleArea.Wings;
        StreamingBuilder.Build(stage);
        scene.Add(Souls.Lost.Build());
        Cursors.Add(scene, stage.Hub).Add(new HiddenInCutscenes());
    }

    private static void AddCameras(CoreStage stage)
    {
        var main = stage.Scene.Add("MainCamera");
        main.Tag = Tags.MainCamera;
        main.Add(new Camera());
        stage.Hub.Brain = main.Add(stage.Brain);

        var follow = stage.Scene.Add("FollowCamera");
        stage.Hub.NormalCam = follow.Add(stage.FollowCamera);
        follow.Add(new ShakeCam());
        stage.FollowCamera.Follow = stage.Reaper;
        stage.FollowCamera.Damping = 0.35f;
    }
}
