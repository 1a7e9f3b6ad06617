namespace Tithe.Platform;

/// <summary>Keeps the open areas and a grid for each set of blockers asked about, and answers the seekers in turn.</summary>
internal sealed class PathService(PhysicsWorld physics)
{
    /// <summary>Spreads the work when a whole room wakes at once.</summary>
    private const int SearchesPerStep = 4;

    private readonly List<Rect> _areas = [];
    private readonly List<PathSearch> _searches = [];
    private readonly Queue<Seeker> _waiting = [];

    public void Open(Rect area)
    {
        _areas.Add(area);
        Forget(area);
    }

    public void Close(Rect area)
    {
        _areas.Remove(area);
        Forget(area);
    }

    public void Enqueue(Seeker seeker) => _waiting.Enqueue(seeker);

    public void Deliver()
    {
        for (var left = Math.Min(_waiting.Count, SearchesPerStep); left > 0; left--)
            _waiting.Dequeue().Guard(static seeker => ((Seeker)seeker).Answer(Engine.Current.Paths.For(null)));
    }

    /// <summary>The search round some layers, or round the engine's own, up to date with the colliders.</summary>
    public PathSearch For(LayerMask? blockers)
    {
        physics.Sync();
        var layers = blockers ?? Engine.Current.Options.PathBlockers;
        foreach (var search in _searches)
            if (search.Grid.Blockers == layers)
                return search;

        var grid = new PathGrid(layers, _areas, physics);
        physics.ObstacleChanged += grid.OnObstacleChanged;
        _searches.Add(new PathSearch(grid));
        return _searches[^1];
    }

    private void Forget(Rect area)
    {
        foreach (var search in _searches)
            search.Grid.Forget(area);
    }
}
