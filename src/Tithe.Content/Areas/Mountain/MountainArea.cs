/*
 * Describes the mountain as data: its bounds, look and music, and the LayOut callback that fills
 * an AreaPlan. LayOut sets the rooms of the ascent and the top, then the drifting motes, then the
 * roads that join them. The rooms share the characters in Heights, and most add some of their own
 * to a copy. A thing that works another, such as a lever, is handed the very object that stands on
 * the map.
 */
namespace Tithe.Content;

/// <summary>Cliffs and pines above the sea, up to the snow where the great wind blows.</summary>
public static class MountainArea
{
    /// <summary>Where the wind from the sky ruins sets the reaper down.</summary>
    public static Vec2 OnTheSummit => (212.5, 115.5);

    private static Tree Fir => Tree.Pine.In("BCDE>BCDE");
    private static Tree Crags => new("mountain.crag");

    /// <summary>
    /// Fir, Crags and Heights are computed on each read, so this initializer does not depend on
    /// where they stand in the class. LayOut is only handed over here, not run.
    /// </summary>
    public static Area Area { get; } =
        new("Mountain", x: (150, 230), y: (65, 125))
        {
            Look = Looks.Woods(
                new Turf("BCD") { Details = [Scatter.Rubble, Scatter.Tufts] },
                ground => new(ground, [Fir, Fir, Fir, Tree.Pine, Crags], Tree.Bush.In("BCDEF>ABCDE"))
            ) with
            {
                Path = new Trail("bcd") { Details = [Scatter.Grit, Scatter.Rubble] },
                Patch = Floors.Snow,
                Cliff = new Crag(Ramp.Granite) { Top = new Turf("BCD") },
                Gap = new Chasm(Ramp.Granite) { Below = Depths.Clouds },
            },
            Music = "Mountain",
            LayOut = LayOut,
        };

    /// <summary>
    /// Builds a new legend on each read. A room that adds characters to its copy therefore changes
    /// nothing for the other rooms.
    /// </summary>
    private static Legend Heights =>
        new()
        {
            ['P'] = Fir,
            ['Q'] = Tree.SnowyPine,
            ['R'] = Scenery.Standing("mountain.boulder", width: 1.1),
            ['c'] = Scenery.Standing("mountain.cairn", width: 0.5),
            ['F'] = Scenery.Standing("mountain.flags", width: 0, secondsEach: 0.3f) with { Shadow = null },
            ['G'] = Scenery.Standing("mountain.goat", width: 0.7, secondsEach: 1.1f),
            ['h'] = Scenery.Lying("mountain.heather"),
            ['f'] = Scenery.Flowers,
            ['y'] = Scenery.Lily,
            ['p'] = Pots.Clay,
            ['O'] = Treasures.Obol,
            ['e'] = Bestiary.Eagle,
            ['t'] = Bestiary.MountainTank,
            ['w'] = Bestiary.StoneWheel,
        };

    private static void LayOut(AreaPlan area)
    {
        LayOutAscent(area);
        LayOutTop(area);
        // The rectangle runs from (190, 106) to (230, 125), so its far corner is the area's own;
        // keep the two in step when the bounds change.
        area.Place(
            Weather.Motes(
                new Rect(190, 106, 40, 19),
                perScreen: 90,
                new()
                {
                    Life = (2, 3),
                    Speed = (2, 3.5),
                    Direction = (195, 215),
                    Sway = 0.3f,
                    Size = (1, 2),
                }
            ),
            at: OnTheSummit
        );

        area.RoadTo("Archipelago", through: [(154, 90)]);
        // Three straight legs: two cells right, eight down and three right. Each leg changes one
        // coordinate only, which gives square corners.
        area.Road([(169, 85), (171, 85), (171, 77), (174, 77)]);
        area.Road([(195, 74), (203, 74)]);
        area.Road([(211, 85), (211, 89), (219, 89), (219, 95)]);
        // Six across and two down, so the line is cut as a staircase of eight single steps.
        area.Road([(205, 101), (199, 99)]);
        area.Road([(177, 95), (174, 95), (171, 93)]);
        area.Road([(183, 103), (183, 107), (172, 107), (172, 112)]);
        area.Road([(193, 103), (193, 114), (202, 114)]);
    }

    private static void LayOutAscent(AreaPlan area)
    {
        area.Room(
            "Trailhead",
            at: (153, 98),
            map: "trailhead.map",
            legend: new(Heights) { ['1'] = Talkers.Sign("Sign.Trailhead") }
        );
        // 'C' has no entry in Heights. Each room that uses it binds its own chest, so the same
        // character holds a weapon here and a potion with souls in the Switchbacks.
        area.Room(
            "Waterfall",
            at: (173, 82),
            map: "basin.map",
            legend: new(Heights) { ['C'] = Chests.Of(Loot.Weapon(15)) }
        );
        area.Room(
            "Switchbacks",
            at: (202, 85),
            map: "switchbacks.map",
            legend: new(Heights) { ['C'] = Chests.Of(Loot.Potion(13), Loot.Souls(700)) }
        );
        area.Room("Gorge", at: (204, 105), map: "gorge.map", Heights);
    }

    private static void LayOutTop(AreaPlan area)
    {
        // Made once and kept in a local, because the lever must be given the same curtain that 'V'
        // puts on the map. A second call to Barriers.Magical would give the lever one that stands
        // nowhere.
        var curtain = Barriers.Magical();
        area.Room(
            "Eagle's pass",
            at: (178, 103),
            map: "pass.map",
            legend: new(Heights)
            {
                ['S'] = Statues.Statue(id: 14),
                ['B'] = Talkers.Readable(
                    Scenery.Standing("mountain.bell_frame", width: 1.2),
                    "Mountain.Bell",
                    "Examine"
                ),
                ['V'] = curtain,
                ['l'] = Switches.Lever(curtain),
                ['2'] = Talkers.Sign("Sign.Pass"),
            }
        );
        area.Room(
            "Hidden meadow",
            at: (156, 122),
            map: "meadow.map",
            legend: new(Heights) { ['X'] = QuestPeople.PrincessFlower, ['C'] = Chests.Of(Loot.Potion(12)) }
        );
        // The hop ends at y = 156.5, above this area's upper bound of 125, so it leaves the
        // mountain; moving the landing place means changing this number too.
        area.Room(
            "Summit",
            at: (201, 121),
            map: "summit.map",
            legend: new(Heights)
            {
                ['W'] = Passages.VeryLongHop(to: (172.5, 156.5)),
                ['3'] = Talkers.Sign("Sign.Summit"),
            }
        );
    }
}
