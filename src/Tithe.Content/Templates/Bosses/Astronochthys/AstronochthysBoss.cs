/*
 * Assembles the whole fight under one root. Build makes the arena and the body, then the star
 * emitter, the arms, the heart with its seals and the mouth, and last the Astronochthys component
 * that refers to them all. The body and the arena are left inactive for something else to wake,
 * while the pool for reusable objects hangs from the root, apart from both. Places are given
 * relative to the root or the body, except for Floor and what is derived from it.
 */
namespace Tithe.Content;

/// <summary>Puts the last fight together: the body, its arms, its cameras and what drifts round the floor.</summary>
public static partial class AstronochthysBoss
{
    private const float Earshot = 40;
    private const float Pixel = 1f / Sprite.PixelsPerUnit;

    /// <summary>
    /// Offsets from the body in pixels, which Build turns into units. They form an arch with its
    /// top in the middle, and the order also sets how fast each soul bobs.
    /// </summary>
    private static readonly (string Sprite, Vec2 Pixels)[] GreatSouls =
    [
        ("key.popeSoul", (-64, 52)),
        ("key.seaSoul", (64, 52)),
        ("key.serpentSoul", (-38, 62)),
        ("key.guardianSoul", (38, 62)),
        ("key.cyborgSoul", (0, 68)),
    ];

    /// <summary>
    /// The renderer is returned without a sprite, so whoever spawns a soul has to choose one.
    /// </summary>
    private static readonly Template<SpriteRenderer> Soul = new(
        "AstroSoul",
        root =>
        {
            root.Add(new ParticleEmitter(Impacts.Wake("wVvu", rate: 90)) { SortingOrder = DrawOrder.Effect });
            return root.Add(new SpriteRenderer { SortingOrder = DrawOrder.Overhead });
        }
    );

    /// <summary>
    /// Measures 15 by 7 units about (-232.5, 35.5), the same proportions as the kerb's 240 by 112
    /// pixels, so a change of shape here needs a new kerb.
    /// </summary>
    public static Rect Floor { get; } = Rect.Between((-240, 32), (-225, 39));

    /// <summary>Builds the fight under an object in the middle of the floor. The body and its arena wait inactive.</summary>
    public static void Build(SceneObject root, SceneObject ending)
    {
        var (arena, reusable) = (AddVoid(root), root.AddChild("Reusable"));
        // UpperRow is measured like Floor, so the floor's centre is subtracted to get a height
        // relative to the root.
        var body = root.AddChild("Astronochthys", (0, Astronochthys.UpperRow - Floor.Centre.Y));
        // Switched off before the parts are added, so that nothing on the body starts while the
        // fight is only half built.
        body.Active = arena.Active = false;

        var picture = body.AddAnimated("GFX", BodyClips(), DrawOrder.Flying);
        // AddHealth's defaults suit the smaller parts; the body is marked as the boss, gets its
        // own DifRange and starts with its health component disabled.
        var enemy = body.AddHealth(picture, maxHp: 360, radius: 1.2f);
        (enemy.Boss, enemy.Enabled, enemy.DifRange) = (true, false, (6, 7));
        enemy.BossName = new LocalizedString(ArenaCutscene.NamesTable, "Astronochthys");

        var emitter = AddEmitter(reusable);
        // The emitter must exist by now, since the astral arm keeps its object. The arms in turn
        // must precede the heart, whose seals refer to them.
        var (left, right) = (AddAstralArm(body, reusable, emitter.Object), AddPhysicalArm(body));
        AddHeart(body, picture, left, right);
        var mouth = body.AddChild("Mouth", Astronochthys.Mouth);
        // Closes a circle of references: the emitter needs the boss, and the boss needs the astral
        // arm, which already holds the emitter. Only the Boss property can be filled in
        // afterwards.
        emitter.Boss = body.Add(
            new Astronochthys
            {
                LeftArm = left,
                RightArm = right,
                GFX = picture,
                ghostEffect = picture.AddTrail('m', everyUnits: 1),
                Floor = Floor,
                Blocked = Blocked(),
                DebrisMaster = root.AddChild("DebrisMaster"),
                Debris = Traps.Debris,
                ScreamFx = mouth.Add(
                    new ParticleEmitter(Scream()) { SortingOrder = DrawOrder.Effect, PlayOnEnable = false }
                ),
                BloodSpit1 = AddBloodJet(body, mouth),
                BloodSpit2 = AddBloodJet(body, mouth),
                BloodFX = mouth.AddLoop("astro.splatter", 0.06f, DrawOrder.Effect + 1).Hidden(),
                BloodDuration = 14,
                AstroSoul = Soul,
                Souls = [.. GreatSouls.Select((soul, i) => AddSoul(body, soul.Sprite, soul.Pixels * Pixel, i))],
                BossCam = AddFightCamera(root),
                EndBossCamera = root.AddCamera(follow: body),
                Arena = arena,
                Reusable = reusable,
                EndCutscene = ending,
                hurt = Sounds.Get("astro.hurt"),
                ScreamSound = Sounds.Get("astro.scream"),
                BloodShot = Sounds.Get("astro.spit"),
                FlashWhite2 = Sounds.Get("astro.flash"),
                HeartBeat = Sounds.Get("heartbeat"),
                FinalGlow = Sounds.Get("astro.glow"),
            }
        );
    }

