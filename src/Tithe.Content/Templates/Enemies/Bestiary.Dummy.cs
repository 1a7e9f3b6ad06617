/*
 * Builds the practice dummy from the common enemy body, but as a static one with no pursuit or
 * attack, so it stays where it is put.
 */
namespace Tithe.Content;

public static partial class Bestiary
{
    /// <summary>Straw on a post: it takes every kind of damage and every status as it comes.</summary>
    public static Template<BaseEnemy> Dummy { get; } =
        new(
            "Dummy",
            root =>
            {
                var frames = Sprites.Frames("dummy.idle");
                var body = root.AddEnemyBody(
                    new BodyPlan
                    {
                        Stats = EnemyStats.Of(maxHp: 100, worth: 0),
                        Look = frames[0],
                        Kind = BodyKind.Static,
                        HitRadius = 0.55f,
                        HitSounds = ["dummy.hit"],
                    }
                );
                body.BE.Dummie = true;
                // Moves the body's own collider to the layer of props; the layer of the root is
                // not touched here.
                body.BodyCollider.Layer = Layers.Prop;
                body.sr.Object.Add(new EnemyAnimation { IdleSprites = frames, Intervalo = 0.7f });
                root.Add(new Dummie());
                return body.BE;
            }
        );
}
