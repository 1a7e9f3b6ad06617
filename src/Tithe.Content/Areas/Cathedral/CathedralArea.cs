/*
 * Describes the Cathedral: its looks, the legend its rooms share, and its rooms and roads. LayOut
 * calls one method for each wing, then the nave and the Arena, and last joins the rooms by roads.
 * From the Steps the roads run through the Pilgrims' hall to the Narthex, then west and round by
 * Baptistery, Cloister and Library to the Belfry. The key found there opens the Narthex door
 * towards the Nave, and a trapdoor saves the walk back.
 */
namespace Tithe.Content;

/// <summary>The pope's house of marble, gold and stained light. The way to him winds round the nave to fetch its key.</summary>
public static partial class CathedralArea
{
    /// <summary>
    /// Links two rooms: the chest in the Belfry gives this key and the locked door in the Narthex
    /// asks for it. Both must use the same number.
    /// </summary>
    private const int NaveKey = 3;
    /// <summary>
    /// The key number that the Library's chest gives.
    /// </summary>
    private const int Hymnal = 5;

    public static Area Area { get; } =
        new("Cathedral", x: (-165, -105), y: (-210, -135))
        {
            Look = Halls,
            Music = "Cathedral",
            LayOut = LayOut,
        };

    /// <summary>
    /// The base of the other looks: a room writes "Halls with" and names only what differs, so a
    /// change here reaches those rooms as well.
    /// </summary>
    private static Look Halls =>
        Looks.Halls(Ramp.Limestone) with
        {
            Floor = new Checker(Ramp.Limestone, Ramp.Granite),
            Carpet = Floors.BlueCarpet,
            Patch = new Slabs(Ramp.Marble) { Raised = true },
        };

    /// <summary>Only where nobody fights: the guards' white armour would be lost on it.</summary>
    private static Look WhiteHalls => Halls with { Floor = new Checker("2357Lwww", Ramp.Marble) };

    /// <summary>
    /// Each read makes a new legend, so letters that one room adds or replaces do not leak into
    /// another. The windows are read anew as well: the light under '*' is made from a ruby window
    /// of its own, not from the one under 'R'.
    /// </summary>
    private static Legend Furnishings =>
        new()
        {
            ['P'] = CathedralScenery.Pillar,
            ['A'] = CathedralScenery.Saint,
            ['c'] = CathedralScenery.Candelabrum,
            ['n'] = CathedralScenery.Pew,
            ['F'] = CathedralScenery.Font,
            ['l'] = CathedralScenery.Lilies,
            ['B'] = CathedralScenery.Banner,
            ['R'] = CathedralScenery.RubyWindow,
            ['Y'] = CathedralScenery.AmberWindow,
            ['Z'] = CathedralScenery.AzureWindow,
            ['*'] = CathedralScenery.LightOf(CathedralScenery.RubyWindow),
            ['+'] = CathedralScenery.LightOf(CathedralScenery.AmberWindow),
            ['$'] = CathedralScenery.LightOf(CathedralScenery.AzureWindow),
            ['t'] = Scenery.Torch,
            ['i'] = Scenery.Candles,
            ['x'] = Scenery.Bones,
            ['p'] = Pots.Marble,
            ['O'] = Treasures.Obol,
            ['T'] = Traps.Turret,
            ['k'] = Bestiary.HolyKnight,
            ['m'] = Bestiary.HolyMage,
            ['h'] = Bestiary.HolyTank,
            ['v'] = Bestiary.Valkyrie,
        };

    /// <summary>
    /// Keep the road ends in step with the rooms: a room that is moved or resized leaves its roads
    /// where they were, since the coordinates are written out here by hand.
    /// </summary>
    private static void LayOut(AreaPlan area)
    {
        LayOutEastWing(area);
        LayOutWestWing(area);
        LayOutNave(area);
        Arena(area);
        // The dust hangs over the whole area, whichever room the reaper is in.
        area.Place(CathedralScenery.Dust(Area.Bounds), at: (-131, -185));

        area.RoadTo("GrayForest", through: [(-110, -168)], Terrain.Carpet);
        // A side branch from the Steps to the Gallery of arrows, which no other road reaches.
        area.Road([(-112, -164), (-112, -158)], Terrain.Carpet);
        // From here the roads follow the way round, from the Steps to the Belfry.
        area.Road([(-112, -178), (-112, -184)], Terrain.Carpet);
        area.Road([(-118, -203), (-123, -203)], Terrain.Carpet);
        area.Road([(-141, -203), (-147, -203)], Terrain.Carpet);
        area.Road([(-155, -195), (-155, -189)], Terrain.Floor);
        area.Road([(-155, -174), (-155, -169)], Terrain.Floor);
        area.Road([(-155, -158), (-155, -153)]);
        // These two continue behind the locked door, from the Narthex to the Nave and on to the
        // High altar.
        area.Road([(-131, -197), (-131, -192)], Terrain.Carpet);
        area.Road([(-131, -176), (-131, -171)], Terrain.Carpet);
        // Closes the ring by joining the High altar to the Steps again.
        area.Road([(-121, -168), (-118, -168)], Terrain.Carpet);
    }