    /// <summary>
    /// Reads frames 0 to 8, so the sheet needs at least nine. Frame 4 serves as the pose in
    /// between, both on the way down and on the way up. Slumped is reached only through the stun
    /// and has no successor, so it loops until another state, such as recovery, is asked for.
    /// </summary>
    private static AnimationGraph BodyClips()
    {
        var frames = Sprites.Frames("astro.body");
        const string slumped = "Slumped";
        return new AnimationGraph()
            .State(Astronochthys.IdleClip, Clip.Loop(frames[..4], 0.18f))
            .State(Astronochthys.ScreamClip, Clip.Loop(frames[6..8], 0.07f))
            .State(Astronochthys.StunClip, Clip.Timed((frames[7], 0.25f), (frames[4], 0.35f)), then: slumped)
            .State(slumped, Clip.Loop([frames[5], frames[8]], 0.45f))
            .State(
                Astronochthys.RecoverClip,
                Clip.Timed((frames[5], 0.3f), (frames[4], 0.7f)),
                then: Astronochthys.IdleClip
            );
    }

    private static ParticleStyle Scream() =>
        new()
        {
            Rate = 6,
            Local = true,
            Life = (0.45, 0.45),
            Frames = Sprites.Frames("astro.scream"),
        };

    private static void AddHeart(SceneObject body, SpriteRenderer picture, AstroArm left, AstroArm right)
    {
        // One above the body, yet below the arms and the shells of the seals, so that both can
        // cover the heart.
        var heart = body.AddLoop("astro.heart", 0.12f, DrawOrder.Flying + 1);
        body.Add(
            new BareHeart
            {
                Body = picture,
                Heart = heart,
                Pulse = body.AddLoop("astro.heartbeat", 0.08f, DrawOrder.Effect),
            }
        );
        // The array's type is spelled out because the two arms are of different classes and are
        // used here as AstroArm. The side completes the sprite names, as in "astro.sealLeft" and
        // "astro.chainLeft".
        foreach (
            var (arm, side, shards) in ((AstroArm, string, string)[])[(left, "Left", "wVvu"), (right, "Right", "wfed")]
        )
        {
            var seal = body.AddChild("Seal");
            seal.Add(
                new HeartSeal
                {
                    Arm = arm,
                    Shell = seal.AddPicture("astro.seal" + side, order: DrawOrder.Flying + 3),
                    Chain = seal.AddPicture("astro.chain" + side, order: DrawOrder.Flying + 1),
                    Stages = Sprites.Frames("astro.seal" + side),
                    Shards = Impacts.Of("fx.ring", Impacts.Sparks(shards, 40)),
                    Shatter = Sounds.Get("astro.seal"),
                }
            );
        }
    }

