/*
 * Compares the items listed in the catalogues with those the placed components can give, and
 * yields a line for each one left over and not excused. Two sources feed the given set: the data
 * that components hold, and constants in their compiled code that reach a handing method.
 * ConstantCalls supplies the calls, and a repeated pass over them follows values through helper
 * methods. Items from both sources and from the catalogues become Owned values, so plain set
 * lookups decide the result.
 */
using System.Reflection;

namespace Tithe.Tools;

/// <summary>One thing the reaper can own: a weapon, a skill, a consumable, a key item or a skin.</summary>
public readonly record struct Owned(string Kind, int ID)
{
    /// <summary>
    /// Skins take this text as their kind instead of a DropType name, so both the catalogue side
    /// and the giving side must use it for the two to match.
    /// </summary>
    public const string Skin = "Skin";

    public static Owned Of(DropType kind, int id) => new(kind.ToString(), id);

    /// <summary>
    /// This text ends the mistake line, as in "Weapon 12".
    /// </summary>
    public override string ToString() => $"{Kind} {ID}";
}

/// <summary>
/// Looks for items of the catalogues that nothing in the shipped world gives: no chest, shop, pickup, enemy's or fish's
/// drop row, boss reward, or constant in the code of a placed thing that hands it over.
/// </summary>
public static class ItemCheck
{
    /// <summary>What the game never gives, and why.</summary>
    public static readonly IReadOnlyDictionary<Owned, string> Exceptions = new Dictionary<Owned, string>
    {
        [new(Owned.Skin, SkinIds.Silhouette)] = "worn only in the ending",
    };

    /// <summary>
    /// The methods where the search through code starts. HandedBy picks its case by their names, so
    /// a method added here needs a case there too. GetMethod returns null for a name it can't find,
    /// and the dictionary built from this list then throws on the null key.
    /// </summary>
    private static readonly MethodBase[] Handing =
    [
        typeof(Database).GetMethod(nameof(Database.AddWeapon))!,
        typeof(Database).GetMethod(nameof(Database.InsertWeapon))!,
        typeof(Database).GetMethod(nameof(Database.AddSkill))!,
        typeof(Database).GetMethod(nameof(Database.AddPot))!,
        typeof(Database).GetMethod(nameof(Database.AddKey))!,
        typeof(Database).GetMethod(nameof(Database.AddSkin))!,
        typeof(Trophies).GetMethod(nameof(Trophies.Award))!,
        typeof(QuestGiver).GetMethod("GiveSkin", BindingFlags.Static | BindingFlags.NonPublic)!,
        typeof(ItemDrop).GetMethod(nameof(ItemDrop.SetItem))!,
    ];

    /// <summary>The items of the game's catalogues.</summary>
    public static IEnumerable<Owned> Catalogued() =>
        WeaponCatalogue
            .All.Select(item => Owned.Of(DropType.Weapon, item.ID))
            .Concat(SkillCatalogue.All.Select(item => Owned.Of(DropType.Skill, item.ID)))
            .Concat(PotionCatalogue.All.Select(item => Owned.Of(DropType.Consumable, item.ID)))
            .Concat(KeyItemCatalogue.All.Select(item => Owned.Of(DropType.KeyItem, item.ID)))
            .Concat(SkinCatalogue.All.Select(item => new Owned(Owned.Skin, item.ID)));

    public static IEnumerable<string> FindMistakes(
        IEnumerable<Component> placed,
        IEnumerable<Owned> catalogued,
        IReadOnlyDictionary<Owned, string> exceptions
    )
    {
        var given = Given(placed);
        return catalogued
            .Where(item => !given.Contains(item) && !exceptions.ContainsKey(item))
            .Select(item => $"nothing in the world gives {item}");
    }

    /// <summary>
    /// Joins what the components hold with what their code hands over. Each distinct type is read
    /// once, however many components share it.
    /// </summary>
    public static HashSet<Owned> Given(IEnumerable<Component> placed)
    {
        var components = placed.ToList();
        var given = components.SelectMany(Holds).ToHashSet();
        given.UnionWith(HandedOverInCode(components.Select(component => component.GetType()).Distinct()));
        return given;
    }

