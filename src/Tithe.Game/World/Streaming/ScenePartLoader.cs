namespace Tithe.Game;

/// <summary>Loads an area while the reaper is near it.</summary>
public sealed class ScenePartLoader : Behaviour
{
    public bool IsLoaded => Scenes.IsLoaded(Object.Name);

    protected override void OnStarted() => Scenes.LoadAdditive(Object.Name);
}
