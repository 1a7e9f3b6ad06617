namespace Tithe.Content;

/// <summary>Builds the objects of an area's placements for one scene, each once, as soon as another needs it.</summary>
internal sealed class PlacementBuilder(AreaLayout layout)
{
    private readonly Dictionary<Placement, SceneObject> _built = [];

    public AreaLayout Layout => layout;

    /// <summary>They enter the scene, and so wake, in the order in which they were written.</summary>
    public void AddTo(Scene scene, Func<Placement, bool> isWanted) => AddTo(scene, layout.Placements.Where(isWanted));

    /// <inheritdoc cref="AddTo(Scene, Func{Placement, bool})"/>
    public void AddTo(Scene scene, IEnumerable<Placement> placements)
    {
        foreach (var placed in placements)
            if (placed.What.HasObject && ObjectOf(placed) is { Parent: null } root)
                scene.Add(root);
    }

    public SceneObject ObjectOf(Placement placed)
    {
        if (_built.TryGetValue(placed, out var root))
            return root;
        var what = placed.What;
        root = what.Template?.Build(placed.Position) ?? new SceneObject(what.Name) { LocalPosition = placed.Position };
        _built[placed] = root;
        what.Dress?.Invoke(root, new Site(this, placed));
        if (what.Solid?.Invoke(placed) is { } solid)
        {
            var (tag, layer) = what.IsTall ? (Tags.Wall, Layers.Wall) : (Tags.Untagged, Layers.LowWall);
            root.AddChild(new SceneObject("Solid") { Tag = tag, Layer = layer })
                .Add(new BoxCollider { Size = solid.Size, Offset = solid.Centre });
        }
        return root;
    }
}
