namespace Tithe.Game;

/// <summary>Pushes a body along a path to a target, and tells the object's <see cref="IIANoPath"/> when there is none.</summary>
public sealed class EnemyAI : Behaviour
{
    private const float ReplanSeconds = 0.5f;

    /// <summary>How far off the walkable ground a target may stand.</summary>
    private const float Reach = 0.6f;

    private readonly Action<Route> _deliver;
    private Route? _path;
    private int _waypoint;

    public EnemyAI() => _deliver = OnPathComplete;

    /// <summary>Zero means no target.</summary>
    public Vec2 Target { get; set; }

    /// <summary>The push is a sixtieth of this.</summary>
    public float Speed { get; set; } = 200;

    /// <summary>A waypoint nearer than this counts as reached.</summary>
    public float nextWaypointDistance { get; init; } = 3;
    public bool move { get; set; }

    /// <summary>The length of the last path; 0 while there is no target.</summary>
    public float PathDistance { get; private set; }

    /// <summary>The last search found no way to its target.</summary>
    public bool IsCutOff { get; private set; }

    private bool HasTarget => !Target.IsAt(Vec2.Zero);
    private Seeker Seeker => field ??= Get<Seeker>();

    /// <summary>Switches following on or off; stopping with <paramref name="reset"/> also halts the body.</summary>
    public void StartMoving(bool mover, bool reset)
    {
        move = mover;
        if (!mover && reset)
            Find<Body>()?.Stop();
    }

    /// <summary>Sets the target and switches following on.</summary>
    public void WalkTo(Vec2 target) => (Target, move) = (target, true);

    protected override void OnStarted() => CallRepeatedly(0, ReplanSeconds, UpdatePath);

    protected override void OnPhysicsStep()
    {
        if (_path is null)
            return;
        var waypoint = _path.Waypoints[_waypoint];
        if (move)
            Find<Body>()?.AddForce(Position.DirectionTo(waypoint) * (Speed * Time.Delta));
        if (Vec2.Distance(Position, waypoint) < nextWaypointDistance && _waypoint < _path.Waypoints.Count - 1)
            _waypoint++;
    }

    private void UpdatePath()
    {
        if (!HasTarget)
            PathDistance = 0;
        else if (move && Seeker.IsDone)
            Seeker.StartPath(Position, Target, _deliver);
    }

    private void OnPathComplete(Route path)
    {
        if (path.Error)
            return;
        (_path, _waypoint, PathDistance) = (path, 0, path.Length);
        IsCutOff = HasTarget && !IsPathPossible();
        if (IsCutOff)
            Find<IIANoPath>()?.NoPath();
    }

    private bool IsPathPossible() =>
        Paths.NearestNode(Position) is { } from
        && Paths.NearestNode(Target) is { } to
        && Paths.AreConnected(from, to)
        && Vec2.Distance(to.Position, Target) <= Reach;
}
