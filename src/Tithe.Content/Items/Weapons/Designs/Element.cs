namespace Tithe.Content;

/// <summary>What a weapon's blows look like: a ramp of palette letters, dark to light, and the bits that fly.</summary>
internal sealed record Element(string Ramp, string? Bits = null, float Lift = -6)
{
    public static Element Steel { get; } = new(EffectPainter.SteelRamp);
    public static Element Bronze { get; } = new("jkOfw");
    public static Element Stone { get; } = new("cdefw", "fx.bit.stone", -14);
    public static Element Soul { get; } = new(EffectPainter.SoulRamp);
    public static Element Spirit { get; } = new("tuvVw", "fx.bit.soul", 4);
    public static Element Dusk { get; } = new("mnNw");
    public static Element Death { get; } = new("pmnNVw", "fx.bit.soul", 4);
    public static Element Holy { get; } = new("OyYw");
    public static Element Blood { get; } = new("qRsf", "fx.bit.blood", -12);
    public static Element Moon { get; } = new("HJKLw");
    public static Element Water { get; } = new("HIJKw", "fx.bit.drop", -12);
    public static Element Ice { get; } = new("IJLw", "fx.bit.ice", -10);
    public static Element Dawn { get; } = new("IJKw");
    public static Element Ember { get; } = new("Rsfw");
    public static Element Fire { get; } = new(EffectPainter.FireRamp, "fx.bit.ember", 5);
    public static Element Poison { get; } = new("CDEF");
    public static Element Wind { get; } = new("DEFw", "fx.bit.leaf", -2);
    public static Element Thunder { get; } = new("IJKYw", "weapon.bit.spark", 0);

    /// <summary>From its brightest to its darkest, over a particle's life.</summary>
    public Gradient Fading => Gradient.Of([.. Ramp.Reverse().Select(Palette.ColorOf)]);

    /// <summary>The bits that burst from a hit.</summary>
    public ParticleStyle Spray => field ??= Flying with { Burst = 7, Life = (0.15, 0.3), Speed = (3, 7), Drag = 5 };

    /// <summary>The bits that something leaves behind as it moves.</summary>
    public ParticleStyle Wake => field ??= Flying with { Rate = 45, Life = (0.15, 0.35), Speed = (0.2, 1.2) };

    /// <summary>The wake of a swing; plain metal leaves none.</summary>
    public ParticleStyle? Trail => Bits is null ? null : Wake;

    private ParticleStyle Flying =>
        Bits is null
            ? new()
            {
                Gravity = (0, Lift),
                Size = (1, 2),
                Color = Fading,
            }
            : new()
            {
                Gravity = (0, Lift),
                Frames = Sprites.Frames(Bits),
                RandomFrame = true,
            };
}
