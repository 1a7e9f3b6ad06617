/*
 * Lists the swords as figures for BladeDesign, which WeaponDesigns joins to the other weapons.
 * Every entry carries PowerType.Sword, and the ones with magic add Light, Fire or Thunder to it.
 * Most differ by figures alone or by an Art that adds a shot or a move, while "devout" sets
 * DrinksMana instead.
 */
namespace Tithe.Content;

/// <summary>The swords: shorter and quicker than a scythe, but for the great one.</summary>
internal static class Swords
{
    /// <summary>
    /// "great" trades pace for force: it has the lowest Speed, 3.4, and the longest Recharge, 0.3,
    /// against the highest Atk, Angle, Reach and Weight here. "thunder" is its opposite, with a
    /// Speed of 7 and a Recharge of 0.1, and its wave is quick and narrow: speed 24 and width 0.7.
    /// </summary>
    public static WeaponDesign[] All { get; } =
    [
        new BladeDesign(1, "sword")
        {
            // Lunge is set here, on "thunder" and on "great"; the other swords keep the default of
            // the design.
            Atk = 6,
            Type = PowerType.Sword,
            Element = Element.Steel,
            Speed = 6.2f,
            Recharge = 0.12f,
            Angle = 70,
            Reach = 26,
            Knockback = 0.8f,
            Lunge = 2.5f,
            Weight = 0.3f,
            Price = 250,
        },
        new BladeDesign(5, "devout")
        {
            Atk = 3,
            Mgc = 4,
            Type = PowerType.Sword | PowerType.Light,
            Element = Element.Holy,
            Speed = 5.8f,
            Recharge = 0.15f,
            Angle = 70,
            Reach = 28,
            Knockback = 0.8f,
            Weight = 0.3f,
            DrinksMana = true,
        },
        new BladeDesign(14, "radiant")
        {
            Atk = 5,
            Mgc = 4,
            Type = PowerType.Sword | PowerType.Fire | PowerType.Light,
            Element = Element.Fire,
            Speed = 5.2f,
            Recharge = 0.2f,
            Angle = 75,
            Reach = 30,
            Art = ShotArts.BurningTwin,
        },
        new BladeDesign(17, "thunder")
        {
            Atk = 3,
            Mgc = 7,
            Type = PowerType.Sword | PowerType.Thunder,
            Element = Element.Thunder,
            Speed = 7,
            Recharge = 0.1f,
            Angle = 65,
            Reach = 28,
            Knockback = 0.6f,
            Lunge = 3,
            Weight = 0.26f,
            Price = 6000,
            Art = ShotArts.Wave(cost: 2, damage: 15, speed: 24, width: 0.7f),
        },
        new BladeDesign(WeaponIds.GreatSword, "great")
        {
            Atk = 18,
            Type = PowerType.Sword,
            Element = Element.Steel,
            Speed = 3.4f,
            Recharge = 0.3f,
            Angle = 100,
            Reach = 39,
            Knockback = 1.8f,
            Lunge = 1.5f,
            Weight = 0.48f,
            Price = 6000,
        },
        new BladeDesign(35, "hero")
        {
            Atk = 8,
            Mgc = 3,
            Type = PowerType.Sword | PowerType.Light,
            Element = Element.Dawn,
            Speed = 6,
            Recharge = 0.12f,
            Angle = 75,
            Reach = 30,
            Weight = 0.32f,
            Price = 6000,
            MoreSounds = ["hero.spin"],
            Art = WeaponArts.ChargedSpin,
        },
    ];
}
