namespace Tithe.Platform;

/// <summary>A* over a grid, keeping clear of walls where it can, with the staircases pulled straight afterwards.</summary>
internal sealed class PathSearch(PathGrid grid)
{
    /// <summary>What a walker of radius 0.4 needs to pass without touching.</summary>
    private const float WalkerRoom = 0.48f;

    /// <summary>A target this near its node counts as standing on it.</summary>
    private const float ArrivalReach = 0.6f;

    private static readonly (int X, int Y)[] Moves =
    [
        (1, 0),
        (0, 1),
        (-1, 0),
        (0, -1),
        (1, 1),
        (-1, 1),
        (-1, -1),
        (1, -1),
    ];

    private readonly PriorityQueue<(PathNode Node, float Cost), float> _open = new();
    private readonly List<Vec2> _trail = [];
    private int _search;

    public PathGrid Grid => grid;

    /// <summary>Rewrites the route; false, leaving it as it was, if there is no ground near the start.</summary>
    public bool Find(Vec2 from, Vec2 to, Route route)
    {
        if (grid.Nearest(from) is not { } start)
            return false;
        var goal = grid.Nearest(to, grid.RegionOf(start)) ?? start;
        var arrives = Vec2.Distance(goal.Position, to) <= ArrivalReach;

        // Searching from the goal leaves a trail that reads forwards.
        Explore(goal, start);
        _trail.Clear();
        for (var node = start; node != goal; node = StepBack(node))
            _trail.Add(node.Position);
        _trail.Add(goal.Position);
        if (arrives)
            _trail.Add(to);

        route.StartAt(from);
        Straighten(route);
        route.Arrives = arrives;
        return true;
    }

    private static float Estimate(PathNode a, PathNode b)
    {
        var (x, y) = (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
        return Math.Max(x, y) + (MathF.Sqrt(2) - 1) * Math.Min(x, y);
    }

    /// <summary>A squeeze is taken only for want of another way.</summary>
    private static float Toll(float room) =>
        room < WalkerRoom ? 40
        : room < PathChunk.AmpleRoom ? 1.3f
        : 1;

    private void Explore(PathNode origin, PathNode goal)
    {
        _open.Clear();
        grid[origin].Visit = (++_search, 0, 0);
        _open.Enqueue((origin, 0), 0);
        while (_open.TryDequeue(out var here, out _) && here.Node != goal)
            if (here.Cost <= grid[here.Node].Visit.Cost)
                for (var move = 0; move < Moves.Length; move++)
                    TryMove(here.Node, here.Cost, move, goal);
    }

    private void TryMove(PathNode from, float costSoFar, int move, PathNode goal)
    {
        var (x, y) = Moves[move];
        var next = from.Moved(x, y);
        var diagonal = x != 0 && y != 0;
        if (
            !grid.IsWalkable(next)
            || (diagonal && !(grid.IsWalkable(from.Moved(x, 0)) && grid.IsWalkable(from.Moved(0, y))))
        )
            return;
        ref var cell = ref grid[next];
        var cost = costSoFar + Toll(cell.Room) * (diagonal ? MathF.Sqrt(2) : 1);
        if (cell.Visit.Search == _search && cell.Visit.Cost <= cost + 1e-3f)
            return;
        cell.Visit = (_search, cost, move);
        _open.Enqueue((next, cost), cost + Estimate(next, goal));
    }

    private PathNode StepBack(PathNode node)
    {
        var (x, y) = Moves[grid[node].Visit.Move];
        return node.Moved(-x, -y);
    }

    private void Straighten(Route route)
    {
        for (var i = 0; i < _trail.Count; i++)
            if (i == _trail.Count - 1 || !IsClear(route.Waypoints[^1], _trail[i + 1]))
                route.LineTo(_trail[i]);
    }

    private bool IsClear(Vec2 from, Vec2 to)
    {
        var samples = Maths.Ceiling(Vec2.Distance(from, to) / (PathNode.Spacing / 2));
        for (var i = 1; i < samples; i++)
            if (grid.RoomAt(Vec2.Lerp(from, to, (float)i / samples)) < WalkerRoom)
                return false;
        return true;
    }
}
