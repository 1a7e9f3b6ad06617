namespace Tithe.Platform;

/// <summary>Tells components that their objects came on or went off. Callbacks may nest: the list is used as a stack.</summary>
internal sealed class Waking
{
    public List<Component> Pending { get; } = [];

    /// <summary>
    /// Bodies, renderers and the like come first, then every behaviour is created, then every behaviour is enabled: so
    /// a behaviour can use its neighbours whatever the order in which they were added.
    /// </summary>
    public void Deliver(int from)
    {
        var to = Pending.Count;
        for (var i = from; i < to; i++)
            if (Pending[i] is not Behaviour)
            {
                Pending[i].Create();
                Pending[i].Refresh();
            }
        for (var i = from; i < to; i++)
            Pending[i].Create();
        for (var i = from; i < to; i++)
            Pending[i].Refresh();
        Pending.RemoveRange(from, to - from);
    }
}
