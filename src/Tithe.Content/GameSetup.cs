using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tithe.Content;

/// <summary>Everything an engine needs to be this game; the host adds what belongs to the machine.</summary>
public static class GameSetup
{
    /// <summary>The scene that the game opens with.</summary>
    public const string FirstScene = "Logo";

    /// <summary>The game. Its world is made when a scene first needs it, since the opening needs none of it.</summary>
    public static EngineOptions Options =>
        With(new SceneTable(new() { [FirstScene] = LogoScene.Build }, () => SceneBuilders(World.Areas)));

    /// <summary>
    /// Starts reading the art, the sounds and the fonts on other threads, while the host opens its window and the
    /// engine starts. Each is made once whoever asks first, so the first scene waits only for what is not ready yet.
    /// </summary>
    public static void LoadInBackground()
    {
        // A mistake in the content is thrown again, where it was always thrown, by the first real use.
        static void Warm(Action load) =>
            Task.Run(() =>
            {
                try
                {
                    load();
                }
                catch (Exception) { }
            });
        Warm(() => _ = Sprites.Library);
        Warm(() => _ = Sounds.Book);
        Warm(() => _ = Fonts.Body);
    }

    /// <summary>The same game with other areas for its world.</summary>
    public static EngineOptions OptionsFor(IReadOnlyList<Area> areas) => With(SceneBuilders(areas));

    private static EngineOptions With(IReadOnlyDictionary<string, Action<Scene>> scenes) =>
        new()
        {
            Scenes = scenes,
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

    /// <summary>
    /// Has a few scenes at once and the rest on first use. Making the areas paints their looks, which would hold up
    /// the first frame for nothing.
    /// </summary>
    private sealed class SceneTable(
        Dictionary<string, Action<Scene>> early,
        Func<Dictionary<string, Action<Scene>>> rest
    ) : IReadOnlyDictionary<string, Action<Scene>>
    {
        private readonly Lazy<Dictionary<string, Action<Scene>>> _all = new(rest);

        public int Count => _all.Value.Count;
        public IEnumerable<string> Keys => _all.Value.Keys;
        public IEnumerable<Action<Scene>> Values => _all.Value.Values;

        public Action<Scene> this[string key] =>
            TryGetValue(key, out var build) ? build : throw new KeyNotFoundException(key);

        public bool ContainsKey(string key) => TryGetValue(key, out _);

        public bool TryGetValue(string key, [MaybeNullWhen(false)] out Action<Scene> value) =>
            early.TryGetValue(key, out value) || _all.Value.TryGetValue(key, out value);

        public IEnumerator<KeyValuePair<string, Action<Scene>>> GetEnumerator() => _all.Value.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
