namespace Tithe.Tools;

// Keeping alive outside the fights with bosses, and coming back when that fails.
public sealed partial class Bot
{
    /// <summary>Falls that one area may cost before the run counts it as too hard for a careful player.</summary>
    public const int DeathsAnAreaAllows = 3;

    private const int HealingSkill = 6;

    /// <summary>The share of life under which it drinks, and under which it backs off while it cannot.</summary>
    private const float Drinks = 0.5f;

    /// <summary>The share of life under which it rests at a statue between rooms, with no potion to drink.</summary>
    private const float Rests = 0.5f;

    /// <summary>How near an enemy that begins an attack, or a shot that flies at the reaper, must be to be dodged.</summary>
    private const float Dodges = 2.6f;

    private readonly List<Collider> _threats = [];
    private readonly Dictionary<Collider, Vec2> _flying = [];
    private int _drankAt = -600;
    private readonly Dictionary<Species, Attack> _attacks = [];

    /// <summary>For each kind of enemy, the fewest frames from the start of its attack to its blow.</summary>
    private readonly Dictionary<string, int> _blowsLand = [];
    private bool _holdBlows;
    private float _grace;

    /// <summary>The reaper has fallen, and the step it was taking is to be tried again.</summary>
    private sealed class Fallen(Vec2 at) : Exception($"the reaper fell at {at}")
    {
        public Vec2 At { get; } = at;
    }

    private static float Health => GlobalVar.Vida / GlobalVar.TotalMaxLife;

    private static bool CanDrink =>
        GlobalVar.ItemCooldown <= 0
        && Database.instance.EquipedPot is { } pot
        && pot.Exists()
        && RestoresLife(pot.Get<BasePot>().Scriptable) > 0;

    /// <summary>The share of life a potion gives back; none for one that does not heal.</summary>
    private static float RestoresLife(Consumable potion) =>
        potion.Prefab.Prototype.Find<RestoringPotion>() is { } restoring && restoring.Type.HasFlag(Restore.Life)
            ? restoring.Porcentagem
            : 0;

    /// <summary>Sits through the game over until the reaper stands at its statue again, and counts the fall.</summary>
    private void Rise(Vec2 fellAt)
    {
        Move(Vec2.Zero);
        var (area, deaths) = Diary.Fell(fellAt);
        var near = LivingEnemies()
            .Where(enemy => Vec2.Distance(enemy.Position, fellAt) < 6)
            .Select(enemy => enemy.Object.Name)
            .Distinct();
        Narrate?.Invoke($"fell in {area} at {fellAt}, with {GlobalVar.Souls} souls, beside {string.Join(", ", near)}");
        if (deaths > DeathsAnAreaAllows)
            throw new RouteException($"{area} cost {deaths} deaths, more than {DeathsAnAreaAllows}");
        var dead = GameManager.gm.Reaper;
        bool Back() => InGame && GameManager.gm.Reaper != dead && GameManager.gm.Reaper.Exists() && HasControl;
        if (!_game.TryRunUntil(Back, seconds: 60))
            throw Failure("the game over never gave the reaper back");
        _outOfReach.Clear();
        _planner.Forget();
        Settle();
    }

    /// <summary>
    /// Walks back to where it fell, which picks up the souls lost there if there are any, and spends them at the
    /// nearest statue.
    /// </summary>
    private void FetchTheSouls(Vec2 fellAt)
    {
        // The spot may lie beyond a wind or stairs that only the route takes, and the step with it.
        if (PlanTo(fellAt, 1) is null)
            throw Failure($"there is no way back from the statue to where it fell, at {fellAt}");
        var souls = GlobalVar.LostSouls;
        Go(() => fellAt, 0.5f, () => Vec2.Distance(Here, fellAt) < 1.5f && GlobalVar.LostSouls <= 0);
        if (souls <= 0)
            return;
        Narrate?.Invoke($"took back {souls} souls");
        // What they buy at a statue is better spent before going on than lost again.
        if (GlobalVar.Souls - Savings >= StatsMenu.XPCurve(GlobalVar.Level + 1) && StatueInReach() is not null)
            LevelUpAt(NearestStatue());
    }

