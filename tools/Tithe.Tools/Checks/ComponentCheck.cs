using System.Reflection;

namespace Tithe.Tools;

/// <summary>Looks for components that the game defines but no scene or template puts on an object.</summary>
public static class ComponentCheck
{
    /// <summary>What no content places, and why.</summary>
    public static readonly IReadOnlyDictionary<Type, string> Exceptions = new Dictionary<Type, string>
    {
        [typeof(FPSDisplay)] = "a developer's tool, put in a scene by hand while measuring",
        [typeof(ScreenShotMaker)] = "a developer's tool, put in a scene by hand to photograph a level",
        [typeof(SceneObjectID)] = "a developer's tool for editing levels; nothing reads it in play",
        [typeof(GamepadCursor)] =
            "the other of the two pad cursors; the screens use the virtual mouse of VirtualMouseUi",
    };

    /// <summary>Components that rules add while the game runs, each with the component (or base of components) whose code adds it.</summary>
    public static readonly IReadOnlyDictionary<Type, Type> AddedBy = new Dictionary<Type, Type>
    {
        [typeof(SpriteTrail).Assembly.GetType("Tithe.Game.FadingCopy")!] = typeof(SpriteTrail),
    };

    public static IEnumerable<string> FindMistakes(
        IEnumerable<Component> placed,
        IEnumerable<Type> defined,
        IReadOnlyDictionary<Type, string> exceptions,
        IReadOnlyDictionary<Type, Type> addedBy
    )
    {
        var used = placed.Select(component => component.GetType()).ToHashSet();
        foreach (var (added, adder) in addedBy)
            if (used.Any(type => adder.IsAssignableFrom(type) && Constructs(type, added)))
                used.Add(added);
        return defined
            .Where(type => !used.Contains(type) && !exceptions.ContainsKey(type))
            .Select(type => $"no scene or template uses the component {Name(type)}")
            .Order(StringComparer.Ordinal);
    }

    /// <summary>The components that can be put on an object.</summary>
    public static IEnumerable<Type> Defined(IEnumerable<Assembly> assemblies) =>
        assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters);

    /// <summary>Whether the code of one type makes the other.</summary>
    private static bool Constructs(Type maker, Type made) =>
        ConstantCalls
            .In(
                maker,
                made.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                    .ToHashSet<MethodBase>()
            )
            .Any();

    private static string Name(Type type) => type.DeclaringType is { } outer ? $"{Name(outer)}.{type.Name}" : type.Name;
}
