/*
 * Builds the shadow boss, its one-health decoys, the gravity well and the dark wave with its four
 * beams. AddShadow is the way in: it hangs everything under the arena object and returns the boss
 * component switched off, and ShadowRoom.Entry later finds that component and joins it to a
 * controller. AddBody and Looks serve boss and decoy alike, so a change to either shows on both.
 * The well, the wave and the holder named Shadows are siblings of the boss, not its children, so
 * they do not follow it when it moves.
 */
namespace Tithe.Content;

/// <summary>The shadow and its decoys, and the well and the wave in the middle of its room.</summary>
public static class ShadowBoss
{
    private const int Beams = 4;

    private static readonly Template Blast = Impacts.Of("shade.blast", Impacts.Sparks("Nnmp"));
    private static readonly Template Ring = Impacts.Of("shade.ring", Impacts.Sparks("Nnmp", count: 24), 0.07f);

    /// <summary>
    /// A decoy gets its body and animations from the same helpers as the boss, so the two stand and
    /// move alike; the single point of health and the worth of 0 are what its stats change.
    /// </summary>
    private static readonly Template<FakeShadow> Decoy = new(
        "FakeShadow",
        root =>
        {
            var body = AddBody(root, EnemyStats.Of(maxHp: 1, worth: 0));
            body.BE.DontShowHPUpdate = true;
            return root.Add(
                new FakeShadow
                {
                    Body = body,
                    Anim = body.sr.Object.Add(new Animator(Looks)),
                    Explosion = Blast,
                    ExplodeSound = Sounds.Get("shade.pop"),
                    ChangeEyeColor = Sprites.Frames("shade.false"),
                }
            );
        }
    );

    /// <summary>
    /// Each read builds a new graph with new clips, so the boss and its decoys do not share one.
    /// States are known by plain strings, so a renamed state must change here and wherever it is
    /// played.
    /// </summary>
    private static AnimationGraph Looks
    {
        get
        {
            // The ranges below rely on the sheet's order: frames 0 to 4 vanish, 5 to 9 rise, and
            // 10 onwards idle. A range leaves out its end, so 4..5 is frame 4 alone. That frame
            // also ends the vanishing and is the look AddBody starts with, so a hidden shadow
            // keeps one picture throughout.
            var sheet = Sprites.Frames("shade.sheet").ToArray();
            var idle = Clip.Loop(sheet[10..], 0.3f);
            // A rise plays once and then sends its own animator to idle; no other step in the
            // graph does so. Frames 5..10 take 5 * 0.06 = 0.3 seconds, while 7..10 skip the first
            // two and take 0.18.
            Clip Rising(Range frames) =>
                Clip.Once(sheet[frames], 0.06f).AtEnd(risen => risen.Get<Animator>().Play("TheShadowIdle"));
            return new AnimationGraph()
                .State("Lurking", Clip.Loop(sheet[4..5], 1))
                .State("TheShadowIdle", idle)
                .State("TheShadowWalk", idle)
                .State("TheShadowProjectile", Clip.Loop(Sprites.Frames("shade.dash"), 0.08f))
                .State("TheShadowUnprojectile", Rising(7..10))
                .State("TheShadowDisapear", Clip.Once(sheet[..5], 0.09f))
                .State("TheShadowAppear", Rising(5..10))
                .State("TheShadowLaser", Clip.Loop(Sprites.Frames("shade.charge"), 0.1f));
        }
    }

    /// <summary>Puts the dormant shadow under an object that stands at <paramref name="centre"/>.</summary>
    public static TheShadow AddShadow(this SceneObject arena, Vec2 centre)
    {
        var root = arena.AddChild("TheShadow");
        var body = AddBody(
            root,
            EnemyStats.Of(maxHp: 400, worth: 0) with
            {
                MoneyDrop = [.. EnemyStats.MiniBossSouls],
                Weakness = PowerType.Light,
                Atribute = PowerType.Dark,
            }
        );
        (body.BE.Boss, body.BE.BossName) = (true, new LocalizedString("Enemies", "TheShadow"));
        // Only the boss component is disabled: its body and pictures already stand in the room,
        // and its attacks must wait until something enables it.
        return root.Add(
            new TheShadow
            {
                Enabled = false,
                Body = body,
                Anim = body.sr.Object.Add(new Animator(Looks)),
                FakeShadows = Decoy,
                Shadows = arena.AddChild("Shadows"),
                ShadowParticle = new(
                    "Unravelling",
                    smoke =>
                    {
                        smoke.Add(
                            new ParticleEmitter(
                                Impacts.Wake("Nnmp0", rate: 90) with
                                {
                                    Shape = EmitterShape.Disc(0.9f),
                                    Life = (0.6, 1.2),
                                    Gravity = (0, 5),
                                }
                            )
                            {
                                SortingOrder = DrawOrder.Effect,
                            }
                        );
                        // This clip serves as a timer: after 5 seconds its end destroys the object
                        // that holds the emitter.
                        smoke.Add(new Animator(Clip.Lasting(5).AtEnd(spent => spent.Destroy())));
                    }
                ),
                Impact = Blast,
                Burst = Ring,
                TheShadowDies = Sounds.Get("shade.dies"),
                HitWall = Sounds.Get("shade.wall"),
                DashSound = Sounds.Get("shade.dash"),
                Tornado = Sounds.Get("shade.tornado"),
                GE = body.sr.Object.Add(
                    new GhostEffect
                    {
                        Enabled = false,
                        spawnOnStart = 10,
                        distancePerSpawn = 0.5f,
                        initialColor = Palette.ColorOf('m').WithAlpha(0.6f),
                    }
                ),
                AttackCollider = root.AddBlow(radius: 0.55f),
                GravWell = AddWell(arena.AddHidden("GravWell")),
                DarkWave = AddWave(arena.AddHidden("DarkWave")),
                CenterOfArena = centre,
                CloneSpeed = 6,
                Dano = 8,
            }
        );
    }

