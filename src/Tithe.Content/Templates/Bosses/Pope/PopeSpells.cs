/*
 * Builds the scene objects of each spell as children of the pope or of the arena. Each begins
 * inactive through Hidden, gets its pictures from Picture and its swelling from a shared graph,
 * and, but for the shield, ends with the component that runs it and knows the pope's BaseEnemy.
 * Switching the object on shows the spell, but the colliders start disabled and the sounds at
 * volume 0, so being seen, doing harm and being heard are separate steps.
 */
namespace Tithe.Content;

/// <summary>The objects of the pope's spells, each hidden until he casts it.</summary>
internal static class PopeSpells
{
    private const int Beams = 4;

    private static readonly Template<MissileProjectile> Missile = (
        SkillShots.Holy with
        {
            Skill = Shot.Numbers(damage: 2, speed: 6.5f),
            Range = 22,
            CastSound = "pope.missile",
        }
    ).Missile();

    /// <summary>
    /// Appear grows past full size to 1.15 and settles at 1 after 0.35 seconds. Vanish begins at
    /// that same 1, so there is no jump if Appear has finished, and ends at 0. Nothing here
    /// deactivates the object after that.
    /// </summary>
    private static readonly AnimationGraph Swelling = new AnimationGraph()
        .State("Appear", Clip.Lasting(0.35f).Scale(Curve.Through((0, 0.05f), (0.25f, 1.15f), (0.35f, 1))))
        .State("Vanish", Clip.Lasting(0.6f).Scale(Curve.Through((0, 1), (0.15f, 1.15f), (0.6f, 0))))
        .OnTrigger(HolySpell.Vanish, to: "Vanish");

    /// <summary>
    /// The component's Circle is the charge, drawn one step above the ring, and not the ring
    /// itself.
    /// </summary>
    public static SceneObject AddCircle(this SceneObject pope, Vec2 at, BaseEnemy health)
    {
        var circle = Hidden(pope, "HolyCircle", at);
        var charge = Picture(circle, "pope.charge", DrawOrder.Effect + 1);
        Picture(circle, "pope.circle", DrawOrder.Effect);
        circle.Add(new Animator(Swelling));
        circle.Add(
            new HolyMagicCircle
            {
                Pope = health,
                Missile = Missile,
                Circle = charge,
            }
        );
        return circle;
    }

    public static SceneObject AddPortal(this SceneObject arena, Vec2 at, BaseEnemy health)
    {
        var portal = Hidden(arena, "Portal", at);
        Picture(portal, "pope.portal", DrawOrder.Floor);
        portal.Add(new ParticleEmitter(Motes("wLKJ", radius: 1.2f)) { SortingOrder = DrawOrder.Effect });
        portal.Add(new Animator(Swelling));
        portal.Add(
            new HolySummonPortal
            {
                Pope = health,
                Enemy = Bestiary.HolyKnight,
                Enemy2 = Bestiary.HolyMage,
            }
        );
        return portal;
    }

    /// <summary>
    /// Has no component of its own, so whoever holds it must switch it on and set off its
    /// vanishing.
    /// </summary>
    public static SceneObject AddShield(this SceneObject pope)
    {
        var shield = Hidden(pope, "Shield", (0, 0.9));
        Picture(shield, "pope.shield", DrawOrder.Effect);
        shield.Add(new Animator(Swelling));
        return shield;
    }

    public static SceneObject AddLaserBall(this SceneObject arena, BaseEnemy health)
    {
        var ball = Hidden(arena, "LaserBall");
        var gfx = ball.AddChild("GFX");
        // Stays level while the ball turns and carries the beams round.
        Picture(gfx, "pope.sun", DrawOrder.Effect + 2).Add(new StayUpright());
        // Spreads the beams evenly from a diagonal: with four they point to 45, 135, 225 and 315
        // degrees.
        for (var beam = 0; beam < Beams; beam++)
            AddBeam(ball, degrees: 45 + beam * 360f / Beams, health);
        // The Animator is on the GFX child and not on the ball, so the swelling scales the sun and
        // leaves the beams alone.
        ball.Add(
            new HolyLaserBall
            {
                Pope = health,
                GFX = gfx.Add(new Animator(Swelling)),
                AudSo = ball.Add(Sounding("pope.laser", loop: true)),
            }
        );
        return ball;
    }

