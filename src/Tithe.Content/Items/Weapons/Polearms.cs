/*
 * Lists the spears and the hammers as plain figures, which WeaponDesigns joins to the other
 * weapons. SpearDesign and HammerDesign turn each entry into a design, and a figure that an entry
 * leaves out keeps the default of its design. Type is a set of flags: the spears join
 * PowerType.Spear to their element, while the hammers have no flag for their kind, one being None
 * and the other Fire.
 */
namespace Tithe.Content;

/// <summary>The spears, which keep a foe off or clear a ring, and the hammers, which throw a crowd back.</summary>
internal static class Polearms
{
    /// <summary>
    /// The order here carries on into WeaponDesigns.All, and does not follow the numbers given
    /// first in each entry. Those numbers are not repeated in the lists of scythes, swords or
    /// ranged weapons, so check all of them before adding one.
    /// </summary>
    public static WeaponDesign[] All { get; } =
    [
        new SpearDesign(3, "spear")
        {
            // This spear sets StabOnly and no Angle, where the other three set 180; the glaive has
            // the opposite flag, SpinOnly.
            Atk = 8,
            Type = PowerType.Spear,
            Element = Element.Steel,
            Speed = 4.2f,
            Recharge = 0.18f,
            Reach = 32,
            Knockback = 1.2f,
            Price = 300,
            StabOnly = true,
        },
        new SpearDesign(10, "pike")
        {
            Atk = 7,
            Mgc = 5,
            Type = PowerType.Spear | PowerType.Water,
            Element = Element.Ice,
            Speed = 4.8f,
            Recharge = 0.08f,
            Angle = 180,
            Reach = 27,
            Price = 1600,
            MoreSounds = ["pike.sweep"],
            Art = WeaponArts.SweepAtOnce,
        },
        new SpearDesign(15, "glaive")
        {
            Atk = 14,
            Type = PowerType.Spear | PowerType.Wind,
            Element = Element.Wind,
            Speed = 4.2f,
            Recharge = 0,
            Angle = 180,
            Reach = 31,
            Knockback = 0.8f,
            Price = 3500,
            SpinOnly = true,
            MoreSounds = ["glaive"],
        },
        new SpearDesign(33, "dynamo")
        {
            Atk = 10,
            Mgc = 7,
            Type = PowerType.Spear | PowerType.Thunder,
            Element = Element.Thunder,
            Speed = 5.6f,
            Recharge = 0.08f,
            Angle = 180,
            Reach = 30,
            Knockback = 0.6f,
            MoreSounds = ["dynamo.sweep"],
            Art = WeaponArts.Dynamo,
        },
        new HammerDesign(4, "hammer")
        {
            Atk = 28,
            Type = PowerType.None,
            Element = Element.Stone,
            Speed = 3.8f,
            Recharge = 0.3f,
            Angle = 130,
            Reach = 38,
            Knockback = 2.2f,
            Price = 500,
        },
        new HammerDesign(13, "maul")
        {
            Atk = 24,
            Mgc = 10,
            Type = PowerType.Fire,
            Element = Element.Fire,
            Speed = 3.5f,
            Recharge = 0.3f,
            Angle = 130,
            Reach = 44,
            Knockback = 2.5f,
            Price = 3500,
        },
    ];
}
