/*
 * Describes a small cellar of three rooms, reached by a ladder and laid out when its Layout is
 * first read. The rooms start from the shared Cellar legend and add their own doors, chests and
 * passages. The roads lead from the Pantry to the Still room and from there to the Cistern.
 */
namespace Tithe.Content;

/// <summary>The witch's cellar, and what became of her leftovers.</summary>
public static class ClotildesBasementArea
{
    /// <summary>
    /// Public so that stairs in another area can lead here; LayOut registers the same spot as an
    /// arrival.
    /// </summary>
    public static Vec2 FootOfTheLadder => (68.5, -202.5);

    /// <summary>
    /// The apostrophe belongs to the scene's name but is dropped from the folder, so the maps lie
    /// in "Areas/ClotildesBasement". Being secluded, the area has a streaming zone that ends at its
    /// bounds, without the usual margin of 20.
    /// </summary>
    public static Area Area { get; } =
        new("Clotilde'sBasement", x: (60, 100), y: (-230, -195))
        {
            Look = Looks.Cottage with
            {
                Path = new Bricks(Ramp.Basalt),
                Carpet = new Carpet("0pm"),
                Patch = new Cobbles(Ramp.Verdigris),
            },
            Music = "Clotilde'sBasement",
            IsSecluded = true,
            LayOut = LayOut,
        };

    private static Legend Cellar =>
        new()
        {
            ['t'] = Scenery.Torch,
            ['c'] = Scenery.Chains,
            ['w'] = Scenery.Cobweb(),
            ['i'] = Scenery.Candles,
            ['b'] = Scenery.Barrel,
            ['k'] = Scenery.Pumpkin,
            ['n'] = SwampScenery.Herbs,
            ['H'] = Scenery.Standing("cellar.shelf", width: 1.6),
            ['K'] = Scenery.Standing("cellar.cask", width: 1.2),
            ['A'] = Scenery.Standing("cellar.still", 1, 0.3f).Lit(LightPool.Warm(2)),
            ['a'] = Scenery.Standing("cellar.sacks", width: 1),
            ['o'] = Scenery.Lying("cellar.ooze"),
            ['U'] = People.Cauldron,
            ['p'] = Pots.Clay,
            ['s'] = Bestiary.Slime,
            ['q'] = Bestiary.PoisonSlime,
        };

    private static void LayOut(AreaPlan area)
    {
        area.Room(
            "Pantry",
            at: (62, -199),
            map: "pantry.map",
            legend: new(Cellar) { ['<'] = Passages.Stairs(StairKind.Ladder, SewerForestArea.BeforeTheTrapdoor) }
        );
        area.Arrival(Cell.At(FootOfTheLadder));

        // The door stands in the Still room, yet the slime king in the Cistern is given it too, so
        // both rooms must share this one placeable.
        var door = Doors.Plain(1900);
        area.Room(
            "Still room",
            at: (83, -199),
            map: "stillroom.map",
            legend: new(Cellar) { ['D'] = door, ['C'] = Chests.Of(Loot.Potion(5), Loot.Potion(16)) }
        );
        area.Room(
            "Cistern",
            at: (60, -216),
            map: "vat.map",
            legend: new(Cellar) { ['X'] = People.SlimeKing(door), ['C'] = Chests.RarePotion(4) }
        );
        area.Road([(80, -203), (84, -203)]);
        area.Road([(86, -213), (87, -221)]);
    }
}
