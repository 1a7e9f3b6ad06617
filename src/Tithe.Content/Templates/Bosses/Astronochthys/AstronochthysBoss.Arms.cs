/*
 * Builds the two arms that hang from the boss's body, together with the templates for their shots,
 * explosion, crystals and small scythes. Both arms start from ArmClips and AddArm, which give them
 * the same basic states, health and mirrored places, and then receive their own component and
 * props. The star emitter has to be built before the astral arm, which takes the emitter's object
 * as its spawner. Hit areas, warnings and the shield start inactive and are handed to the
 * components by reference.
 */
namespace Tithe.Content;

// The two arms, and what they set loose.
public static partial class AstronochthysBoss
{
    /// <summary>
    /// Each arm gets this amount for itself, through AddArm.
    /// </summary>
    private const float ArmHealth = 600;

    private static readonly Template<ReusableProjectile> StarShot = new Shot(
        "StarShot",
        "astro.shot",
        Shot.Numbers(damage: 7, speed: 4)
    )
    {
        Upright = true,
        Radius = 0.18f,
        Range = 11,
        Impact = Impacts.Of("fx.hit", Impacts.Sparks("wNnm", 5)),
    }.Reusable();

    /// <summary>It is cloned at three times its size, which only its reach is meant to take.</summary>
    private static readonly Template ShadowExplosion = new(
        "ShadowExplosion",
        root =>
        {
            // At three times the size, this radius of 0.6 reaches 1.8.
            var reach = root.AddHitArea(new CircleCollider { Radius = 0.6f, IsTrigger = true });
            reach.Add(new ScaledStrike { Power = 2 });
            // The strike switches itself off after 0.12 seconds, while the burst goes on as mere
            // picture: eight frames of 0.055 seconds last 0.44.
            reach.Add(new Animator(Clip.Lasting(0.12f).AtEnd(spent => spent.Active = false)));
            // AddHitArea returns its object inactive, so it is switched on only here, once the
            // strike and its timer are in place.
            reach.Active = true;
            Impacts.Play(root, "astro.burst", frameSeconds: 0.055f);
            // Cancels the threefold scale for the picture. Impacts.Play has to come first, since
            // it makes the "GFX" child that is looked up here.
            root.FindChild("GFX")!.LocalScale = Vec2.One / 3;
        }
    );

    private static readonly Template<AstralCrystal> Crystal = new(
        "AstralCrystal",
        root =>
        {
            // The loop is built first because AddHealth needs its renderer, and it sits 0.4 below
            // the root while the struck circle stays centred on it.
            root.AddHealth(
                root.AddLoop("astro.crystal", 0.14f, DrawOrder.Standing, (0, -0.4)),
                maxHp: 130,
                radius: 0.5f
            );
            root.AddLoop("astro.beckon", 0.1f, DrawOrder.Floor, (0, -0.3));
            return root.Add(
                new AstralCrystal
                {
                    CrystalBreak = Impacts.Of("fx.ring", Impacts.Sparks("wNnm", 26)),
                    AstralEnergy = root.AddLoop("astro.energy", 0.06f, DrawOrder.Fallen),
                    Break = Sounds.Get("astro.crystal"),
                }
            );
        }
    );

