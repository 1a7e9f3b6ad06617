/*
 * Builds three flail knight templates that share one builder and differ in art, health, worth and
 * an elite switch. Each template holds a lambda, so sprites, sounds and stats are fetched when it
 * is given a root, not when the class loads. The builder makes the body, hangs the flail and two
 * arm poses on its graphics, then hands them to a DeathKnight controller, whose states and
 * durations the clips and the flail plan use.
 */
using static Tithe.Game.DeathKnight;

namespace Tithe.Content;

public static partial class Bestiary
{
    public static Template<DeathKnight> FlailKnight { get; } =
        new(
            "FlailKnight",
            root => BuildFlailKnight(root, "flailKnight", EnemyStats.Of(maxHp: 55, worth: 1.5f), elite: false)
        );

    public static Template<DeathKnight> EliteFlailKnight { get; } =
        new(
            "EliteFlailKnight",
            root => BuildFlailKnight(root, "crimsonFlail", EnemyStats.Of(maxHp: 65, worth: 2), elite: true)
        );

    /// <summary>The elite of the last dungeon.</summary>
    public static Template<DeathKnight> DreadFlailKnight { get; } =
        new(
            "DreadFlailKnight",
            root => BuildFlailKnight(root, "dreadFlail", EnemyStats.Of(maxHp: 70, worth: 2), elite: true)
        );

    /// <summary>
    /// Weakness, attribute, knockback and loot are set here over the stats passed in, so a value
    /// given for one of them in a template above would be lost.
    /// </summary>
    private static DeathKnight BuildFlailKnight(SceneObject root, string art, Enemy stats, bool elite)
    {
        var body = root.AddEnemyBody(
            new BodyPlan
            {
                Stats = stats with
                {
                    Weakness = PowerType.Thunder | PowerType.Light,
                    Atribute = PowerType.Dagger | PowerType.Dark,
                    KnockBack = 3,
                    Loot = [EnemyStats.Potion(2, 8), EnemyStats.Potion(5, 4)],
                },
                Look = Sprites.Get(art + ".idle"),
                Radius = 0.4f,
                HitRadius = 0.55f,
                Mass = 2,
                HitSounds = ["flail.hit"],
            }
        );
        body.AddPursuit(pace: elite ? 3.2f : 2.5f, reach: 2.6f);

        var plan = new FlailPlan(art, SpinSeconds) { Shoulder = (0.375, 0.3125), Hand = (0.25, 0.5625) };
        // The elite numbers go into a copy, so plan keeps the shoulder that AddArmPose reads and
        // both kinds turn the arm at the same point.
        var flail = (elite ? plan with { Reach = 3.8f, DegreesPerSecond = 500, Power = 3 } : plan).AddTo(body.GFX);
        var raising = Sprites.Frames(art + ".armUp");
        var animations = new AnimationGraph()
            .State(IdleState, Clip.Loop(Sprites.Frames(art + ".idle"), 0.4f))
            .State(WalkState, Clip.Loop(Sprites.Frames(art + ".walk"), 0.14f))
            .State(AttackState, Clip.Loop(Sprites.Frames(art + ".attack"), 0.2f))
            .State(DeadState, Clip.Once(Sprites.Frames(art + ".dead"), 0.14f));
        return root.Add(
            new DeathKnight
            {
                Anim = body.sr.Object.Add(new Animator(animations)),
                FlailArm = flail.Object.Parent!,
                MasterF = flail,
                FakeRotateArm = AddArmPose(raising),
                FakeRotateArmDown = AddArmPose(Enumerable.Reverse(raising)),
                CooldownTime = elite ? 1.5f : 2.5f,
                Elite = elite,
                Death = Sounds.Get("flail.death"),
            }
        );

        SceneObject AddArmPose(IEnumerable<Sprite> frames)
        {
            var pose = body.GFX.AddChild("ArmPose", plan.Shoulder);
            pose.Active = false;
            pose.Add(new SpriteRenderer { SortOffset = -2 });
            // Dividing by the frame count makes the whole clip last ArmSeconds: with 4 frames,
            // each shows for a quarter of it. The reversed pose has as many frames, so it takes
            // equally long.
            var clip = Clip.Once(frames, ArmSeconds / raising.Length);
            pose.Add(new Animator(clip.At(0, _ => body.AudSo.PlayEffect(Sounds.Get("flail.chain")))));
            return pose;
        }
    }
}
