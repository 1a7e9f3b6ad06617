/*
 * Describes the castle as a static Area and lays it out in three groups: the keep, the wings and
 * the grounds. One CastleStory is created for each layout and supplies the doors, stair, statue
 * and gates that the story uses, which the rooms put on their maps. After the rooms are placed,
 * the story is staged on the same plan. Rooms share the Furnishings legend and vary one of two
 * looks, Stately and its snowy offspring Wintry, when they need other ground.
 */
namespace Tithe.Content;

/// <summary>Death's seat: violet stone and red carpet, a hall between two wings, and a broken bridge to the town.</summary>
public static class DeathCastleArea
{
    /// <summary>Where the reaper of a new game waits, out of sight, while the ghost walks up the hall.</summary>
    public static readonly Vec2 Wings = (-26.5, -7.5);

    /// <summary>Where the way up from the dungeon sets the reaper down.</summary>
    public static readonly Vec2 BeforeTheDungeonDoor = (3.5, 11.5);

    /// <summary>
    /// Static initializers run from top to bottom, and both Wintry and Area read this field. Moving
    /// it below either one would let them read it before it is set.
    /// </summary>
    private static readonly Look Stately = Looks.Castle with
    {
        Water = new Water
        {
            Tones = "AttuV",
            Bank = "65432",
            Edge = '1',
        },
    };

    /// <summary>
    /// Changes only the four grounds listed; the water comes from Stately, and the walls and gaps
    /// come through it from Looks.Castle. A change to Stately's water therefore shows in the yard
    /// and garden too.
    /// </summary>
    private static readonly Look Wintry = Stately with
    {
        Floor = new Cobbles(Ramp.Slate),
        Path = Floors.Snow,
        Carpet = new Bricks(Ramp.Granite),
        Patch = new Planks(Ramp.Timber),
    };

    // It brings its own music zone, which the opening must be able to silence.
    public static Area Area { get; } =
        new("DeathCastle", x: (-30, 30), y: (-45, 25)) { Look = Stately, LayOut = LayOut };

    /// <summary>
    /// Holds what several rooms share and is rebuilt on each read, so a room's additions stay its
    /// own. Letters left out here change meaning from room to room: 'K' is a bookcase in the
    /// Archive, a cage in the Rookery and a sarcophagus in the crypt.
    /// </summary>
    private static Legend Furnishings =>
        new()
        {
            ['P'] = Scenery.Pillar,
            ['b'] = Scenery.Brazier,
            ['s'] = Scenery.SoulBrazier,
            ['i'] = Scenery.Candles,
            ['G'] = Scenery.Tomb,
            ['g'] = Scenery.Grave,
            ['x'] = Scenery.Bones,
            ['t'] = Scenery.Torch,
            ['u'] = Scenery.SoulTorch,
            ['B'] = Scenery.Banner,
            ['W'] = Scenery.Window,
            ['c'] = Scenery.Chains,
            ['w'] = Scenery.Cobweb(),
            ['v'] = Scenery.Cobweb(right: true),
            ['l'] = Scenery.Lantern,
            ['o'] = Scenery.Barrel,
            ['k'] = Scenery.Crate,
            ['Y'] = Tree.Bare,
            ['p'] = Pots.Clay,
            ['E'] = CastleProps.Effigy,
            ['j'] = CastleProps.SoulJar,
            ['f'] = CastleProps.Feathers,
        };

    private static void LayOut(AreaPlan area)
    {
        // All three groups and Stage must receive this same instance, since the pieces placed on
        // the maps come from it. Stage follows the rooms that place those pieces.
        var story = new CastleStory();
        LayOutKeep(area, story);
        LayOutWings(area, story);
        LayOutGrounds(area, story);
        story.Stage(area);
        area.Place(CastleLessons.Coach(area: Area), at: (0.5, 0.5));
    }

    /// <summary>
    /// Takes four pieces from the story: the dungeon door, the stair, the statue and the
    /// portcullis. Leaving one of these characters out of its map would keep that piece out of the
    /// castle.
    /// </summary>
    private static void LayOutKeep(AreaPlan area, CastleStory story)
    {
        area.Room(
            "Throne room",
            at: (0, 6),
            map: "throne-room.map",
            legend: new(Furnishings)
            {
                ['T'] = Scenery.Throne,
                ['A'] = Scenery.Arch(shut: true),
                ['O'] = CastleProps.RoseWindow,
                ['H'] = CastleProps.Hourglass.On(Terrain.Water),
                ['D'] = story.DungeonDoor,
            }
        );
        area.Room("Stairhead", at: (3, 17), map: "stairhead.map", legend: new(Furnishings) { ['>'] = story.Stair });
        area.Room(
            "Hall of Ashes",
            at: (0, -8),
            map: "hall.map",
            legend: new(Furnishings)
            {
                ['S'] = story.Statue,
                ['M'] = Statues.Mirror,
                ['1'] = Crows.Gossip("Statue"),
                ['2'] = Crows.Outfitter,
                ['C'] = Chests.Of(Loot.Souls(150)),
                ['F'] = story.Portcullis,
            }
        );
    }

