/*
 * Sets up the people of the trades and the fuse box that belongs to the electrician's errand.
 * Fisk, Raiden and the smith in the mines go through Person, which joins a picture, a script and
 * lines. The smith at his forge and the fuse box need more pieces, so AddSmith and AddFuseBox
 * build them directly. The box ties its script to a Raiden and a door found on the same site.
 */
namespace Tithe.Content;

// Those who work with their hands: the fisherman, the smith and the electrician.
public static partial class QuestPeople
{
    /// <summary>
    /// The keys are listed in the order of the dialogues, so inserting one shifts the place of
    /// those after it.
    /// </summary>
    public static Placeable Fisk { get; } =
        Person(
            "Fisk",
            "fisk.idle",
            (_, _) => new Fisk(),
            Lines(
                "Fisk",
                [
                    "Hello",
                    "Rod",
                    "Minnow",
                    "Where",
                    "Bass",
                    "Golden",
                    "Stone",
                    "Moray",
                    "Crab",
                    "Squid",
                    "Glow",
                    "After",
                    "Crown",
                ]
            )
        );

    /// <summary>Hangrot without his hammer; he is gone once he has it back.</summary>
    public static Placeable SmithInMines { get; } =
        Person(
            "HammerlessHangrot",
            "hangrot.idle",
            (_, _) => new HammerlessHangrot(),
            Lines("Hangrot", "Hello", "Waiting", "Hammer", "Leaving")
        );

    /// <summary>Hangrot with his anvil, three cells wide. His stock lies at fixed points of the forge's scene.</summary>
    public static Placeable SmithAtForge { get; } = new("Hangrot", (root, _) => AddSmith(root)) { Offset = Feet };

    public static Placeable Raiden { get; } =
        Person("Raiden", "raiden.idle", (_, _) => new Raiden(), Lines("Raiden", "Hello", "Waiting", "Key", "After"));

    /// <summary>The box between its two poles, five cells wide. It needs a <see cref="Raiden"/> in its area.</summary>
    /// <param name="door">A sealed door, which the fuse unlocks.</param>
    public static Placeable FuseBox(Placeable door) =>
        new("FuseBox", (root, site) => AddFuseBox(root, site, door)) { Offset = Feet };

    /// <summary>
    /// Builds the smith with his anvil, stock and hammering.
    /// </summary>
    private static void AddSmith(SceneObject root)
    {
        // Lines come back in the order of their keys, and are picked by index below: Forge stays
        // plain, Temper gets the sound, and Masterpiece gets both the sound and a shake at the
        // same point, 2.
        var lines = Lines("Hangrot", "Forge", "Temper", "Masterpiece");
        root.Talkable(
            [lines[0], lines[1].Sounding(2, "smith.forge"), lines[2].Sounding(2, "smith.forge").Shaking(2)],
            height: 2.9f,
            reach: 2.1f
        );
        root.AddObstacle(size: (2.5, 0.7), at: (0, 0.3));
        root.AddPicture("fx.shadow.large", order: DrawOrder.Shadow);
        // The same strip supplies the picture he starts with and the frames given to the script.
        root.Add(
            new Hangrot
            {
                Anvil = root.AddChild("Anvil"),
                Salable = Drops.Stock,
                sr = root.AddPicture("hangrot.forging"),
                Sprites = Sprites.Frames("hangrot.forging"),
                WaitTime = 0.55f,
                AudSo = root.AddNearbySound(),
                Hammering = Sounds.Get("smith.hammer"),
            }
        );
    }

    /// <summary>
    /// Builds both states of the machine at once, and leaves the powered one hidden. The door and
    /// Raiden are looked up during the build, so both must be found on the site by then.
    /// </summary>
    private static void AddFuseBox(SceneObject root, Site site, Placeable door)
    {
        root.Talkable(
            [Dialogues.Of("FuseBox.Empty"), Dialogues.Of("FuseBox.Fitted").Sounding(1, "fuse.fit")],
            "Examine",
            height: 2.1f
        );
        root.AddObstacle(size: (1.1, 0.6), at: (0, 0.3));
        // Two groups hold the same poles, dead and live, so the whole look can be changed by
        // switching two objects.
        var (dead, live) = (root.AddChild("PostesOff"), root.AddChild("PostesOn"));
        // The obstacles go on the root, not in a group, so the poles stay solid whichever group is
        // shown. With centres at 2 and a width of 0.5, they reach 2.25 to either side, within the
        // five cells.
        foreach (var at in (Vec2[])[(-2, 0), (2, 0)])
        {
            dead.AddPicture("fuse.pole_off", at);
            live.AddPicture("fuse.pole_on", at).AddBlink("fuse.pole_on", 0.12f).Enabled = true;
            root.AddObstacle(size: (0.5, 0.5), at + (0, 0.25));
        }
        // The motor has an object of its own, so it can be kept inactive apart from the box and be
        // given its door beforehand.
        var motor = root.AddChild("MechaDoor");
        motor.Add(new DoorMotor { Door = site.Nearest(door).Get<Door>() });
        // The live poles have their blink enabled already, so activating the group is enough to
        // show them blinking.
        live.Active = motor.Active = false;
        root.Add(
            new FuseBox
            {
                raiden = site.Nearest(Raiden).Get<Raiden>(),
                sr = root.AddPicture("fuse.box_empty"),
                FuseBoxWithFuse = Sprites.Get("fuse.box_full"),
                c2D = root.Get<CircleCollider>(),
                PostesOff = dead,
                PostesOn = live,
                MechaDoor = motor,
            }
        );
    }
}
