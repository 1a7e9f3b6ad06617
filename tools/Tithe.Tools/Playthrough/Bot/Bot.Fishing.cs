namespace Tithe.Tools;

public sealed partial class Bot
{
    /// <summary>
    /// Fishes from the bank nearest to a point until it holds a fish, selling every other catch, and then takes up
    /// its best weapon again. With no free slot it first sells its cheapest potion.
    /// </summary>
    public void Fish(int fish, Vec2 near) =>
        Step(
            $"catch fish {fish}",
            () =>
            {
                Go(() => near, 8);
                var (bank, aim) = FindBank(fish, near, TakeUpTheRod());
                EquipBestWeapon();
                while (!Database.HasPot(fish))
                {
                    if (!MakeRoomFor(DropType.Consumable))
                        Sell(SlotType.Potion, Database.GetPotsInventory().MinBy(Keepworthiness)!.ID);
                    ClearTheBank(bank);
                    Go(() => bank, 0.3f);
                    if (Land(TakeUpTheRod(), aim) is not { } caught)
                        continue;
                    var kind = caught.ID;
                    Press(caught.Object);
                    Settle();
                    if (kind != fish)
                        Sell(SlotType.Potion, kind);
                }
                EquipBestWeapon();
            },
            seconds: 1800
        );

    /// <summary>A rare fish is parted with last, whatever its price.</summary>
    private static (bool, int) Keepworthiness(Consumable potion) => (potion.ID > Content.Fish.Minnow, potion.price);

    /// <summary>The aim locks on to any enemy near, which would turn a cast away from the water.</summary>
    private void ClearTheBank(Vec2 bank)
    {
        _outOfReach.Clear();
        var isNear = Around(bank, 12);
        FightWhile(() =>
            Attacker()
            ?? Weakest(
                LivingEnemies()
                    .Where(enemy => isNear(enemy.Position) && !enemy.Boss && !_outOfReach.Contains(enemy.Object))
            )
        );
    }

    private FishingRod TakeUpTheRod()
    {
        if (Database.instance.EquipedWeapon?.Find<FishingRod>() is null)
            EquipWeapon(WeaponIds.FishingRod);
        return Database.instance.EquipedWeapon!.Get<FishingRod>();
    }

    private (Vec2 Bank, Vec2 Aim) FindBank(int fish, Vec2 near, FishingRod rod)
    {
        bool Holds(Vec2 point) =>
            Physics.OverlapCircle(point, 0.05f, rod.Water)?.Find<FishLootTable>()?.Loot.Any(row => row.ID == fish)
            == true;

        foreach (
            var cell in Cell.Within(new((int)near.X - 12, (int)near.Y - 12, 25, 25))
                .OrderBy(cell => Vec2.Distance(cell.Centre, near))
        )
        foreach (var aim in (Vec2[])[Vec2.Left, Vec2.Right, Vec2.Up, Vec2.Down])
        {
            var landing = cell.Centre + aim * (rod.MaxDistance + 1);
            if (
                Holds(landing - aim * 0.7f)
                && Holds(landing + aim * 0.7f)
                && _planner.Plan(Here, cell.Centre, 0.1f, Database.HasSkill(DashSkill)) is not null
            )
                return (cell.Centre, aim);
        }
        throw Failure($"no water near {near} holds it");
    }

    /// <summary>One cast; an attack or an empty hook brings nothing.</summary>
    private ItemDrop? Land(FishingRod rod, Vec2 aim)
    {
        Move(Vec2.Zero);
        AimAlong(aim);
        _game.Run(0.8f);
        _game.Tap(Control.RightTrigger);
        Tick();
        Until(() => rod.Baited || !(rod.Casting || rod.Fishing));
        if (!rod.Baited)
            return null;
        var lying = Scenes.FindAll<ItemDrop>();
        _game.Tap(Control.RightTrigger);
        _game.Run(0.8f);
        return Scenes.FindAll<ItemDrop>().Except(lying).FirstOrDefault();
    }
}