    private static SpriteRenderer AddSoul(SceneObject body, string sprite, Vec2 at, int number)
    {
        // The named child holds the place and the picture inside it stays at zero, which leaves
        // the picture free for Bob to move.
        var soul = body.AddChild("Soul", at).AddPicture(sprite, order: DrawOrder.Flying + 1);
        // The periods run from 1.3 to 1.9 seconds, so the five souls do not bob in step.
        soul.Bob(pixels: 2, seconds: 1.3f + number * 0.15f);
        return soul;
    }

    private static BloodSplash AddBloodJet(SceneObject body, SceneObject mouth)
    {
        var jet = body.AddChild("BloodSpit");
        // The hit area inside has an inactive flag of its own, so waking the jet shows the stream
        // but does not yet make it hurt.
        jet.Active = false;
        return jet.Add(
            new BloodSplash
            {
                Center = jet.AddHitArea(new BoxCollider { Size = (1, 0.45), IsTrigger = true }).Add(new TouchRelay()),
                Stream = jet.AddLoop("astro.jet", 0.05f, DrawOrder.Effect),
                Head = jet.AddLoop("astro.splatter", 0.06f, DrawOrder.Effect + 1).Object,
                TailPos = mouth,
                BloodArea = Pools.Of(StatusArea.Status.Bleed, enemyDamage: 60, seconds: 9),
                MaxDuration = 3,
            }
        );
    }

    /// <summary>It keeps the floor and the whole figure in view, and never zooms, which would blur the pixels.</summary>
    private static VirtualCamera AddFightCamera(SceneObject root)
    {
        var view = root.AddChild("Targets", (0, 2.9));
        // The group's only member is the view itself, so the camera frames a fixed place 2.9 above
        // the floor's centre and follows neither the player nor the boss.
        view.Add(new TargetGroup()).AddMember(view, radius: 8.5f);
        var camera = root.AddCamera(follow: view);
        camera.MaxViewScale = 1;
        return camera;
    }

    /// <summary>
    /// Returns the arena still active; Build switches it off.
    /// </summary>
    private static SceneObject AddVoid(SceneObject root)
    {
        var arena = root.AddChild("Arena");
        arena.AddPicture("astro.deadWorld", (-11, 7.25), DrawOrder.Ground + 1);
        arena.AddPicture("astro.livingWorld", (11.5, 7), DrawOrder.Ground + 1);
        // The floor reaches 7.5 sideways and 3.5 up and down from the root, and each of these
        // places lies beyond one of those limits, so that no debris drifts over the floor.
        Vec2[] places =
        [
            (-9, 4.5),
            (-8.75, -3.5),
            (-6.5, -5.5),
            (8.75, 3.5),
            (9, -2.5),
            (5.5, -5.75),
            (-8.5, -0.5),
            (0.5, -6),
        ];
        var pieces = Sprites.Frames("astro.drift");
        for (var i = 0; i < places.Length; i++)
        {
            var piece = arena.AddChild("Drift", places[i]).AddPicture("astro.drift", order: DrawOrder.Ground + 2);
            // Replaces the sprite that AddPicture set, going round the sheet again when there are
            // fewer frames than places.
            piece.Sprite = pieces[i % pieces.Length];
            // Periods from 3 to 5.8 seconds keep the pieces out of step.
            piece.Bob(pixels: 4, seconds: 3 + i * 0.4f);
        }
        // Prewarmed, so that the void is already full of motes when the arena appears.
        var motes = new ParticleStyle
        {
            Rate = 14,
            Prewarm = true,
            Shape = EmitterShape.Box(32, 18),
            Life = (2, 4),
            Gravity = (0, 0.5),
            Size = (1, 1),
            Color = Impacts.Fade("ILKN"),
        };
        arena.Add(new ParticleEmitter(motes) { SortingOrder = DrawOrder.Floor });
        return arena;
    }
}
