/*
 * Lays out the upper dungeon floor: rooms drawn from text maps, stairs at both ends, and the roads
 * between them. LayOut places the entrance room and then calls the two helpers for the side wings
 * and the middle. Each room's legend starts from DungeonScenery.Shared and adds its own contents.
 * Progress hangs on two links between pieces: the key in the Reliquary opens the locked door in
 * the Well of souls, and the lever there works the magical barrier.
 */
namespace Tithe.Content;

/// <summary>The upper dungeon: black stone and bones.</summary>
public static class DeathDungeonF0Area
{
    /// <summary>
    /// Ties the Reliquary's chest to the locked door in the Well of souls; both have to use the
    /// same number, or the door cannot be opened with that key.
    /// </summary>
    private const int BoneKey = 16;

    /// <summary>
    /// Two units below the stairs down at (-245.5, -148.5). The lower floor's upward stairs lead
    /// here, so it has to stay on walkable ground clear of them.
    /// </summary>
    public static Vec2 BeforeTheDescent => (-245.5, -150.5);

    /// <summary>
    /// LayOut reads this property for its bounds, so it may only run once the initialiser has
    /// finished; before that the property is still null.
    /// </summary>
    public static Area Area { get; } =
        new("DeathDungeonF0", x: (-285, -205), y: (-220, -140))
        {
            Look = Looks.Halls(Ramp.Obsidian) with
            {
                Floor = new Slabs("00234567") { Rough = true, Details = [Scatter.Bones, Scatter.Rubble] },
                Path = new Cobbles(Ramp.Basalt),
                Carpet = new Carpet("0pm"),
                Hazard = Floors.Poison,
            },
            Music = "DeathDungeonF0",
            IsSecluded = true,
            LayOut = LayOut,
        };

    /// <summary>
    /// Evaluated anew at each use, so a room's additions stay in that room.
    /// </summary>
    private static Legend Crypt => DungeonScenery.Shared;

    private static void LayOut(AreaPlan area)
    {
        area.Room(
            "The Ossuary",
            at: (-257, -209),
            map: "ossuary.map",
            legend: new(Crypt)
            {
                ['S'] = Statues.Statue(id: 20),
                ['C'] = Chests.Of(Loot.Key(KeyItemIds.DungeonMap)),
                ['1'] = Talkers.Readable(Scenery.Tomb, "Dungeon.Welcome", "Read"),
            }
        );
        // The stair up stands two units above the arrival point below, which is where the castle's
        // stair sets the reaper down.
        area.Place(Passages.Stairs(StairKind.Up, DeathCastleArea.BeforeTheDungeonDoor), at: (-245.5, -210));
        area.Arrival((-245, -212));
        LayOutWings(area);
        LayOutMiddle(area);
        area.HazardGround(PowerType.Poison);
        area.Place(DungeonScenery.Wisps(Area.Bounds), at: (-245, -213));

        // Each road is a line through its corner points. This one goes 12 units west from the
        // entrance room, then 9 up towards the Spiked aisles.
        area.Road([(-257, -213), (-269, -213), (-269, -204)]);
        area.Road([(-274, -194), (-274, -181)]);
        area.Road([(-274, -172), (-274, -158)]);
        area.Road([(-262, -176), (-255, -177)]);
        area.Road([(-233, -213), (-222, -213), (-222, -204)]);
        area.Road([(-218, -195), (-218, -181)]);
        area.Road([(-229, -176), (-235, -177)]);
        area.Road([(-241, -185), (-241, -198), (-239, -198), (-239, -210)]);
        // The last road is carpet instead of the default path, and runs straight up from the Well
        // of souls to the Descent.
        area.Road([(-246, -170), (-246, -154)], Terrain.Carpet);
    }

    /// <summary>
    /// The west wing has the Reliquary with its key, guarded by a battle room that fields three
    /// enemies at a time. The east wing holds only optional loot and hazards as far as the key is
    /// concerned.
    /// </summary>
    private static void LayOutWings(AreaPlan area)
    {
        area.Room(
            "Spiked aisles",
            at: (-283, -194),
            map: "spikes.map",
            legend: new(Crypt) { ['C'] = Chests.Of(Loot.Potion(2), Loot.Potion(10)) }
        );
        area.Room("Catacomb", at: (-283, -171), map: "catacomb.map", Crypt);
        area.Room(
            "Reliquary",
            at: (-283, -147),
            map: "reliquary.map",
            legend: new(Crypt)
            {
                ['R'] = Arenas.BattleRoom(
                    trigger: (15, 1),
                    atOnce: 3,
                    Bestiary.EliteKnight,
                    Bestiary.EliteMage,
                    Bestiary.DreadFlailKnight,
                    Bestiary.EliteSlime
                ),
                ['C'] = Chests.Of(Loot.Key(BoneKey)),
            }
        );
        area.Room(
            "Arrow crypt",
            at: (-229, -194),
            map: "arrows.map",
            legend: new(Crypt) { ['c'] = Chests.Of(Loot.Souls(1500)) }
        );
        area.Room("Lightning cells", at: (-229, -171), map: "cells.map", Crypt);
    }

    private static void LayOutMiddle(AreaPlan area)
    {
        // Made once and used twice, so that the lever acts on the barrier that stands in this
        // room.
        var curtain = Barriers.Magical();
        area.Room(
            "Well of souls",
            at: (-256, -171),
            map: "well.map",
            legend: new(Crypt)
            {
                ['D'] = Doors.Locked(1600, BoneKey, DoorStyle.Bone),
                ['V'] = curtain,
                ['l'] = Switches.Lever(curtain),
            }
        );
        area.Room("Descent", at: (-253, -147), map: "descent.map", legend: new(Crypt) { ['c'] = Chests.RarePotion(4) });
        area.Place(Passages.Stairs(StairKind.Down, DeathDungeonF1Area.FootOfTheStairs), at: (-245.5, -148.5));
    }
}
