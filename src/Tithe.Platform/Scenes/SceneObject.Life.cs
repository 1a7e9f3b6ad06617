namespace Tithe.Platform;

public sealed partial class SceneObject
{
    private bool _dying;

    /// <summary>The object's own switch; it acts only while every ancestor is active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Active, under active ancestors, in a loaded scene.</summary>
    public bool ActiveInScene { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Being destroyed or unloaded at this moment, or gone already.</summary>
    internal bool IsLeaving => _dying || (Parent?.IsLeaving ?? Scene is not { IsLoaded: true });

    /// <summary>Destroys the object and all below it at the end of the frame, or after some game time.</summary>
    public void Destroy(float afterSeconds = 0) => Engine.Current.Scenes.DestroyLater(this, afterSeconds);

    /// <summary>Updates <see cref="ActiveInScene"/> down the tree, listing the components of each object that changed.</summary>
    internal void SpreadActivity(List<Component> changed)
    {
        var active = Active && !_dying && (Parent?.ActiveInScene ?? Scene?.IsLoaded ?? false);
        if (active == ActiveInScene)
            return;
        ActiveInScene = active;
        foreach (var component in _components)
        {
            changed.Add(component);
            if (!active)
                component.OnObjectDeactivated();
        }
        foreach (var child in _children)
            child.SpreadActivity(changed);
    }

    /// <summary>The first half of destruction: everything below is disabled while all of it can still be reached.</summary>
    internal void Doom()
    {
        _dying = true;
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Doom();
        for (var i = 0; i < _components.Count; i++)
            _components[i].Destroy();
        while (_children.Count > 0)
            _children[0].DestroyNow();

        // Whoever still holds the object reads the place where it ended.
        _localPosition = Position;
        Attach(null, null);
        IsDestroyed = true;
    }

    private void RefreshActivity()
    {
        if (Scene is null && !ActiveInScene)
            return;
        var waking = Engine.Current.Scenes.Waking;
        var from = waking.Pending.Count;
        SpreadActivity(waking.Pending);
        waking.Deliver(from);
    }
}
