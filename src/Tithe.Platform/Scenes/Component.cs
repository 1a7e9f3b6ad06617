namespace Tithe.Platform;

/// <summary>A part of a <see cref="SceneObject"/>. Rules that act every frame derive from <see cref="Behaviour"/>.</summary>
public abstract class Component
{
    private bool _created;

    /// <summary>The object this is on; set as soon as the component is added.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created)
                Refresh();
        }
    } = true;

    /// <summary>Where the system that runs it, if any, keeps it while it is live: see <see cref="LiveList{T}"/>.</summary>
    internal int Slot { get; set; }

    /// <summary>Enabled on an active object: true from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The world position of the object.</summary>
    public Vec2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool IsDestroyed { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>()
        where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>()
        where T : class => Object.Find<T>();

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void Remove() => Engine.Current.Scenes.RemoveLater(this);

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when the object is first active in a scene, whether or not this component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if the component was ever created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The object or an ancestor was moved, turned or scaled, or the object changed its layer or parent.</summary>
    internal virtual void OnPlacementChanged() { }

    internal virtual void OnObjectDeactivated() { }

    private protected virtual void OnLiveChanged() { }

    internal void Create()
    {
        if (_created || IsDestroyed || !Object.ActiveInScene)
            return;
        _created = true;
        Guard(static c => c.OnCreated());
    }

    /// <summary>Brings <see cref="IsLive"/> in line with the flags; safe to call from inside any callback.</summary>
    internal void Refresh() => SetLive(_created && Enabled && !IsDestroyed && Object.ActiveInScene);

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        SetLive(false);
        if (_created)
            Guard(static c => c.OnDestroyed());
        IsDestroyed = true;
    }

    /// <summary>Runs a callback so that an exception in it is logged and play goes on.</summary>
    internal void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    private void SetLive(bool live)
    {
        if (live == IsLive)
            return;
        IsLive = live;
        OnLiveChanged();
        Guard(live ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }
}
