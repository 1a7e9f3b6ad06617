namespace Tithe.Game;

/// <summary>The registry of the game scene: what the player has found, who is fighting, and where the HUD is.</summary>
public sealed partial class GameManager : PersistentService<GameManager>
{
    public static GameManager gm => Current;

    /// <summary>The statues that are lit, by ascending ID.</summary>
    public List<Statue> Estatuas { get; set; } = [];

    /// <summary>The chests from which something was taken, and the obols that were found.</summary>
    public List<Chest> Chests { get; set; } = [];

    /// <summary>The doors that were unlocked.</summary>
    public List<LockedDoor> LockedDoors { get; set; } = [];

    public List<Sticker> Stickers { get; set; } = [];

    /// <summary>The streamed areas that are loading or loaded.</summary>
    public List<ScenePartLoader> LevelsLoaded { get; } = [];

    /// <summary>Whoever is fighting the reaper; each fighter adds and removes itself.</summary>
    public List<SceneObject> InCombat { get; } = [];

    public bool IsInCombat => InCombat.Count > 0;

    // The game scene's own objects register here as it starts; they are not to be used outside it.
    public SceneObject Reaper { get; private set; } = null!;
    public MainCanvas mainCanvas { get; set; } = null!;
    public PauseMenu PauseMenu { get; set; } = null!;
    public SceneObject BossBar { get; private set; } = null!;
    public SceneObject BossName { get; private set; } = null!;
    public SceneObject WeaponIconButton { get; set; } = null!;
    public SceneObject WeaponIconButtonPC { get; set; } = null!;
    public SceneObject BigItemScreen { get; set; } = null!;

    /// <summary>Allows the game service's log to be shown on screen.</summary>
    public bool DebugMode { get; init; }

    /// <summary>The panel of the game service's log.</summary>
    public SceneObject? DebugScreen { get; init; }

    public void SetReaper(SceneObject reaper) => Reaper = reaper;

    public void SetBossBarName(SceneObject bar, SceneObject name) => (BossBar, BossName) = (bar, name);

    public void AddLevelList(ScenePartLoader level) => LevelsLoaded.Add(level);

    public void RemoveLevelList(ScenePartLoader level) => LevelsLoaded.Remove(level);

    public void ClearLevelList() => LevelsLoaded.Clear();

    /// <summary>Whether each of <see cref="LevelsLoaded"/> has finished loading.</summary>
    public List<bool> GetLevelListBool() => LevelsLoaded.ConvertAll(level => level.IsLoaded);

    public void ShowDebugScreen(bool show) => DebugScreen?.Active = show && DebugMode;

    public Chest? GetChestByID(string id) => Chests.Find(chest => chest.ID == id);

    /// <summary>Puts a marker on the map, in place of any that has the same ID.</summary>
    public void CreateSticker(string id, int icon, SVector3 position, SVector3 scale, string title, string scene)
    {
        if (Stickers.FindIndex(sticker => sticker.ID == id) is >= 0 and var old)
            Stickers.RemoveAt(old);
        Stickers.Add(
            new Sticker
            {
                ID = id,
                Icon = icon,
                Position = position,
                Scale = scale,
                title = title,
                SceneName = scene,
            }
        );
    }

    protected override void OnCopyArrived() => ClearLevelList();
}
