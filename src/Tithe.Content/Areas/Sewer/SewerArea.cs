/*
 * Describes the sewer and lays it out from the mouth down to the cistern. LayOut calls one method
 * for each stretch, all of which add to the same AreaPlan, then places the drips and cuts the
 * roads. Every room starts from a copy of Common, which itself extends the scenery's legend, and a
 * later entry replaces an earlier one with the same character.
 */
namespace Tithe.Content;

/// <summary>Green brick tunnels and their channels, which wind down to the sea monster's cistern.</summary>
public static partial class SewerArea
{
    /// <summary>
    /// Used as a key, through Loot.Key, while the number below is a weapon's, so the two are not of
    /// one series.
    /// </summary>
    private const int Map = 35;
    private const int PoisonDaggers = 8;

    public static Area Area { get; } =
        new("Sewer", x: (150, 208), y: (-215, -125))
        {
            Look = SewerLooks.Tunnels,
            Music = "Sewer",
            LayOut = LayOut,
        };

    /// <summary>
    /// The digits 1 to 7 are taken by foes here, which is why the rooms use 's' for their signs. A
    /// new legend is built on each read, so additions stay within a room.
    /// </summary>
    private static Legend Common =>
        new(SewerScenery.Legend)
        {
            ['p'] = Pots.Clay,
            ['o'] = Treasures.Obol,
            ['1'] = Bestiary.Slime,
            ['2'] = Bestiary.PoisonSlime,
            ['3'] = Bestiary.BigSlime,
            ['4'] = Bestiary.SewerDjinn,
            ['5'] = Bestiary.BubbleMage,
            ['6'] = Bestiary.BigPoisonSlime,
            ['7'] = Bestiary.WaterSlime,
        };

    private static void LayOut(AreaPlan area)
    {
        UpperDrains(area);
        LowerDrains(area);
        Cistern(area);
        area.Place(SewerScenery.Drips, at: (179, -170));

        area.RoadTo("SewerForest", through: [(155, -140)]);
        // The second argument is the paving, which replaces only Outside and Wall. Floors that a
        // room has drawn stay as they are, and water on the way becomes a bridge.
        area.Road([(173, -139), (182, -139)], Terrain.Patch);
        area.Road([(199, -141), (199, -149)], Terrain.Patch);
        // Runs from right to left, which Line handles through the sign of the difference: nine
        // steps from x = 184 to x = 175, ten centres in all.
        area.Road([(184, -154), (175, -154)], Terrain.Patch);
        area.Road([(159, -169), (168, -169)], Terrain.Floor);
        area.Road([(157, -188), (157, -196)], Terrain.Patch);
        // No paving is named, so this road takes the default of AreaPlan.Road.
        area.Road([(174, -196), (174, -188)]);
    }

    private static void UpperDrains(AreaPlan area)
    {
        // 's' is bound afresh in each room that has a sign, always to that room's own text, so a
        // sign's character cannot be moved into Common.
        area.Room(
            "Sewer mouth",
            at: (158, -137),
            map: "mouth.map",
            legend: new(Common)
            {
                ['S'] = Statues.Statue(id: 7),
                ['s'] = Talkers.Sign("Sign.SewerMouth"),
                ['M'] = Chests.Of(Loot.Key(Map)),
            }
        );
        area.Room(
            "Settling tanks",
            at: (190, -139),
            map: "tanks.map",
            legend: new(Common) { ['c'] = Chests.Of(Loot.Potion(0), Loot.Souls(150)) }
        );
        area.Room(
            "Broken culvert",
            at: (199, -151),
            map: "culvert.map",
            legend: new(Common)
            {
                ['s'] = Talkers.Sign("Sign.Culvert"),
                ['O'] = SewerScenery.Pouring("culvert.outfall"),
            }
        );

        // Both doors stand in the Pump room but open by different means: the wall switch gets the
        // shortcut and the power box gets the way on. Swapping the two locals would swap what the
        // puzzle is worth.
        var (shortcut, wayOn) = (Doors.Sealed(600, DoorStyle.Grate), Doors.Sealed(601, DoorStyle.Grate));
        area.Room(
            "Pump room",
            at: (170, -154),
            map: "pump-room.map",
            legend: new(Common)
            {
                ['A'] = shortcut,
                ['w'] = Switches.OnWall(shortcut),
                ['D'] = wayOn,
                ['B'] = Puzzles.PowerBox(door: wayOn).On(Terrain.Path),
                ['T'] = Puzzles.Track.On(Terrain.Path),
                ['G'] = Puzzles.Goal,
                ['l'] = Puzzles.Lamp,
                ['P'] = SewerScenery.Pump,
                ['s'] = Talkers.Sign("Sign.PumpRoom"),
            }
        );
    }

    /// <summary>
    /// Adds the four rooms between the Pump room and the cistern. Their order here does not set the
    /// way through; the positions and the roads in LayOut do.
    /// </summary>
    private static void LowerDrains(AreaPlan area)
    {
        // The spikes name Path as the terrain beneath them, so the floor there does not hang on
        // which floors lie nearest.
        area.Room(
            "The combs",
            at: (156, -168),
            map: "combs.map",
            legend: new(Common)
            {
                ['X'] = Traps.Spike(upAndDown: false).On(Terrain.Path),
                ['s'] = Talkers.Sign("Sign.Combs"),
                ['C'] = Chests.Of(Loot.Potion(2), Loot.Souls(120)),
            }
        );
        area.Room(
            "Ratcatcher's den",
            at: (171, -169),
            map: "den.map",
            legend: new(Common)
            {
                ['W'] = Chests.Of(Loot.Weapon(PoisonDaggers)),
                ['R'] = SewerScenery.Ratcatcher,
                ['i'] = Scenery.Candles,
                ['s'] = Talkers.Sign("Sign.Ratcatcher"),
            }
        );
        // The flask is given by the catalogue's own ID, so this chest follows if that number
        // changes, unlike the plain numbers passed to Loot.Potion.
        area.Room(
            "Angler's channel",
            at: (160, -197),
            map: "channel.map",
            legend: new(Common)
            {
                ['w'] = FishingWaters.Channel,
                ['K'] = Chests.Of(Loot.Skill(SkillCatalogue.PoisonFlask.ID)),
                ['s'] = Talkers.Sign("Sign.Channel"),
            }
        );
        // Pinned at (173, -185), just above the upper end of the last road, which climbs from y =
        // -196 to y = -188.
        area.Room(
            "Last landing",
            at: (173, -185),
            map: "landing.map",
            legend: new(Common) { ['S'] = Statues.Statue(id: 8), ['s'] = Talkers.Sign("Sign.Cistern") }
        );
    }
}
