namespace Tithe.Content;

/// <summary>Everything an engine needs to be this game; the host adds what belongs to the machine.</summary>
public static class GameSetup
{
    /// <summary>The scene that the game opens with.</summary>
    public const string FirstScene = "Logo";

    public static EngineOptions Options =>
        new()
        {
            Scenes = SceneBuilders(),
            AppVersion = "1.0.0",
            Texts = StringTables.Game,
            LayerMatrix = LayerRules.Matrix(),
            PathBlockers = LayerRules.Obstacles,
        };

    public static Dictionary<string, Action<Scene>> SceneBuilders() =>
        new() { [FirstScene] = LogoScene.Build, [TitleScene.Name] = TitleScene.Build };
}
