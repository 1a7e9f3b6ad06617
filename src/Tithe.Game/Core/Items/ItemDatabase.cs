namespace Tithe.Game;

/// <summary>Every definition of one kind of item.</summary>
public abstract class ItemDatabase<T>(IReadOnlyList<T> items)
    where T : Item
{
    public IReadOnlyList<T> Items => items;

    /// <summary>The first definition with this ID, if there is one.</summary>
    public T? Find(int id)
    {
        for (var i = 0; i < items.Count; i++)
            if (items[i].ID == id)
                return items[i];
        return null;
    }

    /// <summary>The definitions of these IDs, in order. An unknown ID is logged and skipped.</summary>
    public List<T> Resolve(IEnumerable<int> ids) => [.. ids.Select(Resolve).OfType<T>()];

    /// <summary>As <see cref="Find"/>, but an unknown ID is logged.</summary>
    public T? Resolve(int id)
    {
        var item = Find(id);
        if (item is null)
            Log.Error($"There is no {typeof(T).Name} {id}");
        return item;
    }
}

/// <summary>The catalogue of weapons.</summary>
public sealed class WeaponDatabase(IReadOnlyList<Weapon> weapons) : ItemDatabase<Weapon>(weapons);

/// <summary>The catalogue of skills.</summary>
public sealed class SkillDatabase(IReadOnlyList<Skill> skills) : ItemDatabase<Skill>(skills);

/// <summary>The catalogue of potions.</summary>
public sealed class ConsumableDatabase(IReadOnlyList<Consumable> consumables) : ItemDatabase<Consumable>(consumables);

/// <summary>The catalogue of key items.</summary>
public sealed class KeyItemDatabase(IReadOnlyList<KeyItem> keyItems) : ItemDatabase<KeyItem>(keyItems);

/// <summary>The catalogue of skins.</summary>
public sealed class SkinDatabase(IReadOnlyList<Skins> skins) : ItemDatabase<Skins>(skins);
