using System.Reflection;

namespace Tithe.Tools;

// Which types the census looks into, and which of their fields.
public sealed partial class Census
{
    /// <summary>What holds the running game, or every asset or placeable whether used or not, rather than what is placed.</summary>
    private static readonly Type[] Machinery =
    [
        typeof(Engine),
        typeof(Scene),
        typeof(SpriteLibrary),
        typeof(ClipBook),
        typeof(StringTables),
        typeof(EngineOptions),
        typeof(Area),
        typeof(AreaLayout),
        typeof(Legend),
    ];

    private static readonly Dictionary<Type, FieldInfo[]> FieldsOf = [];

    private static FieldInfo[] Fields(Type type)
    {
        lock (FieldsOf)
        {
            if (FieldsOf.TryGetValue(type, out var known))
                return known;
            var fields = new List<FieldInfo>();
            for (var each = type; each is not null && each != typeof(object); each = each.BaseType)
                fields.AddRange(each.GetFields(Instance | BindingFlags.DeclaredOnly));
            return FieldsOf[type] = [
                .. fields.Where(field =>
                    !field.FieldType.IsValueType || IsContent(field.FieldType) || MayHoldContent(field.FieldType)
                ),
            ];
        }
    }

    /// <summary>The game's own types, and the tuples, lazies and options that hold them.</summary>
    private static bool IsContent(Type type) =>
        !Machinery.Any(machine => machine.IsAssignableFrom(type))
        && (
            GameAssemblies.Contains(type.Assembly)
            || type.IsGenericType
                && type.Namespace == "System"
                && (
                    type.Name.StartsWith("ValueTuple", StringComparison.Ordinal)
                    || type.Name.StartsWith("Tuple", StringComparison.Ordinal)
                )
        );

    /// <summary>Arrays and the framework's collections; a lazy sequence is not run.</summary>
    private static bool IsCollection(Type type) =>
        type.IsArray
            ? MayHoldContent(type.GetElementType()!)
            : type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
                && type.GetGenericArguments().Any(MayHoldContent);

    /// <summary>Pixels, points and numbers hold no templates, and there are many of them.</summary>
    private static bool MayHoldContent(Type element) =>
        !element.IsValueType || element.IsGenericType && element.GetGenericArguments().Any(MayHoldContent);
}
