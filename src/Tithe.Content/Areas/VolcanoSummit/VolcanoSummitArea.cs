/*
 * Declares the volcano summit as an Area: its bounds, its ground materials and the LayOut callback
 * that fills it. LayOut adds three groups of rooms, then the ember rain, then the roads. A room's
 * map is read through a legend of letters; Ashes holds the shared ones, and some rooms add their
 * own. Things that work together, such as a lever and its curtain, or the boss, its door and its
 * cutscene, are built once and the same instance is passed to each.
 */
namespace Tithe.Content;

/// <summary>Shelves of pale ash over clouds of smoke in a red sky, and the crater, under a rain of embers.</summary>
public static class VolcanoSummitArea
{
    /// <summary>
    /// Passed to Loot.Key for the chest in the Refectory; SummitMap goes to the one at the Cloud
    /// gate.
    /// </summary>
    private const int CookeryBook = 9;
    private const int SummitMap = 37;

    /// <summary>
    /// Must stay above Area: static initialisers run in textual order, and Area's would read a null
    /// Smoke if this came later. Light pairs up J, K, L and w because those are the four letters
    /// that Chasm paints its clouds in.
    /// </summary>
    private static readonly Chasm Smoke = new(Ramp.Slate)
    {
        Below = Depths.Clouds,
        Flank = 26,
        Light = ColorTable.FromPairs("Jh Kq Lb wc"),
    };

    public static Area Area { get; } =
        new("VolcanoSummit", x: (125, 190), y: (-35, 28))
        {
            Look = Looks.Caves(Ramp.Slate) with
            {
                Floor = new Turf("456") { Details = [Scatter.Embers, Scatter.Ripples, Scatter.Cracks] },
                Path = new Trail("234") { Details = [Scatter.Grit, Scatter.Cracks, Scatter.Rubble] },
                Carpet = new Slabs(Ramp.Slate),
                Patch = new Trail("cde") { Details = [Scatter.Bubbles, Scatter.Grit] },
                Wall = new Crag(Ramp.Slate)
                {
                    Height = 40,
                    Top = new Bedrock(Ramp.Obsidian) { Veins = 'o' },
                },
                Water = new Lava(),
                Bridge = Ramp.Slate,
                Outside = Smoke,
            },
            Music = "VolcanoSummit",
            LayOut = LayOut,
        };

    /// <summary>
    /// A property and not a field, so each room starts from a newly built legend, and letters added
    /// for one room do not reach another.
    /// </summary>
    private static Legend Ashes =>
        new()
        {
            ['A'] = SummitScenery.Cairn,
            ['f'] = SummitScenery.Flag,
            ['W'] = SummitScenery.Belfry,
            ['T'] = SummitScenery.Tent,
            ['a'] = SummitScenery.Altar,
            ['k'] = SummitScenery.Cookpot,
            ['Z'] = SummitScenery.ShedSkin,
            ['u'] = SummitScenery.Sulphur,
            ['x'] = SummitScenery.Fang,
            ['s'] = SummitScenery.Clinker,
            ['b'] = Scenery.Brazier.On(Terrain.Floor),
            ['p'] = Pots.Clay,
            ['G'] = Bestiary.EliteGolem,
            ['K'] = Bestiary.FlailKnight,
        };

    /// <summary>
    /// Must not run before the initialiser of Area has finished, since it reads Area.Bounds and
    /// Area is null until then.
    /// </summary>
    private static void LayOut(AreaPlan area)
    {
        LayOutClimb(area);
        LayOutEastRidge(area);
        LayOutCrater(area);
        area.Place(SummitScenery.EmberRain(Area.Bounds), at: (160, -28));

        area.RoadTo("VolcanoBase", through: [(165, -31)], Terrain.Carpet);
        area.Road([(156, -28), (148, -28)]);
        area.Road([(134, -25), (133, -18)]);
        area.Road([(133, -8), (132, 0)]);
        area.Road([(142, -11), (146, -9)]);
        area.Road([(159, -14), (159, -18), (165, -21), (165, -25)]);
        area.Road([(182, -21), (182, -13)]);
        area.Road([(182, -6), (182, 4)]);
    }

    private static void LayOutClimb(AreaPlan area)
    {
        area.Room(
            "Cloud gate",
            at: (155, -24),
            map: "gate.map",
            legend: new(Ashes) { ['C'] = Chests.Of(Loot.Key(SummitMap)), ['1'] = Talkers.Sign("Sign.CloudGate") }
        );
        area.Room("Ash drifts", at: (131, -24), map: "drifts.map", legend: Ashes);
        area.Room("Offering terrace", at: (127, -8), map: "terrace.map", legend: Ashes);
        area.Room("Broken spur", at: (127, 10), map: "eyrie.map", legend: new(Ashes) { ['O'] = Treasures.Obol });

        // One curtain serves both the map letter V and the lever, so that the lever works the
        // curtain that stands in this room. A second call to Barriers.Magical would give it
        // another one.
        var curtain = Barriers.Magical();
        area.Room(
            "Last camp",
            at: (144, -5),
            map: "camp.map",
            legend: new(Ashes)
            {
                ['S'] = Statues.Statue(id: 11),
                ['V'] = curtain,
                ['l'] = Switches.Lever(curtain),
                ['3'] = Talkers.Sign("Sign.LastCamp"),
            }
        );
    }

    private static void LayOutEastRidge(AreaPlan area)
    {
        area.Room("Sulphur springs", at: (175, -21), map: "sulphur.map", legend: Ashes);
        area.Room(
            "Bell ridge",
            at: (175, -5),
            map: "bells.map",
            legend: new(Ashes) { ['c'] = Chests.Of(Loot.Potion(2), Loot.Potion(3)) }
        );
        area.Room(
            "Refectory",
            at: (175, 14),
            map: "refectory.map",
            legend: new(Ashes) { ['B'] = Chests.Of(Loot.Key(CookeryBook)), ['2'] = Talkers.Sign("Sign.Refectory") }
        );
    }

    private static void LayOutCrater(AreaPlan area)
    {
        // Both are kept in locals because the arena and the ground need the same instances: the
        // serpent is placed by coordinates below, the post through the letter R.
        var (serpent, post) = (new Placeable(SerpentBoss.Ignara), BossArenas.RematchPost("Serpent.Rematch"));
        // The summit is ninth in World.Areas, so its door IDs run from 900. Moving the area within
        // that list would call for a new number here.
        var door = Doors.Plain(990, DoorStyle.Iron);
        // The cutscene and its arena are made only when this placeable is built into the scene, at
        // the site where the map has the letter E.
        var entry = new Placeable(
            nameof(Cutscene4),
            (root, site) =>
                root.Add(
                    new Cutscene4
                    {
                        Arena = root.AddArena(site, serpent, post, SerpentBoss.Introduction, music: "serpent", door),
                    }
                )
        );
        area.Room(
            "Crater",
            at: (154, 9),
            map: "crater.map",
            legend: new(Ashes)
            {
                ['F'] = SummitScenery.Fang,
                ['D'] = door,
                ['E'] = entry.Spanning(),
                ['R'] = post,
            }
        );
        area.Place(SummitScenery.Coil, at: (154.5, 9));
        area.Place(serpent, at: (152.5, 8));
    }
}
