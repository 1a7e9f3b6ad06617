namespace Tithe.Platform;

/// <summary>A path: the points to walk through, about half a unit apart, from the start to as near the target as one gets.</summary>
public sealed class Route
{
    private const float Spacing = 0.5f;

    private readonly List<Vec2> _waypoints = [];

    public IReadOnlyList<Vec2> Waypoints => _waypoints;
    public float Length { get; private set; }

    /// <summary>There is no walkable ground near the start, and so no waypoint. A target out of reach is no error.</summary>
    public bool Error => _waypoints.Count == 0;

    /// <summary>The last waypoint is the target itself.</summary>
    public bool Arrives { get; internal set; }

    internal void StartAt(Vec2 start)
    {
        _waypoints.Clear();
        _waypoints.Add(start);
        (Length, Arrives) = (0, false);
    }

    /// <summary>A walker turns for the next waypoint early; close ones keep that from pressing it into a corner.</summary>
    internal void LineTo(Vec2 end)
    {
        var from = _waypoints[^1];
        var distance = Vec2.Distance(from, end);
        var count = Maths.Ceiling(distance / Spacing);
        for (var i = 1; i <= count; i++)
            _waypoints.Add(i == count ? end : Vec2.Lerp(from, end, (float)i / count));
        Length += distance;
    }
}
