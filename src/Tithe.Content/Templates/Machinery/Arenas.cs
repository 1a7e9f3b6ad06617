namespace Tithe.Content;

/// <summary>Rooms that close behind the reaper. Each takes the portals and bars that are marked in its room.</summary>
public static class Arenas
{
    /// <summary>Where enemies come in: two for a battle room, any number for a horde.</summary>
    public static Placeable Portal { get; } = new("Portal");

    /// <summary>A cell that is barred while the battle room's fight lasts.</summary>
    public static Placeable Bar { get; } = new("Bar");

    /// <param name="trigger">The size of the floor round this cell that starts the fight; keep it clear of the bars.</param>
    public static Placeable BattleRoom(Vec2 trigger, int atOnce, params Template[] enemies) =>
        new(
            "BattleRoom",
            (root, site) =>
            {
                AddTrigger(root, trigger);
                root.AddNearbySound();
                var portals = root.AddChild("Portals");
                if (AddPortals(portals, site).Count < 2)
                    throw site.Placement.Source.Mistake("a battle room needs two portals");
                root.Add(
                    new BattleRoom
                    {
                        SpawnList = enemies,
                        MaxEnemiesOnBattle = atOnce,
                        EnemiesHolder = root.AddChild("Enemies"),
                        PortalHolder = portals,
                        Barriers = AddBars(root, site),
                        PortalOpen = Sounds.Get("portal.open"),
                        BattleMusic = Music.Get("battle"),
                        NormalMusic = MusicOf(site),
                    }
                );
            }
        );

    /// <param name="seal">The local wind barrier that closes this arena; the nearest is taken.</param>
    /// <param name="opens">The wind barriers of the area, in the order in which they fall.</param>
    /// <param name="waves">What each wave brings: an enemy for each portal in reading order, repeated if too few.</param>
    public static Placeable Horde(
        string progress,
        Vec2 trigger,
        Placeable seal,
        Placeable[] opens,
        params Template[][] waves
    ) =>
        new(
            "Horde",
            (root, site) =>
            {
                AddTrigger(root, trigger);
                var barrier = site.Nearest(seal);
                barrier.Active = false;
                root.Add(
                    new HordeFight
                    {
                        ProgressName = progress,
                        Portals =
                        [
                            .. AddPortals(root.AddChild("Portals"), site)
                                .Select(
                                    (portal, n) =>
                                        portal.Add(
                                            new HordePortal
                                            {
                                                SpawnQueue =
                                                [
                                                    .. Enumerable.Reverse(waves).Select(wave => wave[n % wave.Length]),
                                                ],
                                            }
                                        )
                                ),
                        ],
                        HordeHolder = root.AddChild("Enemies"),
                        Barrier = barrier,
                        Barriers = [.. opens.Select(wind => site.Nearest(wind).Get<DoorBarrier>())],
                        Vcam = root.AddShot(),
                        PortalOpen = Sounds.Get("portal.open"),
                        MiniBossBattle = Music.Get("miniboss"),
                        SkyTemple = MusicOf(site),
                    }
                );
            }
        );

    private static AudioClip MusicOf(Site site) => Music.Get(site.Layout.Area.Music ?? "tension");

    private static void AddTrigger(SceneObject root, Vec2 size)
    {
        root.Layer = Layers.Interaction;
        root.Add(new BoxCollider { Size = size, IsTrigger = true });
    }

    private static List<SceneObject> AddPortals(SceneObject holder, Site site) =>
        site.MarksInRoom(Portal)
            .ConvertAll(mark =>
            {
                var portal = AddApparition(holder, mark.Position - holder.Position, "arena.portal", DrawOrder.Floor);
                portal.Active = false;
                return portal;
            });

    private static SceneObject AddBars(SceneObject root, Site site)
    {
        var bars = root.AddChild(
            new SceneObject("Barriers")
            {
                Active = false,
                Tag = Tags.Wall,
                Layer = Layers.Wall,
            }
        );
        bars.Position = Vec2.Zero;
        var marks = site.MarksInRoom(Bar);
        bars.Add(new TileCollider { Cells = marks.ConvertAll(mark => (mark.Cells.X, mark.Cells.Y)) });
        foreach (var mark in marks)
            AddApparition(bars, mark.Position - (0, 0.35), "arena.bar", DrawOrder.Standing);
        return bars;
    }

    /// <summary>A flip-book that grows out of the floor, and shrinks back on the arenas' trigger.</summary>
    private static SceneObject AddApparition(SceneObject holder, Vec2 at, string art, int order)
    {
        var apparition = holder.AddChild(art, at);
        apparition.AddPicture(art, order: order).Object.Add(Animator.FlipBook(Sprites.Frames(art), 0.08f));
        apparition.Add(
            new Animator(
                new AnimationGraph()
                    .State("Appear", Clip.Lasting(0.3f).Scale(Curve.Smooth((0, 0.1f), (0.3f, 1))))
                    .State("Vanish", Clip.Lasting(0.6f).Scale(Curve.Smooth((0, 1), (0.6f, 0))))
                    .OnTrigger(ArenaSpawns.Vanish, to: "Vanish")
            )
        );
        return apparition;
    }
}
