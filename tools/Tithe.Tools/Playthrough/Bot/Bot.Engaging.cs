namespace Tithe.Tools;

public sealed partial class Bot
{
    private (Vec2 Place, float Health, int Since) _standOff;

    /// <summary>A tenth of a second of fighting: closes in, circles what blocks, and strikes. False if there is no way to it.</summary>
    private bool Engage(SceneObject? enemy)
    {
        if (enemy.Exists() && ShouldBackOff())
        {
            BackOff(enemy);
            return true;
        }
        if (PunchComing() is { } golem)
        {
            BackOff(golem.Object);
            return true;
        }
        if (!Diary.IsSheltered && IsWary() && ThornsGathering() is { } caster)
        {
            BackOff(caster.Object);
            return true;
        }
        if (IsWary() && BlowWoundUp() is { } blow)
        {
            BackOff(blow);
            return true;
        }
        BreakAStandOff(enemy);
        Vec2[] way = [];
        if (
            enemy?.Find<EyeWheel>() is { KnockedOut.Active: false } wheel
            && Physics.Line(Here, enemy.Position, LayerRules.Obstacles) is null
        )
            way = [.. Paths.Find(Here, Bait(wheel)).Waypoints];
        else if (enemy.Exists())
        {
            var nearest = Physics.Line(Here, enemy.Position, LayerMask.Of(enemy.Layer))?.Point ?? enemy.Position;
            var distance = Vec2.Distance(Here, nearest);
            AimAlong(enemy.Position - Here);
            // A hit that a shield bearer would block is wasted, and the swing holds the reaper where it could not dash.
            if (distance < Reach + 0.4f && !AboutToDodge && !IsShielded(enemy))
                Flick(Control.RightShoulder);
            var stand =
                enemy.Find<BaseEnemy>() is { Invencibility: true }
                    ? enemy.Position
                        + enemy.Position.DirectionTo(Here).Rotated(70) * (Vec2.Distance(nearest, enemy.Position) + 1)
                : distance > Reach - 0.4f ? nearest
                : Here;
            if ((enemy.Find<FireGolem>() as Species ?? enemy.Find<HolyTank>()) is { } touchy)
                stand = OutOfTouch(touchy, stand);
            var route = Paths.Find(Here, stand);
            if (route.Error || Vec2.Distance(route.Waypoints[^1], nearest) > Reach + 1.5f)
                return Approach(enemy, route);
            way = [.. route.Waypoints];
        }
        Tread(way);
        return true;
    }

    /// <summary>A golem near that winds up a punch which would reach the reaper where it stands.</summary>
    private static FireGolem? PunchComing() =>
        Scenes
            .FindAll<FireGolem>()
            .Find(golem =>
                golem is { Attacking: true, AttackCollision.Active: false, Anim.State: FireGolem.PunchState }
                && golem.BE.HP > 0
                && Vec2.Distance(golem.Position, Here) < golem.AttackCollision.Get<CircleCollider>().Radius + 0.9f
            );

    /// <summary>Areas in which it steps out of the reach of the blows it sees wound up.</summary>
    public IReadOnlySet<string> WaryIn { get; set; } = new HashSet<string>();

    private bool IsWary() =>
        _areas.FirstOrDefault(area => ((Rect)area.Bounds).Contains(Here)) is { } here && WaryIn.Contains(here.Name);

    /// <summary>A striker's pose as its blow lands; those of its attack before it are its wind-up.</summary>
    private const int StrikersBlow = 5;

    /// <summary>
    /// Where the blow will land of an enemy near that winds one up, as a shield bearer's slam, which would reach the
    /// reaper where it stands: it steps out of it, and strikes once the blow is spent.
    /// </summary>
    private static SceneObject? BlowWoundUp() =>
        Scenes
            .FindAll<Striker>()
            .Find(striker =>
                striker is { Ataque: true, AttackCollision.Active: false, Pose: < StrikersBlow }
                && striker.BE.HP > 0
                && Vec2.Distance(striker.AttackCollision.Position, Here)
                    < striker.AttackCollision.Get<CircleCollider>().Radius + 0.9f
            )
            ?.AttackCollision;

