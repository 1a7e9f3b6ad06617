namespace Tithe.Content;

/// <summary>Everything an engine needs to be this game; the host adds what belongs to the machine.</summary>
public static class GameSetup
{
    /// <summary>The scene that the game opens with.</summary>
    public const string FirstScene = "Logo";

    public static EngineOptions Options => OptionsFor(World.Areas);

    /// <summary>The same game with other areas for its world.</summary>
    public static EngineOptions OptionsFor(IReadOnlyList<Area> areas) =>
        new()
        {
            Scenes = SceneBuilders(areas),
            AppVersion = "1.0.0",
            Texts = StringTables.Game,
            LayerMatrix = LayerRules.Matrix(),
            PathBlockers = LayerRules.Obstacles,
        };

    private static Dictionary<string, Action<Scene>> SceneBuilders(IReadOnlyList<Area> areas)
    {
        var scenes = areas.ToDictionary(area => area.Name, Action<Scene> (area) => area.Build);
        scenes[FirstScene] = LogoScene.Build;
        scenes[TitleScene.Name] = TitleScene.Build;
        scenes[CoreScene.Name] = scene => CoreScene.Build(scene, areas);
        foreach (var (name, build) in Epilogue.Scenes)
            scenes[name] = build;
        return scenes;
    }
}
