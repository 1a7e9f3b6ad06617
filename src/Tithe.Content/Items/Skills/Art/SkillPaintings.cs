/*
 * Lists the drawn effects of skills and souls, each as a name with a lambda that paints its
 * frames, so nothing is painted until the lambda is called. The painters come from the two static
 * imports, or from WardPainter and BoltPainter by name. Casts, Sigils and SkillShots refer to
 * several of these pictures by the same strings, such as skill.whirl and shot.fire.burst, so such
 * a name must change in both places.
 */
using static Tithe.Content.EffectPainter;
using static Tithe.Content.SpellPainter;

namespace Tithe.Content;

/// <summary>The painted pictures of skills and souls; the typed ones are in the sprite files beside this.</summary>
internal static class SkillPaintings
{
    /// <summary>
    /// Each read builds a new array. Every lambda yields a sequence of frames, so the still
    /// pictures of Crescent and Pool are wrapped in brackets. Pool needs a ramp of at least five
    /// letters, and soul.restore plays its ring backwards.
    /// </summary>
    public static Painting[] Paintings =>
        [
            new("shot.soul.flame", () => Comet(4.5f, 13, "uvVw")),
            new("shot.soul.burst", () => Blast(11, "tuvVw")),
            new("shot.holy.burst", () => Star(13, points: 4, "OyYw")),
            new("shot.moon.blade", () => [Crescent(10, "IJKLw")]),
            new("shot.moon.burst", () => Ring(16, "IJKLw")),
            new("shot.ice.burst", () => Star(14, points: 6, "IJKLw")),
            new("shot.fire.flame", () => Comet(6.5f, 19, "RoOyYw")),
            new("shot.fire.burst", () => Blast(20, FireRamp)),
            new("shot.prism.burst", () => Star(13, points: 8, "nNVw")),
            new("shot.orb.body", () => Vortex(10, "0pmnNw")),
            new("shot.orb.burst", () => Blast(19, "0pmnNw")),
            new("shot.sliver.burst", () => Star(6, points: 4, "mnNw")),
            new("shot.flask.burst", () => Puff(16, "CDEF")),
            new("shot.bubble", () => Bubble(8, "IJK")),
            new("shot.bubble.evil", () => Bubble(9.5f, "qRs")),
            new("shot.bubble.pop", () => Ring(12, "JKLw", frames: 4)),
            new("shot.bubble.burst", () => Ring(22, "HIJKLw")),
            new("pool.fire", () => [Pool("qRoOY")]),
            new("pool.poison", () => [Pool("ABCEF")]),
            new("pool.bleed", () => [Pool("hqrRs")]),
            new("skill.barrier", () => WardPainter.Shield(19, "uvVw")),
            new("skill.healing", () => WardPainter.Sigil(31, "DEFw")),
            new("skill.whirl", () => Whirl(23, "JKLw")),
            new("bolt.gold", () => BoltPainter.Strike(170, "oyYw")),
            new("bolt.storm", () => BoltPainter.Strike(72, "IJKw")),
            new("bolt.call", () => BoltPainter.Call(18, "oyYw")),
            new("soul.small.flame", () => Flame(3.5f, 8, "uvVw")),
            new("soul.lost.flame", () => Flame(7, 17, "tuvVw")),
            new("soul.big.flame", () => Flame(11, 26, "oOyYw")),
            new("soul.restore", () => Ring(30, SoulRamp, frames: 8).Reverse()),
            new("chest.glory", () => Rays(26, "OyYw")),
        ];
}
