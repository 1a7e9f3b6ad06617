namespace Tithe.Tools;

/// <summary>
/// Plans a long way cell by cell, as a player would from memory: through areas that are not loaded, through doors that
/// will open and pots that will break, over gaps, and when asked by the stairs and winds it has seen. The path graph
/// takes the reaper along each stretch of it.
/// </summary>
internal sealed class WayPlanner(IReadOnlyList<Area> areas)
{
    private const int WidestGap = 2;
    private const float Clearance = 0.28f;

    /// <summary>What taking stairs or a wind costs, in cells walked: a hop or a fade takes a few seconds.</summary>
    private const float PassagePrice = 12;

    private static readonly LayerMask InTheWay = LayerMask.Of(Layers.Wall, Layers.LowWall, Layers.Prop, Layers.Debris);

    /// <summary>What was last seen to be barred or free, by half cells, so that it outlasts the unloading of its area.</summary>
    private readonly Dictionary<Cell, bool> _barred = [];

    private readonly List<Collider> _found = [];

    /// <summary>The stairs and winds last seen, which outlast the unloading of their areas, and the cells they are used from.</summary>
    private readonly List<Passage> _passages = [];
    private readonly Dictionary<Cell, List<Passage>> _passagesFrom = [];

    public void Forget() => _barred.Clear();

    /// <summary>The stairs or wind that a way takes from one cell to the next, if it takes one there.</summary>
    public Passage? PassageBetween(Cell from, Cell to) =>
        _passagesFrom.GetValueOrDefault(from)?.Find(passage => passage.IsOpen && Cell.At(passage.To) == to);

    /// <summary>The cells from one point to within some distance of another; two that do not touch have a gap between them.</summary>
    /// <param name="byPassages">Whether the way may take stairs and winds.</param>
    public List<Cell>? Plan(Vec2 from, Vec2 to, float within, bool canDash, bool byPassages = false) =>
        Plan(from, [to], within, canDash, byPassages);

    /// <summary>The cells from one point to within some distance of the nearest of others.</summary>
    public List<Cell>? Plan(Vec2 from, IReadOnlyList<Vec2> to, float within, bool canDash, bool byPassages)
    {
        if (to.Count == 0)
            return null;
        if (byPassages)
            NoticePassages();
        float Left(Cell cell)
        {
            var nearest = float.MaxValue;
            for (var i = 0; i < to.Count; i++)
                nearest = MathF.Min(nearest, Vec2.Distance(cell.Centre, to[i]));
            return nearest;
        }
        var start = Cell.At(from);
        var cameFrom = new Dictionary<Cell, (Cell Before, float Cost)> { [start] = (start, 0) };
        var open = new PriorityQueue<Cell, float>([(start, 0)]);
        while (open.TryDequeue(out var cell, out _))
        {
            if (Left(cell) <= within)
                return Trace(cameFrom, cell);
            foreach (var (next, price) in StepsFrom(cell, canDash, isStart: cell == start, byPassages))
            {
                var cost = cameFrom[cell].Cost + price;
                if (cameFrom.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;
                cameFrom[next] = (cell, cost);
                open.Enqueue(next, cost + Left(next));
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

    private IEnumerable<(Cell Cell, float Price)> StepsFrom(Cell cell, bool canDash, bool isStart, bool byPassages)
    {
        if (byPassages && _passagesFrom.TryGetValue(cell, out var passages))
            foreach (var passage in passages.Where(passage => passage.IsOpen))
                yield return (Cell.At(passage.To), PassagePrice);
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

    /// <summary>
    /// Takes in the stairs and winds of the areas that are loaded, in place of what was remembered of them; those of the
    /// others are remembered as they were last seen.
    /// </summary>
    private void NoticePassages()
    {
        _passages.RemoveAll(passage => AreaOf(Cell.At(passage.At)) is not { } area || Scenes.IsLoaded(area.Name));
        foreach (var found in Scenes.FindAll<IHasDestination>())
            if (Passage.Of(found) is { } passage && !_passages.Contains(passage))
                _passages.Add(passage);
        _passagesFrom.Clear();
        foreach (var passage in _passages)
        {
            var near = Cell.At(passage.At);
            var cells = (int)MathF.Ceiling(passage.Reach);
            for (var x = near.X - cells; x <= near.X + cells; x++)
            for (var y = near.Y - cells; y <= near.Y + cells; y++)
            {
                var cell = new Cell(x, y);
                if (Vec2.Distance(cell.Centre, passage.At) <= passage.Reach && TerrainAt(cell).IsWalkable)
                    (_passagesFrom.TryGetValue(cell, out var list) ? list : _passagesFrom[cell] = []).Add(passage);
            }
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

    /// <summary>
    /// Stairs or a wind: where they stand, how near the reaper must be to use them, where they set it down, and what
    /// they need to be taken.
    /// </summary>
    internal sealed record Passage(Vec2 At, float Reach, Vec2 To, string? NeedsProgress, int? NeedsKey)
    {
        /// <summary>Whether they carry the reaper now, rather than say that the way is shut or the wind too weak.</summary>
        public bool IsOpen =>
            (NeedsProgress is null || GameManager.gm.HasProgression(NeedsProgress))
            && (NeedsKey is not { } key || Database.HasKey(key));

        public static Passage? Of(IHasDestination found) =>
            found switch
            {
                Stairs stairs => new(stairs.Position, ReachOf(stairs), stairs.Teleport, stairs.NeededProgress, null),
                WindSpot wind => new(
                    wind.Position,
                    ReachOf(wind),
                    wind.WarpPosition,
                    null,
                    wind.LongDistance ? null : wind.KeyItem
                ),
                _ => null,
            };

        private static float ReachOf(Component used) =>
            used.Find<CircleCollider>() is { IsTrigger: true } reach ? reach.Radius : 1;
    }
}
