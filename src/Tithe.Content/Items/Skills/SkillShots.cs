/*
 * Describes each shot as data: a template name, the base name of its art, its numbers, and the
 * looks and sounds that differ from the defaults of Shot. All but OrbShard take their numbers from
 * SkillCatalogue, so the catalogue must not read a shot while it is itself being initialised, or
 * one side would see null; Casts.Firing takes a function for this reason. The burst pictures named
 * here are painted in SkillPaintings. Properties are initialised from top to bottom, which matters
 * where one shot uses another.
 */
namespace Tithe.Content;

/// <summary>The shots of the reaper's skills. An enemy may fire any of them, best with numbers of its own.</summary>
public static class SkillShots
{
    /// <summary>
    /// The enemy art is a separate picture, while trail, wake and sparks are given once, in the
    /// same letters as the player's bolt.
    /// </summary>
    public static Shot Missile { get; } =
        new("SoulBolt", "shot.soul", SkillCatalogue.Missile)
        {
            EnemyArt = "shot.soul.evil",
            Trail = "Vvut",
            Wake = Impacts.Wake("wVvu"),
            Impact = Impacts.Of("shot.soul.burst", Impacts.Sparks("wVvu")),
            CastSound = "skill.missile",
            HitSound = "skill.missile.hit",
        };

    public static Shot Holy { get; } =
        new("HolyStar", "shot.holy", SkillCatalogue.HolyBurst)
        {
            EnemyArt = "shot.holy.evil",
            Upright = true,
            Trail = "wYyO",
            Wake = Impacts.Wake("wYy", rate: 25),
            Impact = Impacts.Of("shot.holy.burst", Impacts.Sparks("wYyO", count: 6)),
            CastSound = "skill.holy",
            HitSound = "skill.holy.hit",
            Volume = 0.4f,
        };

    /// <summary>
    /// Wide, spinning and piercing, so its trail is broader than the other shots' and its wake is
    /// spread over a disc of nearly the blade's own radius.
    /// </summary>
    public static Shot Moon { get; } =
        new("MoonBlade", "shot.moon", SkillCatalogue.MoonBlade)
        {
            EnemyArt = "shot.moon.evil",
            Spin = 1100,
            Radius = 0.6f,
            Pierce = true,
            Trail = "LKJH",
            TrailWidth = 0.4f,
            TrailSeconds = 0.25f,
            Wake = Impacts.Wake("wLKJ") with { Shape = EmitterShape.Disc(0.5f) },
            Impact = Impacts.Of("shot.moon.burst", Impacts.Sparks("wLKJ")),
            CastSound = "skill.moon",
        };

    /// <summary>
    /// The wake is copied with a downward pull and its own lifetimes, so the frost sinks behind the
    /// shard.
    /// </summary>
    public static Shot IceShard { get; } =
        new("IceShard", "shot.ice", SkillCatalogue.IceShard)
        {
            EnemyArt = "shot.ice.evil",
            Radius = 0.22f,
            Pierce = true,
            Trail = "LKJI",
            TrailWidth = 0.19f,
            Wake = Impacts.Wake("wLK") with { Gravity = (0, -2), Life = (0.3, 0.6) },
            Impact = Impacts.Of("shot.ice.burst", Splinters("fx.bit.ice")),
            CastSound = "skill.ice",
            HitSound = "skill.ice.hit",
        };

    /// <summary>
    /// Has no ribbon trail; a dense wake, pulled upwards, takes its place. The pool is a template
    /// of its own, named here beside the impact.
    /// </summary>
    public static Shot Fireball { get; } =
        new("Fireball", "shot.fire", SkillCatalogue.Fireball)
        {
            EnemyArt = "shot.fire.evil",
            Radius = 0.28f,
            Range = 9,
            Wake = Impacts.Wake("YyoRa", rate: 70) with { Shape = EmitterShape.Disc(0.3f), Gravity = (0, 3) },
            Impact = Impacts.Of("shot.fire.burst", Impacts.Sparks("wYyoR", count: 18), frameSeconds: 0.055f),
            Pool = Pools.Fire,
            CastSound = "skill.fire",
            HitSound = "skill.fire.hit",
        };

