namespace Tithe.Tools;

public sealed partial class Bot
{
    /// <summary>How near to something other things that can be used may come between the reaper and it.</summary>
    private const float CrowdedWithin = 2.5f;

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
                    // Something else in reach, as a potion left on the floor, may be what the button would take.
                    for (var frames = 0; frames < 30 && NearestAtHand() != box.Object; frames++)
                    {
                        Move(direction);
                        Tick();
                    }
                    Move(Vec2.Zero);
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

    /// <summary>What the interact button would use.</summary>
    private static SceneObject? NearestAtHand() =>
        Hands.Interagindo.MinBy(other => Vec2.Distance(other.Position, Here));

    /// <summary>Walks up to something until it is what the interact button would use, and presses that.</summary>
    private void Press(SceneObject thing)
    {
        bool InHand() => !thing.Exists() || HasControl && NearestAtHand() == thing;
        // Once something else by it has come to hand first, it goes round to a side where it is the nearest.
        var crowded = false;
        Vec2 Goal()
        {
            crowded |= Hands.Interagindo.Count > 0 && !InHand() && Vec2.Distance(Here, thing.Position) < CrowdedWithin;
            return crowded ? StandFor(thing) : thing.Position;
        }
        do
        {
            Go(Goal, 0.1f, InHand);
            FightWhile(Attacker);
            Tick();
        } while (GameManager.gm.IsInCombat || !InHand());
        if (thing.Exists())
            _game.Tap(Control.PadNorth);
    }

    /// <summary>
    /// Where to stand to have something in hand when other things that can be used (as loot lying round a chest) are by
    /// it: a spot beside it, nearest the reaper, from which it is nearer than any of them.
    /// </summary>
    private Vec2 StandFor(SceneObject thing)
    {
        Physics.OverlapCircle(thing.Position, CrowdedWithin, LayerMask.Of(Layers.Interaction), _touching);
        var rivals = _touching.ConvertAll(found => found.Object).FindAll(found => found != thing && found.Exists());
        if (rivals.Count == 0)
            return thing.Position;
        var spots =
            from ring in (float[])[0.7f, 0.95f, 1.2f]
            from step in Enumerable.Range(0, 16)
            let spot = thing.Position + Vec2.FromAngle(step * 22.5f) * ring
            where
                rivals.TrueForAll(rival =>
                    Vec2.Distance(spot, rival.Position) > Vec2.Distance(spot, thing.Position) + 0.15f
                )
            where Physics.OverlapCircle(spot, 0.3f, LayerRules.Obstacles) is null
            select spot;
        return spots.DefaultIfEmpty(thing.Position).MinBy(spot => Vec2.Distance(spot, Here));
    }
}
