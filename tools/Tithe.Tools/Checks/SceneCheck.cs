namespace Tithe.Tools;

/// <summary>Builds scenes without waking them, and looks at what their objects refer to and what they must not share.</summary>
public static class SceneCheck
{
    private const float ReaperRadius = 0.3f;

    /// <summary>Every scene of a game with these areas.</summary>
    /// <param name="start">Where the reaper begins, if all that is placed must be reachable from there.</param>
    public static List<string> FindMistakes(IReadOnlyList<Area> areas, Vec2? start = null)
    {
        var options = GameSetup.OptionsFor(areas);
        using var game = new TestGame(options);
        return Faults(Census.Take(options, areas, withStatics: false), areas, start);
    }

    /// <summary>The same, on scenes that a census has built; no game may be running.</summary>
    public static List<string> FindMistakes(Census census, IReadOnlyList<Area> areas, Vec2? start = null)
    {
        using var game = new TestGame(GameSetup.OptionsFor(areas));
        return Faults(census, areas, start);
    }

    private static List<string> Faults(Census census, IReadOnlyList<Area> areas, Vec2? start)
    {
        var components = census
            .Scenes.Values.SelectMany(roots => roots)
            .SelectMany(Census.Tree)
            .SelectMany(found => found.Components)
            .ToList();
        return
        [
            .. census.Mistakes,
            .. components
                .Select(component => (component, fault: FaultOf(component, areas)))
                .Where(found => found.fault is not null)
                .Select(found => $"{Where(found.component)}: {found.fault}"),
            .. Shared("door ID", components.OfType<Door>(), door => door.Lock.ID),
            .. Shared("statue ID", components.OfType<Checkpoint>(), statue => statue.Estatua.ID),
            .. Shared(
                "position key",
                components.Where(found => found is IKeyedByPosition),
                found => PositionKey.Of(found.Position)
            ),
            .. start is { } point ? JourneyCheck.FindMistakes(areas, PlacedIn(areas, components), point) : [],
        ];
    }

    private static List<Component> PlacedIn(IReadOnlyList<Area> areas, List<Component> components) =>
        components.FindAll(found => areas.Any(area => area.Name == found.Object.Scene?.Name));

    private static string? FaultOf(Component component, IReadOnlyList<Area> areas) =>
        component switch
        {
            Talker talker when (talker.Find<DialogueNPC>()?.Texts.Length ?? 0) < talker.DialogueCount =>
                $"its script shows dialogue {talker.DialogueCount - 1}, which it lacks",
            Checkpoint { Estatua.ID: 0 } => "no statue may have ID 0",
            Checkpoint statue => DialogueCheck.Missing("Statues", $"{statue.Estatua.ID}")
                ?? Unfit(statue.SpawnPoint.Position, areas),
            IHasDestination way => Unfit(way.Destination, areas),
            LocalizedText { String: { } text } => DialogueCheck.Missing(text.Table, text.Key),
            _ => null,
        };

    /// <summary>Why the reaper cannot be set down at a point, if it cannot.</summary>
    private static string? Unfit(Vec2 point, IReadOnlyList<Area> areas)
    {
        if (!areas.Any(area => area.StreamingZone.Contains(point)))
            return $"{point} lies outside every streaming trigger";
        var layout = areas.FirstOrDefault(area => ((Rect)area.Bounds).Contains(point))?.Layout;
        // The whole reaper must stand on open ground: one set down astride a wall's edge walks through it.
        Vec2[] reach =
        [
            (-ReaperRadius, -ReaperRadius),
            (ReaperRadius, -ReaperRadius),
            (-ReaperRadius, ReaperRadius),
            (ReaperRadius, ReaperRadius),
        ];
        var isOpen =
            layout is not null
            && reach.All(offset => layout[Cell.At(point + offset)].IsWalkable)
            && !layout.Placements.Any(placed => placed.Solid?.Grown(ReaperRadius).Contains(point) ?? false);
        return isOpen ? null : $"nobody can stand at {point}";
    }

    private static IEnumerable<string> Shared<T, TKey>(string what, IEnumerable<T> components, Func<T, TKey> key)
        where T : Component =>
        components
            .GroupBy(key)
            .Where(same => same.Count() > 1)
            .Select(same => $"{what} {same.Key} is shared by {string.Join(" and ", same.Select(Where))}");

    /// <summary>With the line of the map or code that placed it, when an area did.</summary>
    internal static string Where(Component component) =>
        (Placement.Of(component.Object)?.Source is { } source ? $"{source.File}:{source.Line}: " : "")
        + $"{component.Object.Scene?.Name}: {component.Object} at {component.Position}";
}
