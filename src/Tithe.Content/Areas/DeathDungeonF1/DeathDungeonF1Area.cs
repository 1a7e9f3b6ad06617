/*
 * Lays out the lower dungeon, from the stairs through drifting islands and a threshold to the two
 * boss arenas. LayOut runs one helper for each stretch and adds the roads between islands at the
 * end. The look is the upper floor's with void in the gaps and outside, and the furnishing is the
 * same shared legend. The way to the arenas involves a barrier in the Hall of reapers whose lever
 * stands in another room.
 */
namespace Tithe.Content;

/// <summary>The lower dungeon, which breaks apart into stars.</summary>
public static partial class DeathDungeonF1Area
{
    /// <summary>
    /// The upper floor's stairs lead here, and it is also the arrival point and the place of the
    /// wisps.
    /// </summary>
    public static Vec2 FootOfTheStairs => (-240.5, -76.5);

    /// <summary>
    /// Copying the upper floor's look means that a change to its floor, path or carpet shows here
    /// too.
    /// </summary>
    public static Area Area { get; } =
        new("DeathDungeonF1", x: (-270, -205), y: (-85, 48))
        {
            Look = DeathDungeonF0Area.Area.Look with { Gap = Chasm.Void, Outside = Chasm.Void, Bridge = Ramp.Basalt },
            Music = "DeathDungeonF1",
            IsSecluded = true,
            LayOut = LayOut,
        };

    private static Legend Ruins => DungeonScenery.Shared;

    private static void LayOut(AreaPlan area)
    {
        LayOutIslands(area);
        LayOutThreshold(area);
        FirstArena(area);
        SecondArena(area);
        area.Place(DungeonScenery.Wisps(Area.Bounds), at: FootOfTheStairs);

        // Coordinates are in world units, as for the rooms, so a room that is moved needs its road
        // ends moved as well.
        area.Road([(-250, -77), (-261, -77), (-261, -60)]);
        area.Road([(-244, -57), (-236, -57)]);
        area.Road([(-261, -52), (-261, -41)]);
        area.Road([(-218, -52), (-217, -23)]);
        area.Road([(-229, -52), (-229, -46), (-239, -46), (-239, -33)]);
        area.Road([(-239, -22), (-238, -9)]);
    }

    private static void LayOutIslands(AreaPlan area)
    {
        area.Room("Last stair", at: (-250, -70), map: "landing.map", Ruins);
        // Stands 2.5 units above FootOfTheStairs, which keeps the arriving reaper off the stair
        // that leads back up.
        area.Place(Passages.Stairs(StairKind.Up, DeathDungeonF0Area.BeforeTheDescent), at: (-240.5, -74));
        area.Arrival(Cell.At(FootOfTheStairs));
        area.Room("Drifting nave", at: (-268, -52), map: "nave.map", Ruins);
        area.Room("Fallen bridge", at: (-268, -30), map: "bridge.map", Ruins);
        area.Room(
            "Orrery",
            at: (-236, -52),
            map: "orrery.map",
            legend: new(Ruins)
            {
                ['2'] = Talkers.Readable(Scenery.Candles, "Dungeon.Orrery", "Examine"),
                ['c'] = Chests.Of(Loot.Potion(2), Loot.Potion(11)),
            }
        );
    }

    private static void LayOutThreshold(AreaPlan area)
    {
        // The barrier is created once because two rooms need it: it stands in the Hall of reapers,
        // while its lever is in the Edge of the stars. The statue is taken from the legend so that
        // the two readable reapers look like the plain ones.
        var (curtain, predecessor) = (Barriers.Magical(), Ruins['Q']);
        area.Room(
            "Hall of reapers",
            at: (-245, -22),
            map: "reapers.map",
            legend: new(Ruins)
            {
                ['V'] = curtain,
                ['3'] = Talkers.Readable(predecessor, "Dungeon.ReaperOne"),
                ['4'] = Talkers.Readable(predecessor, "Dungeon.ReaperTwo"),
                ['5'] = Talkers.Readable(Scenery.Tomb, "Dungeon.ReaperLast"),
            }
        );
        // Changes only the carpet of the area's look; the rest of the room follows the area.
        area.Room(
            "Star pit",
            at: (-224, -7),
            map: "pit.map",
            // A rug the colour of the night it hangs in, where the halls above keep to violet.
            look: Area.Look with
            {
                Carpet = new Carpet("0GH"),
            },
            legend: new(Ruins)
            {
                ['R'] = Arenas.BattleRoom(
                    trigger: (15, 1),
                    atOnce: 3,
                    Bestiary.EliteValkyrie,
                    Bestiary.DreadGolem,
                    Bestiary.DungeonDjinn,
                    Bestiary.DreadFlailKnight
                ),
            }
        );
        // Overlaps the top of the road from the Orrery, which ends at (-217, -23), so that the two
        // join.
        area.Road([(-217, -19), (-217, -24)]);
        // Holds the lever for the barrier made above, so both rooms have to be laid out in this
        // method or share the barrier some other way.
        area.Room(
            "Edge of the stars",
            at: (-243, -3),
            map: "edge.map",
            legend: new(Ruins) { ['S'] = Statues.Statue(id: 21), ['l'] = Switches.Lever(curtain) }
        );
    }
}
