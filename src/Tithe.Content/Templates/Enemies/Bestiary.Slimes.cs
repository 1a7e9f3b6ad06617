/*
 * Defines the slimes from two base breeds, green and poison, and two helpers that derive a small
 * and a big form from either. A big slime carries the template of its brood, so the small one must
 * be made first: static initializers run from top to bottom within a file, and a brood declared
 * lower down would be stored as null. The king is a big form too, with the prince slime as its
 * brood.
 */
using static Tithe.Content.EnemyStats;
using static Tithe.Game.PowerType;

namespace Tithe.Content;

public static partial class Bestiary
{
    private static readonly SlimeBreed GreenOoze = new()
    {
        Art = "slime",
        Voice = "slime",
        Stats = Of(maxHp: 18, worth: 0.5f) with { Weakness = Fire, Atribute = Bleed, Loot = [Potion(0, 3)] },
        Power = 1,
        Cooldown = 0.6f,
        Pace = 3.2f,
        Sight = 6,
    };

    /// <summary>
    /// Voice, power, cooldown, pace and sight come from GreenOoze. The poison splat and affliction
    /// set here pass on to the small, big and elite forms made from this breed.
    /// </summary>
    private static readonly SlimeBreed PoisonOoze = GreenOoze with
    {
        Art = "poisonSlime",
        Stats = Of(maxHp: 22, worth: 0.7f) with { Weakness = Fire | Light, Atribute = Poison, Loot = [Potion(1, 4)] },
        Splat = "splat.poison",
        Affliction = Poison,
    };

    public static Template<Slime> Slime { get; } = GreenOoze.Named("Slime");
    public static Template<Slime> PoisonSlime { get; } = PoisonOoze.Named("PoisonSlime");
    /// <summary>
    /// It must stay above BigSlime, which stores this template as its brood.
    /// </summary>
    public static Template<Slime> SmallSlime { get; } = Shrunk(GreenOoze, "smallSlime").Named("SmallSlime");
    public static Template<Slime> SmallPoisonSlime { get; } =
        Shrunk(PoisonOoze, "smallPoisonSlime").Named("SmallPoisonSlime");
    public static Template<Slime> BigSlime { get; } = Swollen(GreenOoze, "bigSlime", SmallSlime).Named("BigSlime");
    /// <summary>
    /// Swollen appends to the splat of PoisonOoze, so this one uses "splat.poison.large", and it
    /// keeps the poison affliction.
    /// </summary>
    public static Template<Slime> BigPoisonSlime { get; } =
        Swollen(PoisonOoze, "bigPoisonSlime", SmallPoisonSlime).Named("BigPoisonSlime");

    /// <summary>
    /// Radius and voice are those of GreenOoze; the cooldown is halved from 0.6 to 0.3 and the pace
    /// raised from 3.2 to 4.2.
    /// </summary>
    public static Template<Slime> WaterSlime { get; } =
        (
            GreenOoze with
            {
                Art = "waterSlime",
                Stats = Of(maxHp: 26, worth: 0.7f) with
                {
                    Weakness = PowerType.Thunder,
                    Atribute = PowerType.Water | Fire,
                    Loot = [Potion(3, 3)],
                },
                Splat = "splat.water",
                Power = 1.5f,
                Cooldown = 0.3f,
                Pace = 4.2f,
            }
        ).Named("WaterSlime");

    /// <summary>
    /// Starting from PoisonOoze keeps its splat, its affliction and the sight of 6. The name does
    /// not set the Elite flag, which stays at its default of false.
    /// </summary>
    public static Template<Slime> EliteSlime { get; } =
        (
            PoisonOoze with
            {
                Art = "hornedSlime",
                Stats = Of(maxHp: 40, worth: 1.2f) with
                {
                    Weakness = Light,
                    Atribute = Dark | Poison,
                    Loot = [Potion(2, 4)],
                },
                Power = 1.5f,
                Cooldown = 0.15f,
                Pace = 5,
            }
        ).Named("EliteSlime");

    /// <summary>What the king splits into. Clotilde's quest knows them by this name.</summary>
    public static Template<Slime> MiniSlime { get; } =
        (
            GreenOoze with
            {
                Art = "slimePrince",
                Stats = Of(maxHp: 30, worth: 0) with { Weakness = Fire },
                Power = 1.5f,
                Cooldown = 0.35f,
                Pace = 4,
                Sight = 15,
                Leash = 200,
            }
        ).Named("MiniSlime");

    /// <summary>Its souls are paid by Clotilde's quest, once the whole brood is dead.</summary>
    public static Template<Slime> SlimeKing { get; } =
        (
            Swollen(GreenOoze, "slimeKing", MiniSlime) with
            {
                Stats = Of(maxHp: 220, worth: 0) with { Weakness = Fire, Atribute = Bleed | Poison, KnockBack = 2 },
                Radius = 1.25f,
                Power = 2.5f,
                Cooldown = 0.7f,
                Pace = 5.5f,
                MiniBoss = true,
            }
        ).Named("SlimeKing");

    /// <summary>
    /// Hunters spreads this array, so it includes the broods as well as the slimes that split into
    /// them.
    /// </summary>
    private static Template[] Slimes =>
        [
            Slime,
            PoisonSlime,
            WaterSlime,
            EliteSlime,
            SmallSlime,
            SmallPoisonSlime,
            BigSlime,
            BigPoisonSlime,
            MiniSlime,
            SlimeKing,
        ];

    /// <summary>
    /// Weakness, attribute, splat, affliction and sight stay those of the given breed, while
    /// health, money, loot and knockback are replaced. Of(0, worth: 0.15f) is called only to work
    /// out the money; its health of 0 is dropped and MaxHP is set to 7.
    /// </summary>
    private static SlimeBreed Shrunk(SlimeBreed breed, string art) =>
        breed with
        {
            Art = art,
            Voice = "smallSlime",
            Stats = breed.Stats with { MaxHP = 7, MoneyDrop = Of(0, worth: 0.15f).MoneyDrop, Loot = [], KnockBack = 4 },
            Radius = 0.32f,
            Power = 0.5f,
            Cooldown = 0.35f,
            Pace = 3.8f,
        };

    /// <summary>
    /// The brood is stored as given, so it must already be set. A caller may override the result
    /// using a further with, as SlimeKing does: its new Stats discards the 45 health and the potion
    /// set here, but the large splat and the voice remain.
    /// </summary>
    private static SlimeBreed Swollen(SlimeBreed breed, string art, Template<Slime> brood) =>
        breed with
        {
            Art = art,
            Voice = "bigSlime",
            Stats = breed.Stats with { MaxHP = 45, MoneyDrop = Of(0, worth: 1.2f).MoneyDrop, Loot = [Potion(0, 10)] },
            Radius = 0.85f,
            Splat = breed.Splat + ".large",
            Power = 2,
            Cooldown = 0.9f,
            Brood = brood,
        };
}
