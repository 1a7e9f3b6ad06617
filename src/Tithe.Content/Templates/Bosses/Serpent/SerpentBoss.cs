/*
 * Builds a chain of fifteen links, made of a head, thirteen segments and a tail, and gives it to
 * one SnakeMovement in that order. AddLink makes the common body, and AddHead, AddSegment and
 * AddTail add what sets each kind apart. Build then lays the links out in a coil. Fire that hurts,
 * from a segment's breath or a bomb's explosion, gets its collider and strength from Scorch.
 */
namespace Tithe.Content;

/// <summary>The fire serpent, coiled round the spot where it is put. It glides over rock and lava alike.</summary>
public static class SerpentBoss
{
    /// <summary>
    /// Both radii are shared with SerpentPainter, which draws at 16 pixels to the unit, so a change
    /// here moves the picture and the hurtful area together.
    /// </summary>
    public const float BreathRadius = 1.75f;
    public const float BombRadius = 2;

    /// <summary>
    /// Counts the middle links only; the head is place 0 and the tail is place 14. It also scales
    /// the head's health.
    /// </summary>
    private const int Segments = 13;
    private const float SegmentHp = 200;
    private const float PartsDistance = 0.85f;

    /// <summary>
    /// A copy of the fireball that leaves no pool and has no cast sound of its own; the tail brings
    /// one as FireCast.
    /// </summary>
    private static readonly Template FireShot = (
        SkillShots.Fireball with
        {
            Skill = Shot.Numbers(damage: 1, speed: 1, PowerType.Fire),
            Range = 15,
            Pool = null,
            CastSound = null,
        }
    ).Missile();

    private static readonly Template Explosion = new(
        "Explosion",
        root =>
        {
            Impacts.Play(root, "serpent.blast", Impacts.Sparks("wYyoR", count: 24), frameSeconds: 0.06f);
            Scorch(root, BombRadius, power: 2);
        }
    );

    /// <summary>
    /// Static fields are set from top to bottom, and this one reads Explosion at once, so it must
    /// stay below it or it would be passed null.
    /// </summary>
    private static readonly Template SnakeBomb = StageProps.TimeBomb("serpent", seconds: 1.4f, Explosion);

    public static Template Ignara { get; } = new("Serpent", Build);

    public static Dialogue Introduction =>
        new Speaker("Serpent").Says("Introduction").Shaking(3).Sounding(1, "serpent.hiss").Sounding(3, "serpent.roar");

    private static Dialogue LastWords => new Speaker("Serpent").Says("Defeat").Unnamed(3);

    private static void Build(SceneObject root)
    {
        var head = AddHead(root);
        // List order is the order along the body, and both the layout below and SnakeMovement
        // receive it that way.
        List<EnemyBody> chain = [head, .. Enumerable.Range(1, Segments).Select(place => AddSegment(root, place))];
        chain.Add(AddTail(root, head.BE));

        // Starts at the root with the head facing down, at 270 degrees.
        var (at, heading) = (Vec2.Zero, 270f);
        for (var i = 0; i < chain.Count; i++)
        {
            (chain[i].Object.LocalPosition, chain[i].GFX.Rotation) = (at, Euler.AboutZ(heading));
            // The first three links lie in a straight line. Each later one turns 22 degrees
            // further, to 248, 226 and so on, until the tail stands at 6.
            heading -= i < 2 ? 0 : 22;
            // Steps back along the heading just worked out, so neighbours are always PartsDistance
            // apart: the second link lies at (0, 0.85).
            at -= Vec2.FromAngle(heading) * PartsDistance;
        }
        root.Add(
            new SnakeMovement
            {
                Enemy = head.AsBoss("FireSerpent"),
                Drop = Drops.Item,
                BigSoul = Souls.BigSaying(LastWords),
                Blocked = new BlockedHit(PopUps.Text, Sounds.Get("serpent.block")),
                SnakeBody = chain,
                PartsDistance = PartsDistance,
            }
        );
    }

    private static EnemyBody AddHead(SceneObject root)
    {
        // Health is that of all thirteen segments, 2600, times SnakeHead.Share.
        var head = AddLink(root, 0, "serpent.waiting", Segments * SegmentHp * SnakeHead.Share, hitRadius: 0.9f);
        (head.BE.OverwriteMaxHp, head.Object.Layer, head.rb.Kind) = (true, Layers.UntargetableEnemy, BodyKind.Dynamic);

        // On this layer it bumps into the reaper and nothing else.
        var jaws = head.Object.AddChild("Jaws");
        // A separate child, because the head's own object was just put on another layer.
        jaws.Layer = Layers.Interaction;
        jaws.Add(new CircleCollider { Radius = 0.6f });

        var looks = new AnimationGraph()
            .State(nameof(SnakeStates.Waiting), Clip.Loop(Sprites.Frames("serpent.waiting"), 0.18f))
            .State(nameof(SnakeStates.Charging), Clip.Loop(Sprites.Frames("serpent.charging"), 0.08f))
            .State(nameof(SnakeStates.Exposed), Clip.Loop(Sprites.Frames("serpent.exposed"), 0.12f))
            .State(nameof(SnakeStates.Dead), Clip.Loop(Sprites.Frames("serpent.dead"), 1));
        // The ring hangs from the root and not from the head, so the head's movement doesn't carry
        // the two targets along.
        var ring = root.AddChild("OuterRing");
        var fire = new AudioSource
        {
            Clip = Sounds.Get("serpent.fire"),
            Loop = true,
            MaxDistance = 20,
        };
        // The targets are children of the ring and move with it: one 8 units from its centre, the
        // other about 2.8.
        head.Object.Add(
            new SnakeHead
            {
                OuterRing = ring.Add(new FireRock { Speed = 0, GFX = ring }),
                Target = ring.AddChild("Target", (8, 0)),
                // Short of the reaper and to one side, so that the bare head circles it just within a scythe's reach.
                InnerTarget = ring.AddChild("InnerTarget", (-1.9, 2)),
                AudSo = head.Object.AddChild("Fire").Add(fire),
                Anim = head.sr.Object.Add(new Animator(looks)),
                Exposed = Sounds.Get("serpent.roar"),
            }
        );
        return head;
    }

