/*
 * Finds locks whose key or skill lies only behind them, and usable or salable things that cannot
 * be reached. Exploration runs to completion first, because both answers are read from the two
 * sets it leaves: the cells reached, which only grow, and the loot still lacking, which only
 * shrinks. Each round floods the cells around the locks that are still shut, empties the chests it
 * came to and follows the warps, until a round brings nothing new. SceneCheck runs this when it is
 * given a start.
 */
namespace Tithe.Tools;

/// <summary>
/// Walks the whole world from where a new game starts: on foot, by dash and by warp, opening each door, gap and magma rock
/// only once the chest with its key or skill has been reached. What no chest holds is a gift, and counts as owned.
/// </summary>
public sealed class JourneyCheck
{
    private const int WidestGap = 2;

    private static readonly Loot Dash = Loot.Skill(0);

    private readonly IReadOnlyList<Area> _areas;
    private readonly IReadOnlyList<Component> _placed;
    private readonly HashSet<Cell> _solid;
    private readonly HashSet<Cell> _reached = [];

    /// <summary>What lies in chests that have not been reached yet.</summary>
    private readonly HashSet<Loot> _lacking;

    private JourneyCheck(IReadOnlyList<Area> areas, IReadOnlyList<Component> placed)
    {
        (_areas, _placed) = (areas, placed);
        _solid = [.. areas.SelectMany(area => area.Layout.SolidCells())];
        // A set, so loot that lies in several chests is owned once any one of them is reached.
        // Loot in no chest never enters it, which leaves its locks open from the first round.
        _lacking = [.. placed.OfType<ChestObject>().SelectMany(chest => chest.Contents)];
    }

    /// <param name="placed">The components of the areas' scenes.</param>
    public static IEnumerable<string> FindMistakes(
        IReadOnlyList<Area> areas,
        IReadOnlyList<Component> placed,
        Vec2 start
    )
    {
        var journey = new JourneyCheck(areas, placed);
        journey.Explore(Cell.At(start));

        var shut = journey
            .Locks()
            .Where(found => journey.IsReached(found.Bar) && journey._lacking.Contains(found.Needs))
            .ToList();
        // Reported alone, since things behind a shut lock would be unreached merely as a
        // consequence.
        if (shut.Count > 0)
            return shut.Select(found =>
                $"{SceneCheck.Where(found.Bar)}: {found.Needs.DropType} {found.Needs.DropID} cannot be had before it"
            );

        return placed
            .Where(thing => thing is Usable or Salable && !journey.IsReached(thing))
            .Select(thing => $"{SceneCheck.Where(thing)}: no way leads to it from the start of the game");
    }

    private void Explore(Cell start)
    {
        List<Cell> entrances = [start];
        for (var progress = true; progress; )
        {
            var lackedBefore = _lacking.Count;
            var barred = Locks()
                .Where(found => _lacking.Contains(found.Needs))
                .SelectMany(found => found.Cells)
                .ToHashSet();
            // Reached cells are flooded from again, because a new key or the dash can open a way
            // beside a cell that was finished in an earlier round.
            Flood(entrances.Concat(_reached), barred);

            foreach (var chest in _placed.OfType<ChestObject>().Where(chest => IsReached(chest)))
                _lacking.ExceptWith(chest.Contents);
            var warps = _placed.Where(thing => thing is IHasDestination && IsReached(thing));
            entrances = [.. warps.Select(warp => Cell.At(((IHasDestination)warp).Destination))];
            // Every further round needs less lacking loot or a warp's end not yet reached; both
            // are finite, so the loop ends.
            progress = _lacking.Count < lackedBefore || !entrances.TrueForAll(_reached.Contains);
        }
    }

    private void Flood(IEnumerable<Cell> from, HashSet<Cell> barred)
    {
        var open = new Stack<Cell>(from);
        _reached.UnionWith(open);
        while (open.TryPop(out var cell))
            foreach (var side in Cell.Sides)
            {
                var next = cell + side;
                // With the dash owned, gaps at X 5 and 6 take a step from 4 on to 7. Without it,
                // the step stays at 5.
                for (var gap = 0; gap < WidestGap && !_lacking.Contains(Dash) && TerrainAt(next) == Terrain.Gap; gap++)
                    next += side;
                if (
                    TerrainAt(next).IsWalkable
                    && !_solid.Contains(next)
                    && !barred.Contains(next)
                    && _reached.Add(next)
                )
                    open.Push(next);
            }
    }

    private IEnumerable<(Component Bar, Loot Needs, IEnumerable<Cell> Cells)> Locks()
    {
        foreach (var thing in _placed)
            if (thing is Door { Locked: true, KeyID: not Door.NoKey } door)
                yield return (door, Loot.Key(door.KeyID), CellsOf(door.CloseCollider[0]));
            else if (thing is MagmaRock rock)
                yield return (rock, Loot.Skill(MagmaRock.IceShardID), [Cell.At(rock.Position)]);
    }

    private static IEnumerable<Cell> CellsOf(Collider collider)
    {
        // Shrunk a little so that a box ending right on a cell's border does not also claim the
        // cell beyond.
        var box = collider.Bounds.Grown(-0.1f);
        return Cell.Within(Cell.BoundsOf([Cell.At(box.Min), Cell.At(box.Max)]));
    }

    /// <summary>A whirlpool lies out in the water, and is used from the shore that its trigger overlaps.</summary>
    private bool IsReached(Component thing)
    {
        var cell = Cell.At(thing.Position);
        // Standing beside a thing is enough, diagonally too: for one in cell (5, 5), any reached
        // cell from 4 to 6 on both axes counts. Thus a door counts as reached while its own cells
        // are barred.
        return Cell.Within(new(cell.X - 1, cell.Y - 1, 3, 3)).Any(_reached.Contains)
            || thing.Find<Stairs>() is not null
                && thing.Find<Collider>() is { } trigger
                && CellsOf(trigger).Any(_reached.Contains);
    }

    private Terrain TerrainAt(Cell cell) =>
        _areas.FirstOrDefault(area => area.Bounds.Contains(cell.X, cell.Y))?.Layout[cell] ?? Terrain.Outside;
}
