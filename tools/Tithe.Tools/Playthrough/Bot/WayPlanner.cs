namespace Tithe.Tools;

/// <summary>
/// Plans a long way cell by cell, as a player would from memory: through areas that are not loaded, through doors that
/// will open and pots that will break, and over gaps. The path graph takes the reaper along each stretch of it.
/// </summary>
internal sealed class WayPlanner(IReadOnlyList<Area> areas)
{
    private const int WidestGap = 2;
    private const float Clearance = 0.28f;

    private static readonly LayerMask InTheWay = LayerMask.Of(Layers.Wall, Layers.LowWall, Layers.Prop, Layers.Debris);

    /// <summary>What was last seen to be barred or free, by half cells, so that it outlasts the unloading of its area.</summary>
    private readonly Dictionary<Cell, bool> _barred = [];

    private readonly List<Collider> _found = [];

    public void Forget() => _barred.Clear();

    /// <summary>The cells from one point to within some distance of another; two that do not touch have a gap between them.</summary>
    public List<Cell>? Plan(Vec2 from, Vec2 to, float within, bool canDash)
    {
        var start = Cell.At(from);
        var cameFrom = new Dictionary<Cell, (Cell Before, float Cost)> { [start] = (start, 0) };
        var open = new PriorityQueue<Cell, float>([(start, 0)]);
        while (open.TryDequeue(out var cell, out _))
        {
            if (Vec2.Distance(cell.Centre, to) <= within)
                return Trace(cameFrom, cell);
            foreach (var (next, price) in StepsFrom(cell, canDash, isStart: cell == start))
            {
                var cost = cameFrom[cell].Cost + price;
                if (cameFrom.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;
                cameFrom[next] = (cell, cost);
                open.Enqueue(next, cost + Vec2.Distance(next.Centre, to));
            }
        }
        return null;
    }

    public Terrain TerrainAt(Cell cell) => AreaOf(cell)?.Layout[cell] ?? Terrain.Outside;

    private static List<Cell> Trace(Dictionary<Cell, (Cell Before, float Cost)> cameFrom, Cell end)
    {
        List<Cell> way = [end];
        while (cameFrom[way[^1]].Before is var before && before != way[^1])
            way.Add(before);
        way.Reverse();
        return way;
    }

    private static bool GivesWay(Collider obstacle) =>
        obstacle.IsTrigger
        || obstacle.Find<BreakPot>() is not null
        || obstacle.Find<MagmaRock>() is not null && Database.HasSkill(MagmaRock.IceShardID)
        || Bot.DoorOf(obstacle) is { MiniBossLock: false } door && (!door.Locked || Database.HasKey(door.KeyID))
        || obstacle.Find<ICutsceneSkip>() is not null;

    private IEnumerable<(Cell Cell, float Price)> StepsFrom(Cell cell, bool canDash, bool isStart)
    {
        foreach (var side in Cell.Sides)
        {
            var (next, length) = (cell + side, 1);
            while (canDash && length <= WidestGap && TerrainAt(next) == Terrain.Gap)
                (next, length) = (next + side, length + 1);
            var midway = cell.Centre + new Vec2(side.X, side.Y) / 2;
            if (TerrainAt(next).IsWalkable && !IsBarred(next.Centre) && (isStart || !IsBarred(midway)))
                yield return (
                    next,
                    length > 1 ? 8
                    : TerrainAt(next) == Terrain.Hazard ? 4
                    : 1
                );
        }
    }

    private bool IsBarred(Vec2 point)
    {
        var key = Cell.At(point * 2);
        if (AreaOf(Cell.At(point)) is not { } area || !Scenes.IsLoaded(area.Name))
            return _barred.GetValueOrDefault(key);
        Physics.OverlapCircle(point, Clearance, InTheWay, _found);
        return _barred[key] = !_found.TrueForAll(GivesWay);
    }

    private Area? AreaOf(Cell cell)
    {
        for (var i = 0; i < areas.Count; i++)
            if (areas[i].Bounds.Contains(cell.X, cell.Y))
                return areas[i];
        return null;
    }
}
