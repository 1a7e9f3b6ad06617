/*
 * Lists the scythes and the oar as figures for BladeDesign, the same design that the swords and
 * the fishing rod use. WeaponDesigns puts this list first in its own. The three entries with ids
 * from WeaponIds form a ladder: from "scythe" through "tempered" to "harvest", Atk goes 6, 7, 8
 * and Reach 31, 34, 38, while Recharge falls from 0.2 to 0.15.
 */
namespace Tithe.Content;

/// <summary>The scythes, and the oar that is swung like one: wide arcs at a steady pace.</summary>
internal static class Scythes
{
    /// <summary>
    /// The oar has no PowerType.Scythe, so a test for that flag passes it by. "thorn" pairs the
    /// Bleed flag with a BloodLoss of 24. ShotArts.Wave is called while this list is being made, so
    /// it falls under the rule in WeaponDesigns that nothing here may ask for a sprite.
    /// </summary>
    public static WeaponDesign[] All { get; } =
    [
        new BladeDesign(WeaponIds.Scythe, "scythe")
        {
            // The extra sounds are named after the design, here "scythe.back" and "scythe.finish";
            // "tempered" and "harvest" keep to the same pattern.
            Atk = 6,
            Type = PowerType.Scythe,
            Element = Element.Soul,
            Speed = 5,
            Recharge = 0.2f,
            Angle = 80,
            Reach = 31,
            MoreSounds = ["scythe.back", "scythe.finish"],
        },
        new BladeDesign(WeaponIds.UpgradedScythe, "tempered")
        {
            Atk = 7,
            Mgc = 2,
            Type = PowerType.Scythe | PowerType.Dark,
            Element = Element.Dusk,
            Speed = 5.2f,
            Recharge = 0.18f,
            Angle = 85,
            Reach = 34,
            MoreSounds = ["tempered.back", "tempered.finish"],
        },
        new BladeDesign(WeaponIds.FinalScythe, "harvest")
        {
            Atk = 8,
            Mgc = 5,
            Type = PowerType.Scythe | PowerType.Dark,
            Element = Element.Death,
            Speed = 5.4f,
            Recharge = 0.15f,
            Angle = 90,
            Reach = 38,
            MoreSounds = ["harvest.back", "harvest.finish"],
            Art = ShotArts.Wave(cost: 4, damage: 26, speed: 12, width: 2.3f),
        },
        new BladeDesign(6, "thorn")
        {
            Atk = 7,
            Type = PowerType.Scythe | PowerType.Bleed,
            BloodLoss = 24,
            Element = Element.Blood,
            Speed = 5.2f,
            Recharge = 0.2f,
            Angle = 80,
            Reach = 31,
            Knockback = 0.7f,
            Price = 900,
        },
        new BladeDesign(9, "crescent")
        {
            Atk = 2,
            Mgc = 6,
            Type = PowerType.Scythe | PowerType.Water,
            Element = Element.Moon,
            Speed = 5,
            Recharge = 0.2f,
            Angle = 90,
            Reach = 33,
            Art = ShotArts.Wave(cost: 3, damage: 14, speed: 11, width: 1.5f),
        },
        new BladeDesign(12, "hook")
        {
            Atk = 9,
            Type = PowerType.Scythe,
            Element = Element.Bronze,
            Speed = 5.2f,
            Recharge = 0.2f,
            Angle = 70,
            Reach = 28,
            Price = 1600,
            Art = WeaponArts.Hook,
        },
        new BladeDesign(23, "oar")
        {
            Atk = 8,
            Mgc = 5,
            Type = PowerType.Water | PowerType.Dark,
            Element = Element.Spirit,
            Speed = 4.2f,
            Recharge = 0.25f,
            Angle = 95,
            Reach = 35,
            Knockback = 1.6f,
            Weight = 0.44f,
            Price = 3500,
            OnHit = ShotArts.CallTheRiver,
        },
    ];
}
