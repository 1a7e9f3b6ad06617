/*
 * Lists the edible fish, each pairing an id, a price and an effect with the settings they share.
 * Define passes every entry to Potions.Carried, so a fish becomes the same kind of Consumable as a
 * potion. The list is built once, when the class is first used.
 */
using static Tithe.Game.BuffPotions;

namespace Tithe.Content;

/// <summary>The eight fish, which are carried and eaten like potions.</summary>
public static class Fish
{
    /// <summary>
    /// Ids must stay distinct. As public constants they are copied into assemblies that use them,
    /// which need rebuilding if a number changes.
    /// </summary>
    public const int Minnow = 30;
    public const int Bass = 31;
    public const int GoldenFish = 32;
    public const int StoneFish = 33;
    public const int Moray = 34;
    public const int Crab = 35;
    public const int ToxicSquid = 36;
    public const int GlowFish = 37;

    public static IReadOnlyList<Consumable> All { get; } =
    [
        Define(Minnow, "minnow", price: 60, Potions.Restores(Restore.Life, 0.25f)),
        Define(Bass, "bass", price: 200, Potions.Restores(Restore.Life, 0.6f)),
        Define(GoldenFish, "golden", price: 2000, Potions.Buffs(BuffType.Luck, seconds: 180, power: 1)),
        Define(StoneFish, "stone", price: 400, Potions.Buffs(BuffType.Fire, seconds: 180)),
        Define(Moray, "moray", price: 400, Potions.Buffs(BuffType.Str, seconds: 90, power: 0.3f)),
        Define(Crab, "crab", price: 400, Potions.Buffs(BuffType.MaxHP, seconds: 120, power: 0.3f)),
        Define(ToxicSquid, "squid", price: 400, Potions.Buffs(BuffType.Poison, seconds: 180)),
        Define(GlowFish, "glow", price: 300, Potions.Restores(Restore.Mana, 1)),
    ];

    /// <summary>
    /// The name becomes a key, so "minnow" gives "fish.minnow". Cooldown and both sounds are the
    /// same for every fish; only the effect, price and names vary.
    /// </summary>
    private static Consumable Define(int id, string name, int price, Func<PotionEffect> effect) =>
        Potions.Carried(id, name, "fish." + name, price, cooldown: 3, ("fish.pickUp", "fish.eat"), effect);
}
