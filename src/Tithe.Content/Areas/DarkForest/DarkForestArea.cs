/*
 * Describes the forest as a static Area whose LayOut callback places the northern rooms, the
 * southern rooms, the hazard, the darkness and then the roads. Rooms pair a text map with a copy
 * of the Night legend, extended by their own chests and signs. The darkness is one object laid
 * over the whole area, and the lights and glowing eyes from NightScenery are made to work against
 * it.
 */
namespace Tithe.Content;

/// <summary>Woods where it is always night.</summary>
public static class DarkForestArea
{
    /// <summary>
    /// Lies 2.5 units below the hideout stairs that LayOutNorth places at (-102, 130); if the
    /// stairs move, this point must follow by hand.
    /// </summary>
    public static Vec2 BeforeTheHideout => (-102, 127.5);

    public static Area Area { get; } =
        new("DarkForest", x: (-140, -35), y: (75, 145))
        {
            Look = Looks.Woods(
                Floors.NightGrass,
                ground => new(ground, [Tree.Oak.In("ABCDEF>0ABtuv"), Tree.Pine], Tree.Bush.In("ABCDEF>0ABtuv"))
            ) with
            {
                Path = Floors.Mud,
                Hazard = Floors.Brambles,
                Patch = new Trail("hij") { Details = [Scatter.Bones, Scatter.Grit] },
                Carpet = new Cobbles(Ramp.Slate),
                Water = new Water
                {
                    Tones = "1GHHI",
                    Bank = "Aiihh",
                    Edge = 'A',
                },
            },
            Music = "DarkForest",
            LayOut = LayOut,
        };

    /// <summary>
    /// Built anew on each read, so rooms can add characters freely. Obols and reeds are put on
    /// floor terrain explicitly with On, unlike the other entries.
    /// </summary>
    private static Legend Night =>
        new()
        {
            ['T'] = Tree.Bare,
            ['t'] = NightScenery.Torch,
            ['F'] = NightScenery.Bonfire,
            ['L'] = NightScenery.Lantern,
            ['X'] = NightScenery.Totem,
            ['b'] = NightScenery.BonePile,
            ['K'] = NightScenery.Cage,
            ['B'] = NightScenery.Briar,
            ['E'] = NightScenery.Eyes,
            ['l'] = NightScenery.Moonflower,
            ['Y'] = NightScenery.Pylon,
            ['G'] = Scenery.Grave,
            ['x'] = Scenery.Bones,
            ['o'] = Scenery.Stump,
            ['r'] = Scenery.Reeds.On(Terrain.Floor),
            ['y'] = Scenery.Lily,
            ['p'] = Pots.Dark,
            ['O'] = Treasures.Obol.On(Terrain.Floor),
            ['k'] = Bestiary.Skeleton,
            ['h'] = Bestiary.Shaman,
            ['M'] = Bestiary.ThornMage,
        };

    private static void LayOut(AreaPlan area)
    {
        LayOutNorth(area);
        LayOutSouth(area);
        // Pairs with the Hazard entry of the look: that one draws the hazard ground as brambles,
        // and this one gives it the Bleed power. Changing only one would make the ground look like
        // something it doesn't do.
        area.HazardGround(PowerType.Bleed);
        // The rectangle reaches past the area's bounds, 20 units on the left and at the top and 2
        // on the right and at the bottom, so the area's own edge lies inside it. The position
        // given here doesn't shift it, because Night moves its root back to the world's origin.
        area.Place(NightScenery.Night(Rect.Between((-160, 73), (-33, 165))), at: (-80, 104));

        area.RoadTo("HumanVillage", through: [(-39, 88)]);
        area.Road([(-49, 94), (-49, 109)]);
        area.Road([(-56, 119), (-56, 132), (-66, 132)]);
        area.Road([(-87, 135), (-92, 131)]);
        // Runs 7 down, 14 right and 7 down, from below the Totem ring to the Torchlit hollow.
        area.Road([(-102, 125), (-102, 118), (-88, 118), (-88, 111)]);
        area.Road([(-83, 102), (-81, 91)]);
        area.Road([(-64, 88), (-58, 88)]);
        area.Road([(-94, 106), (-108, 106), (-108, 114), (-116, 114)]);
        area.Road([(-130, 109), (-128, 92)]);
        // Laid as carpet terrain, which this area's look draws as slate cobbles instead of the mud
        // of its paths.
        area.RoadTo("PowerPlant", through: [(-124, 84)], Terrain.Carpet);
    }

    private static void LayOutNorth(AreaPlan area)
    {
        area.Room(
            "Last lantern",
            at: (-59, 94),
            map: "lantern.map",
            legend: new(Night) { ['C'] = Chests.Of(Loot.Key(41)), ['1'] = Talkers.Sign("Sign.DarkForest") }
        );
        area.Room(
            "Boneyard",
            at: (-63, 120),
            map: "boneyard.map",
            legend: new(Night) { ['C'] = Chests.Of(Loot.Potion(8), Loot.Souls(900)) }
        );
        area.Room(
            "Brambles",
            at: (-88, 140),
            map: "brambles.map",
            legend: new(Night) { ['C'] = Chests.Of(Loot.Skill(11)) }
        );
        area.Room(
            "Totem ring",
            at: (-102, 130),
            map: "totems.map",
            legend: new(Night) { ['2'] = Talkers.Sign("Sign.Totems") }
        );
        // Shares its centre with the Totem ring but is placed separately, so moving the ring means
        // changing both positions, and BeforeTheHideout too.
        area.Place(Passages.Stairs(StairKind.MossyDown, ShamanHideoutArea.FootOfTheStairs), at: (-102, 130));
    }

    private static void LayOutSouth(AreaPlan area)
    {
        area.Room(
            "Torchlit hollow",
            at: (-94, 112),
            map: "hollow.map",
            legend: new(Night)
            {
                ['S'] = Statues.Statue(id: 17),
                ['u'] = Scenery.Stump,
                ['U'] = Scenery.Crate,
                ['3'] = Talkers.Sign("Sign.Hollow"),
            }
        );

        // One curtain serves both characters: 'V' stands it on the map and 'v' is the lever that
        // acts on it. Two calls to Barriers.Magical would give the lever a curtain that isn't
        // there.
        var curtain = Barriers.Magical();
        area.Room(
            "Moon pond",
            at: (-90, 91),
            map: "pond.map",
            legend: new(Night)
            {
                ['f'] = FishingWaters.NightPond,
                ['V'] = curtain,
                ['v'] = Switches.Lever(curtain),
                ['c'] = Chests.Of(Loot.Potion(3), Loot.Potion(15)),
            }
        );
        // Needs nothing beyond the shared legend, and since Night returns a new one on each read
        // it can be passed without a copy.
        area.Room("Hanging cages", at: (-137, 118), map: "cages.map", Night);
        area.Room(
            "Pylon clearing",
            at: (-135, 92),
            map: "pylons.map",
            legend: new(Night) { ['c'] = Chests.Of(Loot.Souls(1200)), ['4'] = Talkers.Sign("Sign.Pylons") }
        );
    }
}