    private static readonly Template<MiniSchyte> Scythe = new(
        "MiniSchyte",
        root =>
        {
            // The state names come from MiniSchyte's constants, so that the component and this
            // graph agree on them. The last clip fades only to 0.2, not to nothing.
            var clips = new AnimationGraph()
                .State("Flying", Clip.Still(Sprites.Get("astro.scythe")))
                .State(MiniSchyte.StuckClip, Clip.Loop(Sprites.Frames("astro.scytheStuck"), 0.12f))
                .State(MiniSchyte.BrokenClip, Clip.Still(Sprites.Get("astro.scytheBroken")))
                .State(
                    MiniSchyte.DisappearClip,
                    Clip.Still(Sprites.Get("astro.scythe"), 0.5f).Alpha(Curve.Through((0, 1), (0.5f, 0.2f)))
                );
            var picture = root.AddAnimated("GFX", clips, DrawOrder.Standing);
            picture.AddTrail('s', everyUnits: 0.5f);
            root.AddHealth(picture, maxHp: 10, radius: 0.55f);
            // This is the circle that AddHealth has just added. It starts disabled and is handed
            // over as CD2D, so the scythe cannot be struck until it is enabled.
            root.Get<Collider>().Enabled = false;
            // The circle that wounds, at 0.35, is smaller than the one in which the scythe is
            // struck, at 0.55.
            var edge = root.AddHitArea(new CircleCollider { Radius = 0.35f, IsTrigger = true });
            edge.Add(new ScaledStrike { Power = 8 });
            // The component takes the thread as a renderer but the mark as an object. Hidden
            // returns the object, so the thread is hidden in a separate call.
            var thread = root.AddPicture("astro.thread", order: DrawOrder.Floor);
            thread.Hidden();
            var mark = root.AddLoop("astro.beckon", 0.07f, DrawOrder.Floor, (0, -0.3)).Hidden();
            return root.Add(
                new MiniSchyte
                {
                    HitBox = edge,
                    GFX = picture.Object,
                    CD2D = root.Get<Collider>(),
                    Thread = thread,
                    Mark = mark,
                    Hit = Sounds.Get("astro.stick"),
                    Throw = Sounds.Get("astro.throw"),
                    Gira = Sounds.Get("astro.whirr"),
                }
            );
        }
    );

    /// <summary>
    /// Returns the emitter without its Boss, which Build sets once the body's own component exists.
    /// The emitter sits on the hidden well, so it starts inactive, and its object is what the
    /// astral arm receives as Spawner.
    /// </summary>
    private static InstantiateReusable AddEmitter(SceneObject reusable)
    {
        // The emitter's children are its pool, so the well that it fires from is its own picture.
        var well = reusable.AddLoop("astro.well", 0.07f, DrawOrder.Floor).Hidden();
        well.Add(new AudioSource { MaxDistance = Earshot });
        return well.Add(
            new InstantiateReusable
            {
                Projectile = StarShot,
                WaitTime = 0.55f,
                Clip = Sounds.Get("astro.volley"),
            }
        );
    }

    /// <summary>
    /// The crystals' holder goes under the reusable object rather than under the arm, so crystals
    /// placed in it do not move along with the arm.
    /// </summary>
    private static AstralAstroArm AddAstralArm(SceneObject body, SceneObject reusable, SceneObject emitter)
    {
        var (arm, picture) = AddArm(body, "LeftArm", side: -1, ArmClips("astro.hand"));
        var shield = arm.AddPicture("astro.shield", order: DrawOrder.Effect);
        // Loops frames 2, 3 and 4 of the shield; the end of the range is exclusive, so the sheet
        // needs at least five.
        shield.Object.Add(Animator.FlipBook(Sprites.Frames("astro.shield")[2..5], 0.12f));
        return arm.Add(
            new AstralAstroArm
            {
                SR = picture,
                EnemyCollider = arm.Get<Collider>(),
                Blocked = Blocked(),
                RotationSpeed = 540,
                Purple = Palette.ColorOf('N'),
                ShadowExplosion = ShadowExplosion,
                Warning = arm.AddLoop("astro.reach", 0.08f, DrawOrder.Floor).Hidden(),
                Spawner = emitter,
                Shield = shield.Hidden(),
                AstralCrystal = Crystal,
                CrystalHolder = reusable.AddChild("CrystalHolder"),
                SpinSound = Sounds.Get("astro.spin"),
                Boom = Sounds.Get("astro.boom"),
                ShieldReflect = Sounds.Get("astro.shield"),
            }
        );
    }

