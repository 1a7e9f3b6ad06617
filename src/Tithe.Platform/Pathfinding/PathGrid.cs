/*
 * Answers where one can stand and what connects, from chunks of cells that are created and
 * measured on the first read that needs them. Reads go through the indexer, which takes the last
 * used chunk or fetches another by way of MeasuredChunk. RegionOf floods connected ground with a
 * fresh number, and Nearest can then be held to that number. Forget marks chunks stale and
 * outdates all region numbers given so far, so callers ask for regions again after a change.
 */
namespace Tithe.Platform;

/// <summary>Which nodes can be stood on, and which are connected; worked out from the colliders only where asked.</summary>
internal sealed class PathGrid(LayerMask blockers, List<Rect> areas, PhysicsWorld physics)
{
    /// <summary>Low enough that someone of radius 0.3, hugging any obstacle, has a node within 0.6.</summary>
    private const float LeastRoom = 0.33f;

    /// <summary>How far, in nodes, the nearest one is looked for.</summary>
    private const int FarthestRing = 48;

    private readonly Dictionary<(int, int), PathChunk> _chunks = [];
    private readonly Stack<PathNode> _flood = [];
    private PathChunk? _lastUsed;
    private int _lastRegion;
    private int _lastOutdatedRegion;

    public LayerMask Blockers => blockers;

    public ref PathChunk.Cell this[PathNode node]
    {
        get
        {
            // The remembered chunk skips the staleness check, so Forget must clear it or old
            // measurements would be read.
            if (_lastUsed is null || !_lastUsed.Holds(node))
                _lastUsed = MeasuredChunk(node.X >> PathChunk.Shift, node.Y >> PathChunk.Shift);
            return ref _lastUsed[node];
        }
    }

    public bool IsWalkable(PathNode node) => this[node].Room >= LeastRoom;

    /// <summary>The distance from any point to the nearest obstacle, blended from the four nodes round it.</summary>
    public float RoomAt(Vec2 point)
    {
        var node = PathNode.Below(point);
        // Both shares lie from 0 to 1: point (1.2, 0.6) has node (2, 1) at (1, 0.5), giving 0.4
        // and 0.2.
        var (x, y) = (point - node.Position) / PathNode.Spacing;
        var below = Maths.Lerp(this[node].Room, this[node.Moved(1, 0)].Room, x);
        var above = Maths.Lerp(this[node.Moved(0, 1)].Room, this[node.Moved(1, 1)].Room, x);
        return Maths.Lerp(below, above, y);
    }

    /// <summary>The nearest walkable node, of one region or of any.</summary>
    public PathNode? Nearest(Vec2 point, int? region = null)
    {
        var centre = PathNode.Nearest(point);
        PathNode? nearest = null;
        var least = float.MaxValue;
        // Nodes of a ring lie at least (ring - 0.5) * Spacing away, so with 0.6 found, ring 2 at
        // 0.75 ends the search.
        for (var ring = 0; ring <= FarthestRing && (ring - 0.5f) * PathNode.Spacing < least; ring++)
        for (var y = -ring; y <= ring; y++)
        for (var x = -ring; x <= ring; x += Math.Abs(y) == ring ? 1 : 2 * ring)
        {
            var node = centre.Moved(x, y);
            if (!IsWalkable(node) || (region is not null && this[node].Region != region))
                continue;
            if (Vec2.Distance(point, node.Position) is var distance && distance < least)
                (nearest, least) = (node, distance);
        }
        return nearest;
    }

    public int RegionOf(PathNode walkable)
    {
        // Unvisited cells hold 0, which counts as outdated too, so old numbers need no clearing.
        if (this[walkable].Region > _lastOutdatedRegion)
            return this[walkable].Region;
        _lastRegion++;
        Claim(walkable);
        while (_flood.TryPop(out var node))
        {
            // Four directions are enough, because PathSearch steps diagonally only where both
            // straight neighbours are walkable.
            Claim(node.Moved(1, 0));
            Claim(node.Moved(-1, 0));
            Claim(node.Moved(0, 1));
            Claim(node.Moved(0, -1));
        }
        return _lastRegion;
    }

    public void OnObstacleChanged(int layer, Rect bounds)
    {
        if (blockers.Has(layer))
            Forget(bounds);
    }

    public void Forget(Rect changed)
    {
        (_lastUsed, _lastOutdatedRegion) = (null, _lastRegion);
        // Room is measured up to AmpleRoom away, so chunks just beyond the changed area are
        // affected too.
        var reach = changed.Grown(PathChunk.AmpleRoom);
        var (min, max) = (PathNode.Below(reach.Min), PathNode.Below(reach.Max));
        for (var row = min.Y >> PathChunk.Shift; row <= max.Y >> PathChunk.Shift; row++)
        for (var column = min.X >> PathChunk.Shift; column <= max.X >> PathChunk.Shift; column++)
            _chunks.GetValueOrDefault((column, row))?.IsStale = true;
    }

    private void Claim(PathNode node)
    {
        ref var cell = ref this[node];
        if (cell.Room < LeastRoom || cell.Region == _lastRegion)
            return;
        // Numbering a cell before pushing it keeps the flood from taking it twice.
        cell.Region = _lastRegion;
        _flood.Push(node);
    }

    private PathChunk MeasuredChunk(int column, int row)
    {
        if (!_chunks.TryGetValue((column, row), out var chunk))
            _chunks[(column, row)] = chunk = new PathChunk(column, row);
        if (chunk.IsStale)
            chunk.Measure(areas, physics.Synced, blockers);
        return chunk;
    }
}