    /// <summary>
    /// Knock-back is set to 0 whatever stats the caller passes, and the body is kinematic, so
    /// pushes from physics do not move it. The stats are copied by the with expression, so the
    /// caller's own are left as they were.
    /// </summary>
    private static EnemyBody AddBody(SceneObject root, Enemy stats)
    {
        var body = root.AddEnemyBody(
            new BodyPlan
            {
                Stats = stats with { KnockBack = 0 },
                Look = Sprites.Frames("shade.sheet")[4],
                HitRadius = 0.75f,
                Feet = 0.875f,
                Shadow = "tiny",
                Kind = BodyKind.Kinematic,
                HitSounds = ["shade.hurt"],
            }
        );
        // One chained assignment turns off both, to suit the lurking picture; whatever raises the
        // figure has to turn them on again.
        body.Tangible = body.ShadowSr.Enabled = false;
        return body;
    }

    private static GravityWell AddWell(SceneObject well) =>
        well.Add(
            new GravityWell
            {
                PurpleThing = well.AddLoop("shade.well", DrawOrder.Floor + 2).Object,
                PS = well.Add(
                    new ParticleEmitter(Impacts.Wake("Nnm", rate: 60) with { Shape = EmitterShape.Disc(4) })
                    {
                        // Activating the well does not start its particles, so showing it and
                        // starting them are two separate steps.
                        PlayOnEnable = false,
                        SortingOrder = DrawOrder.Effect,
                    }
                ),
                TheShadowProjectile = (
                    SkillShots.OrbShard with
                    {
                        Skill = Shot.Numbers(damage: 3, speed: 5, PowerType.Dark),
                        Range = 14,
                    }
                ).Missile(),
            }
        );

    private static TheShadowDarkWave AddWave(SceneObject wave)
    {
        var pivot = wave.AddChild("Pivot");
        // Built once, outside the loop, and shared by the four animators. The names come from the
        // wave component's own constants, which keeps the two in step. The explosion's seven
        // frames last 7 * 0.075 = 0.525 seconds.
        var looks = new AnimationGraph()
            .State(TheShadowDarkWave.Idle, Clip.Loop(Sprites.Frames("shade.warning"), 0.08f))
            .State(TheShadowDarkWave.Explosion, Clip.Once(Sprites.Frames("shade.beam"), 0.075f));
        for (var i = 0; i < Beams; i++)
        {
            // Beam i is turned by 360 * i / 4 degrees, which gives 0, 90, 180 and 270. The float
            // literal keeps the division exact for counts that do not divide 360.
            var beam = pivot.AddChild("Beam");
            (beam.LocalAngle, beam.Layer) = (360f * i / Beams, Layers.EnemyAttack);
            beam.Add(new SpriteRenderer { SortingOrder = DrawOrder.Floor + 3 });
            beam.Add(new Animator(looks));
            beam.Add(new Body { Kind = BodyKind.Kinematic });
            // The box is pushed out by half its length, 12 / 2 = 6, so it runs from the pivot to
            // 12 units away, as the painted beam does. That division is between integers, so an
            // odd BeamLength would lose half a unit. It starts disabled so that the warning can
            // show without hitting.
            beam.Add(
                new BoxCollider
                {
                    Size = (0.8, ShadowPainter.BeamLength),
                    Offset = (0, ShadowPainter.BeamLength / 2),
                    IsTrigger = true,
                    Enabled = false,
                }
            );
            beam.Add(new OnCollisionTakeDamage { DMG = 7, powerType = PowerType.Dark });
        }
        return wave.Add(
            new TheShadowDarkWave
            {
                Boom = Sounds.Get("shade.boom"),
                AudSo = wave.Add(new AudioSource { Clip = Sounds.Get("shade.hum") }),
            }
        );
    }
}
