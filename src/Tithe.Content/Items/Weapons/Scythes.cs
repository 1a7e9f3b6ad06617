using static Tithe.Game.PowerType;

namespace Tithe.Content;

/// <summary>The scythes: wide arcs, at a steady pace.</summary>
internal static class Scythes
{
    public static WeaponDesign[] All { get; } =
    [
        new BladeDesign(WeaponIds.Scythe, "scythe")
        {
            Atk = 6,
            Type = Scythe,
            Element = Element.Soul,
            Speed = 5,
            Recharge = 0.2f,
            Angle = 80,
            Reach = 31,
            MoreSounds = ["scythe.back", "scythe.finish"],
        },
    ];
}
