using System.Reflection;

namespace Tithe.Tools;

/// <summary>
/// The names that the game's code hands to the methods that look things up by name, read from the compiled code. A
/// method that passes its own parameters on to such a lookup is a lookup too, so that names given to helpers count.
/// </summary>
public sealed class NamedUses
{
    private static readonly Lazy<List<(MethodBase Caller, MethodBase Called, Argument[] Arguments)>> Everything = new(
        () =>
            [
                .. Census
                    .GameAssemblies.SelectMany(assembly => assembly.GetTypes())
                    .Where(type => type.DeclaringType is null)
                    .SelectMany(type => ConstantCalls.In(type, null, withBases: false)),
            ]
    );

    /// <summary>The names at each call, in the order of the lookup's named parameters; null where computed.</summary>
    public List<string?[]> Calls { get; } = [];

    /// <summary>The methods whose code looks a name up with a computed name.</summary>
    public HashSet<MethodBase> Computing { get; } = [];

    /// <param name="lookups">Each method that looks up, with the indexes of its parameters that make the name.</param>
    public static NamedUses Of(IReadOnlyDictionary<MethodBase, int[]> lookups)
    {
        var uses = new NamedUses();
        var known = lookups.ToDictionary();
        var calls = Everything.Value;
        for (var grown = true; grown; )
        {
            grown = false;
            uses.Calls.Clear();
            uses.Computing.Clear();
            foreach (var (caller, called, arguments) in calls)
            {
                if (!known.TryGetValue(called, out var named) || named.Any(index => index >= arguments.Length))
                    continue;
                var passed = named.Select(index => arguments[index]).ToArray();
                if (passed.All(argument => argument.Text is not null))
                    uses.Calls.Add([.. passed.Select(argument => argument.Text)]);
                else if (passed.All(argument => argument.Text is not null || argument.Parameter is not null))
                {
                    if (known.TryAdd(caller, [.. passed.Select(argument => argument.Parameter ?? -1)]))
                        grown = true;
                    if (passed.Any(argument => argument.Text is not null))
                        uses.Calls.Add([.. passed.Select(argument => argument.Text)]);
                }
                else
                {
                    uses.Computing.Add(caller);
                    uses.Calls.Add([.. passed.Select(argument => argument.Text)]);
                }
            }
        }
        return uses;
    }

    /// <summary>The lookup methods of a type with one name parameter.</summary>
    public static Dictionary<MethodBase, int[]> Methods(Type type, string parameter, params string[] names) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance)
            .Where(method => names.Contains(method.Name))
            .Where(method => method.GetParameters().Any(each => each.Name == parameter))
            .ToDictionary(
                MethodBase (method) => method,
                method => new[] { Array.FindIndex(method.GetParameters(), each => each.Name == parameter) }
            );
}
