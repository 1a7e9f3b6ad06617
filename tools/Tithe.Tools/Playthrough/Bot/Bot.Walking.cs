namespace Tithe.Tools;

public sealed partial class Bot
{
    private const int DashSkill = 0;
    private const int CellsAStretch = 8;

    private readonly WayPlanner _planner;
    private readonly List<Collider> _touching = [];

    /// <summary>Walks to a point of the world, through doors and over gaps, and fights whatever attacks on the way.</summary>
    public void WalkTo(Vec2 point, float within = 0.75f) => Step($"walk to {point}", () => Go(() => point, within));

    /// <summary>The door that a solid collider belongs to, if it does.</summary>
    internal static Door? DoorOf(Collider collider) =>
        collider.Object.FindInParents<Door>() is { } door && door.CloseCollider.Contains(collider) ? door : null;

    /// <summary>Goes on until it is near the goal or <paramref name="done"/> holds.</summary>
    private void Go(Func<Vec2> goal, float within, Func<bool>? done = null, bool fights = true)
    {
        bool Arrived() => !InGame || (done?.Invoke() ?? Vec2.Distance(Here, goal()) <= within);
        for (var fruitless = 0; !Arrived(); )
        {
            if (Attend(yes: true))
                continue;
            if (fights && Attacker() is not null)
                FightWhile(Attacker);
            else if (WardOffHere())
                continue;
            else if (WayTo(goal(), within) is { } way)
                Follow(way, goal(), () => Arrived() || !HasControl || (fights && Attacker() is not null));
            else if (++fruitless > 240)
                throw Failure($"there is no way to {goal()}");
            Tick();
        }
        Move(Vec2.Zero);
    }

    /// <summary>A way on foot, or else, as a player would take them, by the stairs and winds it has seen.</summary>
    private List<Cell>? WayTo(Vec2 goal, float within) =>
        PlanTo(goal, within) ?? PlanTo(goal, within, byPassages: true);

    private List<Cell>? PlanTo(Vec2 goal, float within, bool byPassages = false)
    {
        var canDash = Database.HasSkill(DashSkill);
        return _planner.Plan(Here, goal, MathF.Max(within, 0.75f), canDash, byPassages)
            ?? _planner.Plan(Here, goal, within + 1.2f, canDash, byPassages)
            ?? _planner.Plan(Here, goal, within + 2.6f, canDash, byPassages);
    }

    /// <summary>Covers the next few stretches of a way; then it is planned again, since more has come into sight.</summary>
    private void Follow(List<Cell> way, Vec2 goal, Func<bool> stop)
    {
        for (int at = 0, stretches = 0; stretches < 3 && !stop(); stretches++)
        {
            var end = at;
            while (end + 1 < way.Count && end - at < CellsAStretch && Touch(way[end], way[end + 1]))
                end++;
            var isLast = end == way.Count - 1;
            if (end == at && !isLast)
            {
                if (_planner.PassageBetween(way[at], way[at + 1]) is { } passage)
                    Take(passage);
                else
                    Leap(way[at], way[at + 1]);
                return;
            }
            if (!Stride(isLast ? goal : way[end].Centre, way[at..(end + 1)], stop) || isLast)
                return;
            at = end;
        }
    }

    private static bool Touch(Cell a, Cell b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) == 1;

    /// <summary>Walks one stretch on the path graph, or cell by cell where that ends at a shut door or a pot.</summary>
    private bool Stride(Vec2 to, List<Cell> cells, Func<bool> stop)
    {
        var route = Paths.Find(Here, to);
        var direct = route.Arrives && route.Length < cells.Count + 3;
        IEnumerable<Vec2> points = direct ? route.Waypoints : cells.Skip(1).Select(cell => cell.Centre);
        foreach (var point in points.Append(to))
        {
            var patience = 20 + Vec2.Distance(Here, point) * 20;
            for (var frames = 0; Vec2.Distance(Here, point) > 0.2f; frames++)
            {
                if (stop())
                    return false;
                if (frames > patience)
                {
                    ClearTheWay(point);
                    return false;
                }
                Move(Here.DirectionTo(point));
                Tick();
            }
        }
        return true;
    }

    /// <summary>Deals with what the reaper has walked into, or else steps aside and tries again.</summary>
    private void ClearTheWay(Vec2 towards)
    {
        Move(Vec2.Zero);
        Physics.OverlapCircle(Here, 1, LayerRules.Obstacles, _touching);
        if (_touching.Find(found => found.Find<MagmaRock>() is not null) is { } rock)
            Cast(MagmaRock.IceShardID, rock.Position);
        else if (_touching.Find(found => found.Find<BreakPot>() is not null) is { } pot)
        {
            AimAlong(pot.Position - Here);
            Tick();
            Flick(Control.RightShoulder);
        }
        else if (_touching.Select(DoorOf).FirstOrDefault(door => door is { Locked: true }) is not null)
            Flick(Control.PadNorth);
        else
            Move(Here.DirectionTo(towards).Rotated(Time.Frame % 2 == 0 ? 120 : -120));
        _game.Run(0.25f);
    }

    /// <summary>Uses the stairs or the wind, says yes to them, and waits to be set down.</summary>
    private void Take(WayPlanner.Passage passage)
    {
        Component? used = Scenes
            .FindAll<IHasDestination>()
            .OfType<Component>()
            .Where(found => found is Stairs or WindSpot)
            .MinBy(found => Vec2.Distance(found.Position, passage.At));
        if (used is null || Vec2.Distance(used.Position, passage.At) > 0.5f)
            return;
        Narrate?.Invoke($"take the {used.Object.Name} at {used.Position} to {passage.To}");
        Press(used.Object);
        Settle(yes: true);
    }

    private void Leap(Cell from, Cell to)
    {
        ReadySkill(DashSkill);
        var across = from.Centre.DirectionTo(to.Centre);
        for (var frames = 0; Vec2.Distance(Here, from.Centre) > 0.07f && frames < 90; frames++)
        {
            Move(Here.DirectionTo(from.Centre));
            Tick();
        }
        Move(Vec2.Zero);
        AimAlong(across);
        _game.Step(3);

        // The walk adds to the dash, and a gap of two cells needs both.
        Move(across);
        Flick(Control.LeftShoulder);
        _game.Step(2);
        Until(() => !ControllerSuport.Instance.PC!.Dashing);
        Move(Vec2.Zero);
    }
}
