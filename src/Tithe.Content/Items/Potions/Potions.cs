/*
 * Lists the brewed potions and supplies the parts for building anything drinkable. Restoring and
 * Buff each choose an effect factory and a cooldown, Potion turns the name into icon and sound
 * keys, and Carried makes the item together with the prefab that refers back to it. Effects travel
 * as factories, so each object built from a prefab gets an effect of its own.
 */
using static Tithe.Game.BuffPotions;

namespace Tithe.Content;

/// <summary>The brewed potions. Each one's name is that of its icon and of the sound of drinking it.</summary>
public static class Potions
{
    /// <summary>
    /// The shares of the restoring potions are fractions, 0.4 being 40 percent. Power has no common
    /// unit: haste takes 30 where strength takes 0.5.
    /// </summary>
    public static IReadOnlyList<Consumable> All { get; } =
    [
        Restoring(0, "life", price: 60, Restore.Life, 0.4f),
        Restoring(1, "mana", price: 60, Restore.Mana, 0.5f),
        Restoring(2, "greatLife", price: 300, Restore.Life, 0.8f),
        Restoring(3, "greatMana", price: 240, Restore.Mana, 1),
        Restoring(4, "elixir", price: 600, Restore.Life | Restore.Mana, 1, cooldown: 12),
        Buff(5, "lifeTonic", price: 260, BuffType.HP, seconds: 30, power: 1),
        Buff(6, "manaTonic", price: 220, BuffType.MP, seconds: 40, power: 1),
        Buff(7, "haste", price: 200, BuffType.Haste, seconds: 60, power: 30),
        Buff(8, "staunch", price: 200, BuffType.Bleed, seconds: 120, take: "takeJar"),
        Buff(9, "fireproof", price: 200, BuffType.Fire, seconds: 120, take: "takeJar"),
        Buff(10, "antidote", price: 120, BuffType.Poison, seconds: 120, take: "takeJar"),
        Buff(11, "vigour", price: 400, BuffType.MaxHP, seconds: 120, power: 0.3f),
        Buff(12, "clarity", price: 300, BuffType.MaxMP, seconds: 120, power: 0.5f),
        Buff(13, "strength", price: 450, BuffType.Str, seconds: 90, power: 0.5f, take: "takeJar"),
        Buff(14, "agility", price: 350, BuffType.Agi, seconds: 90, power: 1),
        Buff(15, "intellect", price: 450, BuffType.Int, seconds: 90, power: 0.5f),
        Buff(16, "luck", price: 300, BuffType.Luck, seconds: 180, power: 1),
    ];

    /// <summary>Gives back a share of life, mana or both.</summary>
    internal static Func<PotionEffect> Restores(Restore what, float share) =>
        () =>
            new RestoringPotion
            {
                Type = what,
                Porcentagem = share,
                PopUp = PopUps.Text,
            };

    /// <summary>
    /// Power stays 0 for buffs that are listed without one, such as "antidote".
    /// </summary>
    internal static Func<PotionEffect> Buffs(BuffType type, float seconds, float power = 0) =>
        () =>
            new BuffPotions
            {
                Type = type,
                Duration = seconds,
                Power = power,
            };

    /// <summary>A potion or a fish. Its object, cloned under the reaper when it is equipped, holds it and its effect.</summary>
    internal static Consumable Carried(
        int id,
        string objectName,
        string icon,
        int price,
        int cooldown,
        (string PickUp, string Consume) sounds,
        Func<PotionEffect> effect
    )
    {
        // Declared before it is made because the prefab's builder captures the variable, not its
        // value. The builder has to run after the assignment below, or BasePot would be given
        // null.
        Consumable item = null!;
        return item = new()
        {
            ID = id,
            Icon = Sprites.Get(icon),
            price = price,
            cooldown = cooldown,
            PickUp = Sounds.Get(sounds.PickUp),
            Consume = Sounds.Get(sounds.Consume),
            Prefab = new Template(
                objectName,
                root =>
                {
                    root.Add(new BasePot { Scriptable = item });
                    root.Add(effect());
                }
            ),
        };
    }

    /// <summary>
    /// The cooldown is 6 unless given; only the elixir, which restores both life and mana, asks for
    /// 12.
    /// </summary>
    private static Consumable Restoring(int id, string name, int price, Restore what, float share, int cooldown = 6) =>
        Potion(id, name, price, cooldown, "take", Restores(what, share));

    /// <summary>
    /// Every buff has a cooldown of 3. Here take picks the pick-up sound alone: "take" or
    /// "takeJar".
    /// </summary>
    private static Consumable Buff(
        int id,
        string name,
        int price,
        BuffType type,
        float seconds,
        float power = 0,
        string take = "take"
    ) => Potion(id, name, price, cooldown: 3, take, Buffs(type, seconds, power));

    /// <summary>
    /// For "staunch" the icon and the drinking sound are both "potion.staunch", while picking it up
    /// plays "potion.takeJar". A new potion thus needs a sprite and a sound under the same key.
    /// </summary>
    private static Consumable Potion(
        int id,
        string name,
        int price,
        int cooldown,
        string take,
        Func<PotionEffect> effect
    ) => Carried(id, "Potion", "potion." + name, price, cooldown, ("potion." + take, "potion." + name), effect);
}
