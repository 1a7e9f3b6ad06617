/*
 * Describes the smithy as an Area of three rooms that share one Legend, with the stairs, the smith
 * and the arrival cell placed by coordinate. LayOut lays no road between the rooms, so moving one
 * may cut the way through. Stairs, smith and arrival all lie at x 241, the middle of the bounds
 * 230 to 252.
 */
namespace Tithe.Content;

/// <summary>The hidden smithy, where gold runs molten.</summary>
public static class TheLegendaryForgeArea
{
    /// <summary>
    /// Lies 2.5 units below the stairs at y -160; LayOut turns it into the arrival cell.
    /// </summary>
    public static Vec2 FootOfTheStairs => (241, -162.5);

    /// <summary>
    /// Lava fills the Water slot, so what a map marks as water is drawn molten.
    /// </summary>
    public static Area Area { get; } =
        new("TheLegendaryForge", x: (230, 252), y: (-206, -156))
        {
            Look = Looks.Halls(Ramp.Basalt) with
            {
                Water = new Lava { Tones = "koOyYw" },
                Carpet = new Carpet("hij"),
            },
            Music = "TheLegendaryForge",
            IsSecluded = true,
            LayOut = LayOut,
        };

    private static void LayOut(AreaPlan area)
    {
        Legend smithy = new()
        {
            ['t'] = Scenery.Torch,
            ['B'] = Scenery.Banner,
            ['b'] = Scenery.Barrel,
            ['I'] = Scenery.Brazier.On(Terrain.Floor),
            ['A'] = ForgeScenery.Anvil,
            ['F'] = ForgeScenery.Furnace,
            ['r'] = ForgeScenery.Rack,
            ['i'] = ForgeScenery.Ingots,
            ['u'] = ForgeScenery.Crucible,
            ['p'] = Pots.Clay,
            ['S'] = Statues.Statue(id: 22),
            ['C'] = Chests.Of(Loot.Potion(13)),
        };
        area.Room("Landing", at: (232, -159), map: "landing.map", smithy);
        area.Room("Armoury", at: (233, -169), map: "hall.map", smithy);
        area.Room("Hearth", at: (231, -193), map: "hearth.map", smithy);
        area.Place(Passages.Stairs(StairKind.BasaltUp, CrystalMinesArea.BeforeTheForgeStairs), at: (241, -160));
        area.Place(QuestPeople.SmithAtForge, at: (241, -197));
        area.Arrival(Cell.At(FootOfTheStairs));
    }
}
