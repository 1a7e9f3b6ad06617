/*
 * Supplies the furnishing that both dungeon floors share: a legend from map characters to scenery,
 * traps and enemies, and the drifting motes. The area classes copy the legend and add each room's
 * chests, doors and switches. Wisps fills a given rectangle with particles that move upward, at
 * direction 90, for 3 to 5 seconds, so each climbs between 0.9 and 4 units.
 */
namespace Tithe.Content;

/// <summary>What the two floors under the throne are furnished with, and who guards them.</summary>
internal static class DungeonScenery
{
    /// <summary>
    /// Builds a new legend on each read, so callers can extend their copy freely. Case matters: 'K'
    /// is a spike trap and 'k' an elite knight. The rooms on both floors add their own pieces under
    /// S, C, c, R, D, V, l and digits, which are free here; claiming one of those would be
    /// overridden in such rooms. 'Q' is also read by the lower floor, which makes its readable
    /// reaper statues from it, so changing that entry changes them too.
    /// </summary>
    public static Legend Shared =>
        new()
        {
            ['N'] = Scenery.Hanging("dungeon.ossuary", height: 0.2),
            ['I'] = Scenery.Standing("dungeon.bone_pillar", width: 0.7) with { IsTall = true },
            ['Z'] = Scenery.Standing("dungeon.sarcophagus", width: 1.3),
            ['H'] = Scenery.Standing("dungeon.skull_heap", width: 1),
            ['Q'] = Scenery.Standing("dungeon.reaper_statue", width: 1).Lit(LightPool.Moon(1.6)),
            ['A'] = Scenery.Standing("dungeon.orrery", 1.8, 0.25f).Lit(LightPool.Moon(4)) with { IsTall = true },
            ['o'] = Scenery.Standing("dungeon.shard", 0, 0.5f).On(Terrain.Outside) with { Shadow = null },
            ['r'] = Scenery.Lying("dungeon.rune"),
            ['t'] = Scenery.SoulTorch,
            ['u'] = Scenery.SoulBrazier,
            ['B'] = Scenery.Banner,
            ['i'] = Scenery.Candles,
            ['x'] = Scenery.Bones,
            ['p'] = Pots.Dark,
            ['O'] = Treasures.Obol,
            ['K'] = Traps.Spike(),
            ['T'] = Traps.Turret,
            ['s'] = Traps.ShockFloor,
            ['d'] = Traps.Debris,
            ['P'] = Arenas.Portal,
            ['z'] = Arenas.Bar,
            ['k'] = Bestiary.EliteKnight,
            ['a'] = Bestiary.EliteTank,
            ['v'] = Bestiary.EliteValkyrie,
            ['M'] = Bestiary.EliteMage,
            ['h'] = Bestiary.EliteShaman,
            ['g'] = Bestiary.BoneGuard,
            ['G'] = Bestiary.DreadGolem,
            ['b'] = Bestiary.DreadBot,
            ['f'] = Bestiary.DreadFlailKnight,
            ['j'] = Bestiary.DungeonDjinn,
            ['e'] = Bestiary.DreadEagle,
            ['w'] = Bestiary.DreadWheel,
            ['q'] = Bestiary.EliteSlime,
        };

    /// <summary>Souls that rise through the floor.</summary>
    public static Placeable Wisps(Rect over) =>
        Weather.Motes(
            over,
            perScreen: 22,
            new()
            {
                Life = (3, 5),
                Speed = (0.3, 0.8),
                Direction = 90,
                Sway = 0.35f,
                Size = (1, 2),
                Color = Impacts.Fade("VvNn"),
            }
        );
}