    /// <summary>
    /// The only shot with bounces. Its range of 20 is the longest set here, which leaves it
    /// distance to travel between walls.
    /// </summary>
    public static Shot Ricochet { get; } =
        new("Prism", "shot.prism", SkillCatalogue.Ricochet)
        {
            EnemyArt = "shot.prism.evil",
            Upright = true,
            Bounces = 4,
            Pierce = true,
            Range = 20,
            Trail = "wYFVJN",
            TrailSeconds = 0.35f,
            Impact = Impacts.Of("shot.prism.burst", Impacts.Sparks("wYFVJN", count: 14)),
            CastSound = "skill.ricochet",
            HitSound = "skill.ricochet.hit",
        };

    /// <summary>
    /// Not a skill of its own, so its numbers are written out here. It must stay above Orb, whose
    /// initialiser calls Missile on it; below, it would still be null at that point and the type
    /// would fail to load.
    /// </summary>
    public static Shot OrbShard { get; } =
        new("VoidShard", "shot.sliver", Shot.Numbers(damage: 7, speed: 9, PowerType.Dark))
        {
            EnemyArt = "shot.sliver.evil",
            Radius = 0.16f,
            Range = 4.5f,
            Trail = "Nnm",
            TrailWidth = 0.13f,
            Impact = Impacts.Of("shot.sliver.burst"),
        };

    /// <summary>
    /// Sheds OrbShard as it flies. The wake starts on a ring of 1.3 and its negative speed draws
    /// the motes inwards; Local keeps them with the moving orb.
    /// </summary>
    public static Shot Orb { get; } =
        new("VoidOrb", "shot.orb", SkillCatalogue.Orb)
        {
            EnemyArt = "shot.orb.evil",
            Upright = true,
            Radius = 0.28f,
            GrowSeconds = 0.35f,
            Range = 10,
            Pierce = true,
            Pulse = true,
            Shard = OrbShard.Missile(),
            Wake = Impacts.Wake("mnNw") with
            {
                Shape = EmitterShape.Ring(1.3f),
                Speed = -2.2,
                Swirl = 200,
                Local = true,
            },
            Impact = Impacts.Of("shot.orb.burst", Impacts.Sparks("wNnm", count: 16), frameSeconds: 0.055f),
            CastSound = "skill.orb",
            ShardSound = "skill.orb.shed",
            HitSound = "skill.orb.hit",
        };

    /// <summary>
    /// The drips of the wake fall under gravity, and the burst throws glass through Splinters
    /// before the poison pool's share of the work.
    /// </summary>
    public static Shot Flask { get; } =
        new("PoisonFlask", "shot.flask", SkillCatalogue.PoisonFlask)
        {
            EnemyArt = "shot.flask.evil",
            Upright = true,
            FrameSeconds = 0.04f,
            Range = 5.5f,
            Wake = Impacts.Wake("FED", rate: 25) with { Gravity = (0, -6) },
            Impact = Impacts.Of("shot.flask.burst", Splinters("shot.flask.glass"), frameSeconds: 0.07f),
            Pool = Pools.Poison,
            CastSound = "skill.flask",
            HitSound = "skill.flask.hit",
        };

    /// <summary>
    /// Makes a new style for each caller: nine pieces at once rather than a steady stream, each
    /// with a random frame of the given art. Drag slows them while the strong pull brings them down
    /// within half a second.
    /// </summary>
    private static ParticleStyle Splinters(string art) =>
        new()
        {
            Burst = 9,
            Life = (0.3, 0.5),
            Speed = (3, 6),
            Drag = 3,
            Gravity = (0, -12),
            Frames = Sprites.Frames(art),
            RandomFrame = true,
        };
}
