/*
 * Lists the shared effects by name, each with a lambda that paints its frames through
 * EffectPainter, so reading the list paints nothing yet.
 */
using static Tithe.Content.EffectPainter;

namespace Tithe.Content;

/// <summary>The painted effects that any actor may use; the typed ones are in effects.sprites.</summary>
internal static class CommonEffects
{
    /// <summary>
    /// A shadow is a single frame, while rings, blasts and smoke take the painter's default frame
    /// counts of six, seven and six.
    /// </summary>
    public static Painting[] Paintings =>
        [
            new("fx.shadow.tiny", () => [Shadow(8)]),
            new("fx.shadow.small", () => [Shadow(14)]),
            new("fx.shadow.medium", () => [Shadow(22)]),
            new("fx.shadow.large", () => [Shadow(34)]),
            new("fx.shadow.huge", () => [Shadow(60)]),
            new("fx.ring", () => Ring(16, SoulRamp)),
            new("fx.ring.ground", () => Ring(20, "cdef", squash: 0.55f)),
            new("fx.blast", () => Blast(14, FireRamp)),
            new("fx.blast.large", () => Blast(26, FireRamp)),
            new("fx.smoke", () => Puff(11, SmokeRamp)),
            new("fx.smoke.large", () => Puff(20, SmokeRamp)),
        ];
}
