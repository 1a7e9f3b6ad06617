/*
 * Describes a golem that punches near by and throws rocks from afar, and turns that description
 * into a template. Template wraps Build, which makes the body, gives it pursuit, and adds the
 * blow, the ground effects and the FireGolem that uses them. The clips are timed with FireGolem's
 * own frame counts, so picture and warning keep step with its attacks.
 */
using static Tithe.Game.FireGolem;

namespace Tithe.Content;

/// <summary>A kind of golem: its family of sprites, the colours of its sparks, and its numbers.</summary>
internal sealed record Golem(string Name, string Art, string Sparks)
{
    private const string BaseArt = "golem";
    private const string Warning = "Warning";
    /// <summary>
    /// In seconds. It times both the wind-up frames of a strike and the warning on the ground.
    /// </summary>
    private const float WindUp = WindUpFrames * Time.Step;

    public required Enemy Stats { get; init; }
    public bool Elite { get; init; }

    /// <summary>A mini-boss, of twice the size.</summary>
    public bool Giant { get; init; }
    public float Cooldown { get; init; } = 1.7f;
    public PowerType Rock { get; init; } = PowerType.Fire;
    public float RockSpeed { get; init; } = 7;

    /// <summary>
    /// Each call makes a new template, so keep the result where the same one is needed twice.
    /// </summary>
    public Template<FireGolem> Template() => new(Name, Build);

    private static AnimationGraph Animations()
    {
        // The sheet is cut by position: frames 0 to 5 idle, 6 to 11 punch, 12 to 17 cast, and the
        // rest die. These are BaseArt's frames for every golem; another Art is laid over them by
        // EnemieReskin in Build.
        var sheet = Sprites.Frames(BaseArt + ".sheet");
        return new AnimationGraph()
            .State(IdleState, Clip.Loop(sheet[..6], 0.12f))
            .State(PunchState, Strike(sheet[6..12]).At<FireGolem>(0, Warn))
            .State(MagicState, Strike(sheet[12..18]))
            .State(DeadState, Clip.Once(sheet[18..], 0.12f));
    }

    /// <summary>Four frames of wind-up, the blow, and the recovery.</summary>
    private static Clip Strike(Sprite[] frames) =>
        Clip.Timed([
            .. frames[..4].Select(frame => (frame, WindUp / 4)),
            (frames[4], 2 * StrikeFrames * Time.Step),
            (frames[5], RecoveryFrames * Time.Step),
        ]);

    /// <summary>
    /// Runs on the first frame of a punch. It finds the flash by name, so it depends on Build
    /// having renamed it to Warning.
    /// </summary>
    private static void Warn(FireGolem golem)
    {
        golem.Object.FindChild(Warning)!.Active = true;
        golem.Parts.AudSo.PlayEffect(Sounds.Get("golem.windUp"));
    }

    private FireGolem Build(SceneObject root)
    {
        var plan = new BodyPlan
        {
            Stats = Stats,
            Look = Sprites.Get(Art + ".idle"),
            Radius = 0.4f,
            HitRadius = 0.55f,
            Shadow = "medium",
            HitSounds = ["golem.hit"],
        };
        var body = root.AddEnemyBody(
            Giant ? plan with { Radius = 0.6f, HitRadius = 0.95f, Feet = 0.75f, Shadow = "large", Mass = 8 } : plan
        );
        // Pursuit must come before MakeMiniBoss, which looks up the EnemyBehaviour added here to
        // lengthen its leash.
        body.AddPursuit(pace: Elite ? 2.8f : 2.1f, reach: Giant ? 6 : 4.5f);
        if (Giant)
            body.MakeMiniBoss(Name);
        if (Art != BaseArt)
            root.Add(new EnemieReskin { SR = body.sr, NewSprites = Sprites.Frames(Art + ".sheet") });

        // The painted radius becomes units here. If it comes to 2 units, the blow has a radius of
        // 1.8 and DistanceToMeele is 2.5.
        var reach =
            (float)(Giant ? EnemyPaintings.GiantPunchRadius : EnemyPaintings.PunchRadius) / Sprite.PixelsPerUnit;
        // Dividing by the number of frames makes the whole warning last as long as the wind-up.
        root.AddFlash("warning." + Art, WindUp / EnemyPaintings.WarningFrames, order: DrawOrder.Floor).Name = Warning;
        return root.Add(
            new FireGolem
            {
                Anim = body.sr.Object.Add(new Animator(Animations())),
                // A little short of its mark, which the reaper's own width makes up.
                AttackCollision = root.AddBlow(reach - 0.2f),
                GroundEffect = root.AddFlash("quake." + Art, 0.06f, order: DrawOrder.Floor),
                DistanceToMeele = reach + 0.5f,
                FireRock = ThrownRock(),
                AttackPower = Elite ? 3 : 2,
                CooldownTime = Cooldown,
                Elite = Elite,
                FireShatter = Sounds.Get("golem.punch"),
                CastSound = Sounds.Get("golem.cast"),
                Death = Sounds.Get("golem.death"),
            }
        );
    }

    /// <summary>
    /// A giant's rock is twice as wide but does the same 6 damage; speed and power type come from
    /// the record.
    /// </summary>
    private Template ThrownRock() =>
        new Shot("GolemRock", Art + ".rock", Shot.Numbers(damage: 6, RockSpeed, Rock))
        {
            Spin = -540,
            Radius = Giant ? 0.5f : 0.25f,
            Wake = Impacts.Wake(Sparks),
            Impact = Impacts.Of("impact." + Art, Impacts.Sparks(Sparks)),
            HitSound = "golem.rock",
        }.Missile();
}
