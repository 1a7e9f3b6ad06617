/*
 * Describes the den as an Area whose LayOut places three rooms from one Legend, joins them with
 * two roads, and sets the hazard, the stairs and the arrival cell. The Legend is not rebuilt for
 * each room, because it holds a door and a king that its mini-boss entry also refers to.
 */
namespace Tithe.Content;

/// <summary>A den among the roots of the dark forest.</summary>
public static class ShamanHideoutArea
{
    /// <summary>
    /// Lies 2.5 units below the stairs that LayOut places at y 204, so the two must move together.
    /// </summary>
    public static Vec2 FootOfTheStairs => (-160, 201.5);

    public static Area Area { get; } =
        new("ShamanHideout", x: (-170, -120), y: (175, 210))
        {
            Look = Looks.Caves(Ramp.Basalt) with
            {
                Floor = new Turf("hij") { Details = [Scatter.Moss, Scatter.Grit] },
                Path = new Trail("1ab"),
                Patch = new Cobbles(Ramp.Sandstone),
                Hazard = Floors.Brambles,
            },
            Music = "ShamanHideout",
            IsSecluded = true,
            LayOut = LayOut,
        };

    private static void LayOut(AreaPlan area)
    {
        // Each is made once because it is used twice: under its own letter, and as an argument of
        // the mini-boss room, which must hold the same king and door as the map.
        var (door, king) = (Doors.Plain(2100, DoorStyle.Bone), new Placeable(Bestiary.ShamanKing));
        Legend den = new()
        {
            ['W'] = NightScenery.Roots,
            ['t'] = NightScenery.Torch,
            ['F'] = NightScenery.Bonfire,
            ['X'] = NightScenery.Totem,
            ['b'] = NightScenery.BonePile,
            ['K'] = NightScenery.Cage,
            ['d'] = NightScenery.Drum,
            ['l'] = NightScenery.Moonflower,
            ['x'] = Scenery.Bones,
            ['p'] = Pots.Dark,
            ['k'] = Bestiary.Skeleton,
            ['h'] = Bestiary.Shaman,
            ['M'] = Bestiary.ThornMage,
            ['D'] = door,
            ['G'] = king,
            ['m'] = MiniBossRooms.ShamanKing(king, door),
            ['c'] = Chests.Of(Loot.Potion(5), Loot.Potion(8)),
            ['C'] = Chests.Of(Loot.Souls(2000)),
        };
        area.Room("Root cellar", at: (-168, 205), map: "roots.map", den);
        area.Room("Drum hall", at: (-146, 205), map: "drums.map", den);
        area.Room("Bone throne", at: (-163, 188), map: "throne.map", den);
        area.Road([(-153, 200), (-145, 200)]);
        // Bends once: 9 cells down column -132, then 7 to the left along row 182.
        area.Road([(-132, 191), (-132, 182), (-139, 182)]);
        area.HazardGround(PowerType.Bleed);
        area.Place(Passages.Stairs(StairKind.MossyUp, DarkForestArea.BeforeTheHideout), at: (-160, 204));
        // Taken from the property, so the arrival cell and the point given to other areas cannot
        // drift apart.
        area.Arrival(Cell.At(FootOfTheStairs));
    }
}
