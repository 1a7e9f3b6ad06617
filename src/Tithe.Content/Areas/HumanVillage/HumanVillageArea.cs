/*
 * Describes the village area: its bounds, look and music, and the method that fills an AreaPlan
 * with rooms, roads and the ways to three neighbouring areas. The Area holds LayOut as a delegate,
 * so nothing is drawn when the static property is initialised. LayOut goes through the rooms from
 * south to north, each read from a text map with a copy of the shared legend plus characters of
 * its own, and then lists the roads. The plan only records a road when it is asked for and paves
 * it in Finish, so roads are cut through rooms that are already drawn.
 */
namespace Tithe.Content;

/// <summary>The timber village of the living, in daylight and blossom. Nothing here wants a fight.</summary>
public static class HumanVillageArea
{
    /// <summary>
    /// The look is a changed copy, so Looks.Meadow keeps its own carpet wherever else it is used.
    /// In the initialiser, the left LayOut is the Area's member and the right one is the method
    /// below.
    /// </summary>
    public static Area Area { get; } =
        new("HumanVillage", x: (-35, 65), y: (25, 100))
        {
            Look = Looks.Meadow with { Carpet = new Cobbles(Ramp.Ivory) },
            Music = "HumanVillage",
            LayOut = LayOut,
        };

    /// <summary>Where the stairs and the wind of the hero's path set the reaper down.</summary>
    public static Vec2 BeforeTheOwl => (12.5, 59.5);

    /// <summary>
    /// Built anew on each read, and copied again by each room, so what a room adds never reaches
    /// another room. Keys are case-sensitive: 't' is a stump and 'T' an oak. Rooms assign through
    /// the indexer, so reusing a character from this list would silently replace its meaning in
    /// that room rather than throw.
    /// </summary>
    private static Legend Countryside =>
        new()
        {
            ['T'] = Tree.Oak,
            ['Y'] = Tree.Golden,
            ['p'] = Tree.Pine,
            ['B'] = VillageScenery.Blossom,
            ['u'] = Tree.Bush,
            ['R'] = Scenery.Rock,
            ['f'] = Scenery.Flowers,
            ['m'] = Scenery.Mushroom,
            ['r'] = Scenery.Reeds,
            ['l'] = Scenery.Lily,
            ['F'] = Scenery.Fence,
            ['o'] = Scenery.Barrel,
            ['x'] = Scenery.Crate,
            ['t'] = Scenery.Stump,
            ['k'] = Scenery.Pumpkin,
            ['a'] = Scenery.Cabbage,
            ['n'] = Scenery.Lantern,
            ['H'] = Scenery.House(),
            ['I'] = Scenery.House("qrRso>jkOyY"),
            ['b'] = VillageScenery.Bunting.On(Terrain.Carpet),
            ['w'] = Scenery.Standing("village.planter", width: 0.9),
            ['e'] = Scenery.Standing("village.bench", width: 1.4),
            ['y'] = Scenery.Standing("village.haystack", width: 1.4),
            ['C'] = Scenery.Standing("village.scarecrow", width: 0.4, secondsEach: 0.7f),
            ['h'] = Scenery.Standing("village.hen", width: 0, secondsEach: 0.3f),
            ['j'] = Scenery.Standing("village.sacks"),
            ['U'] = Scenery.Standing("village.cart", width: 1.8),
            ['q'] = Pots.Clay,
            ['$'] = Treasures.Obol,
            ['*'] = FishingWaters.Plain,
        };

    /// <summary>
    /// Where two maps overlap, the room drawn later overwrites the terrain of the earlier one, so
    /// the order of the three calls can matter. Every waypoint must lie inside the area's
    /// rectangle: a road with one outside is dropped whole and noted as a mistake on the line of
    /// its call.
    /// </summary>
    private static void LayOut(AreaPlan area)
    {
        LayOutSouth(area);
        LayOutMiddle(area);
        LayOutNorth(area);
        // Paved with floor and given no verge, unlike the Road calls below it, which keep the
        // default path of three cells and add one cell of floor on either side: 3 + 2 × 1 = 5
        // cells.
        area.Road([(-20, 42), (-26, 44), (-28, 39)], Terrain.Floor);
        area.Road([(-8, 53), (-8, 57), (-13, 59)], verge: 1);
        area.Road([(-13, 73), (-13, 77), (-19, 80)], verge: 1);
        area.Road([(-8, 88), (-2, 88)], verge: 1);
        area.Road([(8, 82), (8, 76), (12, 72), (12, 69)], verge: 1);
        area.Road([(24, 88), (30, 88)], verge: 1);
        area.Road([(47, 83), (48, 76)], verge: 1);
        area.Road([(51, 62), (51, 54)], verge: 1);
        // Needs a gate between the two areas, or a mistake is noted and no road is added. The road
        // runs to an approach 4 + verge cells deep, so 5 here and 4 for the two calls below, and
        // from there to the gate without any verge.
        area.RoadTo("DeathCastle", through: [(23, 34)], verge: 1);
        area.RoadTo("Archipelago", through: [(61, 71)]);
        area.RoadTo("DarkForest", through: [(-32, 88)]);
    }

