namespace Tithe.Tools;

public sealed partial class Bot
{
    /// <summary>
    /// Goes through rooms of an area in order. In each it kills what lives there, empties the chests, takes what lies
    /// about, and at a statue spends its souls. What it cannot reach yet, it leaves.
    /// </summary>
    public void Explore(string area, params string[] rooms)
    {
        var layout = _areas.First(known => known.Name == area).Layout;
        foreach (var room in rooms.Select(layout.RoomNamed))
            Step($"explore {room.Name} in {area}", () => Clear(layout, room));
    }

    /// <summary>Opens the chests and picks up the obols and items within some distance.</summary>
    public void Loot(float within = 10) => Step("loot", () => LootWhere(Around(Here, within)));

    private static Func<Vec2, bool> Around(Vec2 centre, float radius) =>
        point => Vec2.Distance(point, centre) <= radius;

    private void Clear(AreaLayout layout, Room room)
    {
        var bounds = (Rect)room.Cells;
        bool Inside(Vec2 point) => bounds.Contains(point);
        var floor = Cell.Within(room.Cells)
            .Where(cell => layout[cell].IsWalkable)
            .OrderBy(cell => Vec2.Distance(cell.Centre, room.Centre))
            .ToList();
        // The middle may be taken, or shut off; the nearest that can be reached will do.
        Vec2 Middle() =>
            floor
                .Where((_, n) => n % 7 == 0)
                .FirstOrDefault(cell => PlanTo(cell.Centre, 1) is not null, floor[0])
                .Centre;
        Recover();
        Replenish(layout.Area.Name);
        WardOff(layout.Area.Name);
        Go(Middle, 2, () => Inside(Here) && Vec2.Distance(Here, Middle()) <= 2.3f);
        Diary.Photograph($"{layout.Area.Name} {room.Name}");

        _outOfReach.Clear();
        IEnumerable<BaseEnemy> Left() =>
            LivingEnemies()
                .Where(enemy =>
                    Inside(enemy.Position)
                    && !IsStoryBoss(enemy)
                    && (!_outOfReach.Contains(enemy.Object) || HasLanded(enemy.Object))
                );
        // Where the bag is kept full, what is left of the room waits while it is filled again, once.
        var refills = true;
        bool Refilling() => refills && EmptyHanded(layout.Area.Name) && Left().Any();
        bool waited;
        HordeFight? unsprung;
        do
        {
            FightWhile(() => Attacker() ?? (Refilling() ? null : Weakest(Left())));
            Settle();
            // The way to a chest may spring an arena that the way in had missed.
            if (!ArenaIsOn() && Attacker() is null)
                LootWhere(Inside);
            if (waited = Refilling())
                refills = Replenish(layout.Area.Name);
            // A horde that a fall has laid out afresh waits to be sprung again, where the way through its room, and
            // to where the reaper fell, may not pass.
            unsprung = ArenaIsOn() || Attacker() is not null ? null : Unsprung(Inside);
            if (unsprung is not null)
                Go(() => unsprung.Position, 0.5f, () => unsprung.HordeOn);
        } while (ArenaIsOn() || Attacker() is not null || WaitForMiniBoss() || waited || unsprung is not null);

        EquipBestWeapon();
        if (Scenes.FindAll<Checkpoint>().Find(statue => Inside(statue.Position)) is { } found)
            LevelUpAt(found);
    }

    /// <summary>
    /// A mini-boss that has flown off, as the Gale does out to sea, is not beaten: waits where it stands, ready, for a
    /// moment for it to come back.
    /// </summary>
    private bool WaitForMiniBoss()
    {
        var away = GameManager
            .gm.InCombat.Select(fighter => fighter.Find<BaseEnemy>())
            .OfType<BaseEnemy>()
            .Any(enemy => enemy.HP > 0 && enemy.Boss && !IsStoryBoss(enemy));
        if (!away)
            return false;
        Move(Vec2.Zero);
        for (var frame = 0; frame < 30; frame++)
            Tick();
        return true;
    }

    /// <summary>A horde within a room that is neither on nor beaten.</summary>
    private static HordeFight? Unsprung(Func<Vec2, bool> inside) =>
        Scenes
            .FindAll<HordeFight>()
            .Find(horde =>
                inside(horde.Position) && !horde.HordeOn && !GameManager.gm.HasProgression(horde.ProgressName)
            );

    private static bool ArenaIsOn() =>
        Scenes.FindAll<BattleRoom>().Exists(room => room.Fighting)
        || Scenes
            .FindAll<HordeFight>()
            .Exists(horde => horde.HordeOn && !GameManager.gm.HasProgression(horde.ProgressName));

    private void LootWhere(Func<Vec2, bool> wanted)
    {
        foreach (var chest in Reachable<ChestObject>(wanted).Where(chest => !chest.Opened))
        {
            Press(chest.Object);
            _game.Run(1.2f);
            Settle();
        }
        foreach (var obol in Reachable<Obol>(wanted))
        {
            Press(obol.Object);
            Settle();
        }
        GatherDrops(wanted);
    }

    private void GatherDrops(Func<Vec2, bool> wanted)
    {
        foreach (var drop in Reachable<ItemDrop>(wanted).Where(drop => drop.Exists() && MakeRoomFor(drop.Kind)))
            Press(drop.Object);
        foreach (var soul in Reachable<SmallSoul>(wanted))
            Go(() => soul.Position, 0.5f, () => !soul.Exists() || Vec2.Distance(Here, soul.Position) < 0.5f);
    }

    private IEnumerable<T> Reachable<T>(Func<Vec2, bool> wanted)
        where T : Component =>
        Scenes
            .FindAll<T>()
            .Where(found => found.Enabled && wanted(found.Position))
            .OrderBy(found => Vec2.Distance(found.Position, Here))
            .Where(found =>
                found.Exists() && _planner.Plan(Here, found.Position, 1.2f, Database.HasSkill(DashSkill)) is not null
            );
}
