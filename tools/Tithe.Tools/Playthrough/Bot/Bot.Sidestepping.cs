namespace Tithe.Tools;

// Stepping out of the way of what grows along a line, as thorns do out of the ground.
public sealed partial class Bot
{
    /// <summary>How far to the side of a line of thorns the reaper stands clear of them: a thorn's reach and its own.</summary>
    private const float ThornsReach = 0.95f;

    /// <summary>The margin of seconds by which a step to the side must beat the thorns, or it dashes.</summary>
    private const float WalkLeeway = 0.2f;

    /// <summary>How far from a caster of thorns the reaper stands for a step aside to beat the line that comes out.</summary>
    private const float ThornsOutrun = 3.5f;

    /// <summary>A mage's pose from the moment its cast comes out.</summary>
    private const int CastOut = 5;

    /// <summary>The line of thorns that it is stepping out of, and to which side.</summary>
    private (Thorns? Line, Vec2 Way) _sidestep;

    /// <summary>
    /// Where it is wary, when an enemy's thorns grow along a line through where the reaper stands, and have not reached it yet, it steps
    /// out of the line sideways, the nearer way, as a player does who sees them coming; where that way is walled it takes
    /// the other, and where walking would be too slow, or it must cross the line, it dashes. It holds its blows meanwhile, since a swing would root it.
    /// </summary>
    private bool Sidestep()
    {
        if (Diary.IsSheltered || !HasControl || Time.Frame < _dashingAway.Until || !IsWary())
        {
            _sidestep = (null, Vec2.Zero);
            return false;
        }
        if (_sidestep.Line is { } held && (!held.Exists() || !InTheWayOf(held, out _, out _)))
            _sidestep = (null, Vec2.Zero);
        if (_sidestep.Line is null)
            foreach (var line in Scenes.FindAll<Thorns>())
                if (line.Enemy && InTheWayOf(line, out var aside, out _))
                {
                    _sidestep = (line, WayOut(line.Object.Right.Perpendicular, aside));
                    break;
                }
        if (_sidestep.Line is not { } thorns)
            return false;
        InTheWayOf(thorns, out var off, out var seconds);
        var walk = GameManager.gm.Reaper.Find<PlayerControl>() is { } legs
            ? legs.AgilityMultiplier * legs.MoveSpeed
            : 4;
        var across = ThornsReach - Vec2.Dot(_sidestep.Way, thorns.Object.Right.Perpendicular) * off;
        if (
            // Where it must cross the line, a dash carries it through unhurt.
            (across > ThornsReach || across / walk > seconds - WalkLeeway)
            && DashIsReady()
            && !ControllerSuport.Instance.PC!.freeze
            && DashClears(_sidestep.Way)
        )
        {
            AimAlong(_sidestep.Way);
            Flick(Control.LeftShoulder);
        }
        Overrule(_sidestep.Way);
        return true;
    }

    /// <summary>
    /// The way out of a line, to one side of it: the nearer, unless a wall or a gap leaves no room there to clear the
    /// thorns, and then the other, across the line, if that has room; else the one with the most room.
    /// </summary>
    private Vec2 WayOut(Vec2 side, float aside)
    {
        var near = side * (aside >= 0 ? 1 : -1);
        float Spare(Vec2 way)
        {
            var needed = ThornsReach + 0.2f - Vec2.Dot(way, side) * aside;
            // Off the ground that ways are planned on, in the woods, it would find no way on.
            if (!_planner.TerrainAt(Cell.At(Here + way * needed)).IsWalkable)
                return -3;
            return (Physics.Ray(Here, way, 3, LayerRules.Obstacles | LayerMask.Of(Layers.Gap))?.Distance ?? 3) - needed;
        }
        return Spare(near) >= 0 || Spare(near) >= Spare(-near) ? near : -near;
    }

    /// <summary>
    /// Whether a dash that way lands short of any wall or gap, on ground that ways are planned on. Unlike the dodge of a
    /// blow it may cross hazardous ground, whose ill bites only after a while in it, as brambles do: out of a line of
    /// thorns it is the lesser harm.
    /// </summary>
    private bool DashClears(Vec2 way) =>
        Physics.Ray(Here, way, 3, LayerMask.Of(Layers.Gap) | LayerRules.Walls) is null
        && _planner.TerrainAt(Cell.At(Here + way * 3)).IsWalkable;

    /// <summary>
    /// Whether the reaper stands in the line of some thorns ahead of those grown so far, how far to the side of the line it
    /// stands, and in how many seconds the thorns reach it.
    /// </summary>
    private static bool InTheWayOf(Thorns line, out float aside, out float seconds)
    {
        var along = line.Object.Right;
        var offset = Here - line.Position;
        var ahead = Vec2.Dot(offset, along);
        aside = Vec2.Dot(offset, along.Perpendicular);
        float grown = 0,
            full = 0;
        foreach (var thorn in line.SideA.Children)
        {
            var reach = Vec2.Dot(thorn.Position - line.Position, along);
            full = MathF.Max(full, reach);
            if (thorn.Active)
                grown = MathF.Max(grown, reach);
        }
        // A pair grows every tenth of a second, some six tenths of a unit beyond the last.
        seconds = (ahead - grown) / 6.2f;
        // Where they have grown already, a step along the line would meet the next pair: it steps out sideways.
        return MathF.Abs(aside) < ThornsReach && ahead > -0.3f && ahead < full + ThornsReach;
    }

    /// <summary>
    /// A caster too near that has begun to call up a line of thorns, not yet out. The line comes out aimed at the reaper
    /// and grows too fast to step out of from close by, so it backs off until then.
    /// </summary>
    private static HolyMage? ThornsGathering() =>
        Scenes
            .FindAll<HolyMage>()
            .Find(mage =>
                mage is { Ataque: true, BE.HP: > 0 }
                && mage.Pose != CastOut
                && mage.AttackPrefab.Prototype.Find<Thorns>() is not null
                && Vec2.Distance(mage.Position, Here) < ThornsOutrun
            );
}
