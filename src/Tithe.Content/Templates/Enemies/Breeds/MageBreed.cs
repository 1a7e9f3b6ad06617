/*
 * Builds casters, from common mages to shamans and mini-bosses. Shape changes the body plan for a
 * mini-boss, and Animate takes the body and hands back a HolyMage with its spell, sounds and
 * motes. Range doubles as Reach, so one number sets how near it comes.
 */
namespace Tithe.Content;

/// <summary>A kind of caster; with a servant, a shaman.</summary>
internal sealed record MageBreed : Breed<HolyMage>
{
    public required Template Spell { get; init; }
    public int MagicDMG { get; init; }

    /// <summary>How near it comes before it casts.</summary>
    public float Range { get; init; } = 5;
    public bool TakesRoot { get; init; }

    /// <summary>Palette letters of the motes that rise about it.</summary>
    public required string Motes { get; init; }
    public Template<HolyKnight>? Servant { get; init; }

    protected override float Reach => Range;

    /// <summary>
    /// At equal drag, a mass of 3 cuts a knock-back to a third of that at mass 1. The solid Radius
    /// is left as it came.
    /// </summary>
    protected override BodyPlan Shape(BodyPlan plan) =>
        MiniBoss ? plan with { HitRadius = 0.7f, Feet = 0.5625f, Shadow = "medium", Mass = 3 } : plan;

    protected override HolyMage Animate(EnemyBody body)
    {
        // The motes start at rest within the disc, and the upward gravity makes them rise.
        var motes = Impacts.Wake(Motes, rate: 5) with
        {
            Shape = EmitterShape.Disc(0.6f),
            Life = (0.6, 1.1),
            Speed = 0,
            Gravity = (0, 1.5),
        };
        return new()
        {
            Sprites = Poses,
            Power = Power,
            CooldownTime = Cooldown,
            Elite = Elite,
            AttackPrefab = Spell,
            MagicDMG = MagicDMG,
            MushBoy = TakesRoot,
            Monster = Servant,
            ResurectableMonster = Servant is not null,
            PS = body.Object.Add(new ParticleEmitter(motes) { SortingOrder = DrawOrder.Effect }),
            CastSound = Sound("cast"),
            Death = Sound("death"),
        };
    }
}
