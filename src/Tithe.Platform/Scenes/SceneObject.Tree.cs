namespace Tithe.Platform;

public sealed partial class SceneObject
{
    // Most objects are leaves, and share this empty list until they are given a child; nothing is ever added to it.
    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject> _children = NoChildren;

    /// <summary>Null while the object is still being built.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent is { } parent ? parent.OwnChildren : Scene?.RootList;

    private List<SceneObject> OwnChildren => _children == NoChildren ? _children = [] : _children;

    /// <summary>Adds an empty last child at a local position.</summary>
    public SceneObject AddChild(string name, Vec2 at = default) =>
        AddChild(new SceneObject(name) { LocalPosition = at });

    /// <summary>Makes an object the last child, keeping its local place.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    /// <summary>Adds a fresh copy of a template, under its plain name, at a local position.</summary>
    public SceneObject AddChild(Template template, Vec2 at = default) => AddChild(template.Build(at));

    /// <inheritdoc cref="AddChild(Template, Vec2)"/>
    public T AddChild<T>(Template<T> template, Vec2 at = default)
        where T : Component => AddChild(template.Build(at)).Get<T>();

    /// <summary>Moves the object under a parent and into its scene; null detaches it and leaves it in its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself");

        var (position, rotation, scale) = (Position, RawRotation, Scale);
        Attach(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPlace)
            SetWorldPlace(position, rotation, scale);
        RefreshActivity();
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>This object and all below it, depth first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var members = new List<SceneObject>();
        AddTreeTo(members, includeInactive);
        return members;
    }

    /// <summary>Makes this a root that outlives every change of scene.</summary>
    public void KeepAcrossLoads() => Engine.Current.Scenes.Kept.Add(this);

    internal void MoveToRootOf(Scene scene)
    {
        SetParent(null);
        Attach(null, scene);
        RefreshActivity();
    }

    private void AddTreeTo(List<SceneObject> members, bool includeInactive)
    {
        members.Add(this);
        foreach (var child in _children)
            if (includeInactive || child.Active)
                child.AddTreeTo(members, includeInactive);
    }

    private void Attach(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        if (scene != Scene)
            EnterScene(scene);
        Siblings?.Add(this);
        Invalidate();
    }

    private void EnterScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.EnterScene(scene);
    }
}
