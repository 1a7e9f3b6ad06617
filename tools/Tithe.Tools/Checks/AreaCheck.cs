/*
 * Building an area and searching its layout both give content mistakes, which FindMistakes joins
 * into one list of messages: first those of the build, then open borders, places out of reach and
 * missing art. The searches work on the layout, not on the built scene, so they run even when the
 * build throws. Gates that no road leads to are asked for separately.
 */
namespace Tithe.Tools;

/// <summary>Builds an area, and looks for what a player could not reach in it and for ways out of the world.</summary>
public static class AreaCheck
{
    public static IEnumerable<string> FindMistakes(Area area)
    {
        var (layout, mistakes) = (area.Layout, new List<ContentException>());
        try
        {
            // The build adds mistakes to the list as it goes; one that it throws instead ends it,
            // and joins those already listed.
            using (new Engine(GameSetup.Options))
                area.Build(new Scene(area.Name), mistakes);
        }
        catch (ContentException mistake)
        {
            mistakes.Add(mistake);
        }
        return
        [
            .. mistakes
                .Concat(Leaks(layout))
                .Concat(CutOff(layout))
                .Concat(MissingArt(layout))
                .Select(found => found.Message),
        ];
    }

    public static IEnumerable<string> FindGatesWithoutRoads(Area area) =>
        Gate.Of(area.Name)
            .Except(area.Layout.Gates.Select(way => way.Gate))
            .Select(gate => $"{area.Name}: no road leads to {gate.Beyond(area.Name)}");

    private static IEnumerable<ContentException> Leaks(AreaLayout layout)
    {
        // Gates come from the world's list, not from the layout's roads, so a gate without a road
        // still excuses the border beside it.
        var gates = Gate.Of(layout.Area.Name).Select(gate => gate.CellIn(layout.Area).Centre).ToList();
        // A gap counts as open here even where it is not walkable. One cell is reported for the
        // whole area, however long the opening.
        return Cell.Within(layout.Area.Bounds)
            .Where(cell => layout[cell].IsWalkable || layout[cell] == Terrain.Gap)
            .Where(cell => Cell.Sides.Any(side => !layout.Contains(cell + side)))
            .Where(cell => !gates.Exists(gate => Vec2.Distance(gate, cell.Centre) <= Gate.Width / 2))
            .Take(1)
            .Select(cell => SourceOf(layout, cell).Mistake($"{cell} is open ground on the border, but no gate"));
    }

    private static IEnumerable<ContentException> CutOff(AreaLayout layout)
    {
        // The mistake about missing entrances below is pinned to the first room, so there must be
        // one.
        if (layout.Rooms.Count == 0)
            yield break;
        List<(Cell Cell, LayoutSource Source)> gates =
        [
            .. layout.Gates.Select(way => (way.Gate.CellIn(layout.Area), way.Source)),
        ];
        var entrances = gates.Concat(layout.Arrivals).ToList();
        foreach (var (cell, source) in entrances.Where(entrance => !layout[entrance.Cell].IsWalkable))
            yield return source.Mistake($"nobody can stand at {cell}");
        // With no entrance nothing would be reached, and each room with a floor would be reported
        // for the same cause.
        if (entrances.Count == 0)
        {
            yield return layout
                .Rooms[0]
                .Source.Mistake($"{layout.Area.Name} has neither a road to a gate nor an arrival");
            yield break;
        }

        // Only the first gate counts as a way in, so that the others must be reached from it.
        var reached = gates
            .Take(1)
            .Concat(layout.Arrivals)
            .SelectMany(start => layout.ReachableFrom(start.Cell))
            .ToHashSet();
        // Every arrival is a start as well, so a gate passes when any of them leads to it.
        foreach (var (cell, source) in gates.Where(gate => !reached.Contains(gate.Cell)))
            yield return source.Mistake($"the gate at {cell} cannot be reached");
        // A room without walkable cells is passed over, and one reached cell is enough for the
        // others.
        foreach (var room in layout.Rooms)
            if (
                Cell.Within(room.Cells).Where(cell => layout[cell].IsWalkable).ToList() is [_, ..] floor
                && !floor.Exists(reached.Contains)
            )
                yield return room.Source.Mistake($"{room.Name} cannot be reached");
        // Standing beside a thing is enough: one that fills its own cell passes if a neighbouring
        // cell is reached.
        foreach (var placed in layout.Placements.Where(placed => !placed.What.IsScenery))
            if (IsStranded(layout, placed.Cells, reached))
                yield return placed.Source.Mistake($"{placed.What.Name} at {placed.Position} cannot be reached");
    }

    /// <summary>What is put in a wall, in water or over a gap is meant to be out of reach.</summary>
    private static bool IsStranded(AreaLayout layout, RectInt cells, HashSet<Cell> reached) =>
        Cell.Within(cells).Any(cell => layout[cell].IsWalkable)
        && !Cell.Within(cells)
            .Any(cell => reached.Contains(cell) || Cell.Sides.Any(side => reached.Contains(cell + side)));

    /// <summary>Marks are painted in the background, where a misspelt sprite would be found only in play.</summary>
    private static IEnumerable<ContentException> MissingArt(AreaLayout layout)
    {
        // Gathered in a list because C# allows no yield return inside a try that has a catch.
        var mistakes = new List<ContentException>();
        foreach (var placed in layout.Placements)
        {
            try
            {
                // The results are dropped, as only a throw matters. If the decal throws, the
                // shadow is not tried, so a placement gives at most one mistake.
                placed.What.Decal?.Invoke(placed);
                placed.What.Shadow?.Invoke(placed);
            }
            catch (ContentException missing)
            {
                mistakes.Add(placed.Source.Mistake($"{missing.Problem} ({missing.File}:{missing.Line})"));
            }
        }
        return mistakes;
    }

    private static LayoutSource SourceOf(AreaLayout layout, Cell cell) =>
        layout.Rooms.FindLast(room => room.Cells.Contains(cell.X, cell.Y))?.Source ?? new(layout.Area.Folder, 1);
}
