namespace Tithe.Platform;

/// <summary>A set of object trees that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    private readonly List<Behaviour> _leaders = [];
    private readonly Queue<Action> _laterParts = [];

    public string Name { get; } = name;

    /// <summary>False while the scene is being built, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every object of the scene, active or not.</summary>
    public IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.Tree());

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(SceneObject root)
    {
        root.MoveToRootOf(this);
        return root;
    }

    public SceneObject Add(string name, Vec2 at = default) => Add(new SceneObject(name) { LocalPosition = at });

    public SceneObject Add(Template template, Vec2 at = default) => Add(template.Build(at));

    public T Add<T>(Template<T> template, Vec2 at = default)
        where T : Component => Add(template.Build(at)).Get<T>();

    /// <summary>
    /// Has these behaviours created, enabled and started in this order, ahead of the others, which follow depth first
    /// in the order in which their objects were added.
    /// </summary>
    public void WakeFirst(params ReadOnlySpan<Behaviour> behaviours) => _leaders.AddRange(behaviours);

    /// <summary>
    /// Leaves part of the building for later, in the order given. A scene loaded beside others while the game goes on
    /// builds one part a frame and wakes after the last, so that a large one is not built in a single frame. It builds
    /// the rest at once if other loads wait behind it or the main scene has only just loaded, since the player is then
    /// about to stand in it; any other scene, and one built outside a load, has each part built at once. Nothing in the
    /// scene wakes before the last part either way.
    /// </summary>
    public void BuildLater(Action part)
    {
        if (BuildsInParts)
            _laterParts.Enqueue(part);
        else
            part();
    }

    /// <summary>Set by an additive load while it builds the scene.</summary>
    internal bool BuildsInParts { get; set; }

    /// <summary>Builds the next part left for later, if there is one, and tells whether one was left.</summary>
    internal bool BuildNextPart()
    {
        if (!_laterParts.TryDequeue(out var part))
            return false;
        part();
        return true;
    }

    internal void Wake(Waking waking)
    {
        IsLoaded = true;
        var from = waking.Pending.Count;
        waking.Pending.AddRange(_leaders);
        foreach (var root in RootList)
            root.SpreadActivity(waking.Pending);
        waking.Deliver(from);
    }

    internal void Unload()
    {
        IsLoaded = false;
        foreach (var root in RootList.ToArray())
            if (root.Scene == this)
                root.Doom();
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
