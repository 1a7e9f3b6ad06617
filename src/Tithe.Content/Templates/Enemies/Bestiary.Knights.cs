/*
 * Defines the knights, tanks and valkyries as three base breeds and their variants. A variant
 * copies its base using a with expression, and Named turns the result into a template that builds
 * a body when it is given a root. Whatever a variant does not mention comes from the base, so an
 * edit to a base reaches its variants too. Static initializers run from top to bottom within a
 * file, so each base must stand above the templates made from it, or they would read null.
 */
using static Tithe.Content.EnemyStats;
using static Tithe.Game.PowerType;

namespace Tithe.Content;

public static partial class Bestiary
{
    /// <summary>
    /// Sight and leash are not set, so this breed and its variants notice at 7 and give up at 16,
    /// the defaults of Breed.
    /// </summary>
    private static readonly KnightBreed Swordsman = new()
    {
        Art = "knight",
        Voice = "knight",
        Stats = Of(maxHp: 32) with { Weakness = Dark | PowerType.Thunder, Atribute = Light, Loot = [Potion(0, 6)] },
        Power = 2,
        Cooldown = 1.7f,
        Pace = 2.6f,
    };

    /// <summary>
    /// The Stats here also serve MountainTank, which copies them, while EliteTank and Giant build
    /// their own.
    /// </summary>
    private static readonly TankBreed ShieldBearer = new()
    {
        Art = "tank",
        Voice = "tank",
        Stats = Of(maxHp: 40, worth: 2) with { Weakness = Dark | Dagger, Atribute = Light, Loot = [Potion(0, 12)] },
        Power = 3,
        Cooldown = 3.2f,
        Pace = 1.7f,
    };

    /// <summary>
    /// Both valkyrie variants keep the voice "valkyrie", so they need sprites of their own but no
    /// new sounds.
    /// </summary>
    private static readonly ValkyrieBreed Spearmaiden = new()
    {
        Art = "valkyrie",
        Voice = "valkyrie",
        Stats = Of(maxHp: 28, worth: 1.4f) with
        {
            Weakness = Dark | Spear,
            Atribute = Light | Wind,
            KnockBack = 2,
            Loot = [Potion(1, 8)],
        },
        Power = 2,
        Cooldown = 3.4f,
        Pace = 3.4f,
    };

    public static Template<HolyKnight> HolyKnight { get; } = Swordsman.Named("HolyKnight");

    /// <summary>
    /// Only the named values change: the voice stays "knight" and the power stays 2, while the
    /// cooldown falls from 1.7 to 1.4.
    /// </summary>
    public static Template<HolyKnight> CrowKnight { get; } =
        (
            Swordsman with
            {
                Art = "crowKnight",
                Stats = Of(maxHp: 50, worth: 2) with { Weakness = Dark, Atribute = Light, Loot = [Potion(0, 50)] },
                HasCrow = true,
                Cooldown = 1.4f,
                Pace = 3,
            }
        ).Named("CrowKnight");

    /// <summary>
    /// Stats is built anew by Of, so nothing of the base's weakness, attribute or loot survives,
    /// and all three are stated again. Power is still the base's 2; the added danger lies in the
    /// blood loss, the pace and the shorter cooldown.
    /// </summary>
    public static Template<HolyKnight> EliteKnight { get; } =
        (
            Swordsman with
            {
                Art = "darkKnight",
                Arc = "swing.dark",
                Stats = Of(maxHp: 55, worth: 2) with { Weakness = Light, Atribute = Dark, Loot = [Potion(2, 8)] },
                Bloodloss = 30,
                Cooldown = 1.1f,
                Pace = 3.6f,
                Elite = true,
            }
        ).Named("EliteKnight");

    public static Template<HolyTank> HolyTank { get; } = ShieldBearer.Named("HolyTank");

    /// <summary>
    /// Stats starts from ShieldBearer.Stats, so the health of 40 and the worth of 2 carry over and
    /// follow later changes to the base.
    /// </summary>
    public static Template<HolyTank> MountainTank { get; } =
        (
            ShieldBearer with
            {
                Art = "mountainTank",
                Stats = ShieldBearer.Stats with { Weakness = Fire | Dagger, Atribute = Wind, Loot = [Potion(2, 10)] },
                Power = 10,
                Pace = 2,
            }
        ).Named("MountainTank");

    /// <summary>
    /// The cooldown of 2.6 replaces the base's 3.2, and the pace of 2.4 its 1.7. Elite makes it
    /// count as in combat even while it stands.
    /// </summary>
    public static Template<HolyTank> EliteTank { get; } =
        (
            ShieldBearer with
            {
                Art = "darkTank",
                Stats = Of(maxHp: 60, worth: 2.5f) with { Weakness = Light, Atribute = Dark, Loot = [Potion(4, 8)] },
                Power = 15,
                Cooldown = 2.6f,
                Pace = 2.4f,
                Elite = true,
            }
        ).Named("EliteTank");

    /// <summary>The quarry of Eden's hunt.</summary>
    public static Template<HolyTank> Giant { get; } =
        (
            ShieldBearer with
            {
                Art = "giant",
                Voice = "giant",
                Stats = Of(maxHp: 300, worth: 0) with
                {
                    Weakness = Fire,
                    Atribute = PowerType.Water,
                    KnockBack = 2,
                    MoneyDrop = MiniBossSouls,
                    Loot = [Potion(2, 100)],
                },
                Size = 1.5f,
                Quake = "quake.snow",
                Power = 4,
                Cooldown = 2.5f,
                Pace = 2.6f,
                Elite = true,
                MiniBoss = true,
            }
        ).Named("Giant");

    public static Template<HolyValkyre> Valkyrie { get; } = Spearmaiden.Named("Valkyrie");

    /// <summary>
    /// Copying the base's stats keeps its weakness, attribute, knockback of 2 and money; only the
    /// health and the loot differ.
    /// </summary>
    public static Template<HolyValkyre> SkyValkyrie { get; } =
        (
            Spearmaiden with
            {
                Art = "stormValkyrie",
                Stats = Spearmaiden.Stats with { MaxHP = 34, Loot = [Potion(3, 8)] },
                Power = 8,
                Cooldown = 3,
                Pace = 4,
            }
        ).Named("SkyValkyrie");

    /// <summary>
    /// KnockBack is repeated because Of starts a new set of stats, which would otherwise lose the 2
    /// that the base sets.
    /// </summary>
    public static Template<HolyValkyre> EliteValkyrie { get; } =
        (
            Spearmaiden with
            {
                Art = "darkValkyrie",
                Stats = Of(maxHp: 50, worth: 2) with
                {
                    Weakness = Light | Spear,
                    Atribute = Dark | Wind,
                    KnockBack = 2,
                    Loot = [Potion(3, 10)],
                },
                Power = 12,
                Cooldown = 2.6f,
                Pace = 4.5f,
                Elite = true,
            }
        ).Named("EliteValkyrie");

    /// <summary>
    /// Hunters spreads this array into its list, so a knight left out here is missing there. It is
    /// built afresh on each read, and so does not depend on the order in which the static members
    /// are set.
    /// </summary>
    private static Template[] Knights =>
        [
            HolyKnight,
            CrowKnight,
            EliteKnight,
            HolyTank,
            MountainTank,
            EliteTank,
            Giant,
            Valkyrie,
            SkyValkyrie,
            EliteValkyrie,
        ];
}
