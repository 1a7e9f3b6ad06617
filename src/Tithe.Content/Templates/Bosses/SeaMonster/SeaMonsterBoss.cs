/*
 * Assembles the boss and its tentacles from code and hands each its parts. Build puts an inactive
 * monster under the lair, gives it a body, animations, a trigger box and a water jet, and passes
 * all of that to the Yozarros component together with the tentacle template and six pivots.
 * BuildTentacle does the same on a smaller scale for one tentacle. Both go through AddSwimmer for
 * the body and LooksOf for the states they have in common.
 */
namespace Tithe.Content;

/// <summary>The sea monster and its tentacles, laid out round the spot where it rises.</summary>
public static class SeaMonsterBoss
{
    /// <summary>
    /// Offsets from the lair in mirrored pairs, left then right; each becomes one pivot, in this
    /// order.
    /// </summary>
    private static readonly Vec2[] TentaclePlaces =
    [
        (-3.6, -0.8),
        (3.6, -0.8),
        (-6.6, -2.5),
        (6.6, -2.5),
        (-3, -7.9),
        (3, -7.9),
    ];

    private static readonly Template<Tentacle> Tentacle = new("Tentacle", BuildTentacle);

    public static Template Yozarros { get; } = new("SeaMonster", Build);

    /// <summary>
    /// Built anew at each read, so callers don't share one Dialogue.
    /// </summary>
    public static Dialogue Introduction =>
        new Speaker("SeaMonster").Says("Introduction").Shaking(4).Sounding(1, "yoz.gurgle").Sounding(4, "yoz.roar");

    private static Dialogue LastWords => new Speaker("SeaMonster").Says("Defeat").Unnamed(3);

    /// <summary>
    /// The three states that both creatures have. State names come from YozStates, so a renamed
    /// member carries over here, but the art must own frames ending in .rise, .idle and .dead.
    /// </summary>
    private static AnimationGraph LooksOf(string art) =>
        new AnimationGraph()
            .State(nameof(YozStates.OutWater), Clip.Once(Sprites.Frames(art + ".rise"), 0.1f))
            .State(nameof(YozStates.Idle), Clip.Loop(Sprites.Frames(art + ".idle"), 0.2f))
            .State(nameof(YozStates.Dead), Clip.Once(Sprites.Frames(art + ".dead"), 0.3f));

    private static void Build(SceneObject lair)
    {
        // The monster is a child of the lair, not the lair itself, so it can be inactive while the
        // lair and its pivots are not.
        var monster = lair.AddChild("Yozarros");
        monster.Active = false;
        var body = AddSwimmer(monster, "yoz", maxHp: 450, feet: 0.75f, hitSound: "yoz.hurt");
        // The same health goes to the Yozarros component and to the water jet, so both refer to
        // one enemy.
        var health = body.AsBoss("SeaMonster");
        // Adds the states that only the monster has, on top of the shared three.
        var looks = LooksOf("yoz")
            .State(nameof(YozStates.InWater), Clip.Once(Sprites.Frames("yoz.dive"), 0.1f))
            .State(nameof(YozStates.Charge), Clip.Loop(Sprites.Frames("yoz.charge"), 0.1f))
            .State(nameof(YozStates.Stuned), Clip.Loop(Sprites.Frames("yoz.stunned"), 0.2f));
        // The animator goes on the object of the body's sprite renderer, while the trigger box
        // goes on the monster. The pivots hang from the lair, so moving the monster leaves them in
        // place.
        monster.Add(
            new Yozarros
            {
                Enemy = health,
                Drop = Drops.Item,
                BigSoul = Souls.BigSaying(LastWords),
                Blocked = new BlockedHit(PopUps.Text, Sounds.Get("yoz.block")),
                Anim = body.sr.Object.Add(new Animator(looks)),
                bc2d = monster.Add(
                    new BoxCollider
                    {
                        Size = (3.2, 2.4),
                        Offset = (0, 0.2),
                        IsTrigger = true,
                    }
                ),
                Tentacle = Tentacle,
                Pivots = [.. TentaclePlaces.Select(at => lair.AddChild("Pivot", at))],
                WaterJetGO = monster.AddWaterJet(health),
                IceSpell = SeaMonsterAttacks.IceShard,
                StunAudio = Sounds.Get("yoz.stun"),
                Splash = Sounds.Get("yoz.splash"),
                Poison = Sounds.Get("yoz.poison"),
            }
        );
    }

    private static Tentacle BuildTentacle(SceneObject root)
    {
        var body = AddSwimmer(root, "tentacle", maxHp: 36, feet: 0.125f, hitSound: "tentacle.hurt");
        // Floor is a fixed rectangle, 11 wide and 5 high, and isn't worked out from the root: a
        // lair placed elsewhere doesn't shift it.
        return root.Add(
            new Tentacle
            {
                Anim = body.sr.Object.Add(new Animator(LooksOf("tentacle"))),
                bc2d = root.Add(
                    new BoxCollider
                    {
                        Size = (1.2, 1.8),
                        Offset = (0, 0.5),
                        IsTrigger = true,
                    }
                ),
                ToxicBullet = SeaMonsterAttacks.ToxicBullet,
                Floor = Rect.Between((188.5, -183.5), (199.5, -178.5)),
                Death = Sounds.Get("tentacle.death"),
            }
        );
    }

    /// <summary>A body in the water: it has no shadow, nothing bumps into it, and it brings its own box to be struck in.</summary>
    private static EnemyBody AddSwimmer(SceneObject root, string art, float maxHp, float feet, string hitSound)
    {
        // The still look is the .rise art, so any name passed in needs that picture.
        var body = root.AddEnemyBody(
            new BodyPlan
            {
                Stats = EnemyStats.Of(maxHp, worth: 0) with
                {
                    KnockBack = 0,
                    BleedResistance = 200,
                    Weakness = PowerType.Thunder,
                    Atribute = PowerType.Water,
                },
                Look = Sprites.Get(art + ".rise"),
                Feet = feet,
                Kind = BodyKind.Kinematic,
                HitSounds = [hitSound],
            }
        );
        // One assignment clears both flags; the caller then adds the trigger box that takes the
        // hits.
        body.Tangible = body.ShadowSr.Enabled = false;
        return body;
    }
}