    /// <summary>What the code of these types hands over as constants, directly or through a helper of theirs.</summary>
    public static HashSet<Owned> HandedOverInCode(IEnumerable<Type> types)
    {
        var given = new HashSet<Owned>();
        // All calls are gathered, not only those to handing methods, because which helpers matter
        // is learnt only in the loop below. The list spares decoding the code again on each pass.
        var calls = types.SelectMany(type => ConstantCalls.In(type, null)).ToList();
        var handing = Handing.ToDictionary(
            method => method,
            method => (Func<int?[], Owned?>)(found => HandedBy(method, found))
        );
        // A helper may be found after calls to it have gone by, so the passes repeat until one
        // adds no helper. A method is added at most once, so the loop ends.
        for (var grown = true; grown; )
        {
            grown = false;
            foreach (var (caller, called, arguments, _) in calls)
            {
                if (!handing.TryGetValue(called, out var hand))
                    continue;
                if (hand([.. arguments.Select(argument => argument.Constant)]) is { } item)
                    given.Add(item);
                else if (arguments.Any(argument => argument.Parameter is not null) && !handing.ContainsKey(caller))
                {
                    // Makes the caller a handing method itself. If Give(id) calls AddKey(id), a
                    // call Give(7) puts 7 in place of parameter 0 and yields key item 7. Constants
                    // written in the helper stay, and helpers of helpers nest the same way.
                    handing[caller] = outer =>
                        hand([.. arguments.Select(argument => argument.Constant ?? At(outer, argument.Parameter))]);
                    grown = true;
                }
            }
        }
        return given;
    }

    /// <summary>
    /// Null, meaning unknown, when the argument is no parameter or the outer call has too few
    /// values.
    /// </summary>
    private static int? At(int?[] values, int? index) => index is { } at && at < values.Length ? values[at] : null;

    /// <summary>What a placed thing holds in its data for the reaper.</summary>
    private static IEnumerable<Owned> Holds(Component component) =>
        component switch
        {
            ChestObject chest => chest
                .Contents.Where(loot => loot.DropType != DropType.Money)
                .Select(loot => Owned.Of(loot.DropType, loot.DropID)),
            BaseEnemy enemy => Rows(enemy.EnemyStats.Loot),
            FishLootTable table => Rows(table.Loot),
            WorldItem { Kind: { } kind and not DropType.Money } thing => [Owned.Of(kind, thing.ID)],
            StoryBoss boss =>
            [
                Owned.Of(DropType.Skill, boss.Reward.Skill),
                Owned.Of(DropType.KeyItem, boss.Reward.KeyItem),
                new(Owned.Skin, boss.Reward.Skin),
            ],
            MiniBossRoom room => [new(Owned.Skin, room.Skin)],
            NPCZivuRevir => NPCZivuRevir.Trades.Select(id => Owned.Of(DropType.Weapon, id)),
            _ => [],
        };

    /// <summary>
    /// Money is left out because it is no catalogue item.
    /// </summary>
    private static IEnumerable<Owned> Rows(IEnumerable<DropRate> rows) =>
        rows.Where(row => row.DropType != DropType.Money).Select(row => Owned.Of(row.DropType, row.ID));

    /// <summary>
    /// Null when a needed argument is unknown or the drop is money. Where a pattern ends in "..",
    /// only the first argument has to be known.
    /// </summary>
    private static Owned? HandedBy(MethodBase called, int?[] arguments) =>
        (called.Name, arguments) switch
        {
            (nameof(ItemDrop.SetItem), [{ } kind, { } id]) when (DropType)kind != DropType.Money => Owned.Of(
                (DropType)kind,
                id
            ),
            (nameof(Database.AddWeapon) or nameof(Database.InsertWeapon), [{ } id, ..]) => Owned.Of(
                DropType.Weapon,
                id
            ),
            (nameof(Database.AddSkill), [{ } id]) => Owned.Of(DropType.Skill, id),
            (nameof(Database.AddPot), [{ } id]) => Owned.Of(DropType.Consumable, id),
            (nameof(Database.AddKey), [{ } id]) => Owned.Of(DropType.KeyItem, id),
            (nameof(Database.AddSkin) or nameof(Trophies.Award) or "GiveSkin", [{ } id, ..]) => new(Owned.Skin, id),
            _ => null,
        };
}
