/*
 * Lays out the town under one area: northern rooms, the square, two interiors, and the southern
 * graveyards, followed by snowfall and the roads to four neighbouring areas. Each outdoor room
 * copies the Streets legend and adds or replaces letters for its own people and props. Where one
 * piece controls another, such as a person and a gate or a grave and a stair, the layout method
 * creates it once in a local and passes that same Placeable to both. The looks are layered, with
 * Snowbound as the base for gardens and interiors.
 */
using static Tithe.Content.TownScenery;

namespace Tithe.Content;

/// <summary>The snowed-in town of the dead, all lanterns and graves.</summary>
public static partial class DeathTownArea
{
    public static Area Area { get; } =
        new("DeathTown", x: (-45, 45), y: (-140, -45))
        {
            Look = Snowbound,
            Music = "DeathTown",
            LayOut = LayOut,
        };

    /// <summary>Where Digg's tunnel comes up.</summary>
    public static Vec2 DiggsTunnel => (4.5, -123.5);

    /// <summary>
    /// The base of every look in the town. Tilled and Indoors copy it and replace single parts, so
    /// a change here reaches the gardens and both houses.
    /// </summary>
    private static Look Snowbound =>
        Looks.Woods(DuskSnow, ground => new(ground, [Tree.SnowyPine], Holly)) with
        {
            Path = new SnowyCobbles(),
            Carpet = new Slabs(Ramp.Granite) { Rough = true },
            Patch = new Ice(),
            Cliff = new Crag(Ramp.Slate) { Top = DuskSnow },
            Wall = new Masonry(Ramp.Slate) { Height = 32 },
            Gap = new Chasm(Ramp.Slate),
            Water = new Water
            {
                Tones = "GHIIK",
                Bank = "7543",
                Edge = '4',
            },
        };

    /// <summary>
    /// Used for the ground and for the tops of the cliffs, so that the snow matches where they
    /// meet.
    /// </summary>
    private static Turf DuskSnow =>
        new("567")
        {
            Details =
            [
                new("town.stalks", 0.14f) { InDrifts = true },
                new("town.tracks", 0.02f) { IsRelief = true },
                Scatter.Ripples,
            ],
        };

    /// <summary>All of the town but the shop and the library.</summary>
    private static Rect[] OpenSky =>
        [
            Rect.Between((-45, -74), (45, -45)),
            Rect.Between((-17, -97), (16, -74)),
            Rect.Between((-45, -140), (45, -97)),
        ];

    /// <summary>
    /// Directions from 255 to 275 lie around 270, straight down. At 0.6 to 1.2 units a second for 3
    /// to 5 seconds, a flake falls between 1.8 and 6 units before it is gone.
    /// </summary>
    private static ParticleStyle Snowflakes =>
        new()
        {
            Life = (3, 5),
            Speed = (0.6, 1.2),
            Direction = (255, 275),
            Sway = 0.3f,
            Size = (1, 2),
            Color = Gradient.Of(Palette.ColorOf('w'), Palette.ColorOf('L')).FadingFrom(0.8f),
        };

    private static Tree Holly => Tree.Bush.In("BCDEF>Bt7Lw");

    /// <summary>
    /// A room's own entry wins over the one here: the Lantern square turns 'I' into a narrow house,
    /// and the Graveyard turns 'H' into the hollow grave. Check the rooms' legends before giving a
    /// letter a new meaning.
    /// </summary>
    private static Legend Streets =>
        new()
        {
            ['T'] = Tree.SnowyPine,
            ['b'] = Tree.Bare,
            ['u'] = Holly,
            ['R'] = Scenery.Rock,
            ['r'] = Reeds,
            ['w'] = Floe,
            ['l'] = Lamp,
            ['L'] = SoulLamp,
            ['g'] = Grave,
            ['z'] = Slab,
            ['F'] = Railing,
            ['G'] = Angel,
            ['e'] = Bench,
            ['n'] = Sledge,
            ['k'] = Seedling,
            ['o'] = Scenery.Barrel,
            ['x'] = Scenery.Crate,
            ['p'] = Pots.Clay,
            ['H'] = WideHouse,
            ['I'] = WideHouse,
            ['J'] = NarrowHouse,
            ['$'] = Treasures.Obol,
        };

    private static void LayOut(AreaPlan area)
    {
        LayOutNorth(area);
        LayOutSquare(area);
        LayOutShop(area);
        LayOutLibrary(area);
        LayOutSouth(area);
        // One emitter for each rectangle. Together they cover the full width north of y = -74 and
        // south of y = -97, but only x from -17 to 16 between, which leaves the shop at (16, -78)
        // and the library at (-39, -78) dry.
        foreach (var sky in OpenSky)
            area.Place(Weather.Motes(sky, perScreen: 70, Snowflakes), at: sky.Centre);
        // Each road is led through a point near the edge of the town, towards the named area.
        area.RoadTo("DeathCastle", through: [(0, -52)]);
        area.RoadTo("GrayForest", through: [(-39, -100)]);
        area.RoadTo("CrystalMines", through: [(40, -75)]);
        area.RoadTo("SewerForest", through: [(40, -125)]);
    }

