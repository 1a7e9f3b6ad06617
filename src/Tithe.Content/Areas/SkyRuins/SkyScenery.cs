/*
 * Supplies the Legend that each room of SkyRuinsArea extends with letters of its own, and the
 * petals that drift over the whole area. The Legend is rebuilt on each read, so a room can add
 * letters without changing those of another.
 */
namespace Tithe.Content;

/// <summary>What is left of the city in the clouds.</summary>
internal static class SkyScenery
{
    public static Legend Ruins =>
        new()
        {
            ['I'] = Scenery.Standing("sky.column", width: 0.7),
            ['i'] = Scenery.Standing("sky.stump", width: 0.7),
            ['r'] = Scenery.Standing("sky.drum", width: 0.8),
            ['u'] = Scenery.Standing("sky.urn", width: 0.6),
            ['W'] = Victory,
            ['G'] = Victory.On(Terrain.Water),
            ['A'] = Scenery.Standing("sky.arch", width: 2),
            ['k'] = Scenery.Standing("sky.shelf", width: 0.9),
            ['N'] = Scenery.Standing("sky.pennant", 0.3, 0.14f),
            ['b'] = Scenery.Standing("sky.brazier", 0.6, 0.16f),
            ['T'] = Tree.Golden,
            ['f'] = Scenery.Flowers,
            ['p'] = Pots.Marble,
            ['O'] = Treasures.Obol,
            ['P'] = Arenas.Portal,
            ['v'] = Bestiary.SkyValkyrie,
            ['d'] = Bestiary.EliteDjinn,
            ['e'] = Bestiary.SkyEagle,
        };

    /// <summary>
    /// Kept out of the Legend because two letters use it: 'W' as it is, and 'G' set on water.
    /// </summary>
    private static Placeable Victory => Scenery.Standing("sky.victory", width: 1);

    /// <summary>
    /// Life times speed gives a drift of 2 × 2 = 4 to 4 × 4 = 16 units, before sway.
    /// </summary>
    public static Placeable Petals(Rect over) =>
        Weather.Motes(
            over,
            perScreen: 18,
            new()
            {
                Life = (2, 4),
                Speed = (2, 4),
                Direction = -8,
                Sway = 0.4f,
                Color = Gradient.Of(Palette.ColorOf('Y'), Palette.ColorOf('w')).FadingFrom(0.6f),
            }
        );
}
