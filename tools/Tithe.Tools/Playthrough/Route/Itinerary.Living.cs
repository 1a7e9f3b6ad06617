namespace Tithe.Tools;

// The wilds of the living: the isles and the mountain in the east, the dark forest in the west.
public static partial class Itinerary
{
    private static readonly Vec2 ByTheHollowsStatue = (-82.5, 106);

    private static Leg Isles =>
        new(
            "isles",
            bot =>
            {
                bot.Travel(statue: 12);
                bot.Explore("Archipelago", "Palm landing", "Wreck beach");
                bot.Use<FireTiki>();
                bot.Explore("Archipelago", "Tide pools");
                bot.Use<FireTiki>(near: (116, 65));
                bot.Use<WindSpot>(near: (106, 72));
                bot.Explore("Archipelago", "Lighthouse rock");
                bot.Use<Leaver>();
                bot.Use<WindSpot>(near: (94, 95));
                bot.Explore("Archipelago", "Eagles' stack");
                bot.Use<FireTiki>();
                bot.Use<WindSpot>();
                bot.Explore("Archipelago", "Causeway");
                bot.Use<FireTiki>(near: (132, 87));
                bot.Use<Stairs>(near: (109, 88));
                bot.Explore("Archipelago", "Treasure islet");
                bot.Use<WindSpot>();
                bot.LevelUp();
                bot.ExpectProgress("Whirlpool", stage: 5);
            }
        );

    private static Leg Gale =>
        new(
            "side-gale",
            bot =>
            {
                bot.Explore("Archipelago", "Gale's island");
                bot.ExpectProgress(ProgressKeys.Gale);
            }
        );

    private static Leg Mountain =>
        new(
            "mountain",
            bot =>
            {
                // Wheels, eagles and shields that strike for a fifth of a life: the bag is filled first.
                bot.StockUpAtTheMarket();
                bot.Travel(statue: 13);
                bot.Explore("Mountain", "Trailhead", "Waterfall", "Switchbacks", "Gorge", "Eagle's pass");
                bot.Use<Leaver>();
                bot.Explore("Mountain", "Hidden meadow");
                bot.Use<PickFlower>();
                bot.LevelUp();
                bot.Explore("Mountain", "Summit");
                bot.Use<WindSpot>();
            }
        );

    private static Leg DarkForest =>
        new(
            "dark",
            bot =>
            {
                bot.StockUpAtTheMarket();
                bot.Explore("DarkForest", "Last lantern", "Boneyard");
                // The thorn mages of the brambles are met with the bag filled again, while the market is near.
                bot.RestockAtTheMarket();
                bot.Explore("DarkForest", "Brambles", "Totem ring", "Torchlit hollow", "Moon pond");
                bot.Use<Leaver>();
                bot.Explore("DarkForest", "Hanging cages", "Pylon clearing");
                // The statue of the hollow, and not the one past the gate of the plant, with its knights between.
                bot.WalkTo(ByTheHollowsStatue);
                bot.LevelUp();
            }
        );

    private static Leg ShamanKing =>
        new(
            "side-shaman-king",
            bot =>
            {
                bot.Use<Stairs>(near: DarkForestArea.BeforeTheHideout);
                bot.Explore("ShamanHideout", "Root cellar", "Drum hall", "Bone throne");
                bot.Use<Stairs>(near: ShamanHideoutArea.FootOfTheStairs);
                bot.LevelUp();
                bot.ExpectProgress(ProgressKeys.ShamanKing);
            }
        );
}
