/*
 * Defines the mages as variants of one base breed, which differ mainly in the spell they cast and
 * the numbers around it. Each variant copies Cleric, replaces what it names and becomes a template
 * through Named. Cleric must stay first, because static initializers run from top to bottom within
 * a file and the variants read it at once.
 */
using static Tithe.Content.EnemyStats;
using static Tithe.Game.PowerType;

namespace Tithe.Content;

public static partial class Bestiary
{
    /// <summary>
    /// The spell is a copy of the holy shot with its own numbers and no cast sound. Its 2 matches
    /// MagicDMG, and the variants that cast thorn lines lower MagicDMG to 1.
    /// </summary>
    private static readonly MageBreed Cleric = new()
    {
        Art = "mage",
        Voice = "mage",
        Stats = Of(maxHp: 24) with { Weakness = Dark | Sword, Atribute = Light, Loot = [Potion(1, 10)] },
        Spell = (SkillShots.Holy with { Skill = Shot.Numbers(2, speed: 6, Light), CastSound = null }).Missile(),
        MagicDMG = 2,
        Motes = "wYy",
        Power = 1,
        Cooldown = 2.6f,
        Pace = 2,
    };

    public static Template<HolyMage> HolyMage { get; } = Cleric.Named("HolyMage");

    /// <summary>
    /// This is the only variant here with a voice of its own, so it alone needs another family of
    /// "hit" and "death" sounds.
    /// </summary>
    public static Template<HolyMage> MushroomMage { get; } =
        (
            Cleric with
            {
                Art = "mushroom",
                Voice = "mushroom",
                Stats = Of(maxHp: 30) with { Weakness = Fire | Scythe, Atribute = Poison, Loot = [Potion(1, 8)] },
                Spell = ThornLines.Poison,
                MagicDMG = 1,
                Motes = "FED",
                Range = 4.5f,
                TakesRoot = true,
                Cooldown = 3,
                Pace = 1.6f,
            }
        ).Named("MushroomMage");

    /// <summary>
    /// Voice, MagicDMG, cooldown and pace come from Cleric: "mage", 2, 2.6 and 2.
    /// </summary>
    public static Template<HolyMage> BubbleMage { get; } =
        (
            Cleric with
            {
                Art = "bubbleMage",
                Stats = Of(maxHp: 28) with
                {
                    Weakness = PowerType.Thunder | Poison,
                    Atribute = PowerType.Water,
                    Loot = [Potion(1, 10)],
                },
                Spell = Bubbles.Of(Shot.Numbers(2, speed: 4, PowerType.Water)),
                Motes = "LKJ",
                Power = 2,
            }
        ).Named("BubbleMage");

    /// <summary>
    /// It shares the range of 4.5 with MushroomMage but does not take root, and its pace stays at
    /// Cleric's 2.
    /// </summary>
    public static Template<HolyMage> ThornMage { get; } =
        (
            Cleric with
            {
                Art = "thornMage",
                Stats = Of(maxHp: 32) with { Weakness = Fire | Scythe, Atribute = Bleed, Loot = [Potion(3, 8)] },
                Spell = ThornLines.Bleeding,
                MagicDMG = 1,
                Motes = "sRr",
                Range = 4.5f,
                Power = 4,
                Cooldown = 2.4f,
            }
        ).Named("ThornMage");

    /// <summary>
    /// MagicDMG is inherited as 2, the same number that the shot is given.
    /// </summary>
    public static Template<HolyMage> EliteMage { get; } =
        (
            Cleric with
            {
                Art = "darkMage",
                Stats = Of(maxHp: 45, worth: 2) with { Weakness = Light, Atribute = Dark, Loot = [Potion(3, 12)] },
                Spell = (
                    SkillShots.Missile with
                    {
                        Skill = Shot.Numbers(2, speed: 9, Dark),
                        AfterImages = true,
                    }
                ).Missile(),
                Motes = "LNn",
                Range = 6,
                Power = 6,
                Cooldown = 1.7f,
                Pace = 2.6f,
                Elite = true,
            }
        ).Named("EliteMage");

    /// <summary>
    /// Hunters spreads this array, so a new mage must be added here to be listed there.
    /// </summary>
    private static Template[] Mages => [HolyMage, MushroomMage, BubbleMage, ThornMage, EliteMage];
}
