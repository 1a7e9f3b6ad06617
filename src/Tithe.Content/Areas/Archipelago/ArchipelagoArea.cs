/*
 * Describes the isles as one Area: its bounds and look, and a LayOut callback that fills an
 * AreaPlan with rooms, loose placements, arrivals and roads. LayOut runs once, when the area's
 * Layout is first read. It builds the wiring of the torch puzzle and a legend common to the rooms,
 * then hands both to LayOutSouth and LayOutNorth, where each room adds or replaces letters of its
 * own. Short hops, and a whirlpool tied to the torches, lead to the spots held in the Vec2 fields.
 */
namespace Tithe.Content;

/// <summary>Sandy islets in a warm sea, joined by bridges and by the wind.</summary>
public static class ArchipelagoArea
{
    /// <summary>
    /// The key number that the chest on Wreck beach gives.
    /// </summary>
    private const int WindCharm = 12;

    /// <summary>
    /// Each of these five spots is the target of a short hop or of the whirlpool, and LayOut
    /// registers each as an arrival. A new landing spot needs both.
    /// </summary>
    private static readonly Vec2 AtThePools = (109.5, 70.5);
    private static readonly Vec2 SouthOfTheLighthouse = (106.5, 86.5);
    private static readonly Vec2 WestOfTheLighthouse = (92.5, 93.5);
    private static readonly Vec2 OnTheStack = (83.5, 103.5);
    private static readonly Vec2 OnTheIslet = (131.5, 59.5);

    public static Area Area { get; } =
        new("Archipelago", x: (65, 150), y: (50, 115))
        {
            Look = new Look
            {
                Floor = Floors.Sand,
                Path = new Trail("dee") { Details = [Scatter.Shells] },
                Carpet = Floors.Grass,
                Cliff = new Crag(Ramp.Sandstone) { Top = Floors.Grass },
                Water = Water.Sea,
                Outside = Water.Sea,
            },
            Music = "Archipelago",
            LayOut = LayOut,
        };

    /// <summary>
    /// An exception in here is caught by Area and kept as a mistake of the layout, but whatever
    /// would have been laid out after it is then missing.
    /// </summary>
    private static void LayOut(AreaPlan area)
    {
        // The chain is built from its end backwards: the counter takes the whirlpool, and the
        // beacons and torches take the counter.
        var whirlpool = Passages.Stairs(StairKind.Whirlpool, OnTheIslet, TransitionType.Local);
        var counter = Puzzles.TorchCounter(whirlpool);
        // The spread runs the query once and keeps the results, so that the two uses of
        // beacons[torch] in the loop below get the same beacon.
        Placeable[] beacons = [.. Enumerable.Range(0, 4).Select(_ => Puzzles.Beacon(counter))];
        Legend shore = new()
        {
            ['T'] = Tree.Palm,
            ['c'] = IsleScenery.Coral,
            ['A'] = IsleScenery.Anchor,
            ['N'] = IsleScenery.Net,
            ['d'] = IsleScenery.Driftwood,
            ['r'] = IsleScenery.Crab,
            ['n'] = IsleScenery.Nest,
            ['b'] = Scenery.Barrel,
            ['k'] = Scenery.Crate,
            ['p'] = Pots.Clay,
            ['O'] = Treasures.Obol,
            ['s'] = Bestiary.WaterSlime,
            ['e'] = Bestiary.Eagle,
        };
        for (var torch = 0; torch < 4; torch++)
        {
            // Torch 0 becomes letter '1' with number 1 and has its beacon under 'w'; torch 3
            // becomes '4' with number 4, and its beacon 'z'.
            shore[(char)('1' + torch)] = Puzzles.Torch(torch + 1, counter, beacons[torch]);
            shore["wxyz"[torch]] = beacons[torch];
        }

        // The torches must be in the legend by now, because the rooms start their own legends from
        // it.
        LayOutSouth(area, shore);
        LayOutNorth(area, shore);
        area.Place(whirlpool.On(Terrain.Water), at: (109, 91));
        area.Place(counter, at: (104.5, 91.5));
        // Area can be read here, though its own initializer names this method, because LayOut is
        // not called until the finished Area is asked for its layout.
        area.Place(IsleScenery.Spray(Area.Bounds), at: (76, 72));
        foreach (var spot in new[] { AtThePools, SouthOfTheLighthouse, WestOfTheLighthouse, OnTheStack, OnTheIslet })
            area.Arrival(Cell.At(spot));

        area.RoadTo("HumanVillage", through: [(68, 72)]);
        area.Road([(76, 67), (76, 60)]);
        area.Road([(87, 71), (92, 71), (92, 68), (97, 68)]);
        area.Road([(80, 79), (80, 81), (99, 81), (99, 82)]);
        area.Road([(112, 88), (118, 88), (118, 90), (123, 90)]);
        area.Road([(130, 94), (130, 96), (121, 96), (121, 101)]);
        area.RoadTo("Mountain", through: [(145, 90)]);
    }

