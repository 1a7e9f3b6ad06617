namespace Tithe.Platform;

/// <summary>Questions about the walkable ground: every <see cref="PathArea"/>, less the obstacles standing in it now.</summary>
public static class Paths
{
    private static PathService Service => Engine.Current.Paths;

    /// <summary>The walkable node nearest to a point, if any lies within 24 units.</summary>
    public static PathNode? NearestNode(Vec2 point) => Service.For(null).Grid.Nearest(point);

    /// <summary>Whether one can walk from one node to the other.</summary>
    public static bool AreConnected(PathNode a, PathNode b)
    {
        var grid = Service.For(null).Grid;
        return grid.IsWalkable(a) && grid.IsWalkable(b) && grid.RegionOf(a) == grid.RegionOf(b);
    }

    /// <summary>Searches at once. Other <paramref name="blockers"/> than the engine's can leave out gaps, say.</summary>
    public static Route Find(Vec2 from, Vec2 to, LayerMask? blockers = null)
    {
        var route = new Route();
        Service.For(blockers).Find(from, to, route);
        return route;
    }
}
