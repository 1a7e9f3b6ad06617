/*
 * Describes the swamp as an Area: its bounds, its Look, its music and the LayOut callback that
 * fills it. LayOut sets the western rooms, then the eastern ones, then the ground hazard, the rain
 * and the roads. Each room pairs a map file with a Legend built from Swamp plus letters of its
 * own, so the common beasts and plants are listed once. LayOut reads Area.Bounds, so it can only
 * run once the static Area has been assigned.
 */
namespace Tithe.Content;

/// <summary>A rainy swamp of toadstools, east of the town, that the sewer drains into.</summary>
public static class SewerForestArea
{
    /// <summary>Where the ladder of Clotilde's cellar lets the reaper out.</summary>
    public static Vec2 BeforeTheTrapdoor => (76.5, -147.5);

    /// <summary>
    /// Willow takes three of the five tree entries, so an even draw picks it three times in five.
    /// Hazard gives the poison ground only its appearance; its power is set separately in LayOut.
    /// </summary>
    public static Area Area { get; } =
        new("SewerForest", x: (45, 150), y: (-165, -110))
        {
            Look = Looks.Woods(
                Floors.Swamp,
                ground =>
                    new(
                        ground,
                        [
                            SwampScenery.Willow,
                            SwampScenery.Willow,
                            SwampScenery.Willow,
                            Tree.Bare,
                            SwampScenery.DeepToadstool,
                        ],
                        SwampScenery.Scrub
                    )
            ) with
            {
                Path = new Trail("1ab") { Details = [Scatter.Grit] },
                Carpet = new Cobbles("1ABt456L"),
                Hazard = Floors.Poison,
                Gap = new Chasm(Ramp.Basalt),
                Water = new Water
                {
                    Tones = "Attuv",
                    Bank = "Aiihh",
                    Edge = 'A',
                },
            },
            Music = "SewerForest",
            LayOut = LayOut,
        };

    /// <summary>
    /// Built on each read, so a room adds letters to a Legend of its own and not to a shared one.
    /// No room redefines a letter from this list, so check here before choosing a new one.
    /// </summary>
    private static Legend Swamp =>
        new()
        {
            ['T'] = SwampScenery.Toadstool,
            ['Y'] = Tree.Bare,
            ['u'] = SwampScenery.Scrub,
            ['m'] = SwampScenery.Shrooms,
            ['l'] = SwampScenery.Log,
            ['f'] = SwampScenery.Frog,
            ['X'] = SwampScenery.Totem,
            ['L'] = SwampScenery.MarshLight,
            ['w'] = SwampScenery.Puddle,
            ['r'] = Scenery.Reeds.On(Terrain.Floor),
            ['y'] = Scenery.Lily,
            ['b'] = Scenery.Barrel,
            ['p'] = Pots.Clay,
            ['O'] = Treasures.Obol,
            ['F'] = FishingWaters.SwampPond,
            ['s'] = Bestiary.Slime,
            ['q'] = Bestiary.PoisonSlime,
            ['B'] = Bestiary.BigSlime,
            ['Q'] = Bestiary.BigPoisonSlime,
            ['M'] = Bestiary.MushroomMage,
        };

    private static void LayOut(AreaPlan area)
    {
        LayOutWest(area);
        LayOutEast(area);
        // Must agree with Floors.Poison in the Look, or the ground would look like one hazard and
        // act as another.
        area.HazardGround(PowerType.Poison);
        // The rectangle, not the position, gives the rain its extent. The position is not the
        // middle of the bounds, which would be ((45 + 150) / 2, (-165 - 110) / 2) = (97.5,
        // -137.5).
        area.Place(SwampScenery.Rain(Area.Bounds), at: (88, -124));

        // Road points are in the area's own coordinates, not offsets from a room, so moving a room
        // means moving the ends of its roads too.
        area.RoadTo("DeathTown", through: [(50, -125)]);
        area.Road([(70, -123), (77, -124)]);
        area.Road([(81, -129), (80, -139)]);
        area.Road([(62, -145), (58, -145)]);
        area.Road([(53, -131), (54, -138)]);
        area.Road([(99, -123), (106, -123)]);
        area.Road([(128, -123), (135, -123)]);
        area.Road([(142, -129), (140, -137)]);
        area.Road([(123, -142), (117, -142)]);
        area.Road([(93, -129), (100, -134)]);
        // The only road here laid as Carpet, which the Look draws as cobbles; the others name no
        // terrain and take the default.
        area.RoadTo("Sewer", through: [(146, -140)], Terrain.Carpet);
    }