    private static void LayOutWings(AreaPlan area, CastleStory story)
    {
        // The room's look starts from Stately and swaps the floor and carpet, so its other grounds
        // still match the rest of the castle.
        area.Room(
            "Archive of Names",
            at: (-22, -8),
            map: "archive.map",
            legend: new(Furnishings)
            {
                ['K'] = CastleProps.Bookcase,
                ['L'] = Talkers.Readable(CastleProps.Ledger, "Castle.Ledger"),
                ['q'] = CastleProps.Papers,
                ['C'] = Chests.Of(Loot.Key(KeyItemIds.FirstAreaMap)),
                ['1'] = Crows.Gossip("Archive"),
            },
            look: Stately with
            {
                Floor = new Planks("0hhaibcd"),
                Carpet = Floors.BlueCarpet,
            }
        );
        area.Room(
            "Rookery",
            at: (22, -8),
            map: "rookery.map",
            legend: new(Furnishings)
            {
                ['K'] = CastleProps.Cage,
                ['r'] = CastleProps.Rook,
                ['C'] = Chests.Of(Loot.Potion(1)),
                ['1'] = Crows.Gossip("Rookery"),
            },
            look: Stately with
            {
                Floor = new Cobbles(Ramp.Slate),
                Path = new Trail("bcd") { Details = [Scatter.Tufts] },
            }
        );
        // Starts from an empty legend, so none of the castle's letters work here: 'u' is a bush,
        // though Furnishings has a soul torch under it. Its look is the plain meadow and owes
        // nothing to Stately.
        area.Room(
            "Road of the Living",
            at: (24, 19),
            map: "living-road.map",
            legend: new() { ['f'] = Scenery.Flowers, ['u'] = Tree.Bush },
            look: Looks.Meadow
        );
        area.Room(
            "North gate",
            at: (24, 9),
            map: "north-gate.map",
            legend: new(Furnishings)
            {
                ['N'] = story.SideGate,
                ['f'] = Scenery.Flowers,
                ['1'] = Crows.Gossip("Gate"),
            },
            look: Stately with
            {
                Floor = new Cobbles(Ramp.Slate),
                Path = Floors.NightGrass,
                Carpet = new Cobbles(Ramp.Granite),
            }
        );
        // Mirrors the next road: the Archive and the Rookery lie 22 units to either side of the
        // hall at the same height, and each road spans 8 units from x = 10 to 18 on its side.
        area.Road([(-10, -8), (-18, -8)]);
        area.Road([(10, -8), (18, -8)]);
        area.Road([(24, -3), (24, 5)]);
        // Starts within the Road of the Living, beyond the north gate, so the side gate stands
        // between the castle and this way to the village.
        area.RoadTo("HumanVillage", through: [(24, 20)]);
    }

    private static void LayOutGrounds(AreaPlan area, CastleStory story)
    {
        // One door for two characters of the crypt's map: 'D' stands it there and 'z' is the wall
        // switch that works it. They must share this object.
        var backStairs = Doors.Sealed(102);
        // The chest lists the same potion twice, which makes two entries of loot and not a larger
        // one.
        area.Room(
            "Drill yard",
            at: (0, -22),
            map: "yard.map",
            legend: new(Furnishings)
            {
                ['D'] = story.FrontDoor,
                ['d'] = Bestiary.Dummy,
                ['R'] = CastleProps.ScytheRack,
                ['C'] = Chests.Of(Loot.Potion(0), Loot.Potion(0)),
                ['1'] = Crows.Gossip("Yard"),
                ['2'] = Crows.Gossip("Bridge"),
            },
            look: Wintry
        );
        // The skill's number is read from SkillCatalogue, so the chest still gives Dash if its ID
        // changes there.
        area.Room(
            "Reapers' crypt",
            at: (-23, -22),
            map: "crypt.map",
            legend: new(Furnishings)
            {
                ['D'] = backStairs,
                ['z'] = Switches.OnWall(backStairs),
                ['K'] = CastleProps.Sarcophagus,
                ['L'] = Talkers.Readable(Scenery.Tomb, "Castle.Epitaph"),
                ['C'] = Chests.Of(Loot.Skill(SkillCatalogue.Dash.ID)),
            }
        );
        area.Room(
            "Sunken garden",
            at: (19, -22),
            map: "garden.map",
            legend: new(Furnishings) { ['O'] = Treasures.Obol, ['r'] = CastleProps.Roses },
            look: Wintry
        );
        // Takes the town's look as its base, so the ground blends into the area the road leads to,
        // and brings back the castle's patch, gap and wall. The patch is Wintry's timber planks,
        // and the bridge posts are put on that terrain.
        area.Room(
            "Broken bridge",
            at: (0, -38),
            map: "bridge.map",
            legend: new(Furnishings)
            {
                ['S'] = Talkers.Sign("Castle.Signpost"),
                ['R'] = Scenery.Rock,
                ['T'] = Tree.SnowyPine,
                ['I'] = CastleProps.BridgePost.On(Terrain.Patch),
            },
            look: DeathTownArea.Area.Look with
            {
                Patch = Wintry.Patch,
                Gap = Wintry.Gap,
                Wall = Wintry.Wall,
            }
        );
        // Joins the Archive to the crypt below it; the next two roads join the crypt and the
        // garden to the drill yard.
        area.Road([(-23, -11), (-23, -16)]);
        area.Road([(-11, -22), (-19, -22)]);
        area.Road([(11, -22), (18, -22)]);
        // The castle's way out to the town, starting on the Broken bridge one unit above its
        // centre.
        area.RoadTo("DeathTown", through: [(0, -37)]);
    }
}
