namespace Tithe.Platform;

/// <summary>Keeps the loaded scenes, and carries out loads, unloads and destruction between frames.</summary>
internal sealed class SceneDirector
{
    /// <summary>For so long after the main scene loads, the scenes loaded beside it are built at once.</summary>
    private const float SettlingSeconds = 1;

    private readonly IReadOnlyDictionary<string, Action<Scene>> _builders;
    private readonly Queue<SceneOperation> _operations = [];
    private readonly List<(SceneObject Target, double Due)> _doomed = [];
    private readonly Queue<Component> _removed = [];

    public SceneDirector(IReadOnlyDictionary<string, Action<Scene>> builders)
    {
        _builders = builders;
        Kept.Wake(Waking);
        Open(Main);
    }

    public Waking Waking { get; } = new();
    public Scene Kept { get; } = new("Kept");
    public Scene Main { get; private set; } = new("Empty");
    public float MainLoadedAt { get; private set; }
    public List<Scene> Loaded { get; } = [];

    public Scene? FindScene(string name)
    {
        foreach (var scene in Loaded)
            if (scene.Name == name)
                return scene;
        return null;
    }

    public SceneOperation Load(string name) =>
        Request(
            () =>
            {
                var scene = Build(name);
                // What the old scenes still asked for must not turn up in the new one.
                foreach (var operation in _operations)
                    operation.IsDone |= !operation.ReplacesAll;
                UnloadAll();
                (Main, MainLoadedAt) = (scene, Time.Now);
                Open(scene);
                return true;
            },
            replacesAll: true
        );

    public SceneOperation LoadAdditive(string name)
    {
        Scene? built = null;
        return Request(() =>
        {
            if (built is null)
            {
                built = Build(name, inParts: true);
                return false;
            }
            // Scenes asked for together, as after a load or a long jump, are where the player is about to be.
            if (_operations.Count > 1 || Time.Now - MainLoadedAt < SettlingSeconds)
                while (built.BuildNextPart()) { }
            else if (built.BuildNextPart())
                return false;
            Open(built);
            return true;
        });
    }

    public SceneOperation Unload(string name) =>
        Request(() =>
        {
            if (FindScene(name) is { } scene && scene != Main)
            {
                Loaded.Remove(scene);
                scene.Unload();
            }
            return true;
        });

    public void DestroyLater(SceneObject target, float seconds) => _doomed.Add((target, Time.Clock.DueAfter(seconds)));

    public void RemoveLater(Component component) => _removed.Enqueue(component);

    /// <summary>Gives the oldest request its share of this frame.</summary>
    public void AdvanceOperations()
    {
        while (_operations.TryPeek(out var finished) && finished.IsDone)
            _operations.Dequeue();
        if (!_operations.TryPeek(out var operation))
            return;
        try
        {
            operation.IsDone = operation.Advance();
        }
        catch (Exception failure)
        {
            operation.IsDone = true;
            Log.Exception(failure, "loading a scene");
        }
    }

    public void DestroyDue()
    {
        var kept = 0;
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (target, due) = _doomed[i];
            if (due <= Time.Clock.Now)
                target.DestroyNow();
            else if (target.Exists())
                _doomed[kept++] = _doomed[i];
        }
        _doomed.RemoveRange(kept, _doomed.Count - kept);

        while (_removed.TryDequeue(out var component))
            component.Object.RemoveNow(component);
    }

    public void Close()
    {
        UnloadAll();
        Kept.Unload();
    }

    private SceneOperation Request(Func<bool> advance, bool replacesAll = false)
    {
        var operation = new SceneOperation(advance) { ReplacesAll = replacesAll };
        _operations.Enqueue(operation);
        return operation;
    }

    private Scene Build(string name, bool inParts = false)
    {
        var scene = new Scene(name) { BuildsInParts = inParts };
        if (!_builders.TryGetValue(name, out var build))
            throw new KeyNotFoundException($"There is no scene named \"{name}\"");
        build(scene);
        return scene;
    }

    private void Open(Scene scene)
    {
        Loaded.Add(scene);
        scene.Wake(Waking);
    }

    /// <summary>The main scene goes last, so that the others can still reach its services as they go.</summary>
    private void UnloadAll()
    {
        for (var i = Loaded.Count - 1; i >= 0; i--)
            Loaded[i].Unload();
        Loaded.Clear();
    }
}
