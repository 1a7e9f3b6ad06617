/*
 * Supplies what the plant's maps have in common: a legend of machines, traps and foes, and the
 * sparks that fall over the whole area. Rooms copy the legend and add or replace characters. Inlay
 * makes the floor pieces that are drawn as decals.
 */
namespace Tithe.Content;

/// <summary>The machines of the power plant, and those who mind them.</summary>
internal static class PowerPlantScenery
{
    /// <summary>
    /// Made anew on each read, so no room shares its copy. In the tall entries, the with applies to
    /// what Lit returns, so both changes are kept. Two characters name the same shock floor;
    /// RoomMap joins spanning blocks by equal character, so a 'z' beside a 'y' is not merged with
    /// it. The lasers turn opposite ways by the sign of their speed: a full turn takes 360 / 24 =
    /// 15 seconds for '*' and 360 / 16 = 22.5 for '+'.
    /// </summary>
    public static Legend Legend =>
        new()
        {
            ['U'] = Scenery.Standing("plant.turbine", 4.8, 0.06f).Lit(LightPool.Warm(4.5)) with { IsTall = true },
            ['Y'] = Scenery.Standing("plant.coil", 0.7, 0.09f).Lit(LightPool.Moon(2.4)) with { IsTall = true },
            ['T'] = Scenery.Standing("plant.transformer", width: 1.2),
            ['B'] = Scenery.Standing("plant.cells", width: 0.8).Lit(LightPool.Soul(1.5)),
            ['E'] = Scenery.Standing("plant.desk", width: 1.4).Lit(LightPool.Warm(2.2)),
            ['d'] = Scenery.Standing("plant.drum", width: 0.6),
            ['k'] = Scenery.Crate,
            ['G'] = Scenery.Hanging("plant.panel", height: 0.6),
            ['l'] = Scenery.Hanging("plant.lamp", height: 1.3).Lit(LightPool.Warm(3)),
            ['V'] = Scenery.Hanging("plant.pipes", height: 0),
            ['w'] = Scenery.Hanging("plant.warning", height: 0.8),
            ['c'] = Scenery.Lying("plant.cable"),
            ['x'] = Scenery.Lying("plant.oil"),
            ['/'] = Inlay("plant.stripes"),
            ['h'] = Inlay("plant.conduit").Lit(LightPool.Soul(0.9)),
            ['v'] = Inlay("plant.riser").Lit(LightPool.Soul(0.9)),
            ['p'] = Pots.Dark,
            ['O'] = Treasures.Obol,
            ['e'] = Puzzles.Lamp,
            ['z'] = Traps.ShockFloor,
            ['y'] = Traps.ShockFloor,
            ['*'] = ThunderLasers.Of(beams: 2, degreesPerSecond: 24),
            ['+'] = ThunderLasers.Of(beams: 4, degreesPerSecond: -16),
            ['b'] = Bestiary.BombBot,
            ['f'] = Bestiary.FlailKnight,
            ['j'] = Bestiary.EliteFlailKnight,
        };

    /// <summary>Set into the floor so that neighbours join up.</summary>
    private static Placeable Inlay(string sprite) =>
        new(sprite) { Decal = _ => Sprites.Canvas(sprite), IsScenery = true };

    /// <summary>Sparks that drop from the cables overhead.</summary>
    public static Placeable Sparks(Rect over) =>
        Weather.Motes(
            over,
            perScreen: 30,
            new()
            {
                Life = (0.4, 0.9),
                Speed = (2, 4),
                Direction = 270,
                Size = (1, 2),
                Color = Impacts.Fade("wYyO"),
            }
        );
}
