/*
 * Defines four djinns as variations on one breed, Spirit. A variation copies it using "with",
 * replaces what differs and becomes a template through Named, while SpiritStats fills in what
 * their stats have in common.
 */
using static Tithe.Content.EnemyStats;
using static Tithe.Game.PowerType;

namespace Tithe.Content;

public static partial class Bestiary
{
    /// <summary>
    /// Must stay above the templates: static initializers run in the order of the text, and those
    /// below read this one at once. What a variation leaves out, such as the pace of 1.2, comes
    /// from here.
    /// </summary>
    private static readonly DjinnBreed Spirit = new()
    {
        Art = "djinn",
        Voice = "djinn",
        Arc = "swing.water",
        Stats = SpiritStats(maxHp: 28, worth: 1.3f, weakness: Light | PowerType.Thunder, resists: PowerType.Water),
        Power = 2,
        Cooldown = 2,
        Pace = 1.2f,
    };

    public static Template<Djinn> SewerDjinn { get; } = Spirit.Named("SewerDjinn");

    public static Template<Djinn> FireDjinn { get; } =
        (
            Spirit with
            {
                Art = "fireDjinn",
                Arc = "swing.fire",
                Stats = SpiritStats(maxHp: 32, worth: 1.3f, weakness: PowerType.Water, resists: Fire),
            }
        ).Named("FireDjinn");

    public static Template<Djinn> EliteDjinn { get; } =
        (
            Spirit with
            {
                Art = "eliteDjinn",
                Arc = "swing.steel",
                Stats = SpiritStats(maxHp: 45, worth: 2, weakness: Dark | PowerType.Thunder, resists: Wind),
                Elite = true,
            }
        ).Named("EliteDjinn");

    public static Template<Djinn> DungeonDjinn { get; } =
        (
            Spirit with
            {
                Art = "darkDjinn",
                Arc = "swing.dark",
                Stats = SpiritStats(maxHp: 50, worth: 2, weakness: Light, resists: Dark),
                Power = 2.2f,
                Elite = true,
            }
        ).Named("DungeonDjinn");

    private static Template[] Djinns => [SewerDjinn, FireDjinn, EliteDjinn, DungeonDjinn];

    /// <summary>
    /// Bleed is added to whatever a djinn resists. Loot turns on health: 28 and 32 give Potion(1,
    /// 8), while 45 and 50 are over 40 and give Potion(3, 8).
    /// </summary>
    private static Enemy SpiritStats(float maxHp, float worth, PowerType weakness, PowerType resists) =>
        Of(maxHp, worth) with
        {
            Weakness = weakness,
            Atribute = resists | Bleed,
            KnockBack = 1.5f,
            Loot = [Potion(maxHp > 40 ? 3 : 1, 8)],
        };
}
