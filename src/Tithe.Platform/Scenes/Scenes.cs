namespace Tithe.Platform;

/// <summary>Loads and unloads scenes, and finds things in them. Requests are served in order, between frames.</summary>
public static class Scenes
{
    /// <summary>The scene that was last loaded alone; clones without a parent go here.</summary>
    public static Scene Main => Director.Main;

    /// <summary>The game time since <see cref="Main"/> was loaded.</summary>
    public static float SecondsSinceLoad => Time.Now - Director.MainLoadedAt;

    public static IReadOnlyList<Scene> Loaded => Director.Loaded;

    /// <summary>Every active object, those kept across loads included.</summary>
    public static IEnumerable<SceneObject> ActiveObjects =>
        Loaded.Prepend(Director.Kept).SelectMany(scene => scene.Objects).Where(found => found.ActiveInScene);

    private static SceneDirector Director => Engine.Current.Scenes;

    /// <summary>Replaces every loaded scene with this one.</summary>
    public static SceneOperation Load(string name) => Director.Load(name);

    /// <summary>Loads a scene beside the others, over two frames.</summary>
    public static SceneOperation LoadAdditive(string name) => Director.LoadAdditive(name);

    public static SceneOperation Unload(string name) => Director.Unload(name);

    public static bool IsLoaded(string name) => Director.FindScene(name) is not null;

    // These searches walk every object: they are for start-up, not for every frame.

    public static SceneObject? FindByName(string name) => ActiveObjects.FirstOrDefault(found => found.Name == name);

    public static T? Find<T>()
        where T : class => ActiveObjects.SelectMany(found => found.Components).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>()
        where T : class => [.. ActiveObjects.SelectMany(found => found.Components).OfType<T>()];
}