    private static void LayOutNorth(AreaPlan area)
    {
        // Shared between two rooms: Eden in Orchard lane is given the gate that stands in her
        // garden. The key number comes from Eden too, so gate and key stay in step.
        var gardenGate = Doors.Locked(200, Eden.GardenKey, DoorStyle.Iron);
        area.Room(
            "Castle road",
            at: (-12, -50),
            "castle-road.map",
            new(Streets)
            {
                ['M'] = Chests.Of(Loot.Key(31)),
                ['O'] = People.OldLady,
                ['1'] = Talkers.Sign("Sign.Town"),
                ['2'] = Talkers.Sign("Sign.Ferry"),
            }
        );
        area.Room(
            "Frozen ferry",
            at: (-41, -52),
            "ferry.map",
            new(Streets)
            {
                ['C'] = People.Caronte,
                ['V'] = Ferry,
                ['a'] = Chests.Of(Loot.Potion(0), Loot.Souls(120)),
            }
        );
        // This room and the garden take the Tilled look, so their patch cells become furrows
        // instead of ice.
        area.Room(
            "Orchard lane",
            at: (13, -68),
            "orchard-lane.map",
            new(Streets)
            {
                ['E'] = People.Eden(gardenGate),
                ['m'] = Puzzles.MagmaRock,
                ['3'] = Talkers.Sign("Sign.MinersCut"),
            },
            Tilled
        );
        area.Room(
            "Eden's garden",
            at: (15, -48),
            "garden.map",
            new(Streets)
            {
                ['D'] = gardenGate,
                ['X'] = Bestiary.Giant,
                ['Y'] = Treasures.GoldenTree.Lit(Sunspot),
                ['a'] = Chests.Of(Loot.Potion(13), Loot.Souls(300)),
            },
            Tilled
        );
    }

    /// <summary>
    /// Replaces only the patch; snow, paths and walls remain those of the streets.
    /// </summary>
    private static Look Tilled => Snowbound with { Patch = new Furrows() };

    private static void LayOutSquare(AreaPlan area)
    {
        // 'I' is replaced here, so wide houses in this map can only be drawn with 'H'.
        area.Room(
            "Lantern square",
            at: (-17, -75),
            "square.map",
            new(Streets)
            {
                ['S'] = Statues.Statue(id: 2),
                ['W'] = Fountain,
                ['t'] = ClockTower,
                ['I'] = NarrowHouse,
                ['c'] = People.Chronos,
                ['i'] = Statues.Mirror,
                ['4'] = Talkers.Sign("Sign.Square"),
            }
        );
        area.Room(
            "West street",
            at: (-43, -98),
            "west-street.map",
            new(Streets) { ['5'] = Talkers.Sign("Sign.WestStreet") }
        );
        area.Room("Market street", at: (16, -98), "market-street.map", new(Streets) { ['s'] = ShopSign });
    }

    private static void LayOutSouth(AreaPlan area)
    {
        // Takes no key. The wall switch in the crypt yard is given this gate, and the refusal
        // names the text for a reaper who tries it before then.
        var cryptGate = Doors.Sealed(201, DoorStyle.Iron, refusal: "Door.CryptYard");
        // The target lies below y = -140, the town's lower bound, so these stairs lead out of this
        // area.
        var stairs = Passages.Stairs(StairKind.Down, to: (0, -180));
        area.Room(
            "Snowman green",
            at: (-42, -107),
            "green.map",
            new(Streets) { ['N'] = Snowman, ['s'] = QuestPeople.SueAndLily }
        );
        area.Room(
            "Crypt yard",
            at: (-39, -126),
            "crypts.map",
            new(Streets)
            {
                ['D'] = cryptGate,
                ['v'] = Switches.OnWall(cryptGate),
                ['h'] = Scenery.SoulTorch,
                ['A'] = Scenery.Tomb,
                ['7'] = Talkers.Sign("Sign.Trench"),
                ['a'] = Chests.Of(Loot.Potion(11), Loot.Souls(150)),
            }
        );
        // The hollow grave is handed the stairs that are placed after this room, so both have to
        // refer to the same local.
        area.Room(
            "Graveyard",
            at: (-17, -103),
            "graveyard.map",
            new(Streets)
            {
                ['y'] = Scenery.Candles,
                ['H'] = Puzzles.HollowGrave(stairs),
                ['d'] = Mound,
                ['M'] = Mausoleum,
                ['D'] = QuestPeople.DiggAtHome,
                ['E'] = QuestPeople.Reed,
            }
        );
        // Placed by coordinates instead of through the map, which allows the half-unit position.
        // If the graveyard is moved, this stair, the readable grave and the arrival point have to
        // be moved with it.
        area.Place(stairs, at: (-7.5, -130.5));
        area.Place(Talkers.Readable(Grave, "Grave.Warder"), at: (-4.5, -128.875));
        // Two and a half units below the stairs, so a reaper coming up does not land on them.
        area.Arrival((-7, -133));
        // The door here has id 202; the town's other doors use 200, 201, 203 and 204, so a new one
        // needs another number.
        area.Room(
            "Well street",
            at: (12, -103),
            "well-street.map",
            new(Streets)
            {
                ['W'] = Scenery.Well,
                ['A'] = People.Lianna,
                ['D'] = Doors.Locked(202, key: 4, DoorStyle.Iron),
                ['a'] = Chests.Of(Loot.Potion(1)),
                ['6'] = Talkers.Sign("Sign.EastGate"),
            }
        );
    }
}