    private static void LayOutSouth(AreaPlan area)
    {
        // Held in a local because the map's 'D' and the lever's 'E' must mean the same door.
        var sheepGate = Doors.Sealed(1000, DoorStyle.Palisade, refusal: "Door.Pasture");
        // The position is that of the map's '@', or of its top left character if it has none.
        // Since y grows upwards, later rows of the map lie at lower y.
        area.Room(
            "Millpond",
            at: (24, 42),
            "millpond.map",
            new(Countryside) { ['1'] = Talkers.Sign("Sign.Millpond"), ['M'] = Chests.Of(Loot.Key(38)) }
        );
        area.Room(
            "Village green",
            at: (-21, 54),
            "green.map",
            new(Countryside)
            {
                ['S'] = Statues.Statue(id: 12),
                ['A'] = Scenery.Standing("village.maypole", width: 0.6, secondsEach: 0.3f),
                ['L'] = Scenery.Standing("village.laundry", width: 2.8, secondsEach: 0.45f),
                ['W'] = Scenery.Well,
                ['2'] = Talkers.Sign("Sign.Green"),
                ['3'] = Villagers.Child,
                ['4'] = Villagers.Fiddler,
            }
        );
        // The first argument is the name that RoomNamed looks up; the map's file name is
        // independent of it and is sought in the area's folder.
        area.Room(
            "Children's den",
            at: (-33, 39),
            "glade.map",
            new(Countryside) { ['c'] = Chests.Of(Loot.Potion(16), Loot.Souls(600)) }
        );
        area.Room(
            "Pasture",
            at: (44, 53),
            "pasture.map",
            new(Countryside)
            {
                ['D'] = sheepGate,
                ['E'] = Switches.Lever(sheepGate),
                ['s'] = Scenery.Standing("village.sheep", width: 0.9, secondsEach: 0.55f),
                ['3'] = Villagers.Shepherd,
                ['c'] = Chests.Of(Loot.Potion(2)),
            }
        );
    }

    private static void LayOutMiddle(AreaPlan area)
    {
        // The same three placeables go to the mercer and into the legend as '9', '0' and 'D',
        // since he looks for them on the map to hide them. Their order counts: the first two come
        // out after the guardian, the third after the cyborg.
        Placeable[] laterWares =
        [
            Drops.ForSale(DropType.Weapon, WeaponIds.GreatSword),
            Drops.ForSale(DropType.Skill, 13),
            Drops.ForSale(DropType.Weapon, WeaponIds.MillionSoulDagger),
        ];
        area.Room(
            "Market",
            at: (-26, 74),
            "market.map",
            new(Countryside)
            {
                ['Z'] = Scenery.Standing("village.stall", width: 3.4),
                ['V'] = Scenery.Standing("village.bread_stall", width: 3.4),
                ['2'] = Talkers.Sign("Sign.Market"),
                ['5'] = Villagers.Baker,
                ['6'] = Villagers.Mercer(laterWares),
                ['7'] = Drops.ForSale(DropType.Weapon, WeaponIds.FishingRod),
                ['8'] = Drops.ForSale(DropType.Weapon, 16),
                ['9'] = laterWares[0],
                ['0'] = laterWares[1],
                ['D'] = laterWares[2],
                ['E'] = Drops.ForSale(DropType.Consumable, 2),
                ['G'] = Drops.ForSale(DropType.Consumable, 3),
                ['J'] = Drops.ForSale(DropType.Consumable, 4),
                ['K'] = Drops.ForSale(DropType.Consumable, 16),
            }
        );
        // One placeable serves both as the '>' on the map and as the argument of the shrine, so
        // the shrine refers to the stairs that are really placed here.
        var stairs = Passages.Stairs(StairKind.MossyDown, to: HeroPathArea.Entrance);
        area.Room(
            "Owl shrine",
            at: (2, 70),
            "shrine.map",
            new(Countryside)
            {
                ['>'] = stairs,
                ['O'] = QuestPeople.OwlShrine(stairs),
                ['3'] = QuestPeople.Avia,
            }
        );
        // Fisk and the boat name the terrain beneath them. Without that, their cells would take
        // the terrain of the cells around them, which at the water's edge could be the wrong one.
        area.Room(
            "Fisk's jetty",
            at: (29, 77),
            "jetty.map",
            new(Countryside)
            {
                ['2'] = Talkers.Sign("Sign.Jetty"),
                ['3'] = QuestPeople.Fisk.On(Terrain.Bridge),
                ['Q'] = Scenery.Standing("village.fish_rack", width: 1.6),
                ['X'] = Scenery.Standing("village.boat", width: 0, secondsEach: 0.8f).On(Terrain.Water) with
                {
                    Shadow = null,
                },
            }
        );
    }

    /// <summary>
    /// Digits have meaning only within a room: '3' is the watchman in the yard, Perpetua in the
    /// orchard and Eran at the windmill.
    /// </summary>
    private static void LayOutNorth(AreaPlan area)
    {
        area.Room(
            "Woodcutters' yard",
            at: (-33, 95),
            "yard.map",
            new(Countryside)
            {
                ['g'] = Scenery.Standing("village.logs", width: 1.3),
                ['2'] = Talkers.Sign("Sign.Yard"),
                ['3'] = Villagers.Watchman,
                ['c'] = Chests.Of(Loot.Potion(8)),
            }
        );
        area.Room(
            "Orchard",
            at: (-3, 95),
            "orchard.map",
            new(Countryside)
            {
                ['i'] = VillageScenery.Beehive,
                ['3'] = Villagers.Perpetua,
                ['P'] = Chests.Of(Loot.Key(KeyItemIds.GoldenApple)),
            }
        );
        area.Room(
            "Windmill",
            at: (29, 96),
            "fields.map",
            new(Countryside)
            {
                ['N'] = VillageScenery.Windmill,
                ['v'] = VillageScenery.Wheat,
                ['3'] = Villagers.Eran,
                ['c'] = Chests.Of(Loot.Souls(900)),
            }
        );
    }
}
