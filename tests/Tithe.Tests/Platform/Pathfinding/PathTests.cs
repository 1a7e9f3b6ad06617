/*
 * Checks routes over open areas, both asked for directly through Paths and delivered later to a
 * Seeker. Open adds an area of walkable ground, and tiles or props placed on it take nodes away.
 * The engine is told that the obstacle layers block paths, which is the rule a search follows
 * unless it is given a mask of its own.
 */
namespace Tithe.Tests;

public sealed class PathTests : IDisposable
{
    /// <summary>
    /// Start and goal are 9 apart with walls between them, joined by one winding corridor a single
    /// tile wide.
    /// </summary>
    private const string Maze = """
        ############
        #....#.....#
        #.##.#.###.#
        #.#..#...#.#
        #.#.####.#.#
        #.#......#.#
        ############
        """;

    private readonly TestEngine _game = new(new EngineOptions { PathBlockers = LayerRules.Obstacles });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APushedWalkerGetsRoundEveryCorner()
    {
        Vec2 origin = (-131, -152);
        Open(new Rect(origin.X, origin.Y, 12, 7));
        _game.Tiles(Maze, origin);
        // Radius 0.4 leaves 0.1 on either side, so cutting a corner would get the walker stuck.
        var walker = _game.Walker(origin + new Vec2(1.5f, 1.5f), radius: 0.4f);
        walker.Drag = 1.2f;
        var seeker = walker.Object.Add(new Seeker());
        var target = origin + new Vec2(10.5f, 1.5f);

        Route? route = null;
        var next = 0;
        for (var step = 0; step < 25 * 60 && Vec2.Distance(walker.Position, target) > 0.5f; step++)
        {
            // A new route is asked for every half second. Route and index are replaced together,
            // as an index into the old route would mean nothing in the new one.
            if (step % 30 == 0)
                seeker.StartPath(walker.Position, target, found => (route, next) = (found, 0));
            if (route is not null)
            {
                walker.AddForce(walker.Position.DirectionTo(route.Waypoints[next]) * (200 * Time.Step));
                // The index stops at the last waypoint, so the walker keeps heading there until
                // the loop sees it within 0.5 of the target.
                if (Vec2.Distance(walker.Position, route.Waypoints[next]) < 0.5f && next < route.Waypoints.Count - 1)
                    next++;
            }
            _game.Step();
        }
        PhysicsStage.AssertNear(target, walker.Position, 0.5f);
    }

    [Fact]
    public void PathsCrossAreasAndFollowDoorsAndAreasAsTheyComeAndGo()
    {
        Open(new Rect(-40, 0, 40, 3));
        var east = Open(new Rect(0, 0, 40, 3));
        Vec2 from = (-30.2, 1.1);
        Vec2 to = (30.1, 1.7);
        // A length equal to the straight distance shows that the seam between the areas at x = 0
        // causes no detour.
        Assert.Equal(Vec2.Distance(from, to), Paths.Find(from, to).Length, 0.01f);

        var door = _game.Tiles("#\n#\n#", (10, 0), Layers.Gap);
        var blocked = Paths.Find(from, to);
        // A closed door is not an error: the route leads to the last free node before it and
        // reports that it does not arrive.
        Assert.False(Connected(from, to) || blocked.Arrives || blocked.Error);
        PhysicsStage.AssertNear((9.5, 1.5), blocked.Waypoints[^1]);
        Assert.True(Paths.Find(from, to, LayerRules.Walls).Arrives);

        door.Object.Active = false;
        // The walker is 4 wide in a passage of 3, and still does not cut it.
        _game.Walker((10, 1.5), radius: 2, layer: Layers.Prop);
        Assert.True(Connected(from, to));

        east.Enabled = false;
        Assert.False(Paths.Find(from, to).Arrives);
        Assert.Null(Paths.NearestNode(to));
    }

    [Fact]
    public void ASeekerAnswersLaterAndAFailureLeavesItsLastRouteAlone()
    {
        Open(new Rect(0, 0, 10, 10));
        var seeker = _game.Add(new Seeker());
        List<Route> answers = [];
        seeker.StartPath((1, 1), (4, 5), answers.Add);
        Assert.False(seeker.IsDone || answers.Count > 0);
        _game.Step();
        // This start lies outside the area. The answer still comes, marked as an error, and the
        // first route keeps its length of 5 from the 3-4-5 triangle.
        seeker.StartPath((500, 1), (4, 5), answers.Add);
        _game.Step();

        Assert.True(seeker.IsDone);
        Assert.Equal([false, true], answers.Select(route => route.Error));
        Assert.Equal(5, answers[0].Length, 0.01f);
    }

    [Fact]
    public void WhoeverHugsAPropIsStillNearANode()
    {
        Open(new Rect(-8, -8, 16, 16));
        var dice = new RandomStream(1);
        for (var i = 0; i < 200; i++)
        {
            var size = new Vec2(dice.Range(0.4f, 3), dice.Range(0.4f, 3));
            Collider prop = i % 2 == 0 ? new BoxCollider { Size = size } : new CircleCollider { Radius = size.X / 2 };
            _game.Add(prop, dice.InsideUnitCircle()).Object.Layer = Layers.Prop;
            for (var angle = 0; angle < 360; angle += 5)
            {
                // The largest box reaches 2.12 from its centre, so 2.5 is outside every prop. The
                // point is then pulled to 0.31 from the surface, as close as a small walker might
                // stand.
                var outside = prop.Centre + Vec2.FromAngle(angle) * 2.5f;
                var hugging = Vec2.MoveTowards(prop.ClosestPoint(outside), outside, 0.31f);
                PhysicsStage.AssertNear(hugging, Paths.NearestNode(hugging)!.Value.Position, 0.6f);
            }
            // Switched off so that the next prop is tested alone.
            prop.Enabled = false;
        }
    }

    /// <summary>
    /// Both points must have a node near them, or reading Value throws.
    /// </summary>
    private static bool Connected(Vec2 a, Vec2 b) =>
        Paths.AreConnected(Paths.NearestNode(a)!.Value, Paths.NearestNode(b)!.Value);

    private PathArea Open(Rect bounds) => _game.Add(new PathArea { Bounds = bounds });
}