    private static EnemyBody AddSegment(SceneObject root, int place)
    {
        var segment = AddLink(root, place, "serpent.segment", SegmentHp, hitRadius: 0.55f);
        // Each segment owns its burst and its warning, so segments can breathe fire independently.
        var burst = segment.Object.AddFlash("serpent.breath", 0.05f);
        Scorch(burst, BreathRadius, power: 1.3f);

        var warning = segment.Object.AddHidden("FireRing");
        warning.Add(new SpriteRenderer { SortingOrder = DrawOrder.Floor });
        // When the warning's clip ends, it calls BreatheOut. Five frames at 0.1 make half a second
        // of notice, and changing either number changes the time to get away.
        warning.Add(new Animator(Clip.Once(Sprites.Frames("serpent.inhale"), 0.1f).AtEnd(BreatheOut)));
        segment.Object.Add(
            new SnakePart
            {
                AttackSprite = Sprites.Get("serpent.hotSegment"),
                FireRing = warning,
                SnakeBomb = SnakeBomb,
                FireShatter = Sounds.Get("serpent.inhale"),
            }
        );
        return segment;

        // Swaps the warning for the burst. The sound goes through the segment's source, since the
        // warning has just been switched off.
        void BreatheOut(SceneObject shown)
        {
            (shown.Active, burst.Active) = (false, true);
            segment.AudSo.PlayEffect(Sounds.Get("serpent.breath"));
        }
    }

    private static EnemyBody AddTail(SceneObject root, BaseEnemy head)
    {
        // Place 14 puts the tail at the bottom of the drawing order.
        var tail = AddLink(root, Segments + 1, "serpent.tail", SegmentHp, hitRadius: 0.4f);
        tail.Tangible = false;
        // BE is the head's enemy and not the tail's own, which ties the tail to the health of the
        // head.
        tail.Object.Add(
            new SnakeTail
            {
                AttackSprite = Sprites.Get("serpent.hotTail"),
                FireShot = FireShot,
                FireCast = Sounds.Get("serpent.spit"),
                BE = head,
            }
        );
        return tail;
    }

    /// <summary>A link of the chain, drawn over those behind it, but never over the reaper.</summary>
    private static EnemyBody AddLink(SceneObject root, int place, string art, float maxHp, float hitRadius)
    {
        var link = root.AddChild(art)
            .AddEnemyBody(
                new BodyPlan
                {
                    Stats = EnemyStats.Of(maxHp, worth: 0) with
                    {
                        KnockBack = 0,
                        Atribute = PowerType.Fire,
                        Weakness = PowerType.Water,
                    },
                    Look = Sprites.Get(art),
                    HitRadius = hitRadius,
                    Feet = 0,
                    Shadow = "large",
                    Kind = BodyKind.Kinematic,
                    Drag = 0,
                    HitSounds = ["serpent.hurt"],
                }
            );
        // Every link starts with its enemy component disabled and its body collider inactive;
        // AddLink never turns them on.
        link.BE.Enabled = link.BodyCollider.Active = false;
        link.ShadowSr.Object.LocalPosition = Vec2.Down * 0.6f;
        link.Get<SortGroup>().Remove();
        // A higher place is drawn lower: the head gets Fallen - 1 and the tail Fallen - 15, so the
        // whole chain stays under Fallen.
        link.sr.SortingOrder = DrawOrder.Fallen - 1 - place;
        link.Object.Add(new ParticleEmitter(Impacts.Wake("yOoR", rate: 5) with { Gravity = (0, 4) }));
        return link;
    }

    /// <summary>Makes a burst of fire hurt for its first moments, a little inside what is seen of it.</summary>
    private static void Scorch(SceneObject burst, float radius, float power)
    {
        // The burst's own object gets the layer, since the collider is added to it.
        burst.Layer = Layers.EnemyAttack;
        var reach = new CircleCollider
        {
            Radius = radius - 0.3f,
            IsTrigger = true,
            ReportsToBody = false,
        };
        // The spike is handed the very collider that is added here. Its radius is 0.3 less than
        // the picture's: 1.45 for a breath and 1.7 for a bomb.
        burst.Add(new TaurusFireSpike { CC2d = burst.Add(reach) });
        burst.Add(new ScaledStrike { Power = power, Type = PowerType.Fire });
    }
}
