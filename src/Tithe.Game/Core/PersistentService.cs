namespace Tithe.Game;

/// <summary>A service of which the first copy lives for the whole game; a copy that a later scene brings goes away.</summary>
public abstract class PersistentService<T> : Behaviour
    where T : PersistentService<T>
{
    /// <summary>The first copy; null only until a scene has brought one.</summary>
    protected static T Current { get; private set; } = null!;

    /// <summary>Called on the first copy alone, as it is created.</summary>
    protected virtual void OnInstalled() { }

    /// <summary>Called on the first copy each time another one is turned away.</summary>
    protected virtual void OnCopyArrived() { }

    protected sealed override void OnCreated()
    {
        if (Current.Exists())
        {
            Current.OnCopyArrived();
            Object.Active = false;
            Object.Destroy();
            return;
        }
        Current = (T)this;
        Object.KeepAcrossLoads();
        OnInstalled();
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null!;
    }
}
