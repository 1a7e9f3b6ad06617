namespace Tithe.Tools;

public sealed partial class Bot
{
    private static Interact Hands => GameManager.gm.Reaper.Get<Interact>();

    /// <summary>Walks to the nearest thing of a kind and uses it, then reads on and answers any question.</summary>
    /// <param name="near">Where to look for it, when it is not the nearest or its area is not loaded yet.</param>
    public void Use<T>(Vec2? near = null, bool yes = true)
        where T : Component =>
        Step(
            $"use the {typeof(T).Name}" + (near is null ? "" : $" at {near}"),
            () =>
            {
                // Stairs and winds lead on to what it has not seen yet: it sets off with life enough.
                if (typeof(T) == typeof(Stairs) || typeof(T) == typeof(WindSpot))
                    Recover();
                if (near is { } spot)
                    Go(() => spot, 3);
                var found = Scenes.FindAll<T>().MinBy(one => Vec2.Distance(one.Position, near ?? Here));
                Press((found ?? throw Failure("there is none")).Object);
                Settle(yes);
            }
        );

    /// <summary>Pushes the nearest power box one way after another, each time from the far side.</summary>
    public void Push(params Vec2[] directions) =>
        Step(
            "push the box",
            () =>
            {
                var box = Scenes.FindAll<PowerBox>().MinBy(one => Vec2.Distance(one.Position, Here))!;
                foreach (var direction in directions)
                {
                    Go(() => box.Position - direction, 0.25f);
                    _game.Tap(Control.PadNorth);
                    Until(() => !box.Moving);
                }
                Settle();
            }
        );

    /// <summary>Buys from the stock that stands in the loaded areas.</summary>
    public void Buy(DropType kind, int id) =>
        Step(
            $"buy {kind} {id}",
            () =>
            {
                var stock =
                    Scenes.FindAll<Salable>().Find(item => item.Kind == kind && item.ID == id)
                    ?? throw Failure("it is not for sale");
                // With no room, the potion that heals least goes.
                if (!MakeRoomFor(kind) && kind == DropType.Consumable)
                    Sell(SlotType.Potion, Database.GetPotsInventory().MinBy(RestoresLife)!.ID);
                var souls = GlobalVar.Souls;
                Press(stock.Object);
                if (GlobalVar.Souls >= souls)
                    throw Failure($"it costs {stock.Price}, and the reaper has {souls}");
            }
        );

    /// <summary>Walks up to something until it is what the interact button would use, and presses that.</summary>
    private void Press(SceneObject thing)
    {
        bool InHand() =>
            !thing.Exists()
            || HasControl && Hands.Interagindo.MinBy(other => Vec2.Distance(other.Position, Here)) == thing;
        do
        {
            Go(() => thing.Position, 0.1f, InHand);
            FightWhile(Attacker);
            Tick();
        } while (GameManager.gm.IsInCombat || !InHand());
        if (thing.Exists())
            _game.Tap(Control.PadNorth);
    }
}
