/*
 * Defines the skeletons, the shamans that raise them and the healing orb that the shamans cast.
 * Bones is the base of the skeletons, Servant is its unpaid summoned form, and Bonecaller ties a
 * servant and the orb together for the three shamans. The order matters, since static initializers
 * run from top to bottom within a file: the servants and the orb must be set before the shaman
 * breeds that store them, or those would hold null.
 */
using static Tithe.Content.EnemyStats;
using static Tithe.Game.PowerType;

namespace Tithe.Content;

public static partial class Bestiary
{
    private static readonly KnightBreed Bones = new()
    {
        Art = "skeleton",
        Voice = "skeleton",
        Arc = "swing.bone",
        Stats = Of(maxHp: 26, worth: 0.7f) with { Weakness = Light, Atribute = Bleed | Poison, Loot = [Potion(2, 3)] },
        Power = 1.5f,
        Cooldown = 1.4f,
        Pace = 3.2f,
    };

    // A servant can be raised and killed without end, so it is worth nothing.
    private static readonly KnightBreed Servant = Bones with
    {
        Stats = Bones.Stats with { MaxHP = 20, MoneyDrop = [], Loot = [] },
        Summoned = true,
        Sight = 10,
        Leash = 24,
    };

    /// <summary>One that walks by itself and leaves no bones, so that a battle room may hold it.</summary>
    public static Template<HolyKnight> Skeleton { get; } = Bones.Named("Skeleton");
    /// <summary>
    /// It walks with the health of 20 that Servant sets, against 26 for Skeleton, and keeps the
    /// art, voice, power and pace of Bones.
    /// </summary>
    public static Template<HolyKnight> SummonedSkeleton { get; } = Servant.Named("SummonedSkeleton");

    /// <summary>
    /// Stats is copied from Servant.Stats rather than made by Of, so the empty money and loot carry
    /// over and a raised guard pays nothing either. The leash of 200 lets it follow far beyond the
    /// 24 of a plain servant.
    /// </summary>
    public static Template<HolyKnight> BoneGuard { get; } =
        (
            Servant with
            {
                Art = "boneGuard",
                Stats = Servant.Stats with { MaxHP = 34 },
                Bloodloss = 20,
                Power = 1.8f,
                Sight = 15,
                Leash = 200,
            }
        ).Named("BoneGuard");

    /// <summary>
    /// The orb is made by hand and not from a breed, as it is a spell and has no enemy body. That
    /// is also why Shamans does not list it.
    /// </summary>
    public static Template<ShamanHeal> HealingOrb { get; } =
        new(
            "HealingOrb",
            root =>
            {
                root.Add(new AudioSource { MaxDistance = 20 });
                var picture = root.AddChild("GFX");
                picture.Add(new SpriteRenderer { SortingOrder = DrawOrder.Effect });
                picture.Add(new StayUpright());
                picture.Add(Animator.FlipBook(Sprites.Frames("healingOrb"), 0.08f));
                // One step below the orb's own sorting order, so the wake is drawn behind the orb.
                picture.Add(new ParticleEmitter(Impacts.Wake("wFED")) { SortingOrder = DrawOrder.Effect - 1 });
                return root.Add(
                    new ShamanHeal
                    {
                        CastSound = Sounds.Get("shaman.orb"),
                        HitSound = Sounds.Get("heal"),
                        Volume = 0.6f,
                        Speed = 1.3f,
                        MaxCurveMultiplier = 4,
                    }
                );
            }
        );

    /// <summary>
    /// Spell and Servant hold templates, not built objects, so the same two can serve any number of
    /// shamans.
    /// </summary>
    private static readonly MageBreed Bonecaller = new()
    {
        Art = "shaman",
        Voice = "shaman",
        Stats = Of(maxHp: 42, worth: 2) with { Weakness = Light | Fire, Atribute = Dark, Loot = [Potion(3, 12)] },
        Spell = HealingOrb,
        Servant = SummonedSkeleton,
        Motes = "FEC",
        Range = 6,
        Power = 4,
        Cooldown = 3,
        Pace = 1.8f,
    };

    public static Template<HolyMage> Shaman { get; } = Bonecaller.Named("Shaman");

    public static Template<HolyMage> EliteShaman { get; } =
        (
            Bonecaller with
            {
                Art = "darkShaman",
                Stats = Bonecaller.Stats with { MaxHP = 58 },
                Servant = BoneGuard,
                Power = 7,
                Cooldown = 2.4f,
                Elite = true,
            }
        ).Named("EliteShaman");

    /// <summary>
    /// MaxHP, money and loot are replaced, but weakness and attribute still come from Bonecaller.
    /// Elite goes with MiniBoss because a mini-boss must count as in combat while it stands to lock
    /// its door.
    /// </summary>
    public static Template<HolyMage> ShamanKing { get; } =
        (
            Bonecaller with
            {
                Art = "shamanKing",
                Voice = "shamanKing",
                Stats = Bonecaller.Stats with { MaxHP = 300, MoneyDrop = MiniBossSouls, Loot = [Potion(4, 100)] },
                Servant = BoneGuard,
                Sight = 9,
                Power = 9,
                Cooldown = 1.8f,
                Pace = 2.4f,
                Elite = true,
                MiniBoss = true,
            }
        ).Named("ShamanKing");

    /// <summary>
    /// The summoned kinds are listed too, so Hunters holds them beside those that walk by
    /// themselves.
    /// </summary>
    private static Template[] Shamans => [Skeleton, SummonedSkeleton, BoneGuard, Shaman, EliteShaman, ShamanKing];
}