    /// <summary>
    /// A golem, or a shield bearer, hurts whoever walks into it as much as its blow does: it is struck from just outside
    /// its body, which the weapon reaches.
    /// </summary>
    private static Vec2 OutOfTouch(Species touchy, Vec2 stand)
    {
        // Its body's reach, the reaper's own width, and what a step overshoots.
        var clear = touchy.Parts.cc2d.Radius + 0.7f;
        return Vec2.Distance(stand, touchy.Position) < clear
            ? touchy.Position + touchy.Position.DirectionTo(Here) * clear
            : stand;
    }

    /// <summary>A regular enemy that blocks every hit for now, as a shield bearer does from the front; a boss is struck whatever shields it.</summary>
    private static bool IsShielded(SceneObject enemy) =>
        enemy.Find<BaseEnemy>() is { Invencibility: true } foe && !IsStoryBoss(foe);

    /// <summary>When neither side has moved or been hurt for a while, as round a prop, walks off some way to start afresh.</summary>
    private void BreakAStandOff(SceneObject? enemy)
    {
        var health = enemy?.Find<BaseEnemy>() is { } foe && !IsStoryBoss(foe) ? foe.HP : float.NaN;
        if (health != _standOff.Health || Vec2.Distance(Here, _standOff.Place) > 1.5f)
            _standOff = (Here, health, Time.Frame);
        if (Time.Frame - _standOff.Since < 5 * 60)
            return;
        var away = Vec2.FromAngle(Time.Frame * 137.5f);
        for (var frame = 0; frame < 45 && Physics.Ray(Here, away, 1, LayerMask.Of(Layers.Gap)) is null; frame++)
        {
            Move(away);
            Tick();
        }
        _standOff.Since += 60;
    }

    /// <summary>Where to stand for a wheel: with a wall behind until it rolls, and then out of its way.</summary>
    private static Vec2 Bait(EyeWheel wheel)
    {
        static float Room(Vec2 from, Vec2 way, LayerMask layers) => Physics.Ray(from, way, 20, layers)?.Distance ?? 20;

        if (wheel.Attacking)
        {
            var aside = wheel.RollPath.Right.Perpendicular;
            var offset = Vec2.Dot(Here - wheel.Position, aside);
            if (MathF.Abs(offset) > 1.3f)
                return Here;
            var side =
                MathF.Abs(offset) > 0.4f ? MathF.Sign(offset)
                : Room(Here, aside, LayerRules.Obstacles) > 1.8f ? 1
                : -1;
            return Here + aside * (side * 1.5f);
        }
        return Enumerable
            .Range(0, 16)
            .Select(n => Vec2.FromAngle(n * 22.5f))
            .Where(way =>
                Room(wheel.Position, way, LayerRules.Walls) is > 3.6f and < 6.5f and var wall
                && Room(wheel.Position, way, LayerRules.Obstacles) >= wall
            )
            .Select(way => wheel.Position + way * 3)
            .OrderBy(spot => Vec2.Distance(spot, Here))
            .FirstOrDefault(wheel.Position + Vec2.FromAngle(Time.Frame / 180 * 100) * 6);
    }

    /// <summary>Goes round by doors or over gaps to an enemy that the path graph does not lead to.</summary>
    private bool Approach(SceneObject enemy, Route asNearAsItGets)
    {
        if (_planner.Plan(Here, enemy.Position, Reach, Database.HasSkill(DashSkill)) is { Count: < 40 } way)
        {
            Follow(
                way,
                enemy.Position,
                () => !enemy.Exists() || !HasControl || Vec2.Distance(Here, enemy.Position) < Reach
            );
            Tick();
            return true;
        }
        Tread([.. asNearAsItGets.Waypoints]);
        return false;
    }

    private void Tread(Vec2[] way)
    {
        for (int frame = 0, next = 0; frame < 6; frame++)
        {
            while (next < way.Length && Vec2.Distance(Here, way[next]) < 0.3f)
                next++;
            Move(next < way.Length ? Here.DirectionTo(way[next]) : Vec2.Zero);
            Tick();
        }
    }
}
