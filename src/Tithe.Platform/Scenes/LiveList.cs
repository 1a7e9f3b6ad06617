namespace Tithe.Platform;

/// <summary>
/// The live components of one system, in the order in which they joined. Each knows its slot, so leaving costs
/// nothing: it leaves a hole, which <see cref="CloseHoles"/> closes before the next pass.
/// </summary>
internal sealed class LiveList<T>
    where T : Component
{
    private readonly List<T?> _live = [];
    private bool _hasHoles;

    public int Count => _live.Count;

    /// <summary>Null where a component has left since the holes were last closed.</summary>
    public T? this[int slot] => _live[slot];

    public void Add(T component)
    {
        component.Slot = _live.Count;
        _live.Add(component);
    }

    public void Remove(T component)
    {
        _live[component.Slot] = null;
        _hasHoles = true;
    }

    public void CloseHoles()
    {
        if (!_hasHoles)
            return;
        _hasHoles = false;
        _live.RemoveAll(static component => component is null);
        for (var i = 0; i < _live.Count; i++)
            _live[i]!.Slot = i;
    }
}