    /// <summary>Drinks a potion that heals when life runs low, outside the fights in which life is topped up.</summary>
    private void TendWounds()
    {
        if (Diary.IsSheltered || !HasControl || Health >= Drinks || !CanDrink || Time.Frame - _drankAt < 60)
            return;
        _drankAt = Time.Frame;
        Flick(Control.PadWest);
    }

    /// <summary>
    /// Dashes, unhurt, through what it sees coming: a shot on its way to the reaper, or the blow of an enemy that has
    /// begun an attack, as long after the start as the blows of its kind have come before. That it learns as a player
    /// does, by watching them. The dash goes where the reaper aims, which is at its foe, and only where no gap or hazard
    /// lies ahead.
    /// </summary>
    private void Dodge()
    {
        var grace = InGame ? GameManager.gm.Reaper.Find<BaseReaper>()?.TempInv ?? 0 : 0;
        var struck = grace > _grace;
        _grace = grace;
        if (Diary.IsSheltered || !HasControl)
        {
            _flying.Clear();
            _attacks.Clear();
            return;
        }
        var blowDue = WatchAttacks(struck);
        if (!(blowDue || ShotIncoming()) || ControllerSuport.Instance.PC!.freeze || !DashIsReady())
            return;
        if (GameManager.gm.Reaper.FindInChildren<AimDirection>() is not { } aim || !DashLandsSafely(aim.GetDir()))
            return;
        foreach (var attack in _attacks.Values.Where(attack => attack.Due))
            attack.Dodged = true;
        Flick(Control.LeftShoulder);
    }

    /// <summary>
    /// Follows the attacks of the enemies near, and says whether a blow is due. When a blow comes out (its collider
    /// wakes), or else when one lands, it learns how long after the start of its attack that kind of enemy strikes.
    /// </summary>
    private bool WatchAttacks(bool struck)
    {
        var due = false;
        _holdBlows = false;
        foreach (var enemy in Scenes.FindAll<Species>())
        {
            var near = enemy.Ataque && enemy.BE.HP > 0 && Vec2.Distance(enemy.Position, Here) < Dodges;
            if (!near)
            {
                _attacks.Remove(enemy);
                continue;
            }
            if (!_attacks.TryGetValue(enemy, out var attack))
                _attacks[enemy] = attack = new Attack(Time.Frame, KindOf(enemy));
            var frames = Time.Frame - attack.Began;
            if (!attack.Out && (BlowIsOut(enemy) || struck) && frames > 3)
            {
                attack.Out = true;
                _blowsLand[attack.Kind] = Math.Min(_blowsLand.GetValueOrDefault(attack.Kind, int.MaxValue), frames);
            }
            if (!_blowsLand.TryGetValue(attack.Kind, out var lands) || attack.Dodged)
                continue;
            attack.Due = frames >= lands - 4 && frames <= lands + 2;
            due |= attack.Due;
            // A blow of its own holds the reaper still for a moment, in which it could not dash.
            _holdBlows |= frames >= lands - 24 && frames <= lands + 2;
        }
        return due;
    }

    private static bool BlowIsOut(Species enemy)
    {
        foreach (var part in enemy.Object.FindAllInChildren<Collider>())
            if (part.Object.Layer == Layers.EnemyAttack && part.Enabled)
                return true;
        return false;
    }

    private static string KindOf(Species enemy) => enemy.Object.Name.Replace("(Clone)", "");

    /// <summary>An enemy near is about to land a blow, and none is to be struck that would hold the reaper in place.</summary>
    private bool AboutToDodge => _holdBlows && !Diary.IsSheltered;

    private static bool DashIsReady() =>
        Database.instance.EquipedSkill[GlobalVar.SkillSwap]?.Get<BaseSkill>() is { } skill
        && skill.Scriptable.ID == DashSkill
        && skill.Recharge <= 0
        && !ControllerSuport.Instance.PC!.Dashing;

    private static bool DashLandsSafely(Vec2 way) =>
        Physics.Ray(Here, way, 3, LayerMask.Of(Layers.Gap) | LayerMask.Of(Layers.Hazard) | LayerRules.Walls) is null;

