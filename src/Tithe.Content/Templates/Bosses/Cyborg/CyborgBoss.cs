/*
 * Puts together the power plant's director and the hatches in his arena's floor. Victor gives a
 * placeable that, when built, gathers every placement of Gate on the site and passes their
 * BombGate components to Build, so the hatches he uses are those laid out beside him. Build makes
 * the body, the gun, the flail and two spare arms, and ties them together in one VictorCyber.
 * Control also runs back from the animations: the end of a clip calls LightningEnd on him through
 * a relay, and CloseGate on a hatch.
 */
using static Tithe.Game.VictorCyber;

namespace Tithe.Content;

/// <summary>The director of the power plant: half a face, a lab coat and a great deal of machine.</summary>
public static class CyborgBoss
{
    /// <summary>
    /// Shared by the flail and both fake arms, all of them under the body's GFX, so that swapping
    /// one for another keeps the joint in place. Move it here and all three follow.
    /// </summary>
    private static readonly Vec2 Shoulder = (0.8125, 1);

    /// <summary>
    /// Trail, wake and sparks are given the same colour letters, and the hit sound has the name of
    /// the burst, so a new look means changing each of them together.
    /// </summary>
    private static readonly Template PulseBomb = new Shot(
        "PulseBomb",
        "victor.pulse",
        Shot.Numbers(damage: 1, speed: 8)
    )
    {
        Range = 18,
        Upright = true,
        Trail = "wLKJ",
        Wake = Impacts.Wake("wLKJ"),
        Impact = Impacts.Of("victor.burst", Impacts.Sparks("wLKJ")),
        HitSound = "victor.burst",
    }.Missile();

    public static Dialogue Introduction => new Speaker("Director").Says("Introduction").Shaking(3);

    /// <summary>A hatch in the floor of his arena.</summary>
    public static Placeable Gate { get; } = new("BombGate", (root, _) => BuildGate(root));

    /// <summary>
    /// State names go through StateName so that they match the enum's. Shot and Flail share the
    /// braced frames and differ only in pace, 0.1 against 0.06. Lightning is the one clip that
    /// reports its end, and it needs a VicCallAnimFunc to report to.
    /// </summary>
    private static AnimationGraph Looks =>
        new AnimationGraph()
            .State(StateName(VictorStates.Idle), Clip.Loop(Sprites.Frames("victor.idle"), 0.14f))
            .State(StateName(VictorStates.Shot), Clip.Loop(Sprites.Frames("victor.braced"), 0.1f))
            .State(StateName(VictorStates.Flail), Clip.Loop(Sprites.Frames("victor.braced"), 0.06f))
            .State(StateName(VictorStates.Dead), Clip.Once(Sprites.Frames("victor.dead"), 0.3f))
            .State(
                StateName(VictorStates.Lightning),
                Clip.Once(Sprites.Frames("victor.storm"), 0.15f).AtEnd<VicCallAnimFunc>(relay => relay.LightningEnd())
            );

    /// <param name="corner">The middle of the arena's lower left cell.</param>
    public static Placeable Victor(Vec2 corner) =>
        new("Cyborg", (root, site) => Build(root, corner, site.All(Gate).ConvertAll(gate => gate.Get<BombGate>())));

    /// <summary>
    /// Everything that should move with him hangs on the body's object or its GFX; LightningMaster
    /// hangs on the root instead, so it stays behind when he walks.
    /// </summary>
    private static void Build(SceneObject root, Vec2 corner, List<BombGate> gates)
    {
        var body = root.AddChild("Victor")
            .AddEnemyBody(
                new BodyPlan
                {
                    Stats = EnemyStats.Of(maxHp: 1400, worth: 0) with { KnockBack = 0, BleedResistance = 400 },
                    Look = Sprites.Get("victor.idle"),
                    Radius = 0.45f,
                    HitRadius = 1,
                    Feet = 0.75f,
                    Shadow = "large",
                    Mass = 20,
                    HitSounds = ["victor.hurt"],
                }
            );
        // The gun's picture and PivotGun are both children of this hidden arm, 0.25 and 1.5 along
        // its x axis, so turning the arm swings them together round its own origin.
        var gun = body.Object.AddHidden("Arm", (0, 0.25));
        gun.AddLoop("victor.gun", DrawOrder.Flying, at: (0.25, 0));
        // AsBoss hands back the body's BaseEnemy already switched off, so he takes no part as an
        // enemy until something enables it.
        var victor = body.Object.Add(
            new VictorCyber
            {
                Enemy = body.AsBoss("Victor"),
                Drop = Drops.Item,
                BigSoul = Souls.BigSaying(new Speaker("Director").Says("Defeat").Unnamed(3)),
                Body = body,
                AI = body.AddLegs(pace: 2.4f),
                Anim = body.sr.Object.Add(new Animator(Looks)),
                Gates = gates,
                MinDistanceFromPlayer = 3,
                Arm = gun,
                PivotGun = gun.AddChild("PivotGun", (1.5, 0)),
                PulseBomb = PulseBomb,
                MasterF = new FlailPlan("victor.flail", SpinSeconds)
                {
                    Shoulder = Shoulder,
                    Hand = (-0.25, 0.875),
                    Reach = 4.5f,
                    DegreesPerSecond = 380,
                    Power = 2,
                }.AddTo(body.GFX),
                FakeRotateArm = AddArm(body, "victor.armUp"),
                FakeRotateArmDown = AddArm(body, "victor.armDown"),
                CornerArena = corner,
                LightningMaster = root.AddChild("LightningMaster"),
                Lightning = Bolts.Storm,
                charge = Sounds.Get("victor.charge"),
                CastSound = Sounds.Get("victor.shot"),
                ArmUp = Sounds.Get("victor.armUp"),
                ArmDown = Sounds.Get("victor.armDown"),
                Thundup = Sounds.Get("victor.storm"),
            }
        );
        // The relay sits on the object that carries the Animator, where the Lightning clip's end
        // can reach it. It comes last because it needs the finished component.
        body.sr.Object.Add(new VicCallAnimFunc { vc = victor });
    }

    private static SceneObject AddArm(EnemyBody body, string sprite)
    {
        var arm = body.GFX.AddHidden("FakeArm", Shoulder);
        arm.AddLoop(sprite, DrawOrder.Flying, secondsEach: 0.11f);
        return arm;
    }

    /// <summary>
    /// The BombGate added at the end is what Victor later fetches from each placement of Gate.
    /// </summary>
    private static void BuildGate(SceneObject root)
    {
        // Needs three frames at least: 0 is shut, 1 is half way and serves both directions, 2 is
        // open.
        var frames = Sprites.Frames("victor.hatch");
        root.Add(new SpriteRenderer { Sprite = frames[0], SortingOrder = DrawOrder.Floor });
        root.Add(new AudioSource());
        // Opening shows frame 1 for 0.08 and frame 2 for 0.9, so CloseGate is called 0.98 seconds
        // after the start. Closing then goes back through frame 1 and rests on frame 0, the same
        // picture as Shut.
        root.Add(
            new Animator(
                new AnimationGraph()
                    .State("Shut", Clip.Still(frames[0]))
                    .State(
                        BombGate.Opening,
                        Clip.Timed((frames[1], 0.08f), (frames[2], 0.9f)).AtEnd<BombGate>(gate => gate.CloseGate())
                    )
                    .State(BombGate.Closing, Clip.Once([frames[1], frames[0]], 0.12f))
            )
        );
        root.Add(new BombGate { BombBot = Bestiary.BombBot, Open = Sounds.Get("door.steel.open") });
    }
}
