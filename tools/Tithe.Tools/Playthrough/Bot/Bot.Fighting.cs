namespace Tithe.Tools;

public sealed partial class Bot
{
    private const float Reach = 1.3f;

    private readonly HashSet<SceneObject> _outOfReach = [];
    private (Vec2 Place, float Health, int Since) _standOff;

    /// <summary>
    /// Fights until something holds. It goes for <paramref name="target"/>, by default the nearest enemy that can be hurt,
    /// and stands still while there is none.
    /// </summary>
    public void Fight(string what, Func<bool> until, Func<SceneObject?>? target = null, float seconds = 300) =>
        Step(
            $"fight {what}",
            () =>
            {
                target ??= () => Weakest(LivingEnemies().Where(enemy => Vec2.Distance(enemy.Position, Here) < 16));
                while (!until())
                    if (!Attend(yes: true))
                        Engage(target());
            },
            seconds
        );

    /// <summary>Walks into a boss's arena, fights until its great soul is taken, and notes the fight in the diary.</summary>
    /// <param name="arena">A point inside the arena.</param>
    /// <param name="killed">The story record that its soul, or its death, writes.</param>
    public void Defeat(string boss, Vec2 arena, string killed, Func<SceneObject?>? target = null) =>
        Step(
            $"defeat {boss}",
            () =>
            {
                bool Won() => GameManager.gm.HasProgression(killed);
                Go(() => arena, 1, () => Vec2.Distance(Here, arena) < 1 || BossIsUp());
                Settle();
                Diary.BeginFight(boss);
                Fight(boss, () => Won() || Scenes.Find<BigSoul>() is not null, target);
                Diary.EndFight();
                if (Scenes.Find<BigSoul>() is { } soul)
                    Go(() => soul.Position, 0.2f, Won, fights: false);
                Settle();
                GatherDrops(drop => Vec2.Distance(drop, Here) < 14);
            },
            seconds: 600
        );

    /// <summary>Casts a skill towards a point, first putting it in the ring and waiting for the mana if need be.</summary>
    public void Cast(int skill, Vec2 towards) =>
        Step(
            $"cast skill {skill}",
            () =>
            {
                ReadySkill(skill);
                AimAlong(towards - Here);
                _game.Step(2);
                Flick(Control.LeftShoulder);
                _game.Run(0.4f);
            }
        );

    private static List<BaseEnemy> LivingEnemies() =>
        Scenes.FindAll<BaseEnemy>().FindAll(enemy => enemy is { HP: > 0, Dummie: false });

    /// <summary>A mini-boss hunts like any other enemy, and is fought wherever it is met.</summary>
    private static bool IsStoryBoss(BaseEnemy enemy) => enemy.Boss && enemy.Find<EnemyBehaviour>() is null;

    private static bool BossIsUp() => GameManager.gm.BossBar.Active;

    /// <summary>The nearest, where one that blocks every hit counts as some steps further and a healer as some nearer.</summary>
    private static SceneObject? Weakest(IEnumerable<BaseEnemy> enemies) =>
        enemies
            .MinBy(enemy =>
                Vec2.Distance(enemy.Position, Here)
                + (enemy.Invencibility ? 6 : 0)
                - (enemy.Object.Name.Contains("Shaman") ? 8 : 0)
            )
            ?.Object;

    /// <summary>Whoever is fighting the reaper and can be got at.</summary>
    private SceneObject? Attacker() =>
        !GameManager.gm.IsInCombat
            ? null
            : Weakest(
                GameManager
                    .gm.InCombat.Select(fighter => fighter.Find<BaseEnemy>())
                    .OfType<BaseEnemy>()
                    .Where(enemy => enemy.HP > 0 && !IsStoryBoss(enemy) && !IsOutOfReach(enemy.Object))
            );

    /// <summary>One that was given up on, as a bird out at sea, may since have come back.</summary>
    private bool IsOutOfReach(SceneObject enemy) =>
        _outOfReach.Contains(enemy)
        && (
            Vec2.Distance(Here, enemy.Position) > 6
            || Physics.Line(Here, enemy.Position, LayerRules.Obstacles) is not null
        );

    private void FightWhile(Func<SceneObject?> target)
    {
        while (HasControl && target() is { } enemy)
            if (!Engage(enemy))
                _outOfReach.Add(enemy);
        Move(Vec2.Zero);
    }

    /// <summary>A tenth of a second of fighting: closes in, circles what blocks, and strikes. False if there is no way to it.</summary>
    private bool Engage(SceneObject? enemy)
    {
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
            if (distance < Reach + 0.4f)
                Flick(Control.RightShoulder);
            var stand =
                enemy.Find<BaseEnemy>() is { Invencibility: true }
                    ? enemy.Position
                        + enemy.Position.DirectionTo(Here).Rotated(70) * (Vec2.Distance(nearest, enemy.Position) + 1)
                : distance > Reach - 0.4f ? nearest
                : Here;
            var route = Paths.Find(Here, stand);
            if (route.Error || Vec2.Distance(route.Waypoints[^1], nearest) > Reach + 1.5f)
                return Approach(enemy, route);
            way = [.. route.Waypoints];
        }
        Tread(way);
        return true;
    }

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

    private void ReadySkill(int id)
    {
        Move(Vec2.Zero);
        static BaseSkill? InRing(int slot) => Database.instance.EquipedSkill[slot]?.Get<BaseSkill>();
        if (!Enumerable.Range(0, Database.SkillSlots).Any(slot => InRing(slot)?.Scriptable.ID == id))
            EquipSkill(id, ringSlot: id == DashSkill ? 0 : 1);
        while (InRing(GlobalVar.SkillSwap)?.Scriptable.ID != id)
        {
            Flick(Control.PadRight);
            Tick();
        }
        var skill = InRing(GlobalVar.SkillSwap)!;
        Until(() => skill.Recharge <= 0 && GlobalVar.Mana >= skill.Scriptable.custo);
    }
}
