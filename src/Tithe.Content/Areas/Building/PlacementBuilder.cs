namespace Tithe.Content;

/// <summary>Builds the objects of an area's placements for one scene, each once, as soon as another needs it.</summary>
internal sealed class PlacementBuilder(AreaLayout layout)
{
    private readonly Dictionary<Placement, SceneObject> _built = [];

    public AreaLayout Layout => layout;

    /// <summary>They enter the scene, and so wake, in the order in which they were written.</summary>
    public void AddTo(Scene scene, Func<Placement, bool> isWanted) => AddTo(scene, layout.Placements.Where(isWanted));

    /// <summary>
    /// Given a list, a placement that cannot be built goes into it as a mistake on the line that placed it, and the
    /// others are built; else the failure is thrown.
    /// </summary>
    public void AddTo(Scene scene, IEnumerable<Placement> placements, List<ContentException>? mistakes = null)
    {
        foreach (var placed in placements)
        {
            try
            {
                if (placed.What.HasObject && ObjectOf(placed) is { Parent: null } root)
                    scene.Add(root);
            }
            catch (Exception failure) when (mistakes is not null)
            {
                mistakes.Add(MistakeIn(placed, failure));
            }
        }
    }

    /// <summary>Where the placement is written, and what went wrong in building it, with its own place if it has one.</summary>
    private static ContentException MistakeIn(Placement placed, Exception failure)
    {
        var source = placed.Source;
        return failure.GetBaseException() switch
        {
            ContentException same when (same.File, same.Line) == (source.File, source.Line) => same,
            ContentException found => source.Mistake(
                $"{placed.What.Name}: {found.Problem} ({found.File}:{found.Line})"
            ),
            var other => source.Mistake($"{placed.What.Name} cannot be built: {other.Message}"),
        };
    }

    public SceneObject ObjectOf(Placement placed)
    {
        if (_built.TryGetValue(placed, out var root))
            return root;
        var what = placed.What;
        root = what.Template?.Build(placed.Position) ?? new SceneObject(what.Name) { LocalPosition = placed.Position };
        _built[placed] = root;
        placed.Owns(root);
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
