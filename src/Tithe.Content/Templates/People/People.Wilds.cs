namespace Tithe.Content;

// Those who wait for help in the forest, the swamp and the mines.
public static partial class People
{
    private const float GhostPace = 4.2f;

    /// <summary>The souls that the slime king leaves, by the number of mini-bosses defeated before him.</summary>
    private static readonly int[] SlimeKingSouls = [1000, 3500, 7000, 11000, 20000, 30000];

    public static Placeable Sawyer => Quester("Sawyer", ["Ask", "Thanks", "Done"], (_, _) => new Sawyer());

    /// <summary>It bubbles aloud in an area that has <see cref="Clotilde"/> in it.</summary>
    public static Placeable Cauldron { get; } =
        Scenery
            .Standing("clotilde.cauldron", width: 1.2, secondsEach: 0.18f)
            .Lit(LightPool.Warm(1.8))
            .With(
                (root, _) =>
                    root.Add(
                        new AudioSource
                        {
                            Clip = Sounds.Get("cauldron.bubble"),
                            Loop = true,
                            PlayOnWaking = true,
                            MaxDistance = 9,
                            Volume = 0,
                        }
                    )
            );

    public static Placeable Clotilde =>
        Quester(
            "Clotilde",
            ["Hello", "Thanks"],
            (_, site) =>
                new Clotilde { CauldronAudio = [.. site.All(Cauldron).Select(cauldron => cauldron.Get<AudioSource>())] }
        );

    /// <summary>Marks one of the four corners of the round that the veteran's ghost runs.</summary>
    public static Placeable GhostCorner { get; } = new("GhostCorner");

    /// <summary>His squire lies two cells east of him.</summary>
    public static Placeable Veteran =>
        Quester(
            "Veteran",
            ["Hello", "Waiting", "Thanks", "Done"],
            (root, site) =>
            {
                var squire = root.AddChild("DeadBody", (1.9, 0));
                squire.Add(
                    new SpriteRenderer { Sprite = Sprites.Get("squire.fallen"), SortingOrder = DrawOrder.Fallen }
                );
                return new Veteran { DeadBody = squire, Ghost = AddGhost(root, RoundOf(site)) };
            }
        );

    /// <summary>The slime king, whose fight shuts the nearest <paramref name="door"/>. His jelly is left where he began.</summary>
    public static Placeable SlimeKing(Placeable door) =>
        new(
            "SlimeKingArena",
            (root, site) =>
                root.Add(
                    new ClotildeSideQuest
                    {
                        SlimeKing = root.AddChild(Bestiary.SlimeKing.Build(Vec2.Zero)),
                        Drop = Drops.Item,
                        MiniBossSouls = SlimeKingSouls,
                        Arena = ArenaBehind(site.Nearest(door), "Clotilde'sBasement"),
                    }
                )
        );

    private static Vec2[] RoundOf(Site site)
    {
        Vec2[] corners =
        [
            .. site.Layout.Placements.Where(placed => placed.What.Is(GhostCorner)).Select(c => c.Position),
        ];
        if (corners.Length != 4)
            throw site.Placement.Source.Mistake($"the veteran's ghost needs four corners, not {corners.Length}");
        var centre = corners.Aggregate((sum, corner) => sum + corner) / 4;
        return [.. corners.OrderBy(corner => MathF.Atan2(corner.Y - centre.Y, corner.X - centre.X))];
    }

    private static SceneObject AddGhost(SceneObject veteran, Vec2[] round)
    {
        var ghost = veteran.AddChild("Ghost", (1.9, 0.4));
        ghost.Active = false;
        var frames = Sprites.Frames("squire.ghost");
        var body = ghost.AddEnemyBody(new BodyPlan { Stats = EnemyStats.Of(maxHp: 1, worth: 0), Look = frames[0] });
        body.BE.DifRange = (1, 1);
        body.sr.Object.Add(Animator.FlipBook(frames, 0.1f));
        ghost.Add(
            new VeteranGhost
            {
                AI = body.AddLegs(GhostPace),
                Point1 = round[0],
                Point2 = round[1],
                Point3 = round[2],
                Point4 = round[3],
                GhostNoise = Sounds.Get("squire.wail"),
                Catch = Sounds.Get("squire.caught"),
            }
        );
        return ghost;
    }
}
