using static Tithe.Game.BuffPotions;

namespace Tithe.Content;

/// <summary>The eight fish, which are carried and eaten like potions.</summary>
public static class Fish
{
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
        Define(Minnow, "minnow", price: 60, Restores(Restore.Life, 0.25f)),
        Define(Bass, "bass", price: 200, Restores(Restore.Life, 0.6f)),
        Define(GoldenFish, "golden", price: 2000, Buffs(BuffType.Luck, seconds: 180, power: 1)),
        Define(StoneFish, "stone", price: 400, Buffs(BuffType.Fire, seconds: 180)),
        Define(Moray, "moray", price: 400, Buffs(BuffType.Str, seconds: 90, power: 0.3f)),
        Define(Crab, "crab", price: 400, Buffs(BuffType.MaxHP, seconds: 120, power: 0.3f)),
        Define(ToxicSquid, "squid", price: 400, Buffs(BuffType.Poison, seconds: 180)),
        Define(GlowFish, "glow", price: 300, Restores(Restore.Mana, 1)),
    ];

    private static Func<PotionEffect> Restores(Restore what, float share) =>
        () =>
            new RestoringPotion
            {
                Type = what,
                Porcentagem = share,
                PopUp = PopUps.Text,
            };

    private static Func<PotionEffect> Buffs(BuffType buff, float seconds, float power = 0) =>
        () =>
            new BuffPotions
            {
                Type = buff,
                Duration = seconds,
                Power = power,
            };

    private static Consumable Define(int id, string name, int price, Func<PotionEffect> effect) =>
        new()
        {
            ID = id,
            Icon = Sprites.Get("fish." + name),
            price = price,
            cooldown = 3,
            PickUp = Sounds.Get("fish.pickUp"),
            Consume = Sounds.Get("fish.eat"),
            Prefab = new(
                name,
                root =>
                {
                    root.Add(new BasePot { Scriptable = All.First(fish => fish.ID == id) });
                    root.Add(effect());
                }
            ),
        };
}