    /// <summary>
    /// Adds the split to the common arm clips: Transform plays it forwards and passes into the
    /// looping rift, which has no successor and so lasts until another state is asked for. Back
    /// plays the same frames in reverse and returns to Idle.
    /// </summary>
    private static PhysicalAstroArm AddPhysicalArm(SceneObject body)
    {
        const string rift = "Rift";
        var split = Sprites.Frames("astro.bladeSplit");
        // The scythes are thrown at 0.2 seconds, during the third frame, which shows from 0.14 to
        // 0.21.
        var clips = ArmClips("astro.blade")
            .State(
                nameof(FinalBossArmStates.Transform),
                Clip.Once(split, 0.07f).At<InstantiateMiniScythes>(0.2f, thrower => thrower.InstantiateMiniSchytes()),
                then: rift
            )
            .State(rift, Clip.Loop(Sprites.Frames("astro.rift"), 0.07f))
            .State(
                nameof(FinalBossArmStates.Back),
                Clip.Once(split.Reverse(), 0.07f),
                then: nameof(FinalBossArmStates.Idle)
            );
        var (arm, picture) = AddArm(body, "RightArm", side: 1, clips);
        // The thrower sits on the picture's object, beside the Animator whose Transform clip calls
        // it.
        picture.Object.Add(new InstantiateMiniScythes { MiniSchyte = Scythe });
        var aim = arm.AddPicture("astro.aim", order: DrawOrder.Floor);
        aim.Hidden();
        // The attack places are in the same coordinates as Floor, not relative to the arm: x is
        // -243.5 or -221.5, beyond either side, and y is 33 or 42.
        var (left, right, low, high) = (Floor.Min.X - 3.5f, Floor.Max.X + 3.5f, Floor.Min.Y + 1, Floor.Max.Y + 3);
        return arm.Add(
            new PhysicalAstroArm
            {
                SR = picture,
                EnemyCollider = arm.Get<Collider>(),
                Blocked = Blocked(),
                RotationSpeed = 1080,
                AttackPositions = [(left, low), (right, low), (left, high), (right, high)],
                HitBox = arm.AddHitArea(new CircleCollider { Radius = 0.75f, IsTrigger = true }).Add(new TouchRelay()),
                Warning = aim,
                ghostEffect = picture.AddTrail('s', everyUnits: 0.9f),
                Throw = Sounds.Get("astro.cut"),
                Change = Sounds.Get("astro.split"),
                FlashWhite2 = Sounds.Get("astro.flash"),
            }
        );
    }

    private static (SceneObject Arm, SpriteRenderer Picture) AddArm(
        SceneObject body,
        string name,
        int side,
        AnimationGraph clips
    )
    {
        // A side of -1 or 1 mirrors the same resting place about the body's middle.
        var arm = body.AddChild(name, (side * AstroArm.RisingPlace.X, AstroArm.RisingPlace.Y));
        // Two above the body's order, so the arms cover the body and its heart but stay behind the
        // seals' shells.
        var picture = arm.AddAnimated("GFX", clips, DrawOrder.Flying + 2);
        arm.AddHealth(picture, ArmHealth, radius: 1);
        return (arm, picture);
    }

    /// <summary>
    /// The art name is also a prefix: "astro.hand" needs sheets called "astro.handFade" and
    /// "astro.handHurt" as well.
    /// </summary>
    private static AnimationGraph ArmClips(string art)
    {
        const string idle = nameof(FinalBossArmStates.Idle);
        var fade = Sprites.Frames(art + "Fade");
        // One fade sheet serves both ways, reversed to appear and forwards to vanish. Vanishing
        // ends on a null sprite, so that no last frame stays in view.
        return new AnimationGraph()
            .State(idle, Clip.Loop(Sprites.Frames(art), 0.18f))
            .State(nameof(FinalBossArmStates.Appear), Clip.Once(fade.Reverse(), 0.04f), then: idle)
            .State(
                nameof(FinalBossArmStates.Disapper),
                Clip.Timed([.. fade.Select(frame => ((Sprite?)frame, 0.07f)), (null, 0.1f)])
            )
            .State(nameof(FinalBossArmStates.Hurt), Clip.Loop(Sprites.Frames(art + "Hurt"), 0.3f));
    }
}
