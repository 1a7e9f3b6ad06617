namespace Tithe.Content;

/// <summary>
/// Something that a legend can place: an object, marks on the ground, or both. Any template is one. Derive a record
/// from it to carry what must be known without loading the area, such as a statue's ID.
/// </summary>
public record Placeable(string Name)
{
    public Placeable(Template template)
        : this(template.Name) => (Template, Identity) = (template, template);

    public Placeable(string name, Action<SceneObject, Site> dress)
        : this(name) => Dress = dress;

    public Template? Template { get; init; }

    /// <summary>Builds or changes the object, which is already in its place but not yet awake.</summary>
    public Action<SceneObject, Site>? Dress { get; init; }

    /// <summary>From the centre of its cells.</summary>
    public Vec2 Offset { get; init; }

    /// <summary>The terrain under it; when null, that of the cells around it.</summary>
    public Terrain? Beneath { get; init; }

    /// <summary>Whether a block of its character in a map is one thing of that size, not one thing a cell.</summary>
    public bool Spans { get; init; }

    /// <summary>Scenery has no rules, and is kept when an area is built without its actors.</summary>
    public bool IsScenery { get; init; }

    /// <summary>What it bars for good, round its position. A door or a pot brings its own collider instead.</summary>
    public Func<Placement, Rect>? Solid { get; init; }

    /// <summary>Whether its solid part also stops shots and sight.</summary>
    public bool IsTall { get; init; }

    /// <summary>The pool of light that it paints into the ground.</summary>
    public LightPool? Light { get; init; }

    /// <summary>The shape that it darkens the ground by, pivot on its position.</summary>
    public Func<Placement, PixelCanvas>? Shadow { get; init; }

    /// <summary>A picture that is painted into the ground or the wall, pivot on its position.</summary>
    public Func<Placement, PixelCanvas>? Decal { get; init; }

    internal bool HasObject => Template is not null || Dress is not null || Solid is not null;

    /// <summary>Shared by all the variants of one placeable, so that any of them finds the others.</summary>
    private object Identity { get; init; } = new();

    public bool Is(Placeable other) => Identity == other.Identity;

    public Placeable On(Terrain terrain) => this with { Beneath = terrain };

    public Placeable Moved(double x, double y) => this with { Offset = Offset + (x, y) };

    public Placeable Spanning() => this with { Spans = true };

    public Placeable Lit(LightPool light) => this with { Light = light };

    /// <summary>The same with one more change to its object.</summary>
    public Placeable With(Action<SceneObject, Site> dress) => this with { Dress = Dress + dress };

    public static implicit operator Placeable(Template template) => new(template);
}
