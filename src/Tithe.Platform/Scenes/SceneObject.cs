namespace Tithe.Platform;

/// <summary>
/// A thing in a scene: a name, a place, components and children. A new object lies outside every scene and hears
/// nothing; it wakes when it is added to a scene or under an object that is in one.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "Untagged";

    public int Layer
    {
        get;
        set
        {
            field = value;
            NotifyPlacement();
        }
    }

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    /// <summary>The first component of a class or interface, if there is one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found && !component.IsDestroyed)
                return found;
        return null;
    }

    /// <summary>Looks on this object and then on its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Looks on this object and then down its tree, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            if (includeInactive || _children[i].Active)
                found = _children[i].FindInChildren<T>(includeInactive);
        return found;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(member => member._components.OfType<T>())];

    /// <summary>The names from the root down, as in "Reaper/Aim".</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void RemoveNow(Component component)
    {
        component.Destroy();
        _components.Remove(component);
    }
}
