/*
 * Sets up the environment for the state tests: a scratch disk, a directory-backed game service and
 * an engine with the scenes MainMenu and Core. The constructor loads MainMenu, which wakes the
 * persistent services; a test then calls Load("Core") to run the game start, and reads Hud and
 * Loadout afterwards. GlobalVar is static, so it is reset on the way in and again in Dispose.
 */
namespace Tithe.Tests;

/// <summary>An engine with the persistent services, a small catalogue and a game scene that holds only the game start.</summary>
public sealed class StateRig : IDisposable
{
    /// <summary>
    /// Lies outside the catalogue's ids of 0 to 9, so no lookup finds it.
    /// </summary>
    public const int UnknownId = 77;
    public static readonly Vec2 NewGameSpot = (0.5, 6);

    private static readonly Texture Blank = new(1, 1);

    private readonly ScratchDirectory _disk = new();

    public StateRig(HostPlatform platform = HostPlatform.Desktop, Func<ServiceCall, string, bool>? fails = null)
    {
        GlobalVar.Reset();
        // The service gets a folder of its own below the data directory, which keeps cloud files
        // apart from local saves.
        Service = new DirectoryGameService(_disk["cloud"]) { Fails = fails };
        Test = new TestEngine(
            new EngineOptions
            {
                Platform = platform,
                DataDirectory = _disk.Root,
                GameService = Service,
                Scenes = new Dictionary<string, Action<Scene>> { ["MainMenu"] = AddServices, ["Core"] = BuildCore },
            }
        );
        Load("MainMenu");
    }

    public TestEngine Test { get; }
    public DirectoryGameService Service { get; }
    /// <summary>
    /// Null until Core is loaded and replaced at each further load, so tests should read it anew
    /// and not hold on to it.
    /// </summary>
    public EquipmentIcons Hud { get; private set; } = null!;
    public Loadout Loadout { get; private set; } = null!;

    public string PathOf(string name) => _disk[name];

    /// <summary>
    /// The step after the request carries out the scene change, so the new scene is in place when
    /// this returns.
    /// </summary>
    public void Load(string scene)
    {
        Scenes.Load(scene);
        Test.Step();
    }

    /// <summary>Runs steps as a screen would, and fails if they do not end.</summary>
    public void Await(IEnumerable<Wait> steps, float seconds = 5)
    {
        var routine = GameManager.gm.StartRoutine(steps);
        for (var frame = 0; routine.IsRunning; frame++)
        {
            // The limit counts simulated time, frames times Time.Step, so a slow machine does not
            // cause a failure.
            Assert.True(frame * Time.Step < seconds, "The wait did not end");
            Test.Step();
        }
    }

    public void Dispose()
    {
        // The engine closes before its data directory is removed.
        Test.Dispose();
        _disk.Dispose();
        GlobalVar.Reset();
    }

    public static Sprite Icon(string name) => new(name, Blank, new RectInt(0, 0, 1, 1), Vec2.Zero);

    private static void AddServices(Scene scene)
    {
        // Ids run from 0 without gaps, so an item's id is also its index in each catalogue list.
        var ids = Enumerable.Range(0, 10).ToList();
        var database = new Database
        {
            AllWeapons = new(ids.ConvertAll(NewWeapon)),
            AllSkills = new(ids.ConvertAll(NewSkill)),
            AllPots = new(ids.ConvertAll(NewPot)),
            AllKeys = new(ids.ConvertAll(id => new KeyItem { ID = id, Icon = Icon($"key {id}") })),
            AllSkins = new(ids.ConvertAll(id => new Skins { ID = id, Skin = [Icon($"skin {id}")] })),
        };
        scene.WakeFirst(
            scene.Add("GameManager").Add(new GameManager()),
            scene.Add("Database").Add(database),
            scene.Add("GooglePlayManager").Add(new GooglePlayManager())
        );
    }

    private static Weapon NewWeapon(int id) =>
        new()
        {
            ID = id,
            Icon = Icon($"weapon {id}"),
            price = 100 * id,
            Prefab = new("Weapon", root => root.Add(new BaseWeapon { Scriptable = Database.GetWeaponByID(id)! })),
        };

    private static Skill NewSkill(int id) =>
        new()
        {
            ID = id,
            Icon = Icon($"skill {id}"),
            Prefab = new("Skill", root => root.Add(new BaseSkill { Scriptable = Database.GetSkillByID(id)! })),
        };

    private static Consumable NewPot(int id) =>
        new()
        {
            ID = id,
            Icon = Icon($"pot {id}"),
            Prefab = new("Pot", root => root.Add(new BasePot { Scriptable = Database.GetPotByID(id)! })),
        };

    /// <summary>
    /// An instance method, unlike AddServices, because it publishes Hud and Loadout. It adds the
    /// services again, so Core behaves like a scene that carries its own copies.
    /// </summary>
    private void BuildCore(Scene scene)
    {
        AddServices(scene);
        // A new game leaves the reaper here; resuming a save moves it to the statue.
        var reaper = scene.Add("Reaper", NewGameSpot);
        Hud = new EquipmentIcons
        {
            Weapon = new(),
            Pot = new(),
            Skill = new(),
            SwapUp = new(),
            SwapDown = new(),
            SideAlpha = 0.56f,
        };
        Loadout = new Loadout(reaper, Hud);
        // LoadData receives the reaper and loadout ready-made, so both have to exist before it is
        // woken.
        scene.WakeFirst(scene.Add("LoadData").Add(new LoadData { Reaper = reaper, Loadout = Loadout }));
    }
}
