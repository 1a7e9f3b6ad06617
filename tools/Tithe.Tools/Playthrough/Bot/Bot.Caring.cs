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

    /// <summary>How long the dash's fast part lasts, for which the stick is held the way it goes.</summary>
    private const float DashSeconds = 0.2f;

    private (Vec2 Way, int Until) _dashingAway;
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
        if (WayTo(fellAt, 1) is null)
            throw Failure($"there is no way back from the statue to where it fell, at {fellAt}");
        HoldAHealingPotion();
        var souls = GlobalVar.LostSouls;
        Go(() => fellAt, 0.5f, () => Vec2.Distance(Here, fellAt) < 1.5f && GlobalVar.LostSouls <= 0);
        if (souls <= 0)
            return;
        Narrate?.Invoke($"took back {souls} souls");
        // What they buy at a statue is better spent before going on than lost again, at one that it has lit: the way
        // to one that it has only seen may lead through what felled it.
        if (
            GlobalVar.Souls - Savings >= StatsMenu.XPCurve(GlobalVar.Level + 1)
            && StatueInReach(litOnly: true) is not null
        )
            LevelUpAt(NearestStatue(litOnly: true));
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
    /// does, by watching them. From a blow it dashes away, holding the stick that way while the dash lasts; from a shot,
    /// or where a wall is behind, it dashes where the reaper aims, which is at its foe. It dashes only where no gap or
    /// hazard lies ahead.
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
        if (Time.Frame < _dashingAway.Until)
        {
            Move(_dashingAway.Way);
            return;
        }
        if (!(blowDue || ShotIncoming()) || ControllerSuport.Instance.PC!.freeze || !DashIsReady())
            return;
        if (GameManager.gm.Reaper.FindInChildren<AimDirection>() is not { } aim)
            return;
        // A blow may reach past the one that strikes it, as a shield bearer's slam does, so through it is no escape.
        var striker = _attacks.Where(attack => attack.Value.Due).Select(attack => attack.Key).FirstOrDefault();
        var away = striker is null ? Vec2.Zero : striker.Position.DirectionTo(Here);
        if (striker is not null && DashLandsSafely(away))
        {
            _dashingAway = (away, Time.Frame + Maths.Ceiling(DashSeconds / Time.Step));
            Move(away);
        }
        else if (!DashLandsSafely(aim.GetDir()))
            return;
        foreach (var attack in _attacks.Values.Where(attack => attack.Due))
            attack.Dodged = true;
        Flick(Control.LeftShoulder);
    }

    /// <summary>
    /// Follows the attacks of the enemies, and says whether the blow of one near is due. When its blow comes out (its
    /// collider wakes), or for one with no blow of its own when a hit lands, it learns how long after the start of its
    /// attack that kind of enemy strikes.
    /// </summary>
    private bool WatchAttacks(bool struck)
    {
        var due = false;
        _holdBlows = false;
        foreach (var enemy in Scenes.FindAll<Species>())
        {
            // An attack is timed from its start, which may come before the enemy is near. A charge is stepped out of.
            if (!enemy.Ataque || enemy.BE.HP <= 0 || enemy is Charger)
            {
                _attacks.Remove(enemy);
                continue;
            }
            if (!_attacks.TryGetValue(enemy, out var attack))
                _attacks[enemy] = attack = new Attack(Time.Frame, KindOf(enemy));
            if (Vec2.Distance(enemy.Position, Here) >= Dodges)
            {
                attack.Due = false;
                continue;
            }
            var frames = Time.Frame - attack.Began;
            if (!attack.Out && (HasBlow(enemy) ? BlowIsOut(enemy) : struck) && frames > 3)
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

    /// <summary>
    /// Whether it strikes with a blow of its own, which shows when it comes out; a hit that lands while it winds up may
    /// be another's.
    /// </summary>
    private static bool HasBlow(Species enemy) =>
        enemy
            .Object.FindAllInChildren<Collider>(includeInactive: true)
            .Exists(part => part.Object.Layer == Layers.EnemyAttack);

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
        _threats.RemoveAll(shot => shot.Object.FindInParents<Charger>() is not null);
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
        HoldAHealingPotion();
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
    /// Puts the potion that heals most in hand when the one in hand does not heal, or is gone, as it is once sold; where
    /// it keeps one kind, one of the kind that gives back the most life in all, in place of any other; and where it is
    /// wary, the one that heals fastest in place of any other.
    /// </summary>
    private void HoldAHealingPotion()
    {
        if (
            GlobalVar.ItemCooldown <= 0
            && BestHealingPotion() is { } potion
            && (
                !CanDrink
                || (KeepsOneKind || IsWary()) && Database.instance.EquipedPot!.Get<BasePot>().Scriptable != potion
            )
        )
            EquipPotion(potion.ID);
    }

    /// <summary>
    /// Areas whose enemies or ground leave an ill in the reaper, as poison or a burn, that a potion wards off for a
    /// while. Before each room there it drinks one, if it carries one, when the last is about to wear off.
    /// </summary>
    public IReadOnlyDictionary<string, BuffPotions.BuffType> Wards { get; set; } =
        new Dictionary<string, BuffPotions.BuffType>();

    /// <summary>Seconds of a ward left under which another is drunk before a room: about what a room takes.</summary>
    private const float WardLasts = 40;

    /// <summary>Between rooms of an area with an ill: drinks a potion that wards it off, then puts one that heals back in hand.</summary>
    private void WardOff(string area)
    {
        if (
            !Wards.TryGetValue(area, out var ill)
            || Warded(ill) > WardLasts
            || Database.GetPotsInventory().Where(potion => DrinksAgainst(potion, ill)).MinBy(potion => potion.price)
                is not { } ward
        )
            return;
        EquipPotion(ward.ID);
        Until(() => GlobalVar.ItemCooldown <= 0);
        Flick(Control.PadWest);
        Until(() =>
            Warded(ill) > WardLasts
            || Database.instance.EquipedPot is not { } held
            || !held.Exists()
            || held.Get<BasePot>().Scriptable.ID != ward.ID
        );
        Narrate?.Invoke($"drank potion {ward.ID} against {ill}, for {Maths.Round(Warded(ill))} s");
        if (BestHealingPotion() is { } potion)
            EquipPotion(potion.ID);
    }

    /// <summary>On the way through an area with an ill, out of a fight: wards it off as before a room. Whether it drank.</summary>
    private bool WardOffHere()
    {
        if (
            !HasControl
            || GameManager.gm.IsInCombat
            || _areas.FirstOrDefault(area => ((Rect)area.Bounds).Contains(Here)) is not { } here
            || !Wards.TryGetValue(here.Name, out var ill)
            || Warded(ill) > WardLasts
            || !Database.GetPotsInventory().Exists(potion => DrinksAgainst(potion, ill))
        )
            return false;
        WardOff(here.Name);
        return true;
    }

    /// <summary>A potion that it drinks against an ill; a fish is kept for whoever has asked for it.</summary>
    private static bool DrinksAgainst(Consumable potion, BuffPotions.BuffType ill) =>
        WardsOff(potion, ill) && !Content.Fish.All.Any(fish => fish.ID == potion.ID);

    /// <summary>Seconds left of the immunity to an ill.</summary>
    private static float Warded(BuffPotions.BuffType ill) => BuffKind.All.First(kind => kind.Type == ill).Duration;

    /// <summary>The statue of the town with a shop, and where the reaper stands before its wares.</summary>
    public (int Statue, Vec2 Counter)? Shop { get; set; }

    /// <summary>Areas from which it goes back to the shop, between rooms, when the bag runs low on potions that heal.</summary>
    public IReadOnlySet<string> RestocksFrom { get; set; } = new HashSet<string>();

    private const int GreatHealingPotion = 2;

    /// <summary>
    /// Travels to the shop, keeping back from the statue the souls that fill the bag with great healing potions and
    /// with <paramref name="wards"/> potions against <paramref name="ward"/>, stocks up, and travels back to the statue
    /// it left unless told not to.
    /// </summary>
    public void Restock(BuffPotions.BuffType ward = BuffPotions.BuffType.None, int wards = 0, bool comeBack = true)
    {
        var (town, counter) = Shop ?? throw new RouteException("the bot knows of no shop");
        var back = NearestStatue().Estatua.ID;
        var healing = Database.GetPotsInventory().Count(potion => RestoresLife(potion) > 0);
        var kept = Savings;
        Savings +=
            (GlobalVar.PotInventorySlots - healing - wards) * Database.GetPotByID(GreatHealingPotion)!.price
            + wards
                * (
                    Database
                        .instance.AllPots.Items.Where(potion => WardsOff(potion, ward) && potion.price > 0)
                        .Min(potion => (int?)potion.price)
                    ?? 0
                );
        Travel(town);
        WalkTo(counter, within: 0.3f);
        Savings = kept;
        StockUp(ward, wards);
        // What it held may have been sold.
        HoldAHealingPotion();
        if (comeBack)
            Travel(back);
    }

    /// <summary>
    /// Between rooms of an area that allows it: with fewer potions that heal than half the bag, and the souls for two
    /// great ones, goes back to the shop for more.
    /// </summary>
    private bool Replenish(string area)
    {
        var healing = Database.GetPotsInventory().Count(potion => RestoresLife(potion) > 0);
        var price = Database.GetPotByID(GreatHealingPotion)!.price;
        var fills = FillsFrom.Contains(area);
        if (
            !(RestocksFrom.Contains(area) || fills)
            || Shop is null
            || (
                fills
                    ? healing * 2 >= GlobalVar.PotInventorySlots
                        || GlobalVar.Souls < (GlobalVar.PotInventorySlots - healing) * price
                    : healing * 2 >= GlobalVar.PotInventorySlots || GlobalVar.Souls - Savings < 2 * price
            )
            || StatueInReach() is null
        )
            return false;
        Narrate?.Invoke($"go back to the shop, with {healing} potions that heal and {GlobalVar.Souls} souls");
        // Where the bag is kept full, the souls kept back from the statues are kept for it.
        var kept = Savings;
        if (fills)
            Savings = 0;
        Restock(Wards.GetValueOrDefault(area));
        Savings = kept;
        return true;
    }

    /// <summary>
    /// In a room of an area whose bag is kept full, with none left that heals and no fight on: the rest of the room is
    /// left until the bag is filled again.
    /// </summary>
    private bool EmptyHanded(string area) =>
        FillsFrom.Contains(area)
        && HealingPotions == 0
        && !GameManager.gm.IsInCombat
        && GlobalVar.Souls >= GlobalVar.PotInventorySlots * Database.GetPotByID(GreatHealingPotion)!.price;

    /// <summary>
    /// Areas from which it goes back to the shop before each room, and before it tries a room again after a fall, when
    /// fewer than half the bag's potions heal and its souls pay for the missing ones, without the souls kept back.
    /// </summary>
    public IReadOnlySet<string> FillsFrom { get; set; } = new HashSet<string>();

    /// <summary>
    /// At a shop: buys the potions that ward off <paramref name="ward"/> until it carries <paramref name="wards"/>,
    /// then fills the bag with the potions that heal most of those the souls pay for, keeping back what the route saves
    /// for. What it buys is chosen before anything is sold, counting what the potions that neither heal nor ward would
    /// fetch; as many of those are sold first as the purchases need, room or souls.
    /// </summary>
    public void StockUp(BuffPotions.BuffType ward = BuffPotions.BuffType.None, int wards = 0) =>
        Step(
            "stock up",
            () =>
            {
                var wares = Scenes.FindAll<Salable>().FindAll(ware => ware.Kind == DropType.Consumable);
                float Heals(Salable ware) => Database.GetPotByID(ware.ID) is { } kind ? RestoresLife(kind) : 0;
                bool Wards(Salable ware) => Database.GetPotByID(ware.ID) is { } kind && WardsOff(kind, ward);
                var junk = Database
                    .GetPotsInventory()
                    .Where(kind => RestoresLife(kind) <= 0 && !WardsOff(kind, ward))
                    .OrderByDescending(PauseMenu.SalePrice)
                    .ToList();
                var budget = GlobalVar.Souls - Savings + junk.Sum(PauseMenu.SalePrice);
                var room = GlobalVar.PotInventorySlots - Database.GetPotsInventory().Count + junk.Count;
                var warded = Database.GetPotsInventory().Count(kind => WardsOff(kind, ward));
                var plan = new List<Salable>();
                Salable? fill = null;
                Salable? Next() =>
                    room <= plan.Count ? null
                    : warded + plan.Count(Wards) < wards
                    && wares.Where(Wards).MinBy(ware => ware.Price) is { } cheapest
                    && cheapest.Price <= budget
                        ? cheapest
                    : KeepsOneKind
                    && (fill ??= Filling(wares, room - plan.Count, budget, Heals)) is { } kind
                    && kind.Price <= budget
                        ? kind
                    : wares.Where(ware => Heals(ware) > 0 && ware.Price <= budget).MaxBy(Heals);
                for (var ware = Next(); ware is not null; ware = Next())
                {
                    plan.Add(ware);
                    budget -= ware.Price;
                }
                // The other potions that heal, weaker or fewer, are traded for the kind the bag is filled with, as far
                // as the souls go: when the last of the kind in hand is drunk in a fight, the others stay in the bag.
                if (KeepsOneKind)
                    fill ??= BestHealingPotion() is { } held ? wares.Find(ware => ware.ID == held.ID) : null;
                var traded = new List<Consumable>();
                var bag = Database.GetPotsInventory();
                int Filled() => bag.Count(kind => kind.ID == fill!.ID) + plan.Count(ware => ware.ID == fill!.ID);
                if (fill is not null)
                    foreach (
                        var other in bag.Where(kind =>
                                RestoresLife(kind) > 0
                                && kind.ID != fill.ID
                                && (RestoresLife(kind) < Heals(fill) || bag.Count(same => same == kind) < Filled())
                            )
                            .OrderBy(RestoresLife)
                            .ToList()
                    )
                        if (fill.Price <= budget + PauseMenu.SalePrice(other))
                        {
                            traded.Add(other);
                            plan.Add(fill);
                            budget += PauseMenu.SalePrice(other) - fill.Price;
                        }
                var cost = plan.Sum(ware => ware.Price);
                var sold = new List<int>();
                foreach (var kind in traded)
                {
                    Sell(SlotType.Potion, kind.ID);
                    sold.Add(kind.ID);
                }
                foreach (var kind in junk)
                {
                    var free = GlobalVar.PotInventorySlots - Database.GetPotsInventory().Count;
                    if (free >= plan.Count && GlobalVar.Souls - Savings >= cost)
                        break;
                    Sell(SlotType.Potion, kind.ID);
                    sold.Add(kind.ID);
                }
                foreach (var ware in plan)
                    Buy(DropType.Consumable, ware.ID);
                Narrate?.Invoke(
                    $"sold potions [{string.Join(", ", sold)}], bought [{string.Join(", ", plan.Select(ware => ware.ID))}];"
                        + $" carries {HealingPotions} that heal and {GlobalVar.Souls} souls"
                );
            }
        );

    /// <summary>
    /// The kind of potion to fill the bag's room with: the one that gives back the most life in all that the souls pay
    /// for. Potions of one kind take one another's place in hand in a fight, in which the bag cannot be opened.
    /// </summary>
    private static Salable? Filling(List<Salable> wares, int room, int budget, Func<Salable, float> heals) =>
        wares
            .Where(ware => heals(ware) > 0 && ware.Price <= budget)
            .MaxBy(ware => (Math.Min(room, budget / ware.Price) * heals(ware), heals(ware)));

    /// <summary>Whether a potion makes the reaper immune, for a while, to an ill.</summary>
    private static bool WardsOff(Consumable potion, BuffPotions.BuffType ill) =>
        ill != BuffPotions.BuffType.None
        && potion.Prefab.Prototype.Find<BuffPotions>() is { } buff
        && buff.Type.HasFlag(ill);

    /// <summary>How many of the potions in the bag heal.</summary>
    public static int HealingPotions => Database.GetPotsInventory().Count(kind => RestoresLife(kind) > 0);

    /// <summary>
    /// The potion to hold: the one that heals most or, where it keeps one kind, of the kind that gives back the most
    /// life in all, since only one of the kind drunk takes its place in hand, and the bag cannot be opened in a fight.
    /// Where it is wary, among crowds and elites, it is the one that gives back the most life for the time that it
    /// keeps the next from being drunk: a great potion gives four fifths in 6 s, and an elixir all in 12 s, too slow
    /// for a horde: with elixirs in hand the plain run fell three times at the sky ruins' north court, and with great
    /// potions not once. Not elsewhere: held everywhere, they dealt the road dice in the swamp's woods on which its
    /// blows to fall left their band.
    /// </summary>
    private Consumable? BestHealingPotion()
    {
        var bag = Database.GetPotsInventory().Where(potion => RestoresLife(potion) > 0).ToList();
        return KeepsOneKind
                ? bag.MaxBy(potion => (bag.Count(kind => kind == potion) * RestoresLife(potion), RestoresLife(potion)))
            : IsWary()
                ? bag.MaxBy(potion => (RestoresLife(potion) / Math.Max(potion.cooldown, 1), RestoresLife(potion)))
            : bag.MaxBy(RestoresLife);
    }

    /// <summary>
    /// Whether it keeps its bag to one kind of potion that heals, the one in hand, as the dungeon asks: there each
    /// room's elites can cost more than the bag holds.
    /// </summary>
    public bool KeepsOneKind { get; set; }
}