    public static SceneObject AddPillar(this SceneObject arena, BaseEnemy health)
    {
        var strike = Hidden(arena, "LightPillar");
        strike.Layer = Layers.EnemyAttack;
        strike.Add(
            new CircleCollider
            {
                Radius = 0.6f,
                IsTrigger = true,
                Enabled = false,
            }
        );
        var ring = Picture(strike, "pope.mark", DrawOrder.Floor + 1);
        var pillar = Picture(strike, "pope.pillar", DrawOrder.Effect);
        // The mark on the floor stays active, so it shows as soon as the strike does, while the
        // pillar waits to be switched on.
        pillar.Active = false;
        pillar.Add(new ParticleEmitter(Motes("wYyO", radius: 0.9f)) { SortingOrder = DrawOrder.Effect + 1 });
        strike.Add(
            new HolyLightStrike
            {
                Pope = health,
                Circle = ring,
                Laser = pillar,
                CircleAudSo = ring.Add(Sounding("pope.mark")),
                LaserAudSo = pillar.Add(Sounding("pope.pillar")),
            }
        );
        return strike;
    }

    private static void AddBeam(SceneObject ball, float degrees, BaseEnemy health)
    {
        // Starts half a unit out from the ball's middle and is turned by the same angle, so that
        // its own x axis points straight outwards.
        var beam = ball.AddChild("Beam", Vec2.FromAngle(degrees) * 0.5f);
        beam.LocalAngle = degrees;
        beam.Add(new Body { Kind = BodyKind.Kinematic });
        var shaft = Picture(beam, "pope.beam", DrawOrder.Effect);
        shaft.Layer = Layers.EnemyAttack;
        const float pixel = 1f / Sprite.PixelsPerUnit;
        // Matches the one-pixel picture, whose pivot is its left edge: the box begins at the same
        // edge, so scaling the shaft along x lengthens picture and box together.
        shaft.Add(
            new BoxCollider
            {
                Size = (pixel, 0.4),
                Offset = (pixel / 2, 0),
                IsTrigger = true,
                Enabled = false,
            }
        );
        // A sibling of the shaft, so that it is not stretched along with it.
        var head = Picture(beam, "pope.flare", DrawOrder.Effect + 1);
        head.Add(new ParticleEmitter(Motes("wYyO", radius: 0.3f)) { SortingOrder = DrawOrder.Effect });
        beam.Add(
            new HolyLaser
            {
                Pope = health,
                Center = shaft,
                Head = head,
            }
        );
    }

    private static SceneObject Hidden(SceneObject parent, string name, Vec2 at = default)
    {
        var spell = parent.AddChild(name, at);
        spell.Active = false;
        return spell;
    }

    /// <summary>
    /// Returns the child that holds the picture, so a caller can switch it, scale it or add to it
    /// without touching the spell's other parts. The sprite needs at least one frame.
    /// </summary>
    private static SceneObject Picture(SceneObject parent, string sprite, int order)
    {
        var (picture, frames) = (parent.AddChild(sprite), Sprites.Frames(sprite));
        picture.Add(new SpriteRenderer { Sprite = frames[0], SortingOrder = order });
        picture.Add(Animator.FlipBook(frames, 0.08f));
        return picture;
    }

    /// <summary>
    /// Starts playing when its object wakes, but silently; the component that is given it has to
    /// raise the volume. The caller must add it to an object.
    /// </summary>
    private static AudioSource Sounding(string sound, bool loop = false) =>
        new()
        {
            Clip = Sounds.Get(sound),
            Loop = loop,
            PlayOnWaking = true,
            Volume = 0,
        };

    /// <summary>
    /// Gravity points up, so the motes rise from the disc.
    /// </summary>
    private static ParticleStyle Motes(string colors, float radius) =>
        Impacts.Wake(colors, rate: 30) with
        {
            Shape = EmitterShape.Disc(radius),
            Life = (0.4, 0.8),
            Gravity = (0, 5),
        };
}
