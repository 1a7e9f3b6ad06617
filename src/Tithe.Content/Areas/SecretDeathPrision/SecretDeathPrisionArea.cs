/*
 * Describes the gaol and lays out its four rooms from a single legend, so a character means the
 * same on each of the maps. The two doors are made before the legend, because it both draws them
 * and gives them to the entry of the shadow room. Roads, the lair and the point of arrival follow
 * once the rooms are set.
 */
namespace Tithe.Content;

/// <summary>Forgotten cells under the town.</summary>
public static class SecretDeathPrisionArea
{
    /// <summary>
    /// Pins the room of that name, by way of Cell.At, and also places the lair, so that the two
    /// move together.
    /// </summary>
    public static Vec2 Oubliette => (0.5, -215.5);

    public static Area Area { get; } =
        new("SecretDeathPrision", x: (-22, 24), y: (-230, -175))
        {
            Look = Looks.Halls(Ramp.Sapphire) with
            {
                // The walls are dark sapphire; the floor keeps a step more light, so that a fight can be read.
                Floor = new Slabs("0123H567")
                {
                    Rough = true,
                    Details = [Scatter.Moss, Scatter.Rubble, Scatter.Cracks],
                },
                Path = new Bricks(Ramp.Slate),
                Patch = new Cobbles(Ramp.Obsidian),
            },
            Music = "SecretDeathPrision",
            IsSecluded = true,
            LayOut = LayOut,
        };

    private static void LayOut(AreaPlan area)
    {
        // Kept in locals so that ShadowRoom.Entry receives the same two doors that 'D' and 'd' put
        // on the map.
        var (door, vault) = (Doors.Plain(2300, DoorStyle.Grate), Doors.Plain(2301, DoorStyle.Grate));
        Legend gaol = new()
        {
            ['<'] = Passages.Stairs(StairKind.Up, to: (-6.5, -132.5)).Moved(0, 0.5),
            ['h'] = Scenery.SoulTorch,
            ['u'] = Scenery.SoulBrazier,
            ['H'] = Scenery.Chains,
            ['b'] = Scenery.Bones,
            ['I'] = Scenery.Standing("gaol.bars", width: 1),
            ['c'] = Scenery.Standing("gaol.cot", width: 1),
            ['X'] = Scenery.Standing("gaol.stocks", width: 1),
            ['M'] = Scenery.Standing("gaol.maiden", width: 0.8),
            ['T'] = Scenery.Hanging("gaol.tally", height: 0.6),
            ['i'] = Scenery.Lying("gaol.irons"),
            ['s'] = Scenery.Lying("gaol.straw"),
            ['p'] = Pots.Dark,
            ['k'] = Bestiary.Skeleton,
            ['g'] = Bestiary.FlailKnight,
            ['q'] = Bestiary.Shaman,
            ['n'] = Talkers.Sign("Sign.Warden"),
            ['S'] = Statues.Statue(id: 23),
            ['O'] = Treasures.Obol,
            ['C'] = Chests.Of(Loot.Souls(1500)),
            ['W'] = Chests.Of(Loot.Weapon(18)),
            ['D'] = door,
            ['d'] = vault,
            ['E'] = ShadowRoom.Entry(door, vault),
            ['P'] = ShadowRoom.Pillar,
        };
        area.Room("Stairwell", at: (0, -180), "stairwell.map", gaol);
        area.Room("Cell block", at: (-19, -188), "cells.map", gaol);
        area.Room("Warden's lodge", at: (13, -178), "warden.map", gaol);
        area.Room("Oubliette", at: Cell.At(Oubliette), "oubliette.map", gaol);
        area.Road([(0, -182), (0, -190)]);
        // Six cells right, then eleven up: the middle waypoint makes the corner, without which the
        // road would climb as a staircase.
        area.Road([(12, -195), (18, -195), (18, -184)]);
        area.Road([(0, -199), (0, -205)]);
        area.Place(ShadowRoom.Lair, at: Oubliette);
        // The same cell that pins the Stairwell; move both or neither.
        area.Arrival((0, -180));
    }
}
