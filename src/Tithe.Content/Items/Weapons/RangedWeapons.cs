/*
 * Lists the thrown weapons and the bows as figures for RangedDesign, which WeaponDesigns joins to
 * the other weapons. Each entry carries PowerType.Dagger, even the bows and the trident, and adds
 * flags for its element or a second kind. What sets one apart in use comes from switches such as
 * Fan, Bow and Trident, and from Art where an entry gives one. Ammo, Speed and Range are given for
 * each entry.
 */
namespace Tithe.Content;

/// <summary>What is thrown or shot. All count as daggers, the kind whose ammunition the HUD shows.</summary>
internal static class RangedWeapons
{
    /// <summary>
    /// Switches can be combined: "triple" sets both Bow and Fan, and has the largest Ammo, 42, with
    /// the other fan next at 24. The three bows give neither Angle nor Knockback, so both stay at
    /// the design's defaults. Only "tithe" and "fortune" set a cost in souls, each with a switch of
    /// its own.
    /// </summary>
    public static WeaponDesign[] All { get; } =
    [
        new RangedDesign(2, "dagger")
        {
            // The plainest entry, and a good one to copy for a new thrown weapon: it sets no
            // switch, no Art and no Mgc, so all of those keep their defaults.
            Atk = 6,
            Type = PowerType.Dagger,
            Element = Element.Steel,
            Speed = 17,
            Recharge = 0.28f,
            Angle = 70,
            Ammo = 12,
            Range = 6.5f,
            Knockback = 0.5f,
            Price = 250,
        },
        new RangedDesign(8, "fan")
        {
            Atk = 4,
            Mgc = 3,
            Type = PowerType.Dagger | PowerType.Poison,
            Element = Element.Poison,
            Speed = 14,
            Recharge = 0.42f,
            Angle = 80,
            Ammo = 24,
            Range = 5,
            Knockback = 0.4f,
            Price = 800,
            Fan = true,
            Spin = 1100,
        },
        new RangedDesign(18, "tithe")
        {
            Atk = 8,
            Mgc = 8,
            Type = PowerType.Dagger | PowerType.Dark,
            Element = Element.Spirit,
            Speed = 19,
            Recharge = 0.28f,
            Angle = 70,
            Ammo = 12,
            Range = 7.5f,
            Knockback = 0.6f,
            Price = 5000,
            CostsTenSouls = true,
        },
        new RangedDesign(WeaponIds.MillionSoulDagger, "fortune")
        {
            Atk = 999,
            Mgc = 999,
            Type = PowerType.Dagger,
            Element = Element.Holy,
            Speed = 20,
            Recharge = 0.6f,
            Angle = 70,
            Ammo = 2,
            Range = 15,
            Knockback = 4,
            Price = 10000,
            CostsAMillionSouls = true,
        },
        new RangedDesign(7, "bow")
        {
            Atk = 9,
            Type = PowerType.Dagger,
            Element = Element.Bronze,
            Speed = 22,
            Recharge = 0.48f,
            Ammo = 12,
            Range = 12,
            Price = 700,
            Bow = true,
        },
        new RangedDesign(16, "triple")
        {
            Atk = 12,
            Type = PowerType.Dagger,
            Element = Element.Ember,
            Speed = 21,
            Recharge = 0.55f,
            Ammo = 42,
            Range = 10,
            Price = 3500,
            Bow = true,
            Fan = true,
        },
        new RangedDesign(22, "sky")
        {
            Atk = 6,
            Mgc = 9,
            Type = PowerType.Dagger | PowerType.Wind,
            Element = Element.Wind,
            Speed = 26,
            Recharge = 0.45f,
            Ammo = 16,
            Range = 15,
            Bow = true,
            Art = ShotArts.GreatArrow,
        },
        new RangedDesign(29, "trident")
        {
            Atk = 13,
            Mgc = 10,
            Type = PowerType.Dagger | PowerType.Spear | PowerType.Water,
            Element = Element.Water,
            Speed = 15,
            Recharge = 0.3f,
            Ammo = 8,
            Range = 6,
            Knockback = 1.5f,
            Price = 6000,
            Trident = true,
            Art = WeaponArts.WaterDash,
        },
    ];
}
