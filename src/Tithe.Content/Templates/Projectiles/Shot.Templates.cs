/*
 * Turns one description of a shot into a template for one of three kinds of flight. Each method
 * calls Dress, which adds the collider, picture, sounds and trail they have in common, and then
 * adds its own projectile component to the root. The kinds read different settings, so a property
 * set on the record may have no effect on some of them.
 */
namespace Tithe.Content;

public sealed partial record Shot
{
    public Template<MissileProjectile> Missile() =>
        new(
            Name,
            root =>
            {
                var picture = Dress(root);
                // The test also keeps the division from meeting zero. A GrowSeconds of 0.5 gives a
                // speed of 2, so growth from nothing to full size takes half a second.
                if (GrowSeconds > 0)
                    root.Add(new ProjectileGrow { GFX = picture, speed = 1 / GrowSeconds });
                // A missile that has to grow starts with this component disabled, which keeps it
                // on the spot; any other flies at once.
                return root.Add(
                    new MissileProjectile
                    {
                        Enabled = GrowSeconds <= 0,
                        Impact = Impact,
                        ScaleFX = true,
                        MaxDistance = Range,
                        Pierce = Pierce,
                        Bounces = Bounces,
                        CastSound = Clip(CastSound),
                        Volume = Volume,
                        HitSound = Clip(HitSound),
                        StatusArea = Pool,
                        ChildProjectile = Shard,
                        ChildSound = Clip(ShardSound),
                        Pulse = Pulse,
                    }
                );
            }
        );

    /// <summary>A curving shot. Its skill's speed counts whole flights a second.</summary>
    public Template<MoonProjectile> Moon(float curve = 3) =>
        new(
            Name,
            root =>
            {
                // Dresses a copy whose Spin is 0, so that Dress adds no RotateOverTime and
                // MoonProjectile alone turns the picture. This record keeps its Spin for the speed
                // below.
                var picture = (this with { Spin = 0 }).Dress(root);
                picture.LocalScale = (0.7, 0.7);
                // The speed is half the degrees that Spin would cover in one flight: a Spin of 720
                // at 0.5 flights a second gives 720 / 2 / 0.5 = 720. Skill.speed must not be 0.
                // The distance is fixed at 5, so Range and Bounces do nothing here.
                return root.Add(
                    new MoonProjectile
                    {
                        Impact = Impact,
                        MaxDistance = 5,
                        MaxCurveMultiplier = curve,
                        Pierce = Pierce,
                        GFX = picture,
                        Speed = Spin / 2 / Skill.speed,
                        CastSound = Clip(CastSound),
                        Volume = Volume,
                    }
                );
            }
        );

    /// <summary>A straight shot for a spawner that keeps a pool.</summary>
    public Template<ReusableProjectile> Reusable() =>
        new(
            Name,
            root =>
            {
                // The picture that Dress returns is not needed. CastSound, HitSound, Pool, Shard
                // and GrowSeconds are not read for this kind.
                Dress(root);
                return root.Add(
                    new ReusableProjectile
                    {
                        Impact = Impact,
                        MaxDistance = Range,
                        Pierce = Pierce,
                        Bounces = Bounces,
                    }
                );
            }
        );
}