    private static void LayOutSouth(AreaPlan area, Legend shore)
    {
        // The sign takes the letter '1' from the first torch, so that torch cannot stand on this
        // map. Tide pools does the same with '3'.
        area.Room(
            "Palm landing",
            at: (67, 79),
            map: "landing.map",
            legend: new(shore)
            {
                ['S'] = Statues.Statue(id: 13),
                ['C'] = Chests.Of(Loot.Key(39)),
                ['1'] = Talkers.Sign("Sign.Isles"),
            }
        );
        area.Room(
            "Wreck beach",
            at: (70, 60),
            map: "wreck.map",
            legend: new(shore) { ['W'] = IsleScenery.Wreck, ['C'] = Chests.Of(Loot.Key(WindCharm)) }
        );
        // The hop from here leads to the south of the lighthouse, and 'H' on Lighthouse rock leads
        // back.
        area.Room(
            "Tide pools",
            at: (96, 72),
            map: "pools.map",
            legend: new(shore)
            {
                ['h'] = Passages.ShortHop(SouthOfTheLighthouse),
                ['3'] = Talkers.Sign("Sign.WindSpot"),
                ['F'] = FishingWaters.Sea,
                ['C'] = Chests.Of(Loot.Potion(14), Loot.Souls(500)),
            }
        );
        // The whirlpool lands here, and the hop leads away to the pools; no hop leads in.
        area.Room(
            "Treasure islet",
            at: (128, 64),
            map: "islet.map",
            legend: new(shore)
            {
                ['h'] = Passages.ShortHop(AtThePools),
                ['C'] = Chests.Of(Loot.Souls(1500)),
                ['K'] = Chests.Of(Loot.Potion(4), Loot.Potion(16)),
            }
        );
    }

    private static void LayOutNorth(AreaPlan area, Legend shore)
    {
        // One curtain serves both letters below, so that the lever is given the very barrier that
        // stands on the map.
        var curtain = Barriers.Magical();
        area.Room(
            "Lighthouse rock",
            at: (90, 96),
            map: "lighthouse.map",
            legend: new(shore)
            {
                ['L'] = IsleScenery.Lighthouse,
                ['h'] = Passages.ShortHop(OnTheStack),
                ['H'] = Passages.ShortHop(AtThePools),
                ['V'] = curtain,
                ['l'] = Switches.Lever(curtain),
            }
        );
        area.Room(
            "Eagles' stack",
            at: (70, 108),
            map: "stack.map",
            legend: new(shore) { ['h'] = Passages.ShortHop(WestOfTheLighthouse), ['C'] = Chests.Of(Loot.Potion(2)) }
        );
        area.Room(
            "Causeway",
            at: (122, 94),
            map: "causeway.map",
            legend: new(shore) { ['5'] = Talkers.Sign("Sign.Gale"), ['C'] = Chests.Of(Loot.Souls(600)) }
        );

        // Both are made ahead of the legend because the mini-boss room under 'm' must be given the
        // same gate and Gale that 'D' and 'G' place.
        var (gate, gale) = (Doors.Plain(1100, DoorStyle.Palisade), new Placeable(Bestiary.Gale));
        area.Room(
            "Gale's island",
            at: (116, 113),
            map: "eyrie.map",
            legend: new(shore)
            {
                ['D'] = gate,
                ['G'] = gale,
                ['m'] = MiniBossRooms.Gale(gale, gate),
            }
        );
    }
}
