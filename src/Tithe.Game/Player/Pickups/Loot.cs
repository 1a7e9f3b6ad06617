namespace Tithe.Game;

/// <summary>One thing in a chest: an item by its ID, or a number of souls.</summary>
public readonly record struct Loot(DropType DropType, int DropID)
{
    public static Loot Weapon(int id) => new(DropType.Weapon, id);

    public static Loot Skill(int id) => new(DropType.Skill, id);

    public static Loot Potion(int id) => new(DropType.Consumable, id);

    public static Loot Key(int id) => new(DropType.KeyItem, id);

    public static Loot Souls(int count) => new(DropType.Money, count);
}
