/*
 * Describes the mine area as data: a single static Area holds the bounds, look and music, and a
 * LayOut callback fills a plan with rooms, roads and dust. Each room names a text map and a legend
 * that turns the map's characters into things; most legends copy Workings and add what that room
 * alone needs. Objects that work on one another, such as a switch and its door, are created once
 * in a local variable and passed to both users. LayOut makes the shortcut door before either
 * level, since the upper level wires a switch to it and LayOut itself places it at the end.
 */
namespace Tithe.Content;

/// <summary>Dark rock shot through with blue crystal.</summary>
public static class CrystalMinesArea
{
    /// <summary>
    /// Ties two rooms together: the Rockfall chest gives this key item and the socket at the Mirror
    /// pool is built with the same number. Using the constant in both places keeps them from
    /// drifting apart.
    /// </summary>
    private const int HummingCrystal = 11;

    /// <summary>
    /// Lies two units below the forge stairs, which LayOutUpperLevel places at (82, -56.5). Nothing
    /// computes one from the other, so they have to be moved together.
    /// </summary>
    public static Vec2 BeforeTheForgeStairs => (82, -58.5);

    /// <summary>
    /// LayOut reads Area.Bounds, so it can run only after this initializer has finished; a call
    /// during it would still find Area null.
    /// </summary>
    public static Area Area { get; } =
        new("CrystalMines", x: (45, 130), y: (-100, -45))
        {
            Look = Looks.Caves(Ramp.Slate) with
            {
                Floor = new Bedrock(Ramp.Slate) { Veins = 'I' },
                Path = new Trail("2ab") { Details = [Scatter.Grit] },
                Patch = new Cobbles(Ramp.Sapphire),
                Water = new Water
                {
                    Tones = "GHIJK",
                    Bank = "53321",
                    Edge = '1',
                },
            },
            Music = "CrystalMines",
            LayOut = LayOut,
        };

    /// <summary>
    /// Each read builds a fresh legend, so a room can extend its copy without changing another's.
    /// Case matters: 'y' is crystal and 'Y' a stalagmite, 'k' a crate and 'K' a cart.
    /// </summary>
    private static Legend Workings =>
        new()
        {
            ['y'] = MineScenery.Crystal,
            ['a'] = MineScenery.Amethyst,
            ['Y'] = MineScenery.Stalagmite,
            ['o'] = MineScenery.Ore,
            ['T'] = MineScenery.Tools,
            ['W'] = MineScenery.PitProp,
            ['r'] = MineScenery.Rail,
            ['K'] = MineScenery.Cart,
            ['t'] = Scenery.Torch,
            ['L'] = Scenery.Lantern,
            ['b'] = Scenery.Barrel,
            ['k'] = Scenery.Crate,
            ['p'] = Pots.Clay,
            ['O'] = Treasures.Obol,
            ['g'] = Bestiary.MineGolem,
            ['e'] = Bestiary.CrystalWheel,
        };

    private static void LayOut(AreaPlan area)
    {
        // Created here because two rooms need the same door: the switch in the Wheelworks holds it
        // and the "Barred way" map shows it. A second call to Doors.Sealed would leave the switch
        // wired to a door that stands nowhere.
        var shortcut = Doors.Sealed(701, DoorStyle.Palisade);
        LayOutUpperLevel(area, shortcut);
        LayOutLowerLevel(area);
        area.Place(MineScenery.Dust(Area.Bounds), at: (83, -77));

        area.RoadTo("DeathTown", through: [(49, -75)]);
        area.Road([(67, -75), (74, -75)]);
        area.Road([(82, -61), (82, -68)]);
        area.Road([(83, -79), (85, -87)]);
        area.Road([(57, -79), (57, -87)]);
        area.Road([(72, -92), (80, -92)]);
        // Points are corners in world coordinates: this road goes 4 right, 3 up and 3 right. Roads
        // don't follow rooms, so a room that moves needs its road ends moved as well.
        area.Road([(100, -94), (104, -94), (104, -91), (107, -91)]);
        area.Road([(115, -83), (115, -75)]);
        area.RoadTo("VolcanoBase", through: [(123, -70)]);
        area.Room("Barred way", at: (94, -72), map: "shortcut.map", legend: new() { ['D'] = shortcut });
    }

