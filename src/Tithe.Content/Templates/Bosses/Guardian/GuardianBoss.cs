/*
 * Puts together the marble guardian as a template that needs only the object it is built on. Build
 * makes the body first, then the hidden pieces of his attacks as its children, and last the
 * RuinsGuardian that holds references to them all and decides when they show. Looks names its
 * states through RuinsGuardian.StateName, so component and animation agree on them. His arena's
 * corner is a fixed point in Build, not an argument, and has to be kept in step with where the
 * arena lies.
 */
namespace Tithe.Content;

/// <summary>The guardian of the ruins: a marble giant that rides a whirlwind.</summary>
public static class GuardianBoss
{
    /// <summary>
    /// A copy of IceShard with its own numbers and its Pool cleared; whatever is not listed here is
    /// taken over from IceShard, so a change there shows in this shard too.
    /// </summary>
    private static readonly Template<MissileProjectile> Shard = (
        SkillShots.IceShard with
        {
            Skill = Shot.Numbers(damage: 2, speed: 8),
            Range = 15,
            Pool = null,
        }
    ).Missile();

    /// <summary>
    /// Used twice: as it is for the breeze at his feet, and at a rate of 60, six times as dense,
    /// for the funnel. With these lives and speeds a mote drifts between about 0.4 and 1.8 units
    /// before sway.
    /// </summary>
    private static readonly ParticleStyle Breeze = new()
    {
        Rate = 10,
        Shape = EmitterShape.Disc(1),
        Life = (0.4, 0.9),
        Speed = (1, 2),
        Direction = 90,
        Sway = 0.5f,
        Size = (1, 2),
        Color = Gradient.Of(Palette.ColorOf('L'), Palette.ColorOf('J')).FadingFrom(0.5f),
    };

    public static Template Boreas { get; } = new("Guardian", Build);

    public static Dialogue Introduction => new Speaker("Guardian").Says("Introduction").Shaking(3);

    /// <summary>
    /// No state here has a transition or a callback at its end, so even On and Punch, which play
    /// once, are left only when whoever drives the Animator moves on.
    /// </summary>
    private static AnimationGraph Looks =>
        new AnimationGraph()
            .State(RuinsGuardian.StateName(RuinsGuardianState.Off), Clip.Loop(Sprites.Frames("guardian.off"), 1))
            .State(RuinsGuardian.StateName(RuinsGuardianState.On), Clip.Once(Sprites.Frames("guardian.awake"), 0.25f))
            .State(RuinsGuardian.StateName(RuinsGuardianState.Idle), Clip.Loop(Sprites.Frames("guardian.idle"), 0.12f))
            .State(RuinsGuardian.StateName(RuinsGuardianState.Punch), Clip.Once(Sprites.Frames("guardian.hit"), 1f / 6))
            .State(
                RuinsGuardian.StateName(RuinsGuardianState.Tornado),
                Clip.Loop(Sprites.Frames("guardian.tornado"), 0.07f)
            )
            .State(RuinsGuardian.StateName(RuinsGuardianState.Shot), Clip.Loop(Sprites.Frames("guardian.shot"), 0.1f));

    private static void Build(SceneObject root)
    {
        // The still picture is the first of the sleeping look, so he appears asleep from the
        // start. HitRadius is more than twice Radius: he can be struck well outside the circle
        // that he stands on.
        var body = root.AddChild("Boreas")
            .AddEnemyBody(
                new BodyPlan
                {
                    Stats = EnemyStats.Of(maxHp: 1100, worth: 0) with { KnockBack = 0, BleedResistance = 400 },
                    Look = Sprites.Get("guardian.off"),
                    Radius = 0.45f,
                    HitRadius = 1.1f,
                    Feet = 1.125f,
                    Shadow = "huge",
                    Mass = 20,
                    HitSounds = ["guardian.hurt"],
                }
            );
        var boss = body.Object;
        // All three are children of the boss and lie below his middle, so they follow him; each
        // stays hidden until it is switched on.
        var (shatter, funnel, blow) = (
            boss.AddHidden("Shatter", (0, -0.8)),
            boss.AddHidden("Funnel", (0, -1.1)),
            boss.AddHidden("Blow", (0, -0.5))
        );
        shatter.AddLoop("guardian.shatter", DrawOrder.Floor + 3, secondsEach: 0.07f);
        funnel.AddLoop("guardian.funnel", DrawOrder.Effect, secondsEach: 0.06f);
        funnel.Add(new ParticleEmitter(Breeze with { Rate = 60 }) { SortingOrder = DrawOrder.Effect });
        // Its touch is the guardian's own.
        blow.Add(new CircleCollider { Radius = 2.4f, IsTrigger = true });
        // Works from the trigger circle on this same object, so debris breaks within the same 2.4
        // that the blow reaches.
        blow.Add(new OnTriggerBreakDebris());
        var hand = boss.AddChild("Shoulder").AddLoop("guardian.hand", DrawOrder.Effect, at: (1.5, 0));
        // AddChild leaves an object active, unlike AddHidden, so the hand has to be switched off
        // here or it would show from the start.
        hand.Object.Active = false;

        // The funnel is guarded twice: its object is hidden and its box is disabled, so it can be
        // seen before it touches anything, and both must be on for it to strike. The breeze does
        // not play by itself either. DebrisMaster hangs on the root, so what is put under it does
        // not move with him.
        boss.Add(
            new RuinsGuardian
            {
                Enemy = body.AsBoss("Boreas"),
                Drop = Drops.Item,
                BigSoul = Souls.BigSaying(new Speaker("Guardian").Says("Defeat").Unnamed(3)),
                Blocked = new BlockedHit(PopUps.Text, Sounds.Get("guardian.block")),
                Body = body,
                AI = body.AddLegs(pace: 1.6f),
                Anim = body.sr.Object.Add(new Animator(Looks)),
                AttackPower = 2,
                PS = boss.AddChild("Breeze", (0, -1)).Add(new ParticleEmitter(Breeze) { PlayOnEnable = false }),
                PunchShatter = shatter,
                PunchBox = blow,
                Funnel = funnel,
                TornadoBC = funnel.Add(
                    new BoxCollider
                    {
                        Size = (2.6, 1.6),
                        Offset = (0, 0.2),
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
                Hand = hand,
                Projectile = Shard,
                Debris = Traps.Debris,
                DebrisMaster = root.AddChild("DebrisMaster"),
                CornerArena = (205, 194.5),
                Awaken = Sounds.Get("guardian.wake"),
                Stomp = Sounds.Get("guardian.stomp"),
                TornadoStart = Sounds.Get("guardian.gather"),
                TornadoSound = Sounds.Get("guardian.spin"),
            }
        );
    }
}
