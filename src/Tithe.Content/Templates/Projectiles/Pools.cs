/*
 * Makes templates for pools that burn, poison or bleed, one template for each call of Of. The
 * status picks the art, the sound and the density of particles, and the rest is passed to
 * StatusArea, which runs the pool. Fire and Poison are ready-made with the default five seconds
 * and size.
 */
namespace Tithe.Content;

/// <summary>Pools on the ground. Whoever clones one calls <see cref="StatusArea.SetEnemy"/>.</summary>
public static class Pools
{
    public static Template<StatusArea> Fire { get; } = Of(StatusArea.Status.Fire, enemyDamage: 1);
    public static Template<StatusArea> Poison { get; } = Of(StatusArea.Status.Poison, enemyDamage: 1);

    /// <summary>The damage is that of an enemy's pool: a second of burn or poison, or one helping of bleeding.</summary>
    public static Template<StatusArea> Of(
        StatusArea.Status status,
        int enemyDamage,
        float seconds = 5,
        float size = 1
    ) =>
        new(
            $"{status}Pool",
            root =>
            {
                // The lower-case status is the stem of three sprite names: Fire needs "pool.fire",
                // "pool.fire.life" and "pool.fire.evil". A new status needs all three.
                var art = "pool." + status.ToString().ToLowerInvariant();
                // With an average life of 0.575 seconds, a fire keeps about 15 particles in the
                // air and the others about 6.
                var life = new ParticleStyle
                {
                    Rate = status == StatusArea.Status.Fire ? 26 : 11,
                    Shape = EmitterShape.Box(1.9f, 1.3f),
                    Life = (0.45, 0.7),
                    Frames = Sprites.Frames(art + ".life"),
                };
                root.Layer = Layers.PlayerAttack;
                // The radius is the same whatever the size; size reaches only StatusArea.
                root.Add(new CircleCollider { Radius = 1.15f, IsTrigger = true });
                root.Add(new AudioSource { MaxDistance = 15 });
                root.Add(new ParticleEmitter(life) { SortingOrder = DrawOrder.Floor + 2 });
                // StatusDuration is fixed at 3, and only AreaDuration follows the seconds
                // parameter. The renderer starts with the same sprite as Good, so a pool looks
                // like the reaper's until its side is changed.
                return root.Add(
                    new StatusArea
                    {
                        Efeito = status,
                        Dano = enemyDamage,
                        StatusDuration = 3,
                        AreaDuration = seconds,
                        Size = size,
                        sr = root.Add(
                            new SpriteRenderer { Sprite = Sprites.Get(art), SortingOrder = DrawOrder.Floor + 1 }
                        ),
                        Good = Sprites.Get(art),
                        Bad = Sprites.Get(art + ".evil"),
                        LavaSplash = Sounds.Get(status == StatusArea.Status.Fire ? "pool.fire" : "pool.ooze"),
                    }
                );
            }
        );
}