    private static void LayOutEastWing(AreaPlan area)
    {
        area.Room(
            "Steps",
            at: (-119, -164),
            map: "steps.map",
            look: WhiteHalls,
            legend: new(Furnishings)
            {
                ['S'] = Statues.Statue(id: 4),
                ['C'] = Chests.Of(Loot.Key(33)),
                ['1'] = Notice("Cathedral.Welcome"),
            }
        );
        // Only the floor changes; carpet and patch stay those of Halls.
        area.Room(
            "Gallery of arrows",
            at: (-117, -140),
            map: "gallery.map",
            look: Halls with
            {
                Floor = new Slabs(Ramp.Granite) { Details = [Scatter.Rubble] },
            },
            legend: new(Furnishings) { ['C'] = Chests.Of(Loot.Weapon(4)), ['2'] = Notice("Cathedral.Gallery") }
        );
        area.Room(
            "Pilgrims' hall",
            at: (-119, -183),
            map: "hall.map",
            legend: new(Furnishings) { ['C'] = Chests.Of(Loot.Potion(0)) }
        );
    }

    private static void LayOutWestWing(AreaPlan area)
    {
        area.Room(
            "Baptistery",
            at: (-164, -195),
            map: "baptistery.map",
            legend: new(Furnishings) { ['C'] = Chests.Of(Loot.Souls(60)), ['y'] = Scenery.Lily }
        );
        // Patch and path are replaced together, because the map's lawns and its cross are drawn
        // with these two.
        area.Room(
            "Cloister",
            at: (-164, -174),
            map: "cloister.map",
            look: Halls with
            {
                // Lawns raised a step behind their kerbs, round a cobbled cross.
                Patch = new Turf("CDE")
                {
                    Raised = true,
                    Details = [Scatter.Flowers, Scatter.Flowers.In("wN fn yY"), Scatter.Tufts],
                },
                Path = new Cobbles(Ramp.Sandstone),
            },
            legend: new(Furnishings)
            {
                ['C'] = Chests.Of(Loot.Potion(13)),
                ['G'] = Tree.Golden,
                ['u'] = Tree.Bush,
                ['f'] = Scenery.Flowers,
            }
        );
        // The switch must be given the same door that 'V' places, hence the variable. The letter
        // 'V' holds for this room only; at the High altar it is a lever.
        var belfryDoor = Doors.Sealed(401, DoorStyle.Oak);
        area.Room(
            "Library",
            at: (-164, -158),
            map: "library.map",
            look: Halls with
            {
                Floor = new Planks(Ramp.Basalt),
            },
            legend: new(Furnishings)
            {
                ['V'] = belfryDoor,
                ['w'] = Switches.OnWall(belfryDoor),
                ['C'] = Chests.Of(Loot.Key(Hymnal)),
                ['H'] = CathedralScenery.Shelves.Moved(0.4, 0),
                ['d'] = CathedralScenery.Lectern,
                ['4'] = Notice("Cathedral.Library"),
            }
        );
        // The trapdoor comes out at (-137.5, -200.5), inside the Narthex, so whoever takes the key
        // from the chest lands in the room whose door it opens.
        area.Room(
            "Belfry",
            at: (-164, -141),
            map: "belfry.map",
            look: Halls with
            {
                Floor = new Slabs(Ramp.Granite),
                Path = new Planks(Ramp.Timber),
            },
            legend: new(Furnishings)
            {
                ['C'] = Chests.Of(Loot.Key(NaveKey)),
                ['U'] = CathedralScenery.Bell,
                ['o'] = Scenery.Barrel,
                ['q'] = Scenery.Crate,
                ['>'] = Passages.Stairs(StairKind.Trapdoor, to: (-137.5, -200.5), TransitionType.Local),
            }
        );
    }

    private static void LayOutNave(AreaPlan area)
    {
        // Door 400 needs the key from the Belfry, which makes the western rooms part of the way to
        // the pope.
        area.Room(
            "Narthex",
            at: (-142, -197),
            map: "narthex.map",
            legend: new(Furnishings)
            {
                ['K'] = Doors.Locked(400, NaveKey, DoorStyle.Gilded),
                ['3'] = Notice("Cathedral.Narthex"),
            }
        );
        area.Room(
            "Nave",
            at: (-142, -176),
            map: "nave.map",
            legend: new(Furnishings) { ['C'] = Chests.Of(Loot.Potion(0), Loot.Potion(1)).Moved(0.3, 0) }
        );
        // One barrier for both letters below, so that the lever is tied to the ward on the map.
        var ward = Barriers.Magical();
        area.Room(
            "High altar",
            at: (-142, -162),
            map: "altar.map",
            look: WhiteHalls,
            legend: new(Furnishings)
            {
                ['S'] = Statues.Statue(id: 5),
                ['a'] = Talkers.Readable(CathedralScenery.Altar, "Cathedral.Altar"),
                ['W'] = ward,
                ['V'] = Switches.Lever(ward),
            }
        );
    }

    /// <summary>
    /// Makes a lectern that can be read; the argument names the text. Each call gives a separate
    /// placeable.
    /// </summary>
    private static Placeable Notice(string table) => Talkers.Readable(CathedralScenery.Lectern, table);
}
