/*
 * Builds the pope inside his arena and hands him every spell he can cast. Build places him on the
 * first perch, makes his health, and passes that to the spells from PopeSpells, which all end up
 * in one JuliusPope. What hangs on him flies with him; what hangs on the arena stays where it is
 * laid.
 */
namespace Tithe.Content;

/// <summary>The pope with all that he casts, laid out round the middle of his arena.</summary>
public static class PopeBoss
{
    /// <summary>
    /// Measured from the arena's middle. Each becomes a Pivot, and the first is also where he
    /// starts, so keep that one fit for his entrance.
    /// </summary>
    private static readonly Vec2[] Perches = [(0, 3), (-6, 1.5), (6, 1.5), (-5, -2.5), (5, -2.5)];
    /// <summary>
    /// Measured from the pope, not the arena, so the circles keep their places round him as he
    /// flies.
    /// </summary>
    private static readonly Vec2[] CirclePlaces = [(-2.4, 0.3), (2.4, 0.3), (-1.8, 2.1), (1.8, 2.1)];
    private static readonly Vec2[] PortalPlaces = [(-3, 0), (3, 0)];

    public static Template Julius { get; } = new("Pope", Build);

    public static Dialogue Introduction => new Speaker("Pope").Says("Introduction").Shaking(4).Sounding(4, "pope.hum");

    /// <summary>What he says as his soul is taken.</summary>
    private static Dialogue LastWords => new Speaker("Pope").Says("Defeat").Unnamed(3);

    /// <summary>
    /// The states are named by the enum's members, so renaming a member renames its state as well.
    /// </summary>
    private static AnimationGraph Looks =>
        new AnimationGraph()
            .State(nameof(PopeStates.Idle), Clip.Loop(Sprites.Frames("pope.idle"), 0.2f))
            .State(nameof(PopeStates.Pray), Clip.Loop(Sprites.Frames("pope.pray"), 0.12f))
            .State(nameof(PopeStates.Fly), Clip.Loop(Sprites.Frames("pope.fly"), 0.1f))
            .State(nameof(PopeStates.Praise), Clip.Loop(Sprites.Frames("pope.praise"), 0.1f))
            .State(nameof(PopeStates.Dead), Clip.Once(Sprites.Frames("pope.dead"), 0.55f));

    private static void Build(SceneObject arena)
    {
        var pope = arena.AddChild("Julius", Perches[0]);
        // Being kinematic he is not pushed about by collisions, so the plan gives no mass.
        var body = pope.AddEnemyBody(
            new BodyPlan
            {
                Stats = EnemyStats.Of(maxHp: 800, worth: 0) with
                {
                    KnockBack = 0,
                    BleedResistance = 200,
                    Weakness = PowerType.Dark,
                    Atribute = PowerType.Light,
                },
                Look = Sprites.Get("pope.idle"),
                HitRadius = 1.1f,
                Feet = 1.125f,
                Shadow = "huge",
                Kind = BodyKind.Kinematic,
                HitSounds = ["pope.hurt", "pope.gasp"],
            }
        );
        // He floats over the reaper, and could otherwise press it into a wall.
        body.BodyCollider.Active = false;
        // Taken before the spells are made, because circles, portals, ball and pillars each keep a
        // reference to it.
        var health = body.AsBoss("Julius");
        // The three pillars are separate objects, so that several can strike at once.
        pope.Add(
            new JuliusPope
            {
                Enemy = health,
                Drop = Drops.Item,
                BigSoul = Souls.BigSaying(LastWords),
                Speed = 6,
                Anim = body.sr.Object.Add(new Animator(Looks)),
                Pivots = [.. Perches.Select(at => arena.AddChild("Pivot", at))],
                HolyCircles = [.. CirclePlaces.Select(at => pope.AddCircle(at, health))],
                Portals = [.. PortalPlaces.Select(at => arena.AddPortal(at, health))],
                LaserBall = arena.AddLaserBall(health),
                Shield = pope.AddShield(),
                Lights = [arena.AddPillar(health), arena.AddPillar(health), arena.AddPillar(health)],
                Clap = Sounds.Get("pope.clap"),
                OpenPortal = Sounds.Get("pope.portal"),
                Hum = Sounds.Get("pope.hum"),
                Bubble = Sounds.Get("pope.shield"),
            }
        );
    }
}
