using System.Reflection;

namespace Tithe.Tools;

/// <summary>
/// The names that the game's code hands to the methods that look things up by name, read from the compiled code. A
/// method that passes its own parameters on to such a lookup is a lookup too, so that names given to helpers count.
/// </summary>
public sealed class NamedUses
{
    private static readonly HashSet<string> Texts = [];

    private static readonly Lazy<
        List<(MethodBase Caller, MethodBase Called, Argument[] Arguments, int Offset)>
    > Everything = new(() =>
        [
            .. Census
                .GameAssemblies.SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.DeclaringType is null)
                .SelectMany(type => ConstantCalls.In(type, null, withBases: false, Texts)),
        ]
    );

    /// <summary>Every text constant in the game's code.</summary>
    public static IReadOnlySet<string> Literals
    {
        get
        {
            _ = Everything.Value;
            return Texts;
        }
    }

    /// <summary>The names at each call, in the order of the lookup's name parameters; null where computed.</summary>
    public List<string?[]> Calls { get; } = [];

    /// <summary>Where each of those calls is: the calling method and the offset of the call in its code.</summary>
    public List<(MethodBase Caller, int Offset)> Sites { get; } = [];

    /// <param name="lookups">Each method that looks up, with the indexes of its parameters that make the name.</param>
    public static NamedUses Of(IReadOnlyDictionary<MethodBase, int[]> lookups)
    {
        var uses = new NamedUses();
        // Each slot of a name is a text that the helper fixes, or the index of a parameter of its own.
        var known = lookups.ToDictionary(
            lookup => lookup.Key,
            lookup => lookup.Value.Select(index => new Argument(null, index)).ToArray()
        );
        var calls = Everything.Value;
        for (var grown = true; grown; )
        {
            grown = false;
            uses.Calls.Clear();
            uses.Sites.Clear();
            foreach (var (caller, called, arguments, offset) in calls)
            {
                if (!known.TryGetValue(called, out var slots))
                    continue;
                var passed = slots
                    .Select(slot =>
                        slot.Text is not null ? slot
                        : slot.Parameter is { } index && index < arguments.Length ? arguments[index]
                        : Argument.Unknown
                    )
                    .ToArray();
                uses.Calls.Add([.. passed.Select(argument => argument.Text)]);
                uses.Sites.Add((caller, offset));
                if (
                    passed.Any(argument => argument.Parameter is not null)
                    && passed.All(argument => argument.Text is not null || argument.Parameter is not null)
                    && known.TryAdd(caller, passed)
                )
                    grown = true;
            }
        }
        return uses;
    }

    /// <summary>The lookup methods of a type, with the indexes of their parameters of these names.</summary>
    public static Dictionary<MethodBase, int[]> Methods(Type type, string[] parameters, params string[] names) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance)
            .Cast<MethodBase>()
            .Concat(type.GetConstructors(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
            .Where(method => names.Contains(method.Name))
            .Where(method => parameters.All(name => method.GetParameters().Any(each => each.Name == name)))
            .ToDictionary(
                method => method,
                method =>
                    parameters
                        .Select(name => Array.FindIndex(method.GetParameters(), each => each.Name == name))
                        .ToArray()
            );
}
