namespace Tithe.Tools;

// Wheels and eagles charge along the line they show on the ground, and a charge never turns: the reaper steps off it.
public sealed partial class Bot
{
    /// <summary>How far from a charge's line the reaper is out of it: the charger's blow, the reaper's width and a margin.</summary>
    private const float OffTheLine = 1.4f;

    /// <summary>How near a charger's centre its blow meets the reaper's body.</summary>
    private const float Touching = 1;

    private (Vec2 Way, int Until) _dashingAside;

    /// <summary>
    /// Each frame out of a sheltered fight: while a wheel or an eagle charges along a line that the reaper stands on,
    /// ahead of it, walks straight off the line, to the side it is already on or the one with room, and dashes there
    /// when the charge would reach it before the walk is done. A shield bearer that winds up a slam which would reach the
    /// reaper is walked away from. Either holds back its own blows, whose lunge would keep it in place.
    /// </summary>
    private void Evade()
    {
        if (Diary.IsSheltered || !HasControl || Time.Frame < _dashingAway.Until)
            return;
        if (Time.Frame < _dashingAside.Until)
        {
            Overrule(_dashingAside.Way);
            return;
        }
        if (SlamComing() is { } tank)
        {
            _holdBlows = true;
            Overrule(tank.AttackCollision.Position.DirectionTo(Here));
            return;
        }
        foreach (var charger in Scenes.FindAll<Charger>())
        {
            if (!charger.RollPath.Active || charger.BE.HP <= 0)
                continue;
            var along = charger.RollPath.Right;
            var aside = along.Perpendicular;
            var ahead = Vec2.Dot(Here - charger.Position, along);
            var offset = Vec2.Dot(Here - charger.Position, aside);
            if (MathF.Abs(offset) >= OffTheLine || ahead < -0.5f || ahead > charger.RollPath.LocalScale.X + OffTheLine)
                continue;
            _holdBlows = true;
            var side =
                MathF.Abs(offset) > 0.3f ? MathF.Sign(offset)
                : RoomToStep(aside) >= RoomToStep(-aside) ? 1
                : -1;
            var way = aside * side;
            if (RoomToStep(way) < OffTheLine - MathF.Abs(offset))
                way = -way;
            Overrule(way);
            var walk = (OffTheLine - Vec2.Dot(way, aside) * offset) / WalkingSpeed;
            if (
                ReachesIn(charger, ahead - Touching) < walk + 0.05f
                && DashIsReady()
                && !ControllerSuport.Instance.PC!.freeze
                && Physics.Ray(Here, way, 3, LayerMask.Of(Layers.Gap) | LayerMask.Of(Layers.Hazard)) is null
            )
            {
                _dashingAside = (way, Time.Frame + Maths.Ceiling(DashSeconds / Time.Step));
                Flick(Control.LeftShoulder);
            }
            return;
        }
    }

    /// <summary>
    /// Holds the stick another way than the step that is being taken asked for this frame, whose tilt may not have
    /// reached the game yet.
    /// </summary>
    private void Overrule(Vec2 tilt) => _game.Post(DeviceEvent.Stick(Control.LeftStick, tilt));

    /// <summary>How far the reaper can walk that way before a wall, a gap or a hazard.</summary>
    private static float RoomToStep(Vec2 way) =>
        Physics
            .Ray(Here, way, 3, LayerMask.Of(Layers.Gap) | LayerMask.Of(Layers.Hazard) | LayerRules.Obstacles)
            ?.Distance
        ?? 3;

    private static float WalkingSpeed =>
        ControllerSuport.Instance.PC is { } pc ? MathF.Max(1, pc.MoveSpeed * pc.AgilityMultiplier) : 5;

    /// <summary>
    /// Seconds until a charger covers a distance, pushed on as its charge pushes it and held back by its drag, from the
    /// speed it has along its line.
    /// </summary>
    private static float ReachesIn(Charger charger, float distance)
    {
        var body = charger.Parts.rb;
        var push = charger is EyeWheel ? 900 : 1200;
        var speed = MathF.Max(0, Vec2.Dot(body.Velocity, charger.RollPath.Right));
        var seconds = 0f;
        for (var covered = 0f; covered < distance && seconds < 3; seconds += Time.Step)
        {
            speed = (speed + push * Time.Step * Time.Step / body.Mass) / (1 + body.Drag * Time.Step);
            covered += speed * Time.Step;
        }
        return seconds;
    }

    /// <summary>A shield bearer near that winds up a slam which would reach the reaper where it stands.</summary>
    private static HolyTank? SlamComing() =>
        Scenes
            .FindAll<HolyTank>()
            .Find(tank =>
                tank is { Ataque: true, AttackCollision.Active: false }
                && tank.BE.HP > 0
                && tank.Cooldown > tank.CooldownTime - 0.85f
                && Vec2.Distance(tank.AttackCollision.Position, Here)
                    < tank.AttackCollision.Get<CircleCollider>().Radius + 0.9f
            );
}