    private static void LayOutWest(AreaPlan area)
    {
        area.Room(
            "Dripping gate",
            at: (49, -118),
            map: "gate.map",
            legend: new(Swamp) { ['C'] = Chests.Of(Loot.Key(34)), ['1'] = Talkers.Sign("Sign.Swamp") }
        );
        area.Room(
            "Toadstool mire",
            at: (76, -114),
            map: "mire.map",
            legend: new(Swamp)
            {
                ['G'] = SwampScenery.Giant,
                ['S'] = Statues.Statue(id: 6),
                ['2'] = Talkers.Sign("Sign.Mire"),
                ['3'] = Talkers.Sign("Sign.Witch"),
            }
        );
        area.Room(
            "Witch's yard",
            at: (77, -146),
            map: "yard.map",
            legend: new(Swamp)
            {
                ['H'] = Scenery.House("qrRSs>pmnnN fe>ed"),
                ['W'] = People.Clotilde,
                ['U'] = People.Cauldron,
                ['h'] = SwampScenery.Herbs,
                ['c'] = Scenery.Crate,
                ['k'] = Scenery.Pumpkin,
                ['e'] = Scenery.Fence,
            }
        );
        // Stands 2 units above BeforeTheTrapdoor at the same x: -145.5 against -147.5. It is
        // placed by coordinate and not by a letter, so it and that point must be shifted by hand
        // if the yard moves.
        area.Place(Passages.Stairs(StairKind.Trapdoor, ClotildesBasementArea.FootOfTheLadder), at: (76.5, -145.5));
        // Letters added for a room hold only there: 'V' is a sign here but the curtain in the
        // Fairy ring, and 'c' is a crate in the yard but a chest at the pond.
        area.Room(
            "Locket hollow",
            at: (47, -138),
            map: "hollow.map",
            legend: new(Swamp)
            {
                ['K'] = SwampScenery.Wreck,
                ['V'] = Talkers.Sign("Sign.Poison"),
                ['C'] = Chests.Of(Loot.Key(21)),
            }
        );
    }

    private static void LayOutEast(AreaPlan area)
    {
        area.Room(
            "Leech pond",
            at: (105, -115),
            map: "boardwalk.map",
            legend: new(Swamp) { ['C'] = Chests.Of(Loot.Weapon(7)), ['c'] = Chests.Of(Loot.Souls(150)) }
        );
        area.Room(
            "Fuming flats",
            at: (134, -114),
            map: "flats.map",
            legend: new(Swamp) { ['c'] = Chests.Of(Loot.Potion(10)) }
        );
        area.Room(
            "Outfall",
            at: (122, -136),
            map: "outfall.map",
            legend: new(Swamp)
            {
                ['P'] = SwampScenery.Pipe,
                ['I'] = Scenery.Pillar,
                ['4'] = Talkers.Sign("Sign.Outfall"),
                ['C'] = Chests.Of(Loot.Potion(0), Loot.Souls(120)),
            }
        );

        // One placeable goes both to 'V' and to the lever, which ties the lever to the curtain
        // that the map sets.
        var curtain = Barriers.Magical();
        // Five foes are listed with atOnce at 3, so two of them have to wait their turn.
        area.Room(
            "Fairy ring",
            at: (93, -134),
            map: "ring.map",
            legend: new(Swamp)
            {
                ['V'] = curtain,
                ['v'] = Switches.Lever(curtain),
                ['P'] = Arenas.Portal,
                ['z'] = Arenas.Bar,
                ['R'] = Arenas.BattleRoom(
                    trigger: (7, 5),
                    atOnce: 3,
                    Bestiary.PoisonSlime,
                    Bestiary.MushroomMage,
                    Bestiary.PoisonSlime,
                    Bestiary.MushroomMage,
                    Bestiary.BigSlime
                ),
                ['C'] = Chests.Of(Loot.Skill(3)),
            }
        );
    }
}