    /// <summary>A shot or a thrown thing that will reach the reaper within a fifth of a second.</summary>
    private bool ShotIncoming()
    {
        Physics.OverlapCircle(Here, Dodges + 1, LayerMask.Of(Layers.EnemyAttack), _threats);
        var coming = false;
        foreach (var shot in _threats)
            if (_flying.TryGetValue(shot, out var was))
            {
                var speed = Vec2.Dot((shot.Position - was) / Time.Step, shot.Position.DirectionTo(Here));
                coming |= speed > 2 && Vec2.Distance(shot.Position, Here) / speed < 0.2f;
            }
        _flying.Clear();
        foreach (var shot in _threats)
            _flying[shot] = shot.Position;
        return coming;
    }

    /// <summary>An attack of an enemy near, from its start.</summary>
    private sealed class Attack(int began, string kind)
    {
        public int Began { get; } = began;
        public string Kind { get; } = kind;
        public bool Due { get; set; }

        /// <summary>Its blow has come out, or landed.</summary>
        public bool Out { get; set; }
        public bool Dodged { get; set; }
    }

    /// <summary>Whether to keep away from enemies for now: life is low, and a potion is on its way or none is left.</summary>
    private bool ShouldBackOff() => !Diary.IsSheltered && Health < Drinks && GlobalVar.ItemCooldown > 0;

    /// <summary>Steps away from an enemy, as far as the path graph allows.</summary>
    private void BackOff(SceneObject enemy)
    {
        var away = enemy.Position.DirectionTo(Here);
        var route = Paths.Find(Here, Here + away * 4);
        Tread(route.Error ? [Here + away] : [.. route.Waypoints]);
    }

    /// <summary>
    /// Between rooms: with life low and nothing to drink, it heals at a statue. It first puts a potion that heals in
    /// hand if it carries one.
    /// </summary>
    private void Recover()
    {
        if (!CanDrink && GlobalVar.ItemCooldown <= 0 && BestHealingPotion() is { } potion)
            EquipPotion(potion.ID);
        if (Health >= Rests || CanDrink)
            return;
        if (Database.HasSkill(HealingSkill) && GlobalVar.Mana >= Database.GetSkillByID(HealingSkill)!.custo)
        {
            Cast(HealingSkill, Here);
            _game.Run(5);
            if (Health >= Rests)
                return;
        }
        if (StatueInReach() is null)
            return;
        Narrate?.Invoke($"rest, with {Maths.Round(Health * 100)} % of life left and nothing to drink");
        Rest();
    }

    /// <summary>
    /// At a shop: while the bag has room, or holds a potion that does not heal, buys the potion that heals most of those
    /// the souls pay for, keeping back what the route saves for.
    /// </summary>
    public void StockUp() =>
        Step(
            "stock up",
            () =>
            {
                float Heals(Salable ware) =>
                    ware.Kind == DropType.Consumable && Database.GetPotByID(ware.ID) is { } kind
                        ? RestoresLife(kind)
                        : 0;
                var wares = Scenes.FindAll<Salable>().FindAll(ware => Heals(ware) > 0);
                var bought = new List<int>();
                while (
                    (
                        MakeRoomFor(DropType.Consumable)
                        || Database.GetPotsInventory().Exists(kind => RestoresLife(kind) <= 0)
                    )
                    && wares.Where(ware => ware.Exists() && GlobalVar.Souls - Savings >= ware.Price).MaxBy(Heals)
                        is { } potion
                )
                {
                    Buy(DropType.Consumable, potion.ID);
                    bought.Add(potion.ID);
                }
                Narrate?.Invoke(
                    $"bought potions [{string.Join(", ", bought)}]; carries {HealingPotions} that heal and {GlobalVar.Souls} souls"
                );
            }
        );

    /// <summary>How many of the potions in the bag heal.</summary>
    public static int HealingPotions => Database.GetPotsInventory().Count(kind => RestoresLife(kind) > 0);

    private static Consumable? BestHealingPotion() =>
        Database.GetPotsInventory().Where(potion => RestoresLife(potion) > 0).MaxBy(RestoresLife);
}
