/*
 * Builds the templates for the gob and the ice shard, and hangs the water jet on a monster that
 * already exists. A ToxicBullet carries the template of the pool as well as its own floor mark.
 * The jet is a child with a kinematic body, and its stream, two patches of foam and spray are
 * handed to one WaterJet component. Playing is the shared step: it adds an animated picture as a
 * child and returns the renderer, through which callers reach the new object.
 */
namespace Tithe.Content;

/// <summary>What the sea monster and its tentacles spit.</summary>
internal static class SeaMonsterAttacks
{
    private static readonly Template<PoisonArea> Pool = new(
        "PoisonArea",
        root =>
        {
            // Impacts.Wake supplies the base settings, and the with expression replaces only those
            // named here.
            var fumes = Impacts.Wake("YFED", rate: 14) with
            {
                Burst = 12,
                Duration = 5.5f,
                Shape = EmitterShape.Box(1.6f, 1),
                Life = (0.4, 0.8),
                Gravity = (0, 3),
            };
            root.Layer = Layers.Hazard;
            root.Add(new CircleCollider { Radius = 0.7f, IsTrigger = true });
            root.Add(new ParticleEmitter(fumes) { SortingOrder = DrawOrder.Floor + 2 });
            // The pool is drawn at Floor + 1, under its own fumes at Floor + 2 and under the
            // bullet's mark at Floor + 3.
            return root.Add(new PoisonArea { sr = Playing(root, "yoz.pool", DrawOrder.Floor + 1, 0.2f) });
        }
    );

    public static Template<ToxicBullet> ToxicBullet { get; } =
        new(
            "ToxicBullet",
            root =>
            {
                Playing(root, "yoz.gob", DrawOrder.Overhead);
                root.Add(new ParticleEmitter(Impacts.Wake("FED", rate: 25)) { SortingOrder = DrawOrder.Effect });
                // Keeps the object, not the renderer, because the bullet is handed the mark as a
                // whole.
                var mark = Playing(root, "yoz.mark", DrawOrder.Floor + 3, 0.12f).Object;
                return root.Add(
                    new ToxicBullet
                    {
                        Duration = 1.4f,
                        PoisonArea = Pool,
                        Mark = mark,
                    }
                );
            }
        );

    /// <summary>
    /// A changed copy: SkillShots.IceShard itself keeps its own numbers and piercing.
    /// </summary>
    public static Template<MissileProjectile> IceShard { get; } =
        (SkillShots.IceShard with { Skill = Shot.Numbers(damage: 2, speed: 7), Pierce = false }).Missile();

    /// <summary>Hidden, and pointing south from the mouth.</summary>
    public static SceneObject AddWaterJet(this SceneObject monster, BaseEnemy health)
    {
        // Switched off before its parts are added. The art of the stream runs to the right, so a
        // turn of -90 degrees points it down.
        var jet = monster.AddChild("WaterJet");
        (jet.Active, jet.LocalAngle) = (false, -90);
        jet.Add(new Body { Kind = BodyKind.Kinematic });
        jet.Add(new AudioSource { Clip = Sounds.Get("yoz.jet"), PlayOnWaking = true });
        var center = Playing(jet, "yoz.jet", DrawOrder.Effect, 0.04f);
        // The layer goes on the stream's own object because the collider sits there and not on the
        // jet; that collider starts disabled.
        center.Object.Layer = Layers.EnemyAttack;
        var head = Playing(jet, "yoz.foam", DrawOrder.Effect + 1).Object;
        var pump = Playing(jet, "yoz.foam", DrawOrder.Effect + 1);
        head.Add(Spray(heading: 180));
        jet.Add(
            new WaterJet
            {
                BE = health,
                Center = center,
                bc2d = center.Object.Add(
                    new BoxCollider
                    {
                        Size = Vec2.One,
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
                Head = head,
                PumpEffect = pump,
                Spray = pump.Object.Add(Spray(heading: 0)),
                MaxWidth = 1,
                MaxDuration = 3,
                GrowSpeed = 0.7f,
                Dano = 2,
            }
        );
        return jet;
    }

    /// <summary>
    /// Scatters drops up to 65 degrees to either side of the heading, so 180 gives 115 to 245
    /// degrees.
    /// </summary>
    private static ParticleEmitter Spray(float heading) =>
        new(
            Impacts.Wake("wLKJ", rate: 70) with
            {
                Direction = (heading - 65, heading + 65),
                Speed = (3, 7),
                Life = (0.25, 0.5),
                Gravity = (0, -9),
            }
        )
        {
            SortingOrder = DrawOrder.Effect + 2,
        };

    /// <summary>
    /// The art name must have frames as well as a picture. Each frame lasts secondsEach, so the
    /// jet's four frames at 0.04 go round in 0.16 seconds.
    /// </summary>
    private static SpriteRenderer Playing(SceneObject parent, string art, int order, float secondsEach = 0.07f)
    {
        var picture = parent.AddPicture(art, order: order);
        picture.Object.Add(Animator.FlipBook(Sprites.Frames(art), secondsEach));
        return picture;
    }
}
