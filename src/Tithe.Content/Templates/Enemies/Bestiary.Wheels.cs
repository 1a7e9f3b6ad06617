/*
 * Builds the rolling wheel enemies, which share one body and controller and differ in art,
 * weakness, resistance and an elite switch. Each template calls Wheel, which returns a template
 * whose lambda works out the stats and passes them to BuildWheel. That method makes the body, then
 * the stars, the blow, the charge path and the blast, and hands them all to an EyeWheel, whose
 * state names key the animation graph.
 */
using static Tithe.Game.EyeWheel;

namespace Tithe.Content;

// A wheel can be hurt only after a crash, so it belongs in a room with walls or pillars.
public static partial class Bestiary
{
    public static Template<EyeWheel> EyeWheel { get; } =
        Wheel("EyeWheel", "wheel", weakness: PowerType.Water, resists: PowerType.Fire);

    /// <summary>The wheel of the mines.</summary>
    public static Template<EyeWheel> CrystalWheel { get; } =
        Wheel("CrystalWheel", "crystalWheel", weakness: PowerType.Fire, resists: PowerType.Water);

    /// <summary>The wheel of the mountain.</summary>
    public static Template<EyeWheel> StoneWheel { get; } =
        Wheel("StoneWheel", "stoneWheel", weakness: PowerType.Wind, resists: PowerType.Poison);

    /// <summary>The elite of the last dungeon.</summary>
    public static Template<EyeWheel> DreadWheel { get; } =
        Wheel("DreadWheel", "dreadWheel", weakness: PowerType.Light, resists: PowerType.Dark, elite: true);

    /// <summary>
    /// The art name is a prefix, so "stoneWheel" needs sprites for idle, walk, roll, confused and
    /// dead, while the stars and the sounds are shared by all wheels.
    /// </summary>
    private static Template<EyeWheel> Wheel(
        string name,
        string art,
        PowerType weakness,
        PowerType resists,
        bool elite = false
    ) =>
        new(
            name,
            root =>
            {
                // Dagger is added to the weakness passed in, so a wheel called with Water is weak
                // to Water and Dagger. The elite has 42 health and a worth of 2, the others 26 and
                // 1.
                var stats = EnemyStats.Of(maxHp: elite ? 42 : 26, worth: elite ? 2 : 1) with
                {
                    Weakness = weakness | PowerType.Dagger,
                    Atribute = resists,
                    KnockBack = 1,
                    Loot = [EnemyStats.Potion(1, 8), EnemyStats.Potion(3, 2)],
                };
                return BuildWheel(root, art, stats, elite);
            }
        );

    private static EyeWheel BuildWheel(SceneObject root, string art, Enemy stats, bool elite)
    {
        // With equal push and drag, the settled speed goes as one over the mass: 0.5 gives 10
        // units a second, and 0.42 gives 10 × 0.5 / 0.42, about 11.9. A change to the mass or the
        // drag therefore changes the roll as well.
        var body = root.AddEnemyBody(
            new BodyPlan
            {
                Stats = stats,
                Look = Sprites.Get(art + ".idle"),
                Radius = 0.4f,
                HitRadius = 0.5f,
                Feet = 0.6875f,
                Shadow = "medium",
                // Its roll settles at 10 units a second, or 12.
                Mass = elite ? 0.42f : 0.5f,
                Drag = 3,
                HitSounds = ["wheel.hit"],
            }
        );
        // The next line overwrites the picture's position and the bar's height on the finished
        // body, so it has to come after AddEnemyBody.
        body.AddPursuit(pace: 2.4f, reach: 5);
        (body.sr.Object.LocalPosition, body.BE.HealthBarHeight) = (Vec2.Zero, 1.3f);

        var stars = root.AddChild("KnockedOut", (0, 0.875));
        // Starts inactive so that the stars do not show from the moment the wheel appears; the
        // controller receives them as KnockedOut.
        stars.Active = false;
        stars.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect });
        stars.Add(Animator.FlipBook(Sprites.Frames("wheel.stars"), 0.1f));

        var animations = new AnimationGraph()
            .State(IdleState, Clip.Loop(Sprites.Frames(art + ".idle"), 0.16f))
            .State(WalkState, Clip.Loop(Sprites.Frames(art + ".walk"), 0.5f))
            .State(RollState, Clip.Loop(Sprites.Frames(art + ".roll"), 0.07f))
            .State(ConfusedState, Clip.Loop(Sprites.Frames(art + ".confused"), 0.14f))
            .State(DeadState, Clip.Once(Sprites.Frames(art + ".dead"), 0.14f));
        // The elite hits for 3 instead of 2 and waits 1 second instead of 1.6; the roll distance
        // of 11 is the same for both.
        return root.Add(
            new EyeWheel
            {
                Anim = body.sr.Object.Add(new Animator(animations)),
                AttackCollision = root.AddBlow(0.65f),
                RollPath = root.AddChargePath(),
                MaxRollDistance = 11,
                KnockedOut = stars,
                FireImpact = ImpactWhereItStruck(root),
                AttackPower = elite ? 3 : 2,
                CooldownTime = elite ? 1 : 1.6f,
                Block = new BlockedHit(PopUps.Text, Sounds.Get("enemy.block")),
                RollSound = Sounds.Get("wheel.roll"),
                Impact = Sounds.Get("wheel.crash"),
                Death = Sounds.Get("wheel.death"),
            }
        );
    }

    /// <summary>The blast of a crash stays where the wheel struck while the wheel bounces back.</summary>
    private static SceneObject ImpactWhereItStruck(SceneObject wheel)
    {
        var blast = wheel.AddFlash("fx.blast", 0.045f);
        blast.Add(new ParticleTriggerWorldPosition());
        return blast;
    }
}
