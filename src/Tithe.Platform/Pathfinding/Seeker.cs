namespace Tithe.Platform;

/// <summary>Asks for the paths of one walker.</summary>
public sealed class Seeker : Component
{
    private static readonly Route Failed = new();

    private readonly Route _route = new();
    private (Vec2 From, Vec2 To, Action<Route> Deliver)? _request;

    /// <summary>No search is waiting for its answer.</summary>
    public bool IsDone => _request is null;

    /// <summary>
    /// Asks for a path, in place of any still waited for; it comes at the end of a physics step. Every success rewrites
    /// the same <see cref="Route"/>, and a failure leaves that one alone.
    /// </summary>
    public void StartPath(Vec2 from, Vec2 to, Action<Route> deliver)
    {
        if (IsDone)
            Engine.Current.Paths.Enqueue(this);
        _request = (from, to, deliver);
    }

    internal void Answer(PathSearch search)
    {
        var (from, to, deliver) = _request!.Value;
        _request = null;
        if (IsLive)
            deliver(search.Find(from, to, _route) ? _route : Failed);
    }
}