    private static void LayOutUpperLevel(AreaPlan area, Placeable shortcut)
    {
        area.Room(
            "Adit",
            at: (48, -69),
            map: "adit.map",
            legend: new(Workings)
            {
                ['C'] = Chests.Of(Loot.Key(36)),
                ['w'] = People.Sawyer,
                ['1'] = Talkers.Sign("Sign.Adit"),
            }
        );
        area.Room(
            "Glimmering shaft",
            at: (73, -67),
            map: "shaft.map",
            legend: new(Workings)
            {
                ['H'] = MineScenery.Heart,
                ['S'] = Statues.Statue(id: 9),
                ['2'] = Talkers.Sign("Sign.Shaft"),
            }
        );
        area.Room(
            "Cold smithy",
            at: (73, -53),
            map: "smithy.map",
            legend: new(Workings) { ['s'] = QuestPeople.SmithInMines, ['A'] = ForgeScenery.Anvil }
        );
        // Placed by coordinates and not by a character of the smithy's map, so shifting the smithy
        // leaves the stairs behind. They depend on the HangrotQuest progress key, with
        // "Forge.Shut" given for the blocked case.
        area.Place(
            Passages.Stairs(
                StairKind.Down,
                TheLegendaryForgeArea.FootOfTheStairs,
                needs: ProgressKeys.HangrotQuest,
                blocked: "Forge.Shut"
            ),
            at: (82, -56.5)
        );
        // Extra characters belong to one room only: 'w' is the wall switch here but the sawyer in
        // the Adit.
        area.Room(
            "Wheelworks",
            at: (99, -65),
            map: "wheelworks.map",
            legend: new(Workings)
            {
                ['w'] = Switches.OnWall(shortcut),
                ['c'] = Chests.Of(Loot.Potion(9), Loot.Souls(300)),
                ['3'] = Talkers.Sign("Sign.Geode"),
            }
        );

        // Both are made before the room because the legend uses each twice: once as a thing on the
        // map, and once as an argument to the mini-boss room, which has to know this golem and
        // this door.
        var (door, golem) = (Doors.Plain(700, DoorStyle.Grate), new Placeable(Bestiary.BlueGolem));
        area.Room(
            "Geode",
            at: (101, -51),
            map: "geode.map",
            legend: new(Workings)
            {
                ['D'] = door,
                ['G'] = golem,
                ['m'] = MiniBossRooms.BlueGolem(golem, door),
            }
        );
    }

    private static void LayOutLowerLevel(AreaPlan area)
    {
        // The socket puzzle receives the very chests that 'X' and 'x' put on the map. Chests
        // created inline in the legend would be different objects from those the puzzle controls.
        var (scroll, purse) = (Chests.Of(Loot.Skill(10)), Chests.Of(Loot.Souls(600)));
        area.Room(
            "Mirror pool",
            at: (50, -86),
            map: "pool.map",
            legend: new(Workings)
            {
                ['F'] = FishingWaters.CavePool,
                ['Z'] = Puzzles.Socket(HummingCrystal, "CrystalSocket", scroll, purse),
                ['X'] = scroll,
                ['x'] = purse,
                ['c'] = Chests.Of(Loot.Potion(6)),
            }
        );
        area.Room(
            "Rockfall",
            at: (79, -86),
            map: "rockfall.map",
            legend: new(Workings) { ['d'] = Traps.Debris, ['C'] = Chests.Of(Loot.Key(HummingCrystal)) }
        );
        area.Room(
            "Deep gallery",
            at: (106, -82),
            map: "gallery.map",
            legend: new(Workings) { ['C'] = Chests.Of(Loot.Weapon(10)) }
        );
    }
}
