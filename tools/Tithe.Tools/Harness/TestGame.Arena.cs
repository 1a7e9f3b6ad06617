namespace Tithe.Tools;

// Starting a game in the middle: from a made-up save, in fixture areas or in the real world.
public sealed partial class TestGame
{
    /// <summary>A walled floor of 27 by 15 cells with the reaper in the middle.</summary>
    public static string OpenFloor { get; } =
        string.Join(
            '\n',
            Enumerable
                .Range(-8, 17)
                .Select(row =>
                    Math.Abs(row) == 8 ? new string('#', 29) : $"#.............{(row == 0 ? '@' : '.')}.............#"
                )
        );

    public IReadOnlyList<Area> Areas
    {
        // Asked for only when needed: making the world's areas is no part of launching the game.
        get => field ??= World.Areas;
        private set;
    }
    public SceneObject Reaper => GameManager.gm.Reaper;

    /// <summary>
    /// The game scene after the opening, in a one-room area, with the reaper on the map's '@' at (0.5, 0.5) and these
    /// items owned and equipped. <paramref name="save"/> can change anything else of the game it resumes. The painting
    /// lag is as for <see cref="TestGame(EngineOptions?, int?)"/>.
    /// </summary>
    public static TestGame InArena(
        int? weapon = null,
        int[]? skills = null,
        int[]? potions = null,
        string? map = null,
        Legend? legend = null,
        Action<SaveDataStructure>? save = null,
        int seed = 0,
        int? paintingLag = PaintingLag
    )
    {
        var record = SaveAt((0.5, 0.5), weapon, skills, potions);
        save?.Invoke(record);
        var arena = Area.FromText("Arena", map ?? OpenFloor, legend);
        var game = Resume(record, GameSetup.OptionsFor([arena]) with { Seed = seed }, paintingLag);
        game.Areas = [arena];
        return game;
    }

    /// <summary>The save of a new reaper who has seen the opening and rests at a statue of ID 1 at a point.</summary>
    public static SaveDataStructure SaveAt(Vec2 point, int? weapon = null, int[]? skills = null, int[]? potions = null)
    {
        const int none = SaveDataStructure.None;
        int[] ring = skills ?? [],
            flasks = potions ?? [];
        var slots = Enumerable.Range(0, Database.SkillSlots).Select(slot => slot < ring.Length ? slot : none).ToList();
        return new SaveDataStructure
        {
            Level = 10,
            VidaMaxima = 10,
            ManaMaxima = 10,
            Forca = 1,
            Inteligencia = 1,
            Agilidade = 1,
            Sorte = 1,
            WeaponInventorySlots = 3,
            SkillInventorySlots = 3,
            PotInventorySlots = Math.Max(3, flasks.Length),
            WeaponsStored = weapon is { } id ? [id] : [],
            EquipedWeaponID = weapon ?? none,
            EquipedWeaponSlot = weapon is null ? none : 0,
            SkillsStored = [.. ring],
            EquipedSkillID = slots.ConvertAll(slot => slot == none ? none : ring[slot]),
            EquipedSkillSlot = slots,
            PotStored = [.. flasks],
            EquipedPotID = flasks.FirstOrDefault(none),
            EquipedPotSlot = flasks.Length == 0 ? none : 0,
            Statues = [new Statue(1, point.X, point.Y, 0, true)],
            StatueToSpawn = 1,
            StoryProgression = [new Progress { ID = ProgressKeys.Cutscene1 }],
        };
    }

    /// <summary>
    /// Continues a save from a slot on the desktop, by default in the real world, until the player has control. The
    /// painting lag is as for <see cref="TestGame(EngineOptions?, int?)"/>.
    /// </summary>
    public static TestGame Resume(SaveDataStructure save, EngineOptions? options = null, int? paintingLag = PaintingLag)
    {
        var game = new TestGame(options, paintingLag);
        try
        {
            SaveSystem.SaveGameLocal(save, GlobalVar.SlotToPlay);
            game.Reload();
            return game;
        }
        catch
        {
            game.Engine.Dispose();
            throw;
        }
    }

    /// <summary>Loads the game scene again from the slot, as after a death, and waits for the screen to clear.</summary>
    public void Reload()
    {
        var load = Scenes.Load(CoreScene.Name);
        RunUntil(() => load.IsDone && Scenes.Loaded.Count > 1);
        RunUntilInRealTime(() => Scenes.Find<Transition>() is not { Fade.Active: true });
    }

    public void SaveAndReload()
    {
        SaveSlots.SaveCurrent();
        Reload();
    }

    /// <summary>Clones a template at an offset from the reaper.</summary>
    public SceneObject Spawn(Template template, Vec2 at) => template.Clone(Reaper.Position + at);

    /// <inheritdoc cref="Spawn(Template, Vec2)"/>
    public T Spawn<T>(Template<T> template, Vec2 at)
        where T : Component => template.Clone(Reaper.Position + at);

    /// <summary>Holds the movement keys that lead straight to a world point, until the reaper is near it.</summary>
    public void WalkTo(Vec2 point, float within = 0.15f, float seconds = 10)
    {
        RunUntil(
            () =>
            {
                var way = point - Reaper.Position;
                HoldMovementKeys(way.Length <= within ? Vec2.Zero : way);
                return way.Length <= within;
            },
            seconds,
            $"the reaper walks to {point}"
        );
        Step();
    }

    /// <summary>Presses and releases the four keys so that they point roughly along a direction; zero lets go.</summary>
    public void HoldMovementKeys(Vec2 direction)
    {
        const float lean = 0.38f;
        var way = direction.Normalized;
        SetKey(Control.KeyD, way.X > lean);
        SetKey(Control.KeyA, way.X < -lean);
        SetKey(Control.KeyW, way.Y > lean);
        SetKey(Control.KeyS, way.Y < -lean);
    }

    private void SetKey(Control key, bool down)
    {
        if (Engine.Input.IsDown(key) != down)
            Post(DeviceEvent.Button(key, down));
    }
}
