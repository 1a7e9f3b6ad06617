namespace Tithe.Game;

/// <summary>Keeps the scene that has its object's name loaded while the reaper is inside its trigger.</summary>
public sealed class ScenePartLoader : Behaviour
{
    public bool ShouldLoad { get; private set; }
    public bool Loading { get; private set; }

    /// <summary>Stays true until an unload has finished.</summary>
    public bool IsLoaded { get; set; }
    public bool Unload { get; private set; }

    protected override void OnTriggerEnter(Collider other) => ShouldLoad |= other.Tag == Tags.Player;

    protected override void OnTriggerExit(Collider other) => ShouldLoad &= other.Tag != Tags.Player;

    protected override void OnFrame()
    {
        if (Unload)
            return;
        if (!ShouldLoad)
        {
            if (IsLoaded)
                StartRoutine(UnloadScene());
            return;
        }
        // Asked every frame: a teleport may empty the registry under a load that then turns out to be wanted.
        if (!GameManager.gm.LevelsLoaded.Contains(this))
            GameManager.gm.AddLevelList(this);
        if (!Loading && !IsLoaded)
            StartRoutine(LoadSceneAsync());
    }

    private IEnumerable<Wait> LoadSceneAsync()
    {
        Loading = true;
        yield return Wait.For(Scenes.LoadAdditive(Object.Name).UntilDone());
        (Loading, IsLoaded) = (false, true);
    }

    private IEnumerable<Wait> UnloadScene()
    {
        Unload = true;
        yield return Wait.For(Scenes.Unload(Object.Name).UntilDone());
        GameManager.gm.RemoveLevelList(this);
        Unload = IsLoaded = false;
    }
}
