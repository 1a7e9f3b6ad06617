namespace Tithe.Tools;

public sealed partial class Bot
{
    private const float Reach = 1.3f;

    private readonly HashSet<SceneObject> _outOfReach = [];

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
                // A fall, which the top-up leaves only to a blow greater than a whole life, ends the fight too: the
                // walk back from the statue is not topped up.
                try
                {
                    Fight(boss, () => Won() || Scenes.Find<BigSoul>() is not null, target);
                }
                finally
                {
                    Diary.EndFight();
                }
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
        && !HasLanded(enemy)
        && (
            Vec2.Distance(Here, enemy.Position) > 6
            || Physics.Line(Here, enemy.Position, LayerRules.Obstacles) is not null
        );

    /// <summary>
    /// A bird sits out a while where its dive ended, and can be struck only then. On ground that the reaper walks it has
    /// come down within reach, whatever stands between: the pillar that it crashed into, or a gap that a dash crosses.
    /// </summary>
    private bool HasLanded(SceneObject enemy) =>
        enemy.Find<Eagle>() is { Parts.Tangible: true } && _planner.TerrainAt(Cell.At(enemy.Position)).IsWalkable;

    private void FightWhile(Func<SceneObject?> target)
    {
        while (HasControl && target() is { } enemy)
            if (!Engage(enemy))
                _outOfReach.Add(enemy);
        Move(Vec2.Zero);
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
