using System.Collections;
using System.Reflection;

namespace Tithe.Tools;

/// <summary>
/// Everything the shipped game builds: the objects of every scene, built without waking, and the objects of every
/// template that can be reached from them or from the static fields of the game's code, through fields, collections
/// and the captures of lambdas.
/// </summary>
public sealed partial class Census
{
    public static readonly Assembly[] GameAssemblies =
    [
        typeof(Engine).Assembly,
        typeof(GameManager).Assembly,
        typeof(GameSetup).Assembly,
    ];

    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Static =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> _texts = [];
    private readonly Queue<object> _open = [];

    private Census() { }

    /// <summary>A failure to build a scene or a template.</summary>
    public List<string> Mistakes { get; } = [];

    /// <summary>The roots of the scenes' objects, scene by scene.</summary>
    public Dictionary<string, List<SceneObject>> Scenes { get; } = [];

    /// <summary>Each template once, with the object it builds.</summary>
    public Dictionary<Template, SceneObject> Templates { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>The sounds, pieces of music and sprites that the game had asked for by the end of the census.</summary>
    public IReadOnlyCollection<string> SoundsAsked { get; private set; } = [];
    public IReadOnlyCollection<string> SpritesAsked { get; private set; } = [];

    /// <summary>Every object that the scenes, the templates and the static fields lead to.</summary>
    public IEnumerable<object> Reached => _seen;

    /// <summary>The texts that those hold, such as the names of sprites that are looked up later.</summary>
    public IReadOnlySet<string> HeldTexts => _texts;

    /// <summary>The components of the scenes, and of the templates that those can make.</summary>
    public List<Component> Placed { get; private set; } = [];

    /// <summary>Every object of the scenes and templates, with its children.</summary>
    public IEnumerable<SceneObject> Objects =>
        Scenes.Values.SelectMany(roots => roots).Concat(Templates.Values).SelectMany(Tree);

    public IEnumerable<Component> Components => Objects.SelectMany(found => found.Components);

    /// <summary>Builds each scene of the options, and looks at what the areas place; the game must be running.</summary>
    /// <param name="areas">The areas of the options' world.</param>
    public static Census Take(EngineOptions options, IEnumerable<Area> areas, bool withStatics = true)
    {
        var census = new Census();
        foreach (var (name, build) in options.Scenes)
        {
            var scene = new Scene(name);
            var mistakes = new List<ContentException>();
            try
            {
                // An area lists every placement that cannot be built, and builds the others.
                // A screen that names a sprite that is not there is built with a blank in its place, and the rest of
                // its scene with it.
                if (areas.FirstOrDefault(area => area.Name == name) is { } area)
                    area.Build(scene, mistakes);
                else
                {
                    Sprites.StandIns = mistakes;
                    build(scene);
                }
            }
            catch (Exception failure)
            {
                var cause = failure.GetBaseException();
                census.Mistakes.Add(cause is ContentException ? cause.Message : $"{name}: {cause.Message}");
            }
            finally
            {
                Sprites.StandIns = null;
            }
            census.Mistakes.AddRange(mistakes.Select(mistake => mistake.Message));
            census.Scenes[name] = [.. scene.Objects.Where(found => found.Parent is null)];
            foreach (var root in census.Scenes[name])
                census.Visit(root);
        }
        foreach (var area in areas)
            census.VisitPlacements(area);
        census.Walk();
        census.Placed =
        [
            .. census
                .Scenes.Values.SelectMany(roots => roots)
                .Concat(census.Templates.Values)
                .SelectMany(Tree)
                .SelectMany(found => found.Components),
        ];
        if (withStatics)
            foreach (var type in GameAssemblies.SelectMany(assembly => assembly.GetTypes()))
                if (!type.ContainsGenericParameters)
                    foreach (var field in type.GetFields(Static).Where(field => !field.IsLiteral))
                        census.Visit(StaticValue(field));
        census.Walk();

        census.SoundsAsked = [.. Sounds.Book.Asked, .. Music.Book.Asked];
        census.SpritesAsked = Sprites.Asked;
        return census;
    }

    public static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);

    private static object? StaticValue(FieldInfo field)
    {
        try
        {
            return field.GetValue(null);
        }
        catch (TargetInvocationException)
        {
            return null; // a type whose static set-up needs a running frame holds no content
        }
    }

    /// <summary>What is placed is painted on the ground when it comes into view.</summary>
    private void VisitPlacements(Area area)
    {
        Visit(area.Look);
        foreach (var look in area.Layout.Looks)
            Visit(look);
        foreach (var placed in area.Layout.Placements)
        {
            Visit(placed.What);
            try
            {
                placed.What.Decal?.Invoke(placed);
                placed.What.Shadow?.Invoke(placed);
            }
            catch (ContentException)
            {
                // The areas' check names it.
            }
        }
    }

    private void Visit(object? thing)
    {
        if (thing is string text)
            _texts.Add(text);
        else if (thing is not null && !thing.GetType().IsPrimitive && _seen.Add(thing))
            _open.Enqueue(thing);
    }

    private void Walk()
    {
        while (_open.TryDequeue(out var thing))
            switch (thing)
            {
                case Template template:
                    Build(template);
                    break;
                case SceneObject found:
                    foreach (var component in found.Components)
                        Visit(component);
                    foreach (var child in found.Children)
                        Visit(child);
                    break;
                case Delegate call:
                    foreach (var each in call.GetInvocationList())
                        Visit(each.Target);
                    break;
                case IDictionary table:
                    foreach (DictionaryEntry entry in table)
                    {
                        Visit(entry.Key);
                        Visit(entry.Value);
                    }
                    break;
                case IEnumerable many when IsCollection(thing.GetType()):
                    foreach (var each in many)
                        Visit(each);
                    break;
                default:
                    VisitFields(thing);
                    break;
            }
    }

    private void Build(Template template)
    {
        try
        {
            var built = template.Build();
            Templates[template] = built;
            Visit(built);
        }
        catch (Exception failure)
        {
            Mistakes.Add(
                failure.GetBaseException() is ContentException mistake
                    ? $"{mistake.File}:{mistake.Line}: the template {template.Name} cannot be built: {mistake.Problem}"
                    : $"the template {template.Name} cannot be built: {failure.GetBaseException().Message}"
            );
        }
        VisitFields(template);
    }

    private void VisitFields(object thing)
    {
        var type = thing.GetType();
        if (!IsContent(type))
            return;
        foreach (var field in Fields(type))
        {
            var value = field.GetValue(thing);
            if (!field.FieldType.IsValueType)
                Visit(value);
            else if (value is not null && IsContent(value.GetType()))
                VisitFields(value);
            else if (value is not null && MayHoldContent(value.GetType()))
                Visit(value);
        }
    }
}
