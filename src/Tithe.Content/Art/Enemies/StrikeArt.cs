using static Tithe.Content.EffectPainter;

namespace Tithe.Content;

/// <summary>The arcs and shock waves of the swordsmen, shield bearers, valkyries and slimes, as wide as they hurt.</summary>
internal static class StrikeArt
{
    private const float Flat = 0.85f;

    public static Painting[] Paintings =>
        [
            new("swing.steel", () => Slash(22, 190, SteelRamp)),
            new("swing.bone", () => Slash(22, 190, "cefw")),
            new("swing.dark", () => Slash(22, 190, "mnNw")),
            new("swing.water", () => Slash(22, 190, SoulRamp)),
            new("swing.fire", () => Slash(22, 190, "RoyY")),
            new("quake.stone", () => Ring(30, "cdefw", Flat)),
            new("quake.snow", () => Ring(44, "IJKLw", Flat)),
            new("quake.light", () => Ring(26, "kOyYw", Flat)),
            .. Splats("green", "CDEF"),
            .. Splats("poison", "mnNf"),
            Splat("splat.water", 18, "IJKL"),
        ];

    /// <summary>The splat of a slime, and the wider one of its swollen kind, which the water slime has not.</summary>
    private static Painting[] Splats(string name, string ramp) =>
        [Splat($"splat.{name}", 18, ramp), Splat($"splat.{name}.large", 34, ramp)];

    private static Painting Splat(string name, int radius, string ramp) => new(name, () => Ring(radius, ramp, 0.5f));
}
