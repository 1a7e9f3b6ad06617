namespace Tithe.Platform;

/// <summary>A set of object trees that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    private readonly List<Behaviour> _leaders = [];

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
